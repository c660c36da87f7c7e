namespace MonsterArcade.Game.Core.Audio;

/// <summary>One engine recipe placed in a voice: played at <see cref="pitch"/> (a speed factor) from <see cref="at"/> seconds, scaled by <see cref="gain"/>.</summary>
[Serializable]
public sealed class VoiceLayer
{
    public string recipe = "";
    public float pitch = 1f;
    public float at;
    public float gain = 1f;
}
