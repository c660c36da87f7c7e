using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>A scripted point of the monster with its time per difficulty (authoring data; the chase does not read it).</summary>
[Serializable]
public sealed class MoveTransAndTime
{
    public Transform? m_MovePos;
    public float m_MoveTimeEasy;
    public float m_MoveTimeNormal;
    public float m_MoveTimeHard;
}
