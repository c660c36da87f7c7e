using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the main camera: spatial sources are attenuated by their distance to it and
/// panned by its right direction. With no listener, spatial sources play as if heard from where they are.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume of the run, 0..1. Default 1.</summary>
    public static float volume
    {
        get => AudioSystem.Current.MasterVolume;
        set => AudioSystem.Current.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Pauses every source while true. Default false.</summary>
    public static bool pause
    {
        get => AudioSystem.Current.Paused;
        set => AudioSystem.Current.Paused = value;
    }

    protected internal override void OnEnable() => AudioSystem.Current.Add(this);

    protected internal override void OnDisable() => AudioSystem.Current.Remove(this);
}
