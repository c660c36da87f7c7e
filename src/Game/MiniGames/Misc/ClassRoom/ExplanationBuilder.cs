using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// Builds a question's explanation on the board from its record: the caption and the numbered circles along the
/// bottom, and the kind's own pieces in the middle. The object starts hidden; the quiz shows it to play it.
/// </summary>
public static partial class ExplanationBuilder
{
    /// <summary>Board units of the bottom row: the caption on the left, the circles on the right.</summary>
    public const float BottomRow = -192f;

    /// <summary>Board units the circles row may span, from its left end; the counter follows it.</summary>
    public const float CirclesLeft = 90f;
    public const float CirclesWidth = 420f;
    public const float CircleSizeMax = 56f;

    private static readonly Color Chalk = new(0.95f, 0.95f, 0.9f, 1f);

    public static GameObject Build(ExplanationRecord record, Transform question, BoardController board)
    {
        var rect = UiFactory.CreateStretched("Explanation", question);
        var ob = rect.gameObject;
        AddCaption(record, rect);
        if (record.kind == ExplanationRecord.FindWay)
        {
            // The find-way object carries its path only; the classroom's runner walks it.
            FindWay(record, rect);
            ob.SetActive(false);
            return ob;
        }

        TutBase tut = record.kind switch
        {
            ExplanationRecord.Picture => Picture(record, rect),
            ExplanationRecord.Steps => Steps(record, rect),
            ExplanationRecord.Water => Water(record, rect),
            ExplanationRecord.Count => Count(record, rect),
            _ => ob.AddComponent<TutBase>(),
        };

        tut.time = record.time;
        Circles(record, rect, tut);

        // Every kind but the plain circles needs the middle of the board; the picture explanation works beside it.
        var hide = record.kind == ExplanationRecord.Circles ? record.hidePicture : record.kind != ExplanationRecord.Picture;
        if (hide && board.faceBoard is not null)
        {
            tut.listObOff.Add(board.faceBoard.gameObject);
            if (board.faceTut is not null)
            {
                tut.listObOff.Add(board.faceTut.gameObject);
            }
        }

        ob.SetActive(false);
        return ob;
    }

    private static void AddCaption(ExplanationRecord record, RectTransform root)
    {
        if (record.caption.Length > 0)
        {
            var caption = UiFactory.CreateText("Caption", root, new Vector2(-240f, BottomRow), new Vector2(620f, 64f), record.caption, 42, Palette.Yellow);
            caption.raycastTarget = false;
        }
    }

    /// <summary>The numbered circles of the bottom row and the counter after them.</summary>
    private static void Circles(ExplanationRecord record, RectTransform root, TutBase tut)
    {
        tut.useCircle = record.circles > 0;
        var step = record.circles > 0 ? MathF.Min(CircleSizeMax + 6f, CirclesWidth / record.circles) : 0f;
        var size = step - 6f;
        for (var i = 0; i < record.circles; i++)
        {
            var at = new Vector2(CirclesLeft + (step * 0.5f) + (i * step), BottomRow);
            var back = UiFactory.CreateImage("CircleBack" + i, root, at, new Vector2(size, size), new Color(1f, 1f, 1f, 0.25f), ProceduralShapes.Ring(0.2f));
            back.raycastTarget = false;
            var circle = UiFactory.CreateImage("Circle" + i, root, at, new Vector2(size, size), Palette.Accent(i), ProceduralShapes.Circle);
            circle.type = ImageType.Filled;
            circle.fillMethod = FillMethod.Radial360;
            circle.fillOrigin = 2;
            circle.raycastTarget = false;
            var number = UiFactory.CreateText("Number", circle.transform, Vector2.Zero, new Vector2(size, size), (i + 1).ToString(CultureInfo.InvariantCulture), (int)(size * 0.55f), Palette.Ink);
            number.raycastTarget = false;
            tut.listCircle.Add(circle);
        }

        if (record.circles > 0)
        {
            var counter = UiFactory.CreateText("Counter", root, new Vector2(CirclesLeft + (record.circles * step) + 30f, BottomRow), new Vector2(60f, 64f), "", 48, Chalk);
            counter.raycastTarget = false;
            tut.text = counter;
        }
    }

    private static Vector2 Point(float[] p) => p.Length >= 2 ? new Vector2(p[0], p[1]) : Vector2.Zero;

    private static Image Piece(string name, RectTransform root, ExplanationRecord record, Vector2 at, float size)
    {
        var (shape, _) = BoardPictures.Shape(record.shape);
        var image = UiFactory.CreateImage(name, root, at, new Vector2(size, size), ClassRoomColours.Or(record.color, Palette.Yellow), shape);
        image.raycastTarget = false;
        return image;
    }
}
