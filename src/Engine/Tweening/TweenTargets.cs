using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Tweening;

/// <summary>Answers whether a tween's target has gone (a destroyed engine object).</summary>
internal static class TweenTargets
{
    internal static bool IsGone(object? target) => target is EngineObject obj && !obj.IsAlive();
}
