using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Animation;

/// <summary>
/// A procedural clip: keyframed local poses of a rig's named parts. By default keys are offsets from each part's
/// rest pose (the local pose it had when the animator first bound it): position is added, rotation applied in the
/// part's own frame first, scale multiplied. Set <see cref="relativeToRest"/> false for absolute local poses.
/// Built in code: <c>new AnimationClip("Walk", 0.8f, loop: true).Rotate("LegL", (0f, new(25, 0, 0)), ...)</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> trackList = [];
    private readonly List<AnimationEvent> eventList = [];

    /// <param name="name">Clip name, for logs and state info.</param>
    /// <param name="length">Length in seconds (at least 0.001).</param>
    /// <param name="loop">Whether playback wraps round; otherwise it holds the last pose.</param>
    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = float.IsFinite(length) && length > 0.001f ? length : 0.001f;
        isLooping = loop;
    }

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    public bool isLooping { get; }

    /// <summary>Whether keys are offsets from the rest pose (default) or absolute local poses.</summary>
    public bool relativeToRest { get; set; } = true;

    /// <summary>Ease in and out between keys (default) instead of straight lines.</summary>
    public bool smooth { get; set; } = true;

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>Adds position keys (local metres) for the part at <paramref name="path"/>.</summary>
    public AnimationClip Move(string path, params (float time, Vector3 value)[] keys)
    {
        var track = Track(path);
        foreach (var (time, value) in keys)
        {
            AnimationTrack.Insert(ref track.positions, new PoseKey<Vector3>(time, value));
        }

        return this;
    }

    /// <summary>Adds rotation keys given as Euler angles in degrees (applied Z, then X, then Y).</summary>
    public AnimationClip Rotate(string path, params (float time, Vector3 eulerDegrees)[] keys)
    {
        var track = Track(path);
        foreach (var (time, euler) in keys)
        {
            AnimationTrack.Insert(ref track.rotations, new PoseKey<Quaternion>(time, Quaternion.Euler(euler)));
        }

        return this;
    }

    /// <summary>Adds rotation keys given as quaternions.</summary>
    public AnimationClip Rotate(string path, params (float time, Quaternion value)[] keys)
    {
        var track = Track(path);
        foreach (var (time, value) in keys)
        {
            AnimationTrack.Insert(ref track.rotations, new PoseKey<Quaternion>(time, Quaternion.Normalize(value)));
        }

        return this;
    }

    /// <summary>Adds scale keys (factors) for the part at <paramref name="path"/>.</summary>
    public AnimationClip Scale(string path, params (float time, Vector3 value)[] keys)
    {
        var track = Track(path);
        foreach (var (time, value) in keys)
        {
            AnimationTrack.Insert(ref track.scales, new PoseKey<Vector3>(time, value));
        }

        return this;
    }

    /// <summary>Adds an event at <paramref name="time"/> seconds (clamped into the clip).</summary>
    public AnimationClip AddEvent(float time, string functionName, object? parameter = null)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0f, length), functionName, parameter);
        var i = eventList.FindIndex(x => x.time > e.time);
        eventList.Insert(i < 0 ? eventList.Count : i, e);
        return this;
    }

    /// <summary>The clip-local time for a playback time in seconds: wrapped when looping, else held at the ends.</summary>
    public float LocalTime(float time)
    {
        if (isLooping)
        {
            var t = time % length;
            return t < 0f ? t + length : t;
        }

        return Math.Clamp(time, 0f, length);
    }

    /// <summary>
    /// The local pose of track <paramref name="track"/> at playback time <paramref name="time"/> for a part whose rest
    /// pose is given; channels the track lacks keep the rest value.
    /// </summary>
    public void SamplePose(int track, float time, in PartPose rest, out PartPose pose)
    {
        var t = LocalTime(time);
        var tr = trackList[track];
        pose = rest;
        if (tr.positions.Length > 0)
        {
            var v = AnimationTrack.Sample(tr.positions, t, smooth);
            pose.position = relativeToRest ? rest.position + v : v;
        }

        if (tr.rotations.Length > 0)
        {
            var q = AnimationTrack.Sample(tr.rotations, t, smooth);
            pose.rotation = relativeToRest ? Quaternion.Normalize(rest.rotation * q) : q;
        }

        if (tr.scales.Length > 0)
        {
            var s = AnimationTrack.Sample(tr.scales, t, smooth);
            pose.scale = relativeToRest ? rest.scale * s : s;
        }
    }

    private AnimationTrack Track(string path)
    {
        foreach (var t in trackList)
        {
            if (t.path == path)
            {
                return t;
            }
        }

        var track = new AnimationTrack(path);
        trackList.Add(track);
        return track;
    }
}
