using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Tweening;

/// <summary>The offset curves of punches, shakes and jumps.</summary>
internal static class TweenShapes
{
    /// <summary>
    /// A punch: out towards <paramref name="punch"/> and back, <paramref name="vibrato"/> swings that fade to zero;
    /// <paramref name="elasticity"/> (0 to 1) is how far the backward swings go past the start.
    /// </summary>
    internal static Vector3 Punch(Vector3 punch, float t, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, vibrato);
        var wave = MathF.Sin(t * swings * MathF.PI);
        if (wave < 0f)
        {
            wave *= Math.Clamp(elasticity, 0f, 1f);
        }

        return punch * (wave * (1f - t));
    }

    /// <summary>Random shake keypoints, about <paramref name="vibrato"/> a second, fading when asked, zero at both ends.</summary>
    internal static Vector3[] ShakePoints(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut, bool flat)
    {
        var count = Math.Clamp((int)MathF.Round(Math.Max(1, vibrato) * duration), 2, 200);
        var points = new Vector3[count + 1];
        var direction = Rng.onUnitSphere;
        var spread = Math.Clamp(randomness, 0f, 180f);
        points[0] = Vector3.Zero;
        for (var i = 1; i < count; i++)
        {
            // Each kick turns away from the last one by up to 'spread' degrees, mostly reversing it.
            var turn = Quaternion.CreateFromAxisAngle(Rng.onUnitSphere, Rng.Range(-spread, spread) * MathF.PI / 180f);
            direction = Vector3.Normalize(Vector3.Transform(-direction, turn));
            var decay = fadeOut ? 1f - ((float)i / count) : 1f;
            var p = direction * strength * decay;
            points[i] = flat ? p with { Z = 0f } : p;
        }

        points[count] = Vector3.Zero;
        return points;
    }

    internal static Vector3 Sample(Vector3[] points, float t)
    {
        var f = Math.Clamp(t, 0f, 1f) * (points.Length - 1);
        var i = Math.Min((int)f, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], Math.Clamp(f - i, 0f, 1f));
    }

    /// <summary>Height factor of a jump: <paramref name="jumps"/> hops of height 1 over t in [0, 1].</summary>
    internal static float Hop(float t, int jumps)
    {
        var n = Math.Max(1, jumps);
        var f = t * n;
        f -= MathF.Floor(f);
        if (t >= 1f)
        {
            return 0f;
        }

        return 4f * f * (1f - f);
    }
}
