using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The settings popup as a template for the games' UI (the home screen builds the same popup in place).</summary>
public static class SettingsPopupTemplate
{
    public const string Name = "PopUpSetting";

    public static Prefab Prefab { get; } = new(Name, root =>
    {
        var settings = HomeScene.BuildSettingsPopup(Root(root));
        // In a game Esc takes the popup's Resume, as home's takes its Save.
        settings.gameObject.AddComponent<BackKey>().button = settings.BtnResume!.GetComponent<Button>();
        root.SetActive(false);
    });
}
