using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>One row of a mini-game's sound table: a kind and the sound object that plays it.</summary>
[Serializable]
public struct SFXSouundObj_Struct
{
    public SFXType m_SFXType;
    public SoundObject? m_DataSoundObj;

    public SFXSouundObj_Struct(SFXType type, SoundObject? sound)
    {
        m_SFXType = type;
        m_DataSoundObj = sound;
    }
}
