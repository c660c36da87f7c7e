/*
 * Opens one meta screen on the canvas it is attached to, after preparing the save and the
 * character. MetaDemoScene sets both fields right after adding the component, and Start reads
 * them.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Daily;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.Offers;
using MonsterArcade.Game.Meta.Shop;
using MonsterArcade.Game.Meta.Spin;

namespace MonsterArcade.Game.Meta.Demo;

/// <summary>Loads the save once everything woke, dresses the character and opens the demo's screen.</summary>
public sealed class MetaDemoDriver : MonoBehaviour
{
    public MetaDemoScreen screen;
    public SkinPlayerManager? character;

    protected override void Start()
    {
        // Loading comes before InitSkin, which reads the worn skins from the save; a save already
        // loaded is not loaded again.
        if (DataManagerNew.Instance is { isLoaded: false } data)
        {
            data.LoadData();
        }

        character?.InitSkin();
        // The popups are built under this object's own transform, so the component belongs on the
        // canvas.
        var canvas = transform;
        switch (screen)
        {
            case MetaDemoScreen.Shop:
                SkinShopPopup.Open(canvas);
                break;
            case MetaDemoScreen.Daily:
                DailyRewardPopup.Open(canvas);
                break;
            case MetaDemoScreen.Spin:
                LuckySpinPopup.Open(canvas);
                break;
            case MetaDemoScreen.Offers:
                OffersPopup.Open(canvas);
                break;
        }
    }
}
