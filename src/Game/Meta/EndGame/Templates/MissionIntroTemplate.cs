/*
 * Builds a scene's mission intro straight under the given parent and returns its TutManager.
 * Unlike the popup prefabs it is left active, so TutManager.Start can begin the intro by itself.
 * The manager then hides the Start button until the freeze.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>Builds the mission intro of a game scene: the mission panel over a dimmed screen and a Start button.</summary>
public static class MissionIntroTemplate
{
    public static TutManager Build(Transform parent, string mission)
    {
        var root = Fill(parent, "TutManager");
        // Must sit on the same object as TutManager, which finds it with GetComponent and switches
        // it off once Start is tapped.
        var dim = root.gameObject.AddComponent<Image>();
        dim.color = PopupPalette.Backdrop.WithAlpha(0.6f);
        var tut = root.gameObject.AddComponent<TutManager>();
        var panel = PoppingPanel(root, "TutMission", new Vector2(0f, 60f), new Vector2(1100f, 420f), PopupPalette.Panel);
        Label(panel, "Title", "MISSION", new Vector2(0f, 130f), new Vector2(1000f, 90f), 64, PopupPalette.PanelRim);
        var text = Label(panel, "Text", mission, new Vector2(0f, -20f), new Vector2(1000f, 180f), 48, PopupPalette.Ink);
        // Label sets Overflow, so wrapping has to be chosen afterwards; long missions then break
        // at 1000 units.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        tut.TutMission = panel.gameObject;
        var start = Button(root, "BtnStart", "START", new Vector2(0f, -300f), new Vector2(460f, 140f), PopupPalette.Go, ProceduralShapes.Play);
        start.onClick.AddPersistentListener(tut.Btn_StartGame);
        tut.btnStart = start.gameObject;
        return tut;
    }
}
