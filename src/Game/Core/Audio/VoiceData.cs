namespace MonsterArcade.Game.Core.Audio;

/// <summary>
/// A sound of the game composed from the engine's synthesised recipes (designer data, "Audio/voices.json"),
/// so that every kind of sound has a voice of its own that a player can tell apart.
/// </summary>
[Serializable]
public sealed class VoiceData
{
    public string name = "";

    /// <summary>What the sound tells the player; for the designers.</summary>
    public string what = "";

    public List<VoiceLayer> layers = [];

    /// <summary>A loop: layer tails wrap round to the start.</summary>
    public bool loop;

    /// <summary>Length in seconds; 0 lets the layers decide.</summary>
    public float length;
}
