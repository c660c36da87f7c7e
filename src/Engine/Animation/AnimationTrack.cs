using System.Numerics;

namespace MonsterArcade.Engine.Animation;

/// <summary>
/// The keyframes of one rig part, addressed by its path below the animated object ("Body", "Body/Head").
/// Each channel (position, rotation, scale) is optional; keys are kept sorted by time.
/// </summary>
public sealed class AnimationTrack
{
    internal PoseKey<Vector3>[] positions = [];
    internal PoseKey<Quaternion>[] rotations = [];
    internal PoseKey<Vector3>[] scales = [];

    internal AnimationTrack(string path) => this.path = path;

    /// <summary>Path of the part relative to the animated object, '/' between names.</summary>
    public string path { get; }

    public bool hasPosition => positions.Length > 0;

    public bool hasRotation => rotations.Length > 0;

    public bool hasScale => scales.Length > 0;

    internal static void Insert<T>(ref PoseKey<T>[] keys, PoseKey<T> key)
        where T : struct
    {
        var list = new List<PoseKey<T>>(keys);
        var i = list.FindIndex(k => k.time >= key.time);
        if (i >= 0 && MathF.Abs(list[i].time - key.time) < 1e-6f)
        {
            list[i] = key;
        }
        else
        {
            list.Insert(i < 0 ? list.Count : i, key);
        }

        keys = [.. list];
    }

    internal static Vector3 Sample(PoseKey<Vector3>[] keys, float t, bool smooth)
    {
        var i = Segment(keys, t, out var f, smooth);
        return i < 0 ? keys[0].value : i >= keys.Length - 1 ? keys[^1].value : Vector3.Lerp(keys[i].value, keys[i + 1].value, f);
    }

    internal static Quaternion Sample(PoseKey<Quaternion>[] keys, float t, bool smooth)
    {
        var i = Segment(keys, t, out var f, smooth);
        return i < 0 ? keys[0].value : i >= keys.Length - 1 ? keys[^1].value : Quaternion.Slerp(keys[i].value, keys[i + 1].value, f);
    }

    /// <summary>Index of the key at or before t (-1 before the first) and the blend towards the next one.</summary>
    private static int Segment<T>(PoseKey<T>[] keys, float t, out float f, bool smooth)
        where T : struct
    {
        f = 0f;
        if (t <= keys[0].time)
        {
            return -1;
        }

        var lo = 0;
        var hi = keys.Length - 1;
        if (t >= keys[hi].time)
        {
            return hi;
        }

        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].time <= t)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var span = keys[lo + 1].time - keys[lo].time;
        f = span > 1e-6f ? (t - keys[lo].time) / span : 1f;
        if (smooth)
        {
            f = f * f * (3f - 2f * f);
        }

        return lo;
    }
}
