using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// Fills a scene's sound table with the game's own voice of every kind, so each kind sounds like itself, and
/// gives it the music loop. Scene builders call it once on the object that carries the table.
/// </summary>
public static class MiniGameSoundTable
{
    /// <summary>The voice of the mini-games' background music.</summary>
    public const string MusicVoice = "m_SoundObjMusic";

    private static readonly SFXType[] Kinds = Enum.GetValues<SFXType>();

    /// <summary>A scene's "MiniGameAudio" object with its table filled.</summary>
    public static S_MiniGameAudioManager CreateAudio()
    {
        var audio = new GameObject("MiniGameAudio").AddComponent<S_MiniGameAudioManager>();
        Fill(audio);
        return audio;
    }

    /// <summary>Adds one sound object per kind under <paramref name="audio"/>'s object and the music object.</summary>
    public static void Fill(S_MiniGameAudioManager audio)
    {
        var rows = new SFXSouundObj_Struct[Kinds.Length];
        var holder = new GameObject("Sounds");
        holder.transform.SetParent(audio.transform, false);
        for (var i = 0; i < Kinds.Length; i++)
        {
            rows[i] = new SFXSouundObj_Struct(Kinds[i], Make(holder.transform, Kinds[i].ToString()));
        }

        audio.m_SFXObjSound = rows;
        audio.m_SoundObjMusic = Make(holder.transform, MusicVoice);
    }

    private static SoundObject Make(Transform parent, string voice)
    {
        var go = new GameObject(voice);
        go.transform.SetParent(parent, false);
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = [SoundVoices.Entry(voice)];
        return sound;
    }
}
