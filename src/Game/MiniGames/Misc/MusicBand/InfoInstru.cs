using System.Text.Json.Serialization;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// One instrument of the band (designer data): its id, what it plays, its colour, its start in the cycle, whether
/// it needs unlocking, and how its player moves. The loop clip and the look are made when the game starts.
/// </summary>
public sealed class InfoInstru
{
    public int id;
    public string name = "";

    /// <summary>The part it plays: "drums", "bass", "keys", "lead", "pad", "bells", "claps" or "pluck".</summary>
    public string voice = "";

    /// <summary>"#RRGGBB": the player's body, the icon and the headset.</summary>
    public string colour = "#FFFFFF";

    /// <summary>Seconds between a cycle's start and this instrument's start: a whole number of beats.</summary>
    public float timeDelayPlay;

    public bool isLock;

    /// <summary>How the player moves while it plays: "Bob", "Sway", "Hop" or "Nod".</summary>
    public string triggerAudio = "Bob";

    /// <summary>The loop, synthesised from the song when the game starts.</summary>
    [JsonIgnore]
    public AudioClip? sound;

    /// <summary>The player's body with this instrument.</summary>
    [JsonIgnore]
    public Material? material;

    [JsonIgnore]
    public Color Colour => ParseColour(colour) ?? Palette.Default;

    /// <summary>"#RRGGBB" as a colour, or null when it is not one.</summary>
    public static Color? ParseColour(string? hex) => Meta.Home.HomeCharacterModel.ParseColour(hex);
}
