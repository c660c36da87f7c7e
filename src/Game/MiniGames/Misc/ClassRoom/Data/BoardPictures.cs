using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>
/// The pictures a question can put on the board, drawn procedurally: a shape name ("apple"), or a shape and how
/// many of it in a row ("apple:3", up to 10). Each shape has its own colour.
/// </summary>
public static class BoardPictures
{
    public const int MaxRow = 10;

    private static readonly Dictionary<string, (ProceduralShape Shape, Color Color)> Shapes = new(StringComparer.Ordinal)
    {
        ["circle"] = (ProceduralShapes.Circle, Palette.Blue),
        ["square"] = (ProceduralShapes.Square, Palette.Orange),
        ["triangle"] = (Triangle(), Palette.Green),
        ["star"] = (ProceduralShapes.Star(), Palette.Yellow),
        ["heart"] = (ProceduralShapes.Heart, Palette.Pink),
        ["gem"] = (ProceduralShapes.Gem, Palette.Teal),
        ["coin"] = (ProceduralShapes.Coin, Palette.Yellow),
        ["crown"] = (ProceduralShapes.Crown, Palette.Yellow),
        ["gift"] = (ProceduralShapes.Gift, Palette.Red),
        ["house"] = (ProceduralShapes.Home, Palette.Sand),
        ["apple"] = (Apple(), Palette.Red),
        ["sun"] = (ProceduralShapes.Star(12, 0.7f), Palette.Orange),
        ["drop"] = (Drop(), Palette.Blue),
        ["arrow"] = (ProceduralShapes.Arrow(), Palette.Default),
        ["arrowLeft"] = (ProceduralShapes.Arrow(ArrowDirection.Left), Palette.Default),
        ["arrowUp"] = (ProceduralShapes.Arrow(ArrowDirection.Up), Palette.Default),
        ["arrowDown"] = (ProceduralShapes.Arrow(ArrowDirection.Down), Palette.Default),
        ["ball"] = (ProceduralShapes.Ring(0.45f), Palette.Purple),
    };

    public static IEnumerable<string> Names => Shapes.Keys;

    /// <summary>Whether <paramref name="picture"/> is empty or a picture this board can draw.</summary>
    public static bool IsValid(string? picture) => string.IsNullOrEmpty(picture) || TryParse(picture, out _, out _);

    public static bool IsShape(string? name) => name is not null && Shapes.ContainsKey(name);

    /// <summary>The shape and colour of a single shape name; a star for an unknown one.</summary>
    public static (ProceduralShape Shape, Color Color) Shape(string name) =>
        Shapes.TryGetValue(name, out var found) ? found : Shapes["star"];

    /// <summary>The picture <paramref name="picture"/> names, or null for an empty or unknown name.</summary>
    public static (ProceduralShape Shape, Color Color)? Picture(string? picture)
    {
        if (string.IsNullOrEmpty(picture) || !TryParse(picture, out var name, out var count))
        {
            return null;
        }

        var (shape, color) = Shapes[name];
        if (count == 1)
        {
            return (shape, color);
        }

        // A row of the shape, one square cell each with a little gap.
        var row = new ProceduralShape(picture, [], count);
        for (var i = 0; i < count; i++)
        {
            var x0 = (i + 0.08f) / count;
            var x1 = (i + 0.92f) / count;
            row = row.With(shape, x0, 0.08f, x1, 0.92f, picture);
        }

        return (row, color);
    }

    private static bool TryParse(string picture, out string name, out int count)
    {
        var colon = picture.IndexOf(':', StringComparison.Ordinal);
        name = colon < 0 ? picture : picture[..colon];
        count = 1;
        if (colon >= 0 && !int.TryParse(picture[(colon + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out count))
        {
            return false;
        }

        return Shapes.ContainsKey(name) && count is >= 1 and <= MaxRow;
    }

    private static ProceduralShape Triangle() =>
        new("Triangle", [ShapePart.Poly(ShapePart.Base, true, new Vector2(0.05f, 0.08f), new Vector2(0.95f, 0.08f), new Vector2(0.5f, 0.92f))]);

    private static ProceduralShape Apple() => new("Apple",
    [
        ShapePart.Disc(0.36f, 0.44f, 0.32f, ShapePart.Base),
        ShapePart.Disc(0.64f, 0.44f, 0.32f, ShapePart.Base),
        ShapePart.Box(0.47f, 0.7f, 0.53f, 0.92f, new Vector4(0.45f, 0.3f, 0.15f, 1f), false),
        ShapePart.Oval(0.55f, 0.78f, 0.85f, 0.92f, new Vector4(0.3f, 0.75f, 0.35f, 1f), false),
    ]);

    private static ProceduralShape Drop() => new("Drop",
    [
        ShapePart.Disc(0.5f, 0.36f, 0.3f, ShapePart.Base),
        ShapePart.Poly(ShapePart.Base, true, new Vector2(0.22f, 0.44f), new Vector2(0.78f, 0.44f), new Vector2(0.5f, 0.95f)),
    ]);
}
