using System.Globalization;
using System.Text.Json;
using MonsterArcade.Engine.Core;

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
    public static AnimatedPicture Parse(string json, string file)
    {
        AnimatedPicture? picture;
        try
        {
            picture = JsonSerializer.Deserialize(json, AnimatedPictureJsonContext.Default.AnimatedPicture);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{file}: {(string.IsNullOrEmpty(e.Path) ? "(file)" : e.Path)}: {e.Message}", e);
        }

        if (picture is null)
        {
            throw new InvalidDataException($"{file}: (file): holds null instead of a picture");
        }

        Require(picture.width > 0 && picture.height > 0, $"{file}: width: the size must be positive");
        Require(picture.frames is { Count: > 0 }, $"{file}: frames: needs at least one frame");
        for (var i = 0; i < picture.frames!.Count; i++)
        {
            var frame = picture.frames[i];
            Require(frame is not null, $"{file}: frames[{i}]: is missing");
            Require(!string.IsNullOrWhiteSpace(frame!.icon), $"{file}: frames[{i}].icon: must not be empty");
            Require(TryColour(frame.colour, out _), $"{file}: frames[{i}].colour: \"{frame.colour}\" is not #RRGGBB or #RRGGBBAA");
            Require(frame.duration > 0f, $"{file}: frames[{i}].duration: must be above 0");
            Require(frame.scale > 0f, $"{file}: frames[{i}].scale: must be above 0");
        }

        return picture;
    }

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

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }
}
