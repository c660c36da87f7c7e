namespace MonsterArcade.Engine.Audio;

/// <summary>
/// What a voice sounds like right now: <paramref name="Volume"/> 0..1 after mute, listener volume and distance,
/// <paramref name="Pitch"/> as a playback-rate factor (1 = as recorded), <paramref name="Pan"/> -1 (left) to 1 (right).
/// </summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan);
