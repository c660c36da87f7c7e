using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>
/// An animated picture of the gift icon, made of our own procedural frames and kept as designer data under
/// "Gifts/" (the picture "1.gif" is the file "Gifts/1.gif.json").
/// </summary>
[Serializable]
public sealed class AnimatedPicture
{
    public const string Folder = "Gifts";

    public int width;
    public int height;
    public List<AnimatedPictureFrame> frames = [];

    /// <summary>The designer file that holds the picture <paramref name="fileName"/>.</summary>
    public static string FileFor(string fileName) => Folder + "/" + fileName + ".json";

    /// <summary>Parses and checks a picture; faults name the file and the field.</summary>
    public static AnimatedPicture Parse(string json, string file) =>
        DesignerData.Parse(file, json, DesignerDataJsonContext.Default.AnimatedPicture, static (picture, check) =>
        {
            check.That(picture.width > 0 && picture.height > 0, "width", "the size must be positive");
            check.That(picture.frames is { Count: > 0 }, "frames", "needs at least one frame");
            for (var i = 0; i < picture.frames.Count; i++)
            {
                var frame = check.NotNull(picture.frames[i], $"frames[{i}]");
                check.NotEmpty(frame.icon, $"frames[{i}].icon");
                check.That(TryColour(frame.colour, out _), $"frames[{i}].colour", $"\"{frame.colour}\" is not #RRGGBB or #RRGGBBAA");
                check.That(frame.duration > 0f, $"frames[{i}].duration", "must be above 0");
                check.That(frame.scale > 0f, $"frames[{i}].scale", "must be above 0");
            }
        });

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryColour(string? text, out Color colour)
    {
        colour = Color.white;
        if (text is null || text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (text.Length == 7)
        {
            value = (value << 8) | 0xFF;
        }

        colour = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }
}
