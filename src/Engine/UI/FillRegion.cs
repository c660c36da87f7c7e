/*
 * Works out which part of an image stays visible for a fill amount. For turns the image settings
 * into a full region, a box or a set of wedges in a unit box with y pointing up. A wedge region is
 * then applied by calling ClipWedge once per index below WedgeCount, each time on a fresh copy of
 * the polygon, because the clip changes the list it is given. Angles are in degrees,
 * counter-clockwise from the positive x axis.
 */
using System.Numerics;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

internal enum FillKind : byte
{
    /// <summary>
    /// Being the zero value, this is also what a default FillRegion holds.
    /// </summary>
    Full,
    Box,
    Wedges,
}

/// <summary>The visible part of a filled image in its unit box: everything, a box, or up to four wedges of a turn.</summary>
internal struct FillRegion
{
    /// <summary>
    /// Kind tells which fields count: BoxMin and BoxMax for Box, Centre and those after it for
    /// Wedges. The others stay zero.
    /// </summary>
    internal FillKind Kind;
    internal Vector2 BoxMin;
    internal Vector2 BoxMax;
    internal Vector2 Centre;
    internal float From;
    internal float Sweep;
    internal int WedgeCount;

    internal static FillRegion Full => new() { Kind = FillKind.Full };

    internal readonly bool IsFull => Kind == FillKind.Full;

    internal static FillRegion For(ImageType type, FillMethod method, int origin, float amount, bool clockwise)
    {
        // Types other than Filled ignore the amount, and a complete fill needs no clipping.
        if (type != ImageType.Filled || amount >= 1f)
        {
            return Full;
        }

        // Amounts of 1 and above have already returned, so this mainly lifts negative ones to 0.
        amount = Math.Clamp(amount, 0f, 1f);
        switch (method)
        {
            case FillMethod.Horizontal:
                // Origin 1 fills from the far side: an amount of 0.25 gives x from 0.75 to 1, any
                // other origin 0 to 0.25.
                return origin == 1
                    ? Box(new Vector2(1f - amount, 0f), Vector2.One)
                    : Box(Vector2.Zero, new Vector2(amount, 1f));
            case FillMethod.Vertical:
                return origin == 1
                    ? Box(new Vector2(0f, 1f - amount), Vector2.One)
                    : Box(Vector2.Zero, new Vector2(1f, amount));
            case FillMethod.Radial90:
                {
                    // The mask wraps any origin into 0 to 3. Each pair is a corner and the edge
                    // where a clockwise sweep begins: origin 0 at amount 0.5 covers 90 down to 45
                    // degrees.
                    var (c, start) = (origin & 3) switch
                    {
                        1 => (new Vector2(0f, 1f), 0f),
                        2 => (new Vector2(1f, 1f), -90f),
                        3 => (new Vector2(1f, 0f), 180f),
                        _ => (Vector2.Zero, 90f),
                    };
                    return Wedge(c, start, 90f * amount, clockwise);
                }

            case FillMethod.Radial180:
                {
                    // Here the centre is the middle of a side. Origin 0 sweeps clockwise from 180
                    // to 0 degrees over the bottom middle.
                    var (c, start) = (origin & 3) switch
                    {
                        1 => (new Vector2(0f, 0.5f), 90f),
                        2 => (new Vector2(0.5f, 1f), 0f),
                        3 => (new Vector2(1f, 0.5f), -90f),
                        _ => (new Vector2(0.5f, 0f), 180f),
                    };
                    return Wedge(c, start, 180f * amount, clockwise);
                }

            // Handles every remaining method as a full turn about the middle, with origins 0 to 3
            // starting at the bottom, right, top and left.
            default:
                {
                    var start = (origin & 3) switch
                    {
                        1 => 0f,
                        2 => 90f,
                        3 => 180f,
                        _ => -90f,
                    };
                    return Wedge(new Vector2(0.5f), start, 360f * amount, clockwise);
                }
        }
    }

    /// <summary>Clips a polygon (in place) to wedge <paramref name="index"/> of this region.</summary>
    internal readonly void ClipWedge(int index, List<Vector2> poly, List<Vector2> scratch)
    {
        // Every wedge is 90 degrees except perhaps the last. A clockwise 0.6 turn from the top has
        // From -126 and Sweep 216, so index 2 runs from 54 to 90.
        var a0 = From + (index * 90f);
        var a1 = MathF.Min(From + Sweep, a0 + 90f);
        var d0 = Dir(a0);
        var d1 = Dir(a1);

        // Left of the first ray and right of the second: the wedge between them (at most a quarter turn, so convex).
        ShapeMath.ClipHalfPlane(poly, Centre, new Vector2(-d0.Y, d0.X), scratch);
        ShapeMath.ClipHalfPlane(poly, Centre, new Vector2(d1.Y, -d1.X), scratch);
    }

    private static FillRegion Box(Vector2 min, Vector2 max) => new() { Kind = FillKind.Box, BoxMin = min, BoxMax = max };

    private static FillRegion Wedge(Vector2 centre, float start, float sweep, bool clockwise)
    {
        // Wedges are stored counter-clockwise from From.
        var from = clockwise ? start - sweep : start;
        // The small subtraction keeps rounding from adding an empty wedge: 180.00001 degrees still
        // gives 2, and 216 gives 3. Since the amount is below 1 here, the count never exceeds 4.
        return new FillRegion
        {
            Kind = FillKind.Wedges,
            Centre = centre,
            From = from,
            Sweep = sweep,
            WedgeCount = sweep <= 0f ? 0 : (int)MathF.Ceiling(sweep / 90f - 1e-4f),
        };
    }

    /// <summary>
    /// Unit vector for an angle: 0 gives (1, 0) and 90 gives (0, 1), up to rounding.
    /// </summary>
    private static Vector2 Dir(float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
