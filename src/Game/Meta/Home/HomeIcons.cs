/*
 * Builds vector icons from lists of coloured shape parts laid out on a unit square, with y growing
 * upwards. Card and Mode go through one shared cache, so a shape is composed on the first request
 * for its key and the same instance is handed out afterwards. A card is a coloured tile, then a
 * motif picked by the last segment of the icon name, then usually a face. A mode badge is two
 * discs and a row of stars. Colours come from a hash of the full name, so nothing about them is
 * stored.
 */
using System.Numerics;
using MonsterArcade.Engine.UI.Shapes;
using static MonsterArcade.Engine.UI.Shapes.ShapePart;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// The catalogue's icons drawn from shapes: each card a monster face on a tile, whose colour and motif follow the
/// icon name; each difficulty a badge with one to four pips. The same name always gives the same icon.
/// </summary>
public static class HomeIcons
{
    /// <summary>
    /// Finished shapes by key, shared by all callers and touched only under its own lock. Entries
    /// are not removed, so it grows with the number of distinct names requested.
    /// </summary>
    private static readonly Dictionary<string, ProceduralShape> Made = [];

    private static readonly Vector4 White = new(1f, 1f, 1f, 1f);
    private static readonly Vector4 Ink = new(0.13f, 0.1f, 0.2f, 1f);

    /// <summary>Difficulty colours, easy to crazy.</summary>
    public static readonly Vector4[] ModeTones =
    [
        new(0.3f, 0.78f, 0.45f, 1f),
        new(0.25f, 0.55f, 0.95f, 1f),
        new(0.98f, 0.56f, 0.2f, 1f),
        new(0.88f, 0.22f, 0.35f, 1f),
    ];

    /// <summary>The icon of a catalogue card or a boss fight by its icon name ("card/boxy", "boss/rescue").</summary>
    public static ProceduralShape Card(string iconName) => Cached("Card(" + iconName + ")", () => BuildCard(iconName));

    /// <summary>The icon of difficulty <paramref name="difficulty"/> (0-3) of a mini-game's mode icon name.</summary>
    public static ProceduralShape Mode(string iconName, int difficulty) =>
        Cached("Mode(" + iconName + "," + difficulty + ")", () => BuildMode(iconName, Math.Clamp(difficulty, 0, 3)));

    /// <summary>Entry <paramref name="i"/> of an icon list; past its end the last entry, and "" for an empty list.</summary>
    public static string At(List<string> icons, int i) => icons.Count == 0 ? "" : icons[Math.Clamp(i, 0, icons.Count - 1)];

