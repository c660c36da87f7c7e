/*
 * Builds the loading screen's objects in code and connects them to the LoadingManager that will
 * drive them. LoadingScene calls Build once the manager exists; Build then hands it the progress
 * bar and the version text, which the manager fills in after it starts. The class keeps nothing
 * but two colours, so later changes to the screen go through those two references. The backdrop
 * covers the whole canvas and is therefore created before everything that has to show on top of
 * it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Core;

/// <summary>
/// The look of the loading screen on a canvas designed at 1920 x 1080: a night-purple backdrop, a one-eyed
/// monster over the title, the bar with its label, and the version in the lower right corner.
/// </summary>
internal static class LoadingScreenView
{
    private static readonly Color Backdrop = new(0.16f, 0.11f, 0.27f, 1f);
    private static readonly Color BarTrack = new(0.09f, 0.06f, 0.16f, 1f);

    public static void Build(Canvas canvas, LoadingManager manager)
    {
        var root = canvas.rectTransform;
        var backdrop = UiFactory.CreateImage("Backdrop", root, Vector2.Zero, Vector2.Zero, Backdrop);
        // Stretching sets the size from the canvas, which is why the image is created with a zero
        // size.
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = false;

        BuildMonster(root);
        var title = UiFactory.CreateText("Title", root, new Vector2(0f, -60f), new Vector2(1200f, 140f), "MONSTER ARCADE", 96, Palette.Yellow);
        title.fontStyle = FontStyle.Bold;

        var frame = UiFactory.CreateImage("Bar", root, new Vector2(0f, -250f), new Vector2(1000f, 56f), BarTrack, ProceduralShapes.RoundedRect(0.5f));
        var fill = UiFactory.CreateImage("Fill", frame.rectTransform, Vector2.Zero, Vector2.Zero, Palette.Green, ProceduralShapes.RoundedRect(0.5f));
        // Fills the frame less a margin of 6 on each side, so the 1000 x 56 track shows as a rim
        // around a 988 x 44 fill.
        fill.rectTransform.Stretch(6f);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // Starts from the manager's own value, so the bar agrees with it before the first step is
        // run.
        fill.fillAmount = manager.fillAmomut;

        var bar = frame.gameObject.AddComponent<ProgressBar>();
        bar.image = fill;
        // The frame's left edge lies at -500, so a star 72 wide centred on -540 ends at -504, just
        // outside the bar.
        bar.icon = UiFactory.CreateImage("Icon", frame.rectTransform, new Vector2(-540f, 0f), new Vector2(72f, 72f), Palette.Yellow, ProceduralShapes.Star()).rectTransform;
        bar.text = UiFactory.CreateText("Label", root, new Vector2(0f, -320f), new Vector2(800f, 60f), "Loading...", 40, Palette.Default);
        manager.progressBar = bar;

        var version = UiFactory.CreateText("Version", root, new Vector2(-30f, 20f), new Vector2(500f, 50f), "", 30, Palette.Stone, TextAnchor.LowerRight);
        var corner = version.rectTransform;
        // Anchors and pivot all move to the lower right corner. The position is measured from the
        // anchor, so it is set again afterwards: the text's corner then sits 30 in from the right
        // and 20 up.
        corner.anchorMin = corner.anchorMax = corner.pivot = new Vector2(1f, 0f);
        corner.anchoredPosition = new Vector2(-30f, 20f);
        manager.txt_Version = version;
    }

    // A round green monster with one big eye, two horns and a toothy grin.
    private static void BuildMonster(RectTransform root)
    {
        // The other parts hang below the body, or below a part of it, with positions relative to
        // their parent, so moving the body moves the whole face.
        var body = UiFactory.CreateImage("Monster", root, new Vector2(0f, 200f), new Vector2(300f, 300f), Palette.Green, ProceduralShapes.Circle).rectTransform;
        UiFactory.CreateImage("HornLeft", body, new Vector2(-95f, 150f), new Vector2(70f, 90f), Palette.Purple, ProceduralShapes.Arrow(ArrowDirection.Up));
        UiFactory.CreateImage("HornRight", body, new Vector2(95f, 150f), new Vector2(70f, 90f), Palette.Purple, ProceduralShapes.Arrow(ArrowDirection.Up));
        var eye = UiFactory.CreateImage("Eye", body, new Vector2(0f, 40f), new Vector2(140f, 140f), Palette.Default, ProceduralShapes.Circle).rectTransform;
        UiFactory.CreateImage("Pupil", eye, new Vector2(10f, -5f), new Vector2(60f, 60f), Palette.Ink, ProceduralShapes.Circle);
        var mouth = UiFactory.CreateImage("Mouth", body, new Vector2(0f, -80f), new Vector2(170f, 50f), Palette.Ink, ProceduralShapes.RoundedRect(0.5f)).rectTransform;
        for (var i = 0; i < 3; i++)
        {
            // The teeth sit at x -50, 0 and 50. At y 12 a tooth 26 high reaches up to 25, the top
            // edge of the 50 high mouth, so it hangs from the upper lip.
            UiFactory.CreateImage("Tooth" + i, mouth, new Vector2(-50f + (50f * i), 12f), new Vector2(26f, 26f), Palette.Default);
        }
    }
}
