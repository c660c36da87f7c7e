using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Jumps to a state at <paramref name="normalizedTime"/> (0 = its start), cancelling any cross-fade.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (State(StringToHash(stateName), stateName) is { } s)
        {
            playback!.Play(s, normalizedTime);
        }
    }

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f)
    {
        if (State(stateNameHash, null) is { } s)
        {
            playback!.Play(s, normalizedTime);
        }
    }

    /// <summary>Cross-fades into a state over a duration given as a fraction of the playing state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f)
    {
        if (State(StringToHash(stateName), stateName) is { } s)
        {
            playback!.CrossFade(s, normalizedTransitionDuration * playback.currentLength, normalizedTimeOffset);
        }
    }

    /// <summary>Cross-fades into a state over <paramref name="fixedTransitionDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float normalizedTimeOffset = 0f)
    {
        if (State(StringToHash(stateName), stateName) is { } s)
        {
            playback!.CrossFade(s, fixedTransitionDuration, normalizedTimeOffset);
        }
    }

    /// <summary>The state playing (during a cross-fade: the one fading out).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) => Playback()?.currentInfo ?? default;

    /// <summary>The state fading in, or an empty info outside a cross-fade.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer = 0) => Playback()?.nextInfo ?? default;

    public bool IsInTransition(int layer = 0) => Playback()?.isInTransition ?? false;

    public AnimatorTransitionInfo GetAnimatorTransitionInfo(int layer = 0) => Playback()?.transitionInfo ?? default;

    public bool HasState(int layer, int stateID) => controllerField?.FindState(stateID) is not null;

    private AnimatorPlayback? Playback()
    {
        if (playback is null && controllerField is not null)
        {
            Bind();
        }

        return playback;
    }

    private AnimatorState? State(int hash, string? name)
    {
        if (Playback() is null)
        {
            Debug.LogWarning($"Animator on {gameObject.name}: no controller to play {name}");
            return null;
        }

        var state = controllerField!.FindState(hash);
        if (state is null)
        {
            Debug.LogWarning($"Animator on {gameObject.name}: state '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}' not found");
        }

        return state;
    }
}
