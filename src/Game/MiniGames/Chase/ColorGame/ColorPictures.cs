using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The pictures of the colour game, drawn in code: every symbol as chunky 8 by 8 pixel art in ink on white, every
/// plain colour as a flat swatch. The same picture serves the screens (texture) and the mark row (sprite).
/// </summary>
public static class ColorPictures
{
    private const int Cells = 8;
    private const int CellPixels = 4;

    private static readonly Dictionary<ColorGameColor, string[]> Glyphs = new()
    {
        [ColorGameColor.J] = ["........", "...####.", ".....#..", ".....#..", ".....#..", ".#...#..", "..###...", "........"],
        [ColorGameColor.Heart] = ["........", ".##..##.", "########", "########", ".######.", "..####..", "...##...", "........"],
        [ColorGameColor.Pi] = ["........", "########", ".#....#.", ".#....#.", ".#....#.", ".#....#.", ".#....##", "........"],
        [ColorGameColor.QuestionMask] = ["..####..", ".#....#.", "......#.", "....##..", "...#....", "........", "...#....", "........"],
        [ColorGameColor.G] = ["..####..", ".#....#.", ".#......", ".#..###.", ".#....#.", ".#....#.", "..####..", "........"],
        [ColorGameColor.E] = [".######.", ".#......", ".#......", ".#####..", ".#......", ".#......", ".######.", "........"],
        [ColorGameColor.Om] = ["..####..", ".#....#.", "#......#", "#......#", ".#....#.", "..#..#..", "###..###", "........"],
        [ColorGameColor.Fronzen] = ["#..#..#.", ".#.#.#..", "..###...", "#######.", "..###...", ".#.#.#..", "#..#..#.", "........"],
        [ColorGameColor.Lamda] = [".##.....", "...#....", "...#....", "..#.#...", "..#.#...", ".#...#..", "#.....##", "........"],
        [ColorGameColor.Omega] = ["..####..", ".#....#.", "#......#", "########", "#......#", ".#....#.", "..####..", "........"],
    };

    /// <summary>Whether <paramref name="color"/> is a symbol (8 to 17) rather than a plain colour.</summary>
    public static bool IsSymbol(ColorGameColor color) => (int)color is >= 8 and <= 17;

    /// <summary>The picture of a symbol, or a swatch of <paramref name="swatch"/> for a plain colour.</summary>
    public static Texture2D Texture(ColorGameColor color, Color swatch)
    {
        var size = Cells * CellPixels;
        var texture = new Texture2D(size, size) { name = "Picture" + color, filterMode = FilterMode.Point };
        var glyph = Glyphs.GetValueOrDefault(color);
        var ink = new Color(0.1f, 0.08f, 0.16f, 1f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Row 0 of a glyph is its top; texture rows count from the bottom.
                var on = glyph is not null && glyph[Cells - 1 - (y / CellPixels)][x / CellPixels] == '#';
                texture.SetPixel(x, y, glyph is null ? swatch : on ? ink : Color.white);
            }
        }

        texture.Apply();
        return texture;
    }

    public static Sprite Sprite(ColorGameColor color, Texture2D texture) => MonsterArcade.Engine.UI.Sprite.FromTexture("Mark" + color, texture, 1f);
}
