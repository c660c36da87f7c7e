using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// The sound table of a first-person mini-game scene: plays, pauses and stops its sound objects by kind, and the
/// scene's music. Volumes and the registration with the persistent audio manager belong to the sound objects.
/// </summary>
public class S_MiniGameAudioManager : MonoBehaviour
{
    public SoundObject[] m_SoundObjects = [];
    public SFX_Struct[] m_SFXSound = [];

    /// <summary>One or more rows per kind, in table order; every matching row plays.</summary>
    public SFXSouundObj_Struct[] m_SFXObjSound = [];

    public SoundObject? m_SoundObjMusic;

    public void Func_PlaySound(SFXType kind)
    {
        var table = m_SFXObjSound;
        for (var i = 0; i < table.Length; i++)
        {
            var sound = table[i].m_DataSoundObj;
            if (table[i].m_SFXType != kind || sound is null || !sound.IsAlive())
            {
                continue;
            }

            var count = sound.listDataSound.Length;
            var index = count > 1 ? Rng.Range(0, count) : 0;
            sound.PlaySound(index, -1f);
        }
    }

    /// <summary>Pauses every sound object of <paramref name="kind"/>; the next play starts its clip from the top.</summary>
    public void Func_StopSound(SFXType kind)
    {
        var table = m_SFXObjSound;
        for (var i = 0; i < table.Length; i++)
        {
            var sound = table[i].m_DataSoundObj;
            if (table[i].m_SFXType == kind && sound is not null && sound.IsAlive())
            {
                sound.Pause();
            }
        }
    }

    public void Func_PlayMusic()
    {
        if (m_SoundObjMusic is not null && m_SoundObjMusic.IsAlive())
        {
            m_SoundObjMusic.PlaySound(0, -1f);
        }
    }

    public void Func_PauseMusic()
    {
        if (m_SoundObjMusic is not null && m_SoundObjMusic.IsAlive())
        {
            m_SoundObjMusic.Pause();
        }
    }
}
