using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core;

/// <summary>Holds the popup templates every game creates its revival, lose, win, settings and gem-offer popups from.</summary>
public sealed class UIConfig : MonoBehaviour
{
    public Prefab? PopUpShowRevival;
    public Prefab? PopUpShowLose;
    public Prefab? PopUpShowWin;
    public Prefab? PopUpSetting;
    public Prefab? PopUpOfferGem;
}
