using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI;

/// <summary>The checks the AI modes' level files share: boxes with a size, times and speeds above 0, points on the floor.</summary>
internal static class AILevelChecks
{
    public static void Boxes(DesignerDataCheck check, List<BF_BoxData> boxes, string at)
    {
        check.NotNull(boxes, at);
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = check.NotNull(boxes[i], $"{at}[{i}]");
            check.That(box.width > 0f && box.depth > 0f && box.height > 0f, $"{at}[{i}]", "needs a width, depth and height above 0");
        }
    }

    public static void Positive(DesignerDataCheck check, float value, string at) =>
        check.That(value > 0f && float.IsFinite(value), at, "must be above 0");

    /// <summary>The point lies inside a floor of <paramref name="width"/> by <paramref name="depth"/> metres centred on the origin.</summary>
    public static void Inside(DesignerDataCheck check, float width, float depth, BF_PointData point, string at, string where) =>
        check.That(MathF.Abs(point.x) < width / 2f && MathF.Abs(point.z) < depth / 2f, at, "lies outside the " + where);

    /// <summary>At least <paramref name="least"/> points, each inside the floor.</summary>
    public static void Points(DesignerDataCheck check, float width, float depth, List<BF_PointData> points, string at, int least, string empty, string where)
    {
        check.NotNull(points, at);
        check.That(points.Count >= least, at, empty);
        for (var i = 0; i < points.Count; i++)
        {
            Inside(check, width, depth, check.NotNull(points[i], $"{at}[{i}]"), $"{at}[{i}]", where);
        }
    }
}