    /// <summary>
    /// Returns the stored shape or builds and stores it. The lock is held during the build, so two
    /// threads asking for the same new key get one shape, not two. The "Card(" and "Mode(" prefixes
    /// keep the same icon name from colliding between the two kinds. If the build throws, nothing
    /// is stored and the next request tries again.
    /// </summary>
    private static ProceduralShape Cached(string key, Func<ProceduralShape> build)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(key, out var shape))
            {
                shape = build();
                Made[key] = shape;
            }

            return shape;
        }
    }

    private static ProceduralShape BuildCard(string iconName)
    {
        // The hue is hashed from the whole name while the motif uses only its last segment. Two
        // names such as "card/rescue" and "boss/rescue" therefore share a drawing, but their
        // colours are worked out separately.
        var hue = Hue(iconName);
        var tile = Hsv(hue, 0.45f, 0.95f);
        // The body sits 0.08 of a turn, about 29 degrees, further round the colour wheel and is
        // more saturated, so it stands out from the tile. The remainder wraps the hue: 0.95
        // becomes 0.03.
        var body = Hsv((hue + 0.08f) % 1f, 0.7f, 0.8f);
        // The list runs from back to front, so the tile has to be its first entry or it would
        // cover the monster.
        var parts = new List<ShapePart> { Rounded(0f, 0f, 1f, 1f, 0.18f, tile, false) };
        // Keeps the text after the last slash: "card/boxy" gives "boxy", and a name without a
        // slash is used whole.
        var key = iconName.Contains('/') ? iconName[(iconName.LastIndexOf('/') + 1)..] : iconName;
        parts.AddRange(Motif(key, body));
        return new ProceduralShape("Card(" + iconName + ")", parts);
    }

    // A monster body shaped after the game, with eyes and a mouth on it.
    private static IEnumerable<ShapePart> Motif(string key, Vector4 body)
    {
        // Each case yields its body and props, then breaks out of the switch to reach the face
        // below. A new case that moves the body off centre also needs a matching entry in Face.
        switch (key)
        {
            case "boxy":
                yield return Rounded(0.2f, 0.18f, 0.8f, 0.78f, 0.06f, body, false);
                // The line starts at 0.62, exactly where the tops of the eyes end (0.5 + 0.05 +
                // 0.07), so it rests on them like a lid.
                yield return Box(0.2f, 0.62f, 0.8f, 0.66f, Ink, false);
                break;
            case "worm":
                yield return Disc(0.25f, 0.3f, 0.13f, body, false);
                yield return Disc(0.45f, 0.36f, 0.15f, body, false);
                yield return Disc(0.62f, 0.5f, 0.2f, body, false);
                break;
            case "sewer":
                yield return Box(0.15f, 0.15f, 0.85f, 0.3f, Ink, false);
                yield return Oval(0.3f, 0.25f, 0.7f, 0.7f, body, false);
                break;
            case "colour":
                yield return Rounded(0.15f, 0.25f, 0.85f, 0.8f, 0.08f, Ink, false);
                // Inset by 0.05 on each side of the ink shape before it, which leaves a dark frame
                // around the body.
                yield return Rounded(0.2f, 0.3f, 0.8f, 0.75f, 0.06f, body, false);
                yield return Box(0.4f, 0.12f, 0.6f, 0.25f, Ink, false);
                break;
            case "swing":
                yield return Box(0.3f, 0.45f, 0.33f, 0.95f, Ink, false);
                yield return Box(0.67f, 0.45f, 0.7f, 0.95f, Ink, false);
                yield return Oval(0.25f, 0.15f, 0.75f, 0.55f, body, false);
                break;
            case "bird":
                yield return Oval(0.2f, 0.2f, 0.75f, 0.7f, body, false);
                yield return Poly(Hsv(0.1f, 0.8f, 1f), false, new Vector2(0.72f, 0.5f), new Vector2(0.92f, 0.44f), new Vector2(0.72f, 0.38f));
                break;
            case "quiz":
                yield return Rounded(0.12f, 0.45f, 0.88f, 0.88f, 0.05f, Hsv(0.35f, 0.5f, 0.35f), false);
                yield return Oval(0.3f, 0.1f, 0.7f, 0.5f, body, false);
                break;
            case "rainbow":
                // Rings kept inside the tile: the card's label sits right under it.
                yield return Disc(0.5f, 0.46f, 0.42f, Hsv(0f, 0.7f, 0.95f), false);
                // Each disc is 0.08 smaller in radius than the one before, so an even band of the
                // larger one stays visible around it.
                yield return Disc(0.5f, 0.46f, 0.34f, Hsv(0.15f, 0.7f, 0.95f), false);
                yield return Disc(0.5f, 0.46f, 0.26f, body, false);
                break;
            case "parkour":
                yield return Box(0.1f, 0.1f, 0.4f, 0.3f, Ink, false);
                yield return Box(0.4f, 0.1f, 0.9f, 0.45f, Ink, false);
                yield return Oval(0.45f, 0.45f, 0.8f, 0.85f, body, false);
                break;
            case "rope":
                yield return Box(0.48f, 0.55f, 0.52f, 0.95f, Hsv(0.08f, 0.6f, 0.55f), false);
                yield return Disc(0.5f, 0.38f, 0.24f, body, false);
                break;
            case "wallshooter":
            case "bearshooter":
                yield return Disc(0.5f, 0.45f, 0.3f, body, false);
                // Two thin bars cross at the disc's centre as a sight. The face is centred higher,
                // at 0.6, so its mouth (0.5 to 0.55) clears the horizontal bar, and the eyes end
                // at 0.48 and 0.52, just either side of the vertical one.
                yield return Box(0.1f, 0.43f, 0.9f, 0.47f, Ink, false);
                yield return Box(0.48f, 0.08f, 0.52f, 0.82f, Ink, false);
                // Both shooters share the sight; only this one gains two ears at the upper left
                // and right.
                if (key == "bearshooter")
                {
                    yield return Disc(0.26f, 0.72f, 0.09f, body, false);
                    yield return Disc(0.74f, 0.72f, 0.09f, body, false);
                }

                break;
            case "hideseek":
                yield return Box(0.1f, 0.1f, 0.9f, 0.35f, Hsv(0.08f, 0.5f, 0.6f), false);
                yield return Oval(0.3f, 0.3f, 0.7f, 0.75f, body, false);
                break;
            case "cuddo":
                yield return Poly(body, false, new Vector2(0.5f, 0.12f), new Vector2(0.88f, 0.52f), new Vector2(0.7f, 0.82f), new Vector2(0.5f, 0.66f), new Vector2(0.3f, 0.82f), new Vector2(0.12f, 0.52f));
                break;
            case "keychase":
                yield return Disc(0.35f, 0.55f, 0.22f, body, false);
                yield return Box(0.5f, 0.5f, 0.9f, 0.6f, body, false);
                yield return Box(0.78f, 0.35f, 0.85f, 0.5f, body, false);
                break;
            case "band":
                yield return Disc(0.35f, 0.3f, 0.16f, body, false);
                yield return Box(0.46f, 0.3f, 0.51f, 0.85f, body, false);
                yield return Box(0.46f, 0.75f, 0.75f, 0.85f, body, false);
                break;
            case "rescue":
                // A monster behind the bars of a cage.
                yield return Oval(0.28f, 0.16f, 0.72f, 0.72f, body, false);
                foreach (var x in new[] { 0.16f, 0.36f, 0.64f, 0.84f })
                {
                    // Each x is the middle of a bar 0.05 wide, so 0.16 gives a bar from 0.135 to
                    // 0.185.
                    yield return Box(x - 0.025f, 0.1f, x + 0.025f, 0.9f, Ink, false);
                }

                yield return Box(0.1f, 0.86f, 0.9f, 0.92f, Ink, false);
                yield return Box(0.1f, 0.08f, 0.9f, 0.14f, Ink, false);
                break;
            case "delivery":
                // A monster carrying a block over its head.
                yield return Oval(0.24f, 0.1f, 0.76f, 0.6f, body, false);
                yield return Rounded(0.28f, 0.62f, 0.72f, 0.92f, 0.04f, Hsv(0.09f, 0.75f, 0.95f), false);
                yield return Box(0.28f, 0.75f, 0.72f, 0.79f, Hsv(0.07f, 0.8f, 0.6f), false);
                break;
            case "monster_background":
                // A see-through disc in the body colour at 0.35 alpha. The yield break below ends
                // the whole sequence, so this motif gets no face.
                yield return Disc(0.5f, 0.5f, 0.45f, new Vector4(body.X, body.Y, body.Z, 0.35f), false);
                yield break;
            default:
                // An unknown name still gives a complete icon: a plain oval body, with the face at
                // Face's default centre.
                yield return Oval(0.22f, 0.18f, 0.78f, 0.78f, body, false);
                break;
        }

        // The face comes last so that it lies on top of the body and props, the cage bars
        // included.
        foreach (var part in Face(key))
        {
            yield return part;
        }
    }

    // The face sits where each motif's body is; shapes without a body get a face in the middle.
    private static IEnumerable<ShapePart> Face(string key)
    {
        // The centre of the face, from which the eyes and mouth are offset. These points mirror
        // the body positions in Motif, so moving a body there means moving its entry here. Names
        // not listed, such as "boxy" and "cuddo", take the middle of the tile.
        var (cx, cy) = key switch
        {
            "worm" => (0.62f, 0.5f),
            "sewer" => (0.5f, 0.5f),
            "colour" => (0.5f, 0.55f),
            "swing" or "quiz" => (0.5f, 0.33f),
            "bird" => (0.45f, 0.48f),
            "rainbow" => (0.5f, 0.28f),
            "parkour" => (0.62f, 0.65f),
            "rope" => (0.5f, 0.38f),
            "hideseek" => (0.5f, 0.55f),
            "keychase" => (0.35f, 0.55f),
            "band" => (0.35f, 0.3f),
            "wallshooter" or "bearshooter" => (0.5f, 0.6f),
            "rescue" => (0.5f, 0.46f),
            "delivery" => (0.5f, 0.36f),
            _ => (0.5f, 0.5f),
        };
        yield return Disc(cx - 0.09f, cy + 0.05f, 0.07f, White, false);
        yield return Disc(cx + 0.09f, cy + 0.05f, 0.07f, White, false);
        // Both pupils are shifted 0.01 right and 0.01 down from the centres of their eyes, which
        // is why the offsets are -0.08 and +0.1 rather than symmetric. The two eyes then look the
        // same way.
        yield return Disc(cx - 0.08f, cy + 0.04f, 0.035f, Ink, false);
        yield return Disc(cx + 0.1f, cy + 0.04f, 0.035f, Ink, false);
        yield return Rounded(cx - 0.1f, cy - 0.1f, cx + 0.1f, cy - 0.05f, 0.02f, Ink, false);
    }

    private static ProceduralShape BuildMode(string iconName, int difficulty)
    {
        // The index must be 0 to 3; Mode clamps the difficulty before calling, so a value of 7 is
        // drawn as crazy.
        var tone = ModeTones[difficulty];
        var parts = new List<ShapePart>
        {
            Disc(0.5f, 0.5f, 0.5f, tone, false),
            Disc(0.5f, 0.5f, 0.4f, Hsv(Hue(iconName), 0.35f, 0.98f), false),
        };

        // One to four pips: how hard it is, readable without colour.
        var pips = difficulty + 1;
        for (var i = 0; i < pips; i++)
        {
            // Centres the row on 0.5 with 0.16 between pips. One pip lands at 0.5; four land at
            // 0.26, 0.42, 0.58 and 0.74.
            var x = 0.5f + ((i - ((pips - 1) * 0.5f)) * 0.16f);
            parts.AddRange(ProceduralShapes.StarParts(new Vector2(x, 0.5f), 0.09f, 0.45f, 5, tone, false));
        }

        return new ProceduralShape("Mode(" + iconName + "," + difficulty + ")", parts);
    }

    private static float Hue(string name)
    {
        // This is the 32-bit FNV-1a scheme, applied to UTF-16 characters. string.GetHashCode would
        // not do, because .NET seeds it differently in each process and the colours would change
        // from run to run.
        var hash = 2166136261u;
        foreach (var c in name)
        {
            // The product is meant to overflow and wrap at 32 bits; in a checked context it would
            // throw instead.
            hash = (hash ^ c) * 16777619u;
        }

        // Reduces the hash to whole degrees, then to a fraction from 0 up to but not including 1,
        // the range Hsv is given.
        return (hash % 360u) / 360f;
    }

    private static Vector4 Hsv(float h, float s, float v)
    {
        // Converts to the Vector4 form that shape parts take, fully opaque; callers wanting
        // transparency replace the last component themselves.
        var c = Engine.Core.Color.HSVToRGB(h, s, v);
        return new Vector4(c.r, c.g, c.b, 1f);
    }
}
