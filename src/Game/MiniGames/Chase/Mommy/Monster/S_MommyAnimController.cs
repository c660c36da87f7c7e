/*
 * Plays the walk sound when Func_PlayWalkSound is called, and stays silent while m_WalkSound is
 * unset.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

/// <summary>Receives the monster's animation events.</summary>
public sealed class S_MommyAnimController : MonoBehaviour
{
    public SoundObject? m_WalkSound;

    public void Func_PlayWalkSound() => m_WalkSound?.PlaySound();
}
