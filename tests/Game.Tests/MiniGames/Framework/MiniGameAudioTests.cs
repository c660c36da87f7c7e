/*
 * Checks the sound table that MiniGameSoundTable fills and the way the audio manager plays and
 * stops a kind of sound. The first test walks through the SFXType values and wants one row, one
 * entry and an unshared clip for each. The second replaces the table with three rows of its own,
 * built by Sound, and watches LastPlayed and isPlaying.
 */
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class MiniGameAudioTests
{
    [Fact]
    public void Every_kind_has_a_voice_of_its_own_and_the_kinds_keep_their_stored_numbers()
    {
        using var rig = FrameworkRig.Bare();
        var audio = new GameObject("Audio").AddComponent<S_MiniGameAudioManager>();
        MiniGameSoundTable.Fill(audio);

        var kinds = Enum.GetValues<SFXType>();
        // The count and the two sample numbers guard the stored values: each is one less than the
        // number in its name, so inserting a kind early in the enum would shift the later ones and
        // fail here.
        Assert.Equal(57, kinds.Length);
        Assert.Equal(2, (int)SFXType._3_HandBox);
        Assert.Equal(56, (int)SFXType._57_JigsawTurnCellSuccess);
        var clips = new HashSet<AudioClip>();
        foreach (var kind in kinds)
        {
            // Assert.Single fails on a missing row as well as on a second one for the same kind.
            var row = Assert.Single(audio.m_SFXObjSound, r => r.m_SFXType == kind);
            var clip = Assert.Single(row.m_DataSoundObj!.listDataSound).clip;
            Assert.NotNull(clip);
            Assert.True(clips.Add(clip), kind + " shares its voice with another kind");
        }

        Assert.NotNull(audio.m_SoundObjMusic!.listDataSound[0].clip);
        Assert.DoesNotContain(audio.m_SoundObjMusic.listDataSound[0].clip!, clips);
    }

    [Fact]
    public void A_kind_plays_every_row_it_has_a_random_entry_of_each_and_pauses_them_all()
    {
        using var rig = FrameworkRig.Bare(_ => new GameObject("Save").AddComponent<Game.Core.DataManagerNew>());
        var audio = new GameObject("Audio").AddComponent<S_MiniGameAudioManager>();
        var three = Sound("Three", "_36_Boxy_Piano_Do", "_37_Boxy_Piano_Re", "_38_Boxy_Piano_Mi");
        var one = Sound("One", "_31_WinMiniGames");
        var other = Sound("Other", "_53_FireWork");
        // The two rows of one kind are split by another kind, so a lookup that stops at its first
        // match would leave the second row silent.
        audio.m_SFXObjSound =
        [
            new(SFXType._31_WinMiniGames, three),
            new(SFXType._53_FireWork, other),
            new(SFXType._31_WinMiniGames, one),
        ];

        var seen = new HashSet<int>();
        // With an even pick among three entries, 40 plays miss one of them about 3 times in ten
        // million. The single-entry row must give index 0 each time.
        for (var i = 0; i < 40; i++)
        {
            audio.Func_PlaySound(SFXType._31_WinMiniGames);
            seen.Add(three.LastPlayed);
            Assert.Equal(0, one.LastPlayed);
        }

        Assert.Equal([0, 1, 2], seen.Order());
        // The other kind was never asked for, so its LastPlayed still holds -1.
        Assert.Equal(-1, other.LastPlayed);
        Assert.True(three.AudioSource!.isPlaying);
        Assert.True(one.AudioSource!.isPlaying);

        audio.Func_StopSound(SFXType._31_WinMiniGames);
        rig.Step(1);
        Assert.False(three.AudioSource.isPlaying);
        Assert.False(one.AudioSource.isPlaying);

        // Nothing is bound to this kind: nothing plays, nothing fails.
        audio.Func_PlaySound(SFXType._25_BoxFall);
        audio.Func_StopSound(SFXType._25_BoxFall);
    }

    /// <summary>
    /// Entries keep the order of the voices, so LastPlayed is an index into the names passed here.
    /// </summary>
    private static SoundObject Sound(string name, params string[] voices)
    {
        var sound = new GameObject(name).AddComponent<SoundObject>();
        sound.listDataSound = [.. voices.Select(v => SoundVoices.Entry(v))];
        return sound;
    }
}
