/*
 * Checks how the saved music and sound volumes, from 0 to 100, turn into the playing state and
 * volume of audio sources. Start must come first: it creates the data manager, whose instance Save
 * reads, and the audio manager. MakeSound then builds sound objects from table entries. The tests
 * play these directly, or change a saved volume and call one of the manager's reload methods to
 * carry it to live sources.
 */
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Tests.Core;

public sealed class AudioVolumeTests
{
    /// <summary>
    /// The source volume is the setting divided by 100, times the entry volume; looping entries use
    /// the music setting and others the sound setting, so 100 and 0.5 give 0.5. A sound setting of
    /// 1 still sets 0.01 but starts nothing, while 2 is enough to start.
    /// </summary>
    public static TheoryData<int, int, bool, float, bool, float> Rules => new()
    {
        // music, sound, looping entry, entry volume -> starts, source volume
        { 65, 80, false, 1f, true, 0.8f },
        { 65, 80, true, 1f, true, 0.65f },
        { 100, 0, false, 1f, false, 0f },
        { 100, 0, true, 0.5f, true, 0.5f },
        { 0, 100, true, 1f, false, 0f },
        { 0, 100, false, 1f, true, 1f },
        { 100, 1, false, 1f, false, 0.01f },
        { 100, 2, false, 1f, true, 0.02f },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Looping_entries_follow_the_music_volume_one_shots_the_sound_volume_and_silence_starts_nothing(
        int music, int sound, bool isLoop, float entryVolume, bool starts, float expectedVolume)
    {
        using var harness = Start(music, sound);
        var obj = MakeSound("Sfx", new DataSound { clip = Clip(), isLoop = isLoop, volume = entryVolume });

        obj.PlaySound();

        Assert.Equal(starts, obj.AudioSource!.isPlaying);
        // Starting also puts the object in listSound; a sound that stays silent must not get
        // there.
        Assert.Equal(starts, AudioManager.Instance!.listSound.Contains(obj));
        Assert.Equal(expectedVolume, obj.AudioSource.volume, 4);
    }

    [Fact]
    public void An_entry_past_the_table_plays_nothing_and_a_pitch_of_zero_or_more_overrides_the_entry()
    {
        using var harness = Start(100, 100);
        var obj = MakeSound("Sfx", new DataSound { clip = Clip(), pitch = 0.8f }, new DataSound { clip = Clip(), pitch = 1.2f });

        // The table has entries 0 and 1, so index 2 is past its end. The second argument is the
        // pitch, and a negative one falls back to the entry's own: PlaySound(1, -1) gives 1.2.
        obj.PlaySound(2, -1f);
        Assert.False(obj.AudioSource!.isPlaying);

        obj.PlaySound(0, 1.5f);
        Assert.Equal(1.5f, obj.AudioSource.pitch);
        obj.PlaySound(1, -1f);
        Assert.Equal(1.2f, obj.AudioSource.pitch);
    }

    [Fact]
    public void A_looping_object_is_prepared_at_the_music_volume_when_it_starts()
    {
        using var harness = Start(40, 90);
        var obj = MakeSound("Loop", new DataSound { clip = Clip(), isLoop = true });
        // PlaySound is not called here: the first step alone must set the volume to 40 / 100 =
        // 0.4.
        harness.Step();
        Assert.Equal(0.4f, obj.AudioSource!.volume, 4);
    }

    [Fact]
    public void The_sound_volume_reaches_every_live_one_shot_past_destroyed_and_music_objects_and_leaves_loops_alone()
    {
        using var harness = Start(50, 100);
        var before = MakeSound("Before", new DataSound { clip = Clip(), volume = 0.5f });
        var music = MakeSound("Music", new DataSound { clip = Clip(), isLoop = true });
        music.isBgSound = true;
        var doomed = MakeSound("Doomed", new DataSound { clip = Clip() });
        var loop = MakeSound("Loop", new DataSound { clip = Clip(), isLoop = true });
        var after = MakeSound("After", new DataSound { clip = Clip() }, new DataSound { clip = Clip(), volume = 0.25f });
        foreach (var s in new[] { before, music, doomed, loop })
        {
            s.PlaySound();
        }

        // Plays entry 1, so the later reload has to use that entry's volume of 0.25 and not the
        // volume of entry 0.
        after.PlaySound(1, -1f);
        // The reload must get past this dead object to reach After, which was played later.
        EngineObject.Destroy(doomed.gameObject);
        harness.Step();

        Save().volumeSound = 40;
        AudioManager.Instance!.ReloadSound();

        // The one-shots become 0.4 x 0.5 = 0.2 and 0.4 x 0.25 = 0.1, while both loops stay at the
        // music volume of 0.5.
        Assert.Equal(0.2f, before.AudioSource!.volume, 4);
        Assert.Equal(0.1f, after.AudioSource!.volume, 4);
        Assert.Equal(0.5f, loop.AudioSource!.volume, 4);
        Assert.Equal(0.5f, music.AudioSource!.volume, 4);

        // This call drops dead entries from the list: five objects were played and one was
        // destroyed, so four remain.
        AudioManager.Instance.ReloadListAllSound();
        Assert.DoesNotContain(AudioManager.Instance.listSound, s => !s.IsAlive());
        Assert.Equal(4, AudioManager.Instance.listSound.Count);
    }

    [Fact]
    public void The_music_pauses_at_zero_restarts_from_the_start_when_raised_and_keeps_playing_through_slider_steps()
    {
        using var harness = Start(60, 60);
        var music = MakeSound("Music", new DataSound { clip = Clip(2f), isLoop = true });
        music.isBgSound = true;
        music.playOnAwake = true;
        // These frames take the music past time 0, so that a restart can be told from playing on.
        harness.Step(30);
        var manager = AudioManager.Instance!;
        var source = music.AudioSource!;
        Assert.True(source.isPlaying);

        // A slider drag: many small steps while the music plays.
        var before = source.time;
        // A reload that restarted the track would throw its time back to 0 at each volume step,
        // and the time check after the loop would fail.
        for (var v = 59; v >= 30; v--)
        {
            Save().volumeMusic = v;
            manager.ReloadMusic();
            harness.Step();
        }

        Assert.True(source.time > before);
        Assert.Equal(0.3f, source.volume, 4);

        Save().volumeMusic = 0;
        manager.ReloadMusic();
        Assert.False(source.isPlaying);

        // Coming back from 0 is a fresh start, so the time is read straight after the reload, with
        // no step in between.
        Save().volumeMusic = 80;
        manager.ReloadMusic();
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Equal(0.8f, source.volume, 4);
    }

    [Fact]
    public void Pausing_all_audio_holds_every_live_sound_and_the_music_and_resuming_lets_them_go_on()
    {
        using var harness = Start(100, 100);
        var music = MakeSound("Music", new DataSound { clip = Clip(3f), isLoop = true });
        music.isBgSound = true;
        music.playOnAwake = true;
        var effect = MakeSound("Effect", new DataSound { clip = Clip(3f) });
        var doomed = MakeSound("Doomed", new DataSound { clip = Clip(3f) });
        harness.Step();
        effect.PlaySound();
        doomed.PlaySound();
        // Destroyed after it has started, so pausing and resuming have to cope with a sound that
        // is gone.
        EngineObject.Destroy(doomed.gameObject);
        harness.Step();

        var manager = AudioManager.Instance!;
        // The 3 s clips are still running here, so isPlaying turns false because of the pause and
        // not because a clip has ended.
        manager.PauseAllAudio();
        Assert.Equal(SoundState.Pause, manager.state);
        Assert.False(music.AudioSource!.isPlaying);
        Assert.False(effect.AudioSource!.isPlaying);

        manager.UnPauseAllAudio();
        Assert.Equal(SoundState.Play, manager.state);
        Assert.True(music.AudioSource.isPlaying);
        Assert.True(effect.AudioSource.isPlaying);
    }

    private static GameSave Save() => DataManagerNew.Instance!.gameSave;

    /// <summary>
    /// Makes a silent mono clip at 22050 samples a second; 0.5 s gives 11025 samples.
    /// </summary>
    private static AudioClip Clip(float seconds = 0.5f) => AudioClip.Create("test", new float[(int)(22050 * seconds)], 1, 22050);

    private static SoundObject MakeSound(string name, params DataSound[] entries)
    {
        var obj = new GameObject(name).AddComponent<SoundObject>();
        // Set after AddComponent, so the table is in place before the first step but not while the
        // component is being added.
        obj.listDataSound = entries;
        return obj;
    }

    private static GameHarness Start(int music, int sound)
    {
        var harness = CoreScene.Start(root =>
        {
            root.AddComponent<DataManagerNew>();
            root.AddComponent<AudioManager>();
        });
        // The volumes can be written only now, because Save needs the data manager that the scene
        // start has created.
        Save().volumeMusic = music;
        Save().volumeSound = sound;
        return harness;
    }
}
