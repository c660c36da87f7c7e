using MonsterArcade.Engine.Audio;

namespace MonsterArcade.Game.Core.Audio;

/// <summary>One playable entry of a sound object.</summary>
[Serializable]
public sealed class DataSound
{
    public AudioClip? clip;

    /// <summary>Seconds before the clip starts.</summary>
    public float delay;

    /// <summary>Factor of the saved volume; 1 = full.</summary>
    public float volume = 1f;

    public float pitch = 1f;

    /// <summary>A looping entry, which counts as music for its volume.</summary>
    public bool isLoop;

    /// <summary>Metres at which the sound fades out. Default 80.</summary>
    public float _distance = 80f;
}
