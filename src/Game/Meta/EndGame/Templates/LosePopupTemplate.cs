/*
 * Builds the inactive lose popup as a prefab, with ShowLoseController on its root. Build creates
 * the widgets from back to front and stores in the controller those it must reach later. No click
 * listeners are added here: the controller gets the Button components themselves.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>Builds the lose popup: "LOSE LEVEL n", the counters, Try again and Home.</summary>
public static class LosePopupTemplate
{
    public const string Name = "PopUpShowLose";

    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject root)
    {
        var rt = Root(root);
        var lose = root.AddComponent<ShowLoseController>();
        lose.bg_PopupLose = Backdrop(rt, "Backdrop");
        lose.curencyController = CurrencyBar.Build(rt);
        // The controller keeps this label, so the level number can be replaced after the build.
        lose._Text = Title(rt, "LOSE LEVEL 1", PopupPalette.Lose);
        var panel = PoppingPanel(rt, "Panel", new Vector2(0f, -40f), new Vector2(900f, 600f), PopupPalette.Panel);
        Icon(panel, "BrokenHeart", ProceduralShapes.Heart, new Vector2(0f, 130f), 220f, PopupPalette.Lose);
        // Shares the heart's centre and takes the panel's colour, so the cross looks cut out of
        // the heart. It must come after the heart.
        Icon(panel, "Crack", ProceduralShapes.Cross, new Vector2(0f, 130f), 90f, PopupPalette.Panel);
        lose.btn_tryAgain = Button(panel, "BtnTryAgain", "TRY AGAIN", new Vector2(0f, -80f), new Vector2(500f, 130f), PopupPalette.Go, ProceduralShapes.Play);
        lose.btn_Home = Button(panel, "BtnHome", "HOME", new Vector2(0f, -220f), new Vector2(400f, 110f), PopupPalette.Home, ProceduralShapes.Home);
        root.AddComponent<BackKey>().Answer(lose.btn_Home);
        root.SetActive(false);
    }
}
