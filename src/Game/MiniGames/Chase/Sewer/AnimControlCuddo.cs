using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>Receives the crawl clip's events on the animated body and hands them to the monster.</summary>
public sealed class AnimControlCuddo : MonoBehaviour
{
    public S_EnemyDCController? controller;

    /// <summary>Part-way up the crawl: the monster itself can be hit from now on.</summary>
    public void ActiveTrigger() => controller?.Func_ActiveColTrigger();

    /// <summary>The end of the crawl: the monster starts waiting to jump.</summary>
    public void WailtJump() => controller?.Func_StartWaitJumcare();
}
