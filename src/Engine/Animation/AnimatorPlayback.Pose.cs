namespace MonsterArcade.Engine.Animation;

internal sealed partial class AnimatorPlayback
{
    private readonly List<string> partPaths = [];
    private int[][] stateTrackParts = [];
    private PartPose[] from = [];
    private PartPose[] to = [];

    /// <summary>Paths of every part some clip of the controller animates, in binding order.</summary>
    internal IReadOnlyList<string> parts => partPaths;

    private void BindParts()
    {
        var states = controller.states;
        stateTrackParts = new int[states.Count][];
        for (var s = 0; s < states.Count; s++)
        {
            var tracks = states[s].clip?.tracks;
            var map = new int[tracks?.Count ?? 0];
            for (var t = 0; t < map.Length; t++)
            {
                var path = tracks![t].path;
                var index = partPaths.IndexOf(path);
                if (index < 0)
                {
                    index = partPaths.Count;
                    partPaths.Add(path);
                }

                map[t] = index;
            }

            stateTrackParts[s] = map;
        }

        from = new PartPose[partPaths.Count];
        to = new PartPose[partPaths.Count];
    }

    /// <summary>
    /// Writes the pose of every part into <paramref name="output"/>: the playing clip over the rest pose, blended
    /// into the incoming one during a fade. Parts a clip leaves alone sit at rest.
    /// </summary>
    internal void Evaluate(PartPose[] rest, PartPose[] output)
    {
        Array.Copy(rest, from, partPaths.Count);
        SampleInto(current, rest, from);
        if (!inTransition)
        {
            Array.Copy(from, output, partPaths.Count);
            return;
        }

        Array.Copy(rest, to, partPaths.Count);
        SampleInto(next, rest, to);
        var w = transitionInfo.weight;
        for (var p = 0; p < partPaths.Count; p++)
        {
            output[p] = PartPose.Blend(from[p], to[p], w);
        }
    }

    private void SampleInto(in Slot slot, PartPose[] rest, PartPose[] into)
    {
        if (slot.state?.clip is not { } clip || slot.stateIndex < 0)
        {
            return;
        }

        var map = stateTrackParts[slot.stateIndex];
        for (var t = 0; t < map.Length; t++)
        {
            var part = map[t];
            clip.SamplePose(t, slot.time, rest[part], out into[part]);
        }
    }
}
