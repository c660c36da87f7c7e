/*
 * Moves the agents through one frame, called from OnUpdate after carving is brought up to date.
 * All agents steer, then all commit, then overlaps between agents and with uncarved obstacles are
 * measured from the committed positions. Both of those passes hand their corrections to AddPush,
 * and ApplyPush runs once per agent after them, so the order of the passes matters.
 */
using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Navigation;

public sealed partial class NavMeshSystem
{
    private readonly BehaviourList agents = new(b => ((NavMeshAgent)b).systemSlot, (b, slot) => ((NavMeshAgent)b).systemSlot = slot);

    internal void Add(NavMeshAgent agent) => agents.Add(agent);

    internal void Remove(NavMeshAgent agent) => agents.Remove(agent);

    private void StepAgents(float dt)
    {
        // With no time passing, the whole step is skipped, pushes included.
        if (dt <= 0f)
        {
            return;
        }

        // The passes share this count, so an agent listed beyond it waits for a later frame.
        // EndWalk sits in the finally block so that the walk is closed even if an agent throws.
        var count = agents.BeginWalk();
        try
        {
            for (var i = 0; i < count; i++)
            {
                Agent(i)?.Steer(dt);
            }

            for (var i = 0; i < count; i++)
            {
                Agent(i)?.Commit(dt);
            }

            // Separation works on where the agents ended up, so that no overlap is left at the end of the frame.
            Separate(count);
            PushOutOfObstacles(count);
            for (var i = 0; i < count; i++)
            {
                Agent(i)?.ApplyPush();
            }
        }
        finally
        {
            agents.EndWalk();
        }
    }

    /// <summary>
    /// Gives null for an empty slot, which the callers skip.
    /// </summary>
    private NavMeshAgent? Agent(int i) => agents[i] as NavMeshAgent;

    /// <summary>Overlapping agents move apart; the one with the lower priority value holds its ground.</summary>
    private void Separate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Agent(i) is not { onMesh: true } a)
            {
                continue;
            }

            for (var j = i + 1; j < count; j++)
            {
                if (Agent(j) is not { onMesh: true } b)
                {
                    continue;
                }

                var d = b.ground - a.ground;
                // Agents further apart in height than the taller of the two, such as on separate
                // floors, do not interact.
                if (MathF.Abs(d.Y) > MathF.Max(a.height, b.height))
                {
                    continue;
                }

                d.Y = 0f;
                var min = a.radius + b.radius;
                var d2 = d.LengthSquared();
                if (d2 >= min * min)
                {
                    continue;
                }

                var dist = MathF.Sqrt(d2);
                // Agents on the same spot have no direction between them, so slot parity picks one
                // along X: slots 0 and 1 send b towards -X and a towards +X.
                var dir = dist > 1e-5f ? d / dist : new Vector3(((i + j) & 1) == 0 ? 1f : -1f, 0f, 0f);
                var overlap = (min - dist) * 0.5f;
                // The share is the part a moves. Radii of 0.5 at distance 0.6 overlap by 0.4:
                // equal priorities move 0.2 each, while priorities 10 and 50 leave a in place and
                // move b the full 0.4.
                var share = a.avoidancePriority == b.avoidancePriority ? 0.5f : a.avoidancePriority < b.avoidancePriority ? 0f : 1f;
                a.AddPush(-dir * (overlap * 2f * share));
                b.AddPush(dir * (overlap * 2f * (1f - share)));
            }
        }
    }

    /// <summary>Obstacles that do not carve still keep agents out of their footprint.</summary>
    private void PushOutOfObstacles(int count)
    {
        foreach (var o in obstacles)
        {
            // A carved obstacle is already cut out of the mesh; a carving one whose cut is lifted
            // still pushes.
            if ((o.carving && o.carvedNow) || !o.isActiveAndEnabled)
            {
                continue;
            }

            var volume = o.ToCarveVolume();
            System.Numerics.Matrix4x4.Invert(volume.transform, out var inv);
            var half = volume.size * 0.5f;
            for (var i = 0; i < count; i++)
            {
                if (Agent(i) is not { onMesh: true } a)
                {
                    continue;
                }

                var p = a.ground;
                if (volume.isCylinder)
                {
                    var c = volume.transform.Translation;
                    var d = new Vector3(p.X - c.X, 0f, p.Z - c.Z);
                    var r = half.X + a.radius;
                    var len = d.Length();
                    if (len < r && p.Y < c.Y + half.Y && p.Y + a.height > c.Y - half.Y)
                    {
                        // Pushes straight out to the rim: obstacle radius 1, agent radius 0.5 and
                        // distance 1.2 give 0.3. At the exact centre there is no direction, so +X
                        // is used.
                        a.AddPush(len > 1e-5f ? d * ((r - len) / len) : new Vector3(r, 0f, 0f));
                    }

                    continue;
                }

                var local = Vector3.Transform(p, inv);
                var scale = new Vector3(volume.transform.M11, volume.transform.M12, volume.transform.M13).Length();
                // Converts the agent radius to box units, since the test runs in local space: at
                // scale 2, a radius of 0.5 becomes 0.25. The floor avoids dividing by zero.
                var pad = a.radius / MathF.Max(scale, 1e-4f);
                var ex = half.X + pad - MathF.Abs(local.X);
                var ez = half.Z + pad - MathF.Abs(local.Z);
                if (ex > 0f && ez > 0f && MathF.Abs(local.Y) < half.Y + a.height / MathF.Max(scale, 1e-4f))
                {
                    // Leaves by the shallower side: depths of 0.25 in X and 1.05 in Z give a push
                    // along X only.
                    var outLocal = ex < ez ? new Vector3(MathF.Sign(local.X) * ex, 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(local.Z) * ez);
                    // TransformNormal leaves out the translation, because this is a displacement;
                    // the scale brings it back to world units.
                    a.AddPush(Vector3.TransformNormal(outLocal, volume.transform));
                }
            }
        }
    }
}
