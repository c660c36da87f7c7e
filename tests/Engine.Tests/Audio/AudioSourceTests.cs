/*
 * Checks how audio sources turn into voices on a backend: how long they last, how they overlap and
 * pause, and how loud they are at a distance. Install swaps in a RecordingAudioBackend, and the
 * tests compare what the source says with what that backend was told to play. Time moves only when
 * the harness is stepped, so clip lengths decide the expected results. The last test leaves the
 * harness's own backend in place to cover running without a device.
 */
using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Audio;

public class AudioSourceTests
{
    // "coin" lasts 0.35 s.
    public static TheoryData<string, double, bool> Timelines => new()
    {
        { "plays while the clip lasts", 0.2, true },
        { "ends after the clip", 0.5, false },
        { "loops on", 2.0, true },
        { "double pitch ends twice as soon", 0.25, false },
        { "time scale 0 does not hold sound back", 0.5, false },
        { "delayed start waits", 0.3, false },
        { "delayed start then plays", 0.6, true },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void Sources_keep_real_time_whatever_the_device(string name, double seconds, bool playing)
    {
        using var h = new GameHarness();
        var backend = Install(h);
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = SoundLibrary.Get("coin");
        // The row's name selects the setup here and below, so renaming a row in Timelines can
        // change what it tests.
        source.loop = name == "loops on";
        // At pitch 2 the 0.35 s clip lasts 0.175 s, so it is over by 0.25 s.
        source.pitch = name.StartsWith("double", StringComparison.Ordinal) ? 2f : 1f;
        if (name.StartsWith("time scale", StringComparison.Ordinal))
        {
            // Game time stands still, yet the clip must still have ended after 0.5 s.
            Time.timeScale = 0f;
        }

        if (name.StartsWith("delayed", StringComparison.Ordinal))
        {
            // At 0.3 s the source is still waiting and counts as not playing; at 0.6 s it is 0.1 s
            // into the clip.
            source.PlayDelayed(0.5f);
        }
        else
        {
            source.Play();
        }

        h.StepSeconds(seconds);

        Assert.Equal(playing, source.isPlaying);
        // The backend must agree with the source: a voice that has run out is stopped there too,
        // not just forgotten.
        Assert.Equal(playing, backend.Playing.Count == 1);
    }

    [Fact]
    public void One_shots_overlap_and_stop_and_pause_reach_them_all()
    {
        using var h = new GameHarness();
        var backend = Install(h);
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        var hit = SoundLibrary.Get("hit");

        source.PlayOneShot(hit);
        h.Step();
        source.PlayOneShot(hit, 0.5f);
        source.PlayOneShot(hit);
        h.Step();

        Assert.Equal(3, backend.Playing.Count);
        Assert.True(source.isPlaying);
        // The volume scale belongs to the one-shot it was passed with, so one voice of the three
        // sits at 0.5.
        Assert.Contains(backend.Playing.Values, v => Math.Abs(v.Settings.Volume - 0.5f) < 1e-5f);
        source.Pause();
        Assert.All(backend.Playing.Values, v => Assert.True(v.Paused));
        // A paused source reports that it is not playing although its voices still exist.
        Assert.False(source.isPlaying);
        h.StepSeconds(1.0); // paused voices do not run out
        source.UnPause();
        Assert.Equal(3, backend.Playing.Count);
        source.Stop();
        Assert.Empty(backend.Playing);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// Logarithmic volume is min / distance: 0.8 * 1 / 4 = 0.2, and 0 past the maximum. Linear
    /// falls evenly from 1 to 20 m, so 10.5 m is halfway and gives 0.4. Blend mixes this with the
    /// unfaded volume: 0.5 at 20 m keeps half of 0.8.
    /// </summary>
    public static TheoryData<float, AudioRolloffMode, float, bool, float> Distances => new()
    {
        // spatial blend, rolloff, distance (m), muted, expected volume (source volume 0.8, min 1 m, max 20 m)
        { 0f, AudioRolloffMode.Logarithmic, 50f, false, 0.8f },
        { 1f, AudioRolloffMode.Logarithmic, 0.5f, false, 0.8f },
        { 1f, AudioRolloffMode.Logarithmic, 4f, false, 0.2f },
        { 1f, AudioRolloffMode.Logarithmic, 25f, false, 0f },
        { 1f, AudioRolloffMode.Linear, 10.5f, false, 0.4f },
        { 0.5f, AudioRolloffMode.Linear, 20f, false, 0.4f },
        { 0f, AudioRolloffMode.Linear, 1f, true, 0f },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Spatial_sources_fade_with_distance_to_the_listener(float blend, AudioRolloffMode rolloff, float distance, bool muted, float volume)
    {
        using var h = new GameHarness();
        var backend = Install(h);
        new GameObject("Ears").AddComponent<AudioListener>();
        var go = new GameObject("Speaker");
        // Kept inactive while it is set up, because enabling it starts playback, which needs the
        // clip, the volume settings and the position.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = SoundLibrary.Get("music_home");
        source.volume = 0.8f;
        source.spatialBlend = blend;
        source.rolloffMode = rolloff;
        source.minDistance = 1f;
        source.maxDistance = 20f;
        source.mute = muted;
        go.transform.position = new Vector3(distance, 0f, 0f);
        go.SetActive(true); // plays on enable

        h.Step();

        // Muted and out-of-range sources still hold a voice, at volume 0.
        var settings = Assert.Single(backend.Playing.Values).Settings;
        Assert.Equal(volume, settings.Volume, 3);
        Assert.Equal(blend, settings.Pan, 3); // straight to the listener's right
    }

    [Fact]
    public void Without_a_device_everything_still_runs_silent()
    {
        using var h = new GameHarness();
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = SoundLibrary.Get("blip");

        source.Play();
        h.Step();

        // Install is not called, so this is the backend that the harness starts with.
        Assert.IsType<SilentAudioBackend>(AudioSystem.Current.Backend);
        Assert.True(source.isPlaying);
        h.StepSeconds(0.2);
        Assert.False(source.isPlaying);
        // The voice must be released when its clip ends, even with nothing to hear.
        Assert.Equal(0, AudioSystem.Current.VoiceCount);
    }

    private static RecordingAudioBackend Install(GameHarness h)
    {
        // Install it before a source plays, so that the recorder sees the voice start.
        var backend = new RecordingAudioBackend();
        h.Runtime.GetSystem<AudioSystem>().Backend = backend;
        return backend;
    }
}
