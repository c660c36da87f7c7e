/*
 * Builds the board objects for each explanation kind that has more than circles. Every kind's
 * method adds its component to the given root, creates the images under it, then hands the
 * component their references and the record's times. Nothing is started here. Ranges are not
 * tested again, since ClassRoomBank checks them when it parses the file, but empty paths and a
 * missing glass position are handled.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

public static partial class ExplanationBuilder
{
    /// <summary>
    /// In board units. Steps shrinks it to 76.8 and Count picks its own sizes.
    /// </summary>
    public const float PieceSize = 96f;

    /// <summary>Where the water glass stands when the record gives no place.</summary>
    public static readonly Vector2 MiddleOfBoard = new(0f, -40f);

    private static readonly Color Ghost = new(1f, 1f, 1f, 0.35f);

    /// <summary>A piece that slides from its start onto a faint outline of its place.</summary>
    private static TutChoseImage2D Picture(ExplanationRecord record, RectTransform root)
    {
        var tut = root.gameObject.AddComponent<TutChoseImage2D>();
        var target = Piece("Target", root, record, Point(record.to), PieceSize);
        // Set after Piece has made the image, so the target stays faint while the moving piece
        // keeps its look.
        target.color = Ghost;
        var piece = Piece("Piece", root, record, Point(record.from), PieceSize);
        tut.pos = target.rectTransform;
        tut.trans = piece.rectTransform;
        // Only z turns, which keeps the piece flat on the board.
        tut.angle = new Vector3(0f, 0f, record.angle);
        tut.timeMove = record.timeMove;
        return tut;
    }

    /// <summary>A piece hopping along dotted points.</summary>
    private static TutStepMove Steps(ExplanationRecord record, RectTransform root)
    {
        var tut = root.gameObject.AddComponent<TutStepMove>();
        Dots(root, record.path, Chalk);
        foreach (var p in record.path)
        {
            // Zero-sized rects serve as bare positions; listPos keeps the order of the path.
            var point = UiFactory.CreateRect("Pos", root, Point(p), Vector2.Zero);
            tut.listPos.Add(point);
        }

        // An empty path puts the piece at the centre instead of failing on the first index.
        var piece = Piece("Mover", root, record, record.path.Count > 0 ? Point(record.path[0]) : Vector2.Zero, PieceSize * 0.8f);
        piece.gameObject.SetActive(false);
        tut.obMove = piece.rectTransform;
        tut.timeMove = record.timeMove;
        return tut;
    }

    /// <summary>A glass with level marks whose water rises from the bottom.</summary>
    private static TutWater Water(ExplanationRecord record, RectTransform root)
    {
        var tut = root.gameObject.AddComponent<TutWater>();
        // The record's from is empty by default, which selects the middle of the board.
        var at = record.from.Length >= 2 ? Point(record.from) : MiddleOfBoard;
        var glass = UiFactory.CreateImage("Glass", root, at, new Vector2(160f, 220f), new Color(0.85f, 0.95f, 1f, 0.35f), ProceduralShapes.RoundedRect(0.12f));
        glass.raycastTarget = false;
        // The "water" kind's colour is not checked by ValidateExplanation, so one that cannot be
        // read turns blue here.
        var water = UiFactory.CreateImage("Water", glass.transform, Vector2.Zero, new Vector2(140f, 200f), ClassRoomColours.Or(record.color, Palette.Blue), ProceduralShapes.RoundedRect(0.1f));
        // A vertical fill reveals part of the image, so the level can change without resizing it.
        water.type = ImageType.Filled;
        water.fillMethod = FillMethod.Vertical;
        water.fillOrigin = 0;
        water.raycastTarget = false;
        for (var i = 1; i <= 3; i++)
        {
            // The marks sit at y -50, 0 and 50: a quarter, half and three quarters of the 200 unit
            // water.
            UiFactory.CreateImage("Mark" + i, glass.transform, new Vector2(-55f, -100f + (i * 50f)), new Vector2(36f, 5f), Chalk).raycastTarget = false;
        }

        tut.A = water;
        tut.timeFill = record.timeFill;
        return tut;
    }

    /// <summary>A row of shapes that blink in turn while a big counter counts them.</summary>
    private static TutCountShape Count(ExplanationRecord record, RectTransform root)
    {
        var tut = root.gameObject.AddComponent<TutCountShape>();
        // More than 8 shapes get the smaller size so that the row still fits beside the counter.
        var size = record.count > 8 ? 64f : 84f;
        var step = size * 1.2f;
        // Centres the row, then shifts it 60 to the left to make room for the counter. Three
        // shapes have a step of 100.8 and stand at -160.8, -60 and 40.
        var left = -((record.count - 1) * step * 0.5f) - 60f;
        for (var i = 0; i < record.count; i++)
        {
            var shape = Piece("Shape" + i, root, record, new Vector2(left + (i * step), -10f), size);
            // Shapes start hidden, and their order in listObTut runs from left to right.
            shape.gameObject.SetActive(false);
            tut.listObTut.Add(shape.gameObject);
        }

        var counter = UiFactory.CreateText("Count", root, new Vector2(470f, -10f), new Vector2(160f, 150f), "", 120, Palette.Yellow);
        counter.raycastTarget = false;
        counter.gameObject.SetActive(false);
        tut.textCount = counter;
        tut.timeShow = record.timeShow;
        tut.delayFlash = record.delayFlash;
        return tut;
    }

    /// <summary>The way: dots from a start ring to the goal shape; the classroom's marker walks it.</summary>
    private static PosTutData FindWay(ExplanationRecord record, RectTransform root)
    {
        var data = root.gameObject.AddComponent<PosTutData>();
        data.allPos = [.. record.path.Select(Point)];
        Dots(root, record.path, new Color(1f, 1f, 1f, 0.55f));
        // Guards the first and last index against an empty path. With a single point, ring and
        // goal share one place.
        if (data.allPos.Length > 0)
        {
            UiFactory.CreateImage("Start", root, data.allPos[0], new Vector2(56f, 56f), Chalk, ProceduralShapes.Ring(0.25f)).raycastTarget = false;
            Piece("Goal", root, record, data.allPos[^1], PieceSize);
        }

        return data;
    }

    /// <summary>Small chalk dots along a path, three between each two points.</summary>
    private static void Dots(RectTransform root, List<float[]> path, Color color)
    {
        // Fewer than two points make no leg and so no dots.
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var a = Point(path[i]);
            var b = Point(path[i + 1]);
            // Each leg draws its start and the points at 0.25, 0.5 and 0.75. Its end is left to
            // the next leg, so no corner gets two dots and the path's last point gets none: 3
            // points give 8 dots.
            for (var k = 0; k < 4; k++)
            {
                var dot = UiFactory.CreateImage("Dot", root, Vector2.Lerp(a, b, k / 4f), new Vector2(14f, 14f), color, ProceduralShapes.Circle);
                dot.raycastTarget = false;
            }
        }
    }
}
