using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>Hears the rope's moves: the pull-up's sound, and the end of the whole drop.</summary>
public sealed class S_RopeEventAnimation : MonoBehaviour
{
    public S_HandleClawController? m_HandleClawController;

    public void Func_PlaySoundPulUp() => m_HandleClawController?.m_ClawsCarnageManager?.PlaySound(SFXType._42_Boxy_Bear_MoveUp);

    public void Func_EventPushDownDone() => m_HandleClawController?.Func_AnimEventGrapeUp();
}
