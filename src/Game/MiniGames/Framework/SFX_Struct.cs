using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>A kind paired with a bare sound entry; kept for scenes that list their clips this way.</summary>
[Serializable]
public struct SFX_Struct
{
    public SFXType m_SFXType;
    public DataSound? m_DataSound;
}
