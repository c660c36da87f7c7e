/*
 * Builds tweens that write a transform's position, rotation or scale and carry that transform as
 * their target, which is how DOKill and DOComplete find them. Plain moves, turns and scales pass a
 * getter, a setter and an end value to Tween.To. Punches, shakes, jumps and axis-add turns go
 * through CustomTweener: a startup delegate captures the start state, and a step delegate computes
 * the result from that start and the eased progress. As those steps do not build on the previous
 * step, a sequence can seek them backwards without drift.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Tweening;

/// <summary>
/// Tweens on transforms: moves (metres, or canvas units under a canvas), rotations (degrees), scales, punches,
/// shakes and jumps. Durations are in seconds; the transform is the tween's target, so destroying it ends the tween
/// quietly and <see cref="DOKill"/> stops them.
/// </summary>
public static class TransformTweens
{
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration) =>
        Tween.To(() => t.position, v => t.position = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// Reads the whole position again at each step and replaces X alone, so tweens on Y or Z, or
    /// other code moving those axes, can run at the same time. DOMove writes all three axes and
    /// would overwrite them.
    /// </summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.position.X, x => t.position = t.position with { X = x }, endValue, duration).SetTarget(t);

    public static Tweener DOMoveY(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.position.Y, y => t.position = t.position with { Y = y }, endValue, duration).SetTarget(t);

    public static Tweener DOMoveZ(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.position.Z, z => t.position = t.position with { Z = z }, endValue, duration).SetTarget(t);

    /// <summary>
    /// The local variants work in the parent's space, so the transform still follows its parent
    /// while the tween runs.
    /// </summary>
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration) =>
        Tween.To(() => t.localPosition, v => t.localPosition = v, endValue, duration).SetTarget(t);

    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localPosition.X, x => t.localPosition = t.localPosition with { X = x }, endValue, duration).SetTarget(t);

    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localPosition.Y, y => t.localPosition = t.localPosition with { Y = y }, endValue, duration).SetTarget(t);

    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localPosition.Z, z => t.localPosition = t.localPosition with { Z = z }, endValue, duration).SetTarget(t);

    /// <summary>Turns to the world Euler angles <paramref name="endValue"/> (degrees) as <paramref name="mode"/> says.</summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, endValue, duration, mode, false);

    /// <summary>Turns to the local Euler angles <paramref name="endValue"/> (degrees) as <paramref name="mode"/> says.</summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, endValue, duration, mode, true);

    /// <summary>
    /// Takes the end orientation as it is, with no Euler conversion and no RotateMode.
    /// </summary>
    public static Tweener DORotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        Tween.To(() => t.rotation, q => t.rotation = q, endValue, duration).SetTarget(t);

    public static Tweener DOLocalRotateQuaternion(this Transform t, Quaternion endValue, float duration) =>
        Tween.To(() => t.localRotation, q => t.localRotation = q, endValue, duration).SetTarget(t);

    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        Tween.To(() => t.localScale, v => t.localScale = v, endValue, duration).SetTarget(t);

    /// <summary>Scales uniformly to <paramref name="endValue"/> on all three axes.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) => DOScale(t, new Vector3(endValue), duration);

    /// <summary>
    /// As with the single-axis moves, the other two axes are read fresh at each step and written
    /// back unchanged.
    /// </summary>
    public static Tweener DOScaleX(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localScale.X, x => t.localScale = t.localScale with { X = x }, endValue, duration).SetTarget(t);

    public static Tweener DOScaleY(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localScale.Y, y => t.localScale = t.localScale with { Y = y }, endValue, duration).SetTarget(t);

    public static Tweener DOScaleZ(this Transform t, float endValue, float duration) =>
        Tween.To(() => t.localScale.Z, z => t.localScale = t.localScale with { Z = z }, endValue, duration).SetTarget(t);

    /// <summary>Knocks the local position towards <paramref name="punch"/> and springs back to where it was.</summary>
    public static Tweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        // Placeholder shared by both delegates; startup overwrites it with the position held when
        // the tween starts, not when this method is called. A tween waiting in a sequence
        // therefore punches from wherever earlier items left the transform.
        var start = Vector3.Zero;
        // The offset is added to the captured start, not to the current position, so steps do not
        // add up. It also means that other writes to localPosition are overwritten while the punch
        // runs. No ease is set here, unlike the shakes and jumps.
        return CustomTweener.Create(t, duration, () => start = t.localPosition,
            e => t.localPosition = start + TweenShapes.Punch(punch, e, vibrato, elasticity));
    }

    /// <summary>Pops the scale by <paramref name="punch"/> and springs back to the scale it had.</summary>
    public static Tweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var start = Vector3.One;
        return CustomTweener.Create(t, duration, () => start = t.localScale,
            e => t.localScale = start + TweenShapes.Punch(punch, e, vibrato, elasticity));
    }

    /// <summary>Wobbles the local rotation by <paramref name="punch"/> degrees and back.</summary>
    public static Tweener DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var start = Quaternion.Identity;
        // The wobble is multiplied on the right of the start rotation, so it turns about the
        // transform's own axes.
        return CustomTweener.Create(t, duration, () => start = t.localRotation,
            e => t.localRotation = start * Quaternion.Euler(TweenShapes.Punch(punch, e, vibrato, elasticity)));
    }

    /// <summary>Shakes the local position by up to <paramref name="strength"/> and returns it to the start.</summary>
    public static Tweener DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        DOShakePosition(t, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Vector3.Zero;
        // Empty until startup fills it; both delegates share this variable, so the step delegate
        // sees the new array.
        Vector3[] points = [];
        return CustomTweener.Create(t, duration, () =>
        {
            start = t.localPosition;
            // The path is built once at startup and then sampled, so the steps of a run follow one
            // fixed path instead of drawing a new offset each time. The last argument is true for
            // a canvas transform; the rotation and scale shakes pass false.
            points = TweenShapes.ShakePoints(strength, duration, vibrato, randomness, fadeOut, t is UI.RectTransform);
        }, e => t.localPosition = start + TweenShapes.Sample(points, e)).SetEase(Ease.Linear);
    }

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees.</summary>
    public static Tweener DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Quaternion.Identity;
        Vector3[] points = [];
        // Linear ease, set at the end of this call, spreads the path evenly over the duration.
        // With out-quad, half the time would already be 0.75 of the way along it.
        return CustomTweener.Create(t, duration, () =>
        {
            start = t.localRotation;
            // The samples are read as degrees, with the same strength on all three axes.
            points = TweenShapes.ShakePoints(new Vector3(strength), duration, vibrato, randomness, fadeOut, false);
        }, e => t.localRotation = start * Quaternion.Euler(TweenShapes.Sample(points, e))).SetEase(Ease.Linear);
    }

    /// <summary>Shakes the scale by up to <paramref name="strength"/> and restores it.</summary>
    public static Tweener DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var start = Vector3.One;
        Vector3[] points = [];
        return CustomTweener.Create(t, duration, () =>
        {
            start = t.localScale;
            // The samples are added to the captured scale rather than multiplied with it, so a
            // strength of 1 weighs more on a small object than on a large one.
            points = TweenShapes.ShakePoints(new Vector3(strength), duration, vibrato, randomness, fadeOut, false);
        }, e => t.localScale = start + TweenShapes.Sample(points, e)).SetEase(Ease.Linear);
    }

    /// <summary>Moves to <paramref name="endValue"/> (world) in <paramref name="numJumps"/> hops of <paramref name="jumpPower"/> height.</summary>
    public static Tweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        var start = Vector3.Zero;
        // Straight-line travel and hop height are computed apart and summed: from Y 0 to Y 2,
        // progress 0.5 puts the base at 1 and the hop comes on top. Linear ease keeps the travel
        // at constant speed. The start is captured at startup, while endValue is fixed at the
        // call.
        return CustomTweener.Create(t, duration, () => start = t.position,
            e => t.position = Vector3.Lerp(start, endValue, e) + new Vector3(0f, jumpPower * TweenShapes.Hop(e, numJumps), 0f)).SetEase(Ease.Linear);
    }

    /// <summary>
    /// Same as DOJump but in the parent's space, so the hop rises along the parent's Y axis and
    /// endValue is a local position.
    /// </summary>
    public static Tweener DOLocalJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration)
    {
        var start = Vector3.Zero;
        return CustomTweener.Create(t, duration, () => start = t.localPosition,
            e => t.localPosition = Vector3.Lerp(start, endValue, e) + new Vector3(0f, jumpPower * TweenShapes.Hop(e, numJumps), 0f)).SetEase(Ease.Linear);
    }

    /// <summary>Kills the tweens whose target is this transform (completing them when asked). Returns how many.</summary>
    public static int DOKill(this Transform t, bool complete = false) => Tween.Kill(t, complete);

    /// <summary>Completes the tweens whose target is this transform.</summary>
    public static int DOComplete(this Transform t) => Tween.Complete(t);

    /// <summary>
    /// Shared by DORotate and DOLocalRotate; local picks which rotation is read and written. The
    /// mode decides what the angles mean: a Y of 360 is a full turn when interpolated or added as
    /// angles, but no turn at all as an end orientation.
    /// </summary>
    private static Tweener Rotate(Transform t, Vector3 endValue, float duration, RotateMode mode, bool local)
    {
        switch (mode)
        {
            case RotateMode.FastBeyond360:
                // Interpolates the angles as plain numbers, so the direction follows their
                // difference: from 350 to 10 turns back by 340 degrees, not forward by 20.
                return local
                    ? Tween.To(() => t.localEulerAngles, v => t.localEulerAngles = v, endValue, duration).SetTarget(t)
                    : Tween.To(() => t.eulerAngles, v => t.eulerAngles = v, endValue, duration).SetTarget(t);
            case RotateMode.WorldAxisAdd:
            case RotateMode.LocalAxisAdd:
                {
                    var start = Quaternion.Identity;
                    var worldAxes = mode == RotateMode.WorldAxisAdd;
                    return CustomTweener.Create(t, duration, () => start = local ? t.localRotation : t.rotation, e =>
                    {
                        // Scales the angles before building the quaternion, which keeps turns
                        // beyond 180 degrees: for a Y of 360, progress 0.25 gives 90 degrees and
                        // 0.5 gives 180.
                        var delta = Quaternion.Euler(endValue * e);
                        // The order picks the axes: on the left, delta turns about the fixed axes;
                        // on the right, about the object's own. When local is set, the fixed axes
                        // are those of the parent.
                        var q = worldAxes ? delta * start : start * delta;
                        if (local)
                        {
                            t.localRotation = q;
                        }
                        else
                        {
                            t.rotation = q;
                        }
                    });
                }

            default:
                {
                    // Handles Fast and any unlisted mode. A quaternion holds an orientation and
                    // not a number of turns, so 270 ends in the same place as -90.
                    var end = Quaternion.Euler(endValue);
                    return local
                        ? Tween.To(() => t.localRotation, q => t.localRotation = q, end, duration).SetTarget(t)
                        : Tween.To(() => t.rotation, q => t.rotation = q, end, duration).SetTarget(t);
                }
        }
    }
}
