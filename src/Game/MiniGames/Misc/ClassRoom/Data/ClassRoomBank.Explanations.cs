/*
 * Checks the explanation of a question before it can be played. ValidateQuestion calls
 * ValidateExplanation when a question has one; that method first tests what all kinds share, then
 * switches on the kind and tests the fields that kind reads. The small Check methods hold the
 * rules several kinds have in common. Order counts, since null and length tests come before the
 * lines that read the value.
 */
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

public static partial class ClassRoomBank
{
    /// <summary>
    /// At the default of 1 s a circle, 12 circles take exactly the 12 s of MaxPartSeconds.
    /// </summary>
    public const int MaxCircles = 12;
    /// <summary>
    /// Reached only with timeShow at 1 s or less; at 3 s a shape, 4 shapes already fill
    /// MaxPartSeconds.
    /// </summary>
    public const int MaxCount = 12;

    /// <summary>Longest a move may take, in seconds, so no explanation holds the lesson for long.</summary>
    public const float MaxMoveSeconds = 6f;

    /// <summary>Longest the circles, a step walk or a count may take, in seconds.</summary>
    public const float MaxPartSeconds = 12f;

    /// <summary>
    /// Each kind must be able to reach its end: the plain circle steps need a circle, moves need time and points,
    /// and every point lies on the board.
    /// </summary>
    private static void ValidateExplanation(ExplanationRecord tut, string at, DesignerDataCheck check)
    {
        // The match is case-sensitive and the record's default kind is empty, so a record must
        // name its kind exactly. This is also why the switch below has no default case.
        check.That(Array.IndexOf(ExplanationRecord.Kinds, tut.kind) >= 0, at + ".kind", "must be one of " + string.Join(", ", ExplanationRecord.Kinds));
        check.NotNull(tut.caption, at + ".caption");
        check.That(tut.caption.Length <= MaxQuestionLength, at + ".caption", $"is longer than {MaxQuestionLength} characters");
        check.That(tut.circles is >= 0 and <= MaxCircles, at + ".circles", $"must be 0 to {MaxCircles}");
        // Without circles the time is not looked at. With them the product counts: 8 circles at
        // 1.5 s make 12 s and pass, 8 at 1.6 s make 12.8 s and fail.
        check.That(tut.circles == 0 || (tut.time > 0f && tut.circles * tut.time <= MaxPartSeconds), at + ".time", $"must be above 0, with all circles filled in at most {MaxPartSeconds} s");
        switch (tut.kind)
        {
            case ExplanationRecord.Circles:
                // The shared check lets 0 through because the other kinds can do without circles.
                check.That(tut.circles >= 1, at + ".circles", "needs at least one circle, or the explanation never ends");
                break;
            case ExplanationRecord.Picture:
                CheckShape(tut, at, check);
                CheckPoint(tut.from, at + ".from", check);
                CheckPoint(tut.to, at + ".to", check);
                CheckMove(tut.timeMove, at + ".timeMove", check);
                break;
            case ExplanationRecord.Steps:
                CheckShape(tut, at, check);
                CheckPath(tut, at, 2, check);
                CheckMove(tut.timeMove, at + ".timeMove", check);
                // Counts points, not the legs between them: 6 points at 2 s give 12 s and pass, 7
                // give 14 s and fail.
                check.That(tut.path.Count * tut.timeMove <= MaxPartSeconds, at + ".timeMove", $"makes the walk longer than {MaxPartSeconds} s");
                break;
            case ExplanationRecord.Water:
                CheckMove(tut.timeFill, at + ".timeFill", check);
                break;
            case ExplanationRecord.Count:
                CheckShape(tut, at, check);
                check.That(tut.count is >= 1 and <= MaxCount, at + ".count", $"must be 1 to {MaxCount}");
                check.That(tut.timeShow > 0f && tut.timeShow <= 3f, at + ".timeShow", "must be above 0 and at most 3");
                // The blink step may not outlast the shape's own turn, and the lower bound keeps
                // it clear of zero.
                check.That(tut.delayFlash >= 0.05f && tut.delayFlash <= tut.timeShow, at + ".delayFlash", "must be 0.05 to timeShow");
                check.That(tut.count * tut.timeShow <= MaxPartSeconds, at + ".timeShow", $"makes the count longer than {MaxPartSeconds} s");
                break;
            case ExplanationRecord.FindWay:
                CheckShape(tut, at, check);
                // One point is enough here, and timeMove covers the whole path, so it is not
                // multiplied by the points.
                CheckPath(tut, at, 1, check);
                CheckMove(tut.timeMove, at + ".timeMove", check);
                break;
        }
    }

    private static void CheckShape(ExplanationRecord tut, string at, DesignerDataCheck check)
    {
        // Looks up the whole text as one shape name, so a row such as "apple:3", valid as a
        // question's picture, fails here.
        check.That(BoardPictures.IsShape(tut.shape), at + ".shape", "is not a board shape (" + string.Join(", ", BoardPictures.Names) + ")");
        check.That(ClassRoomColours.TryParse(tut.color, out _), at + ".color", "is not a palette colour name or #RRGGBB");
    }

    private static void CheckMove(float seconds, string field, DesignerDataCheck check) =>
        check.That(seconds > 0f && seconds <= MaxMoveSeconds, field, $"must be above 0 and at most {MaxMoveSeconds}");

    private static void CheckPath(ExplanationRecord tut, string at, int least, DesignerDataCheck check)
    {
        var path = check.NotNull(tut.path, at + ".path");
        check.That(path.Count >= least && path.Count <= 24, at + ".path", $"needs {least} to 24 points");
        for (var i = 0; i < path.Count; i++)
        {
            CheckPoint(path[i], $"{at}.path[{i}]", check);
        }
    }

    private static void CheckPoint(float[]? point, string field, DesignerDataCheck check)
    {
        // Must come before the indexing below, which relies on two numbers being there. The
        // record's default empty array fails, so "picture" has to set both ends.
        check.That(point is { Length: 2 }, field, "must be a point [x, y]");
        // The edges count as inside: [560, -230] passes, [561, 0] does not.
        check.That(
            MathF.Abs(point![0]) <= BoardHalfWidth && MathF.Abs(point[1]) <= BoardHalfHeight,
            field,
            $"lies off the board (x within {BoardHalfWidth}, y within {BoardHalfHeight})");
    }
}
