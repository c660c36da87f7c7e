using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// Advances the run's tweens once per frame, after behaviours' Update and coroutines: scaled tweens by
/// <see cref="Time.deltaTime"/>, unscaled ones by <see cref="Time.unscaledDeltaTime"/>.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    internal TweenManager Manager { get; } = new();

    /// <summary>Tweens run before the UI systems so a frame's layout and drawing see the frame's values.</summary>
    public override int Order => -100;

    protected internal override void OnUpdate() => Manager.Update(Time.deltaTime, Time.unscaledDeltaTime);

    protected internal override void OnDispose() => Manager.Clear();
}
