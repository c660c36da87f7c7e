namespace MonsterArcade.Engine.Animation;

/// <summary>Receives the clip events an animator's playback passes.</summary>
internal interface IAnimationEventReceiver
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
