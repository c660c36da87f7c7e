using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Ropes;

public sealed partial class Rope
{
    /// <summary>The message each part of a cut rope receives with its <see cref="RopeSplitInfo"/>.</summary>
    public const string SplitMessage = "OnRopeSplit";

    /// <summary>
    /// Cuts the rope after <paramref name="particle"/> into two new ropes (copies of this object), each keeping its
    /// particles' positions and velocities, and destroys this one. <paramref name="outParts"/>, when given, must hold
    /// two entries and receives the parts (null for a part too short to be a rope). A rope splits once.
    /// </summary>
    public void SplitAt(int particle, Rope?[]? outParts = null)
    {
        if (!TryInitialize() || (outParts is not null && outParts.Length != 2) || wasSplit)
        {
            return;
        }

        CompleteJob();
        wasSplit = true;
        var name = gameObject.name;
        var first = CreateRopeFromParticles(0, particle, name + "_split0");
        var second = CreateRopeFromParticles(particle + 1, measured.particleCount - 1, name + "_split1");
        Destroy(gameObject);
        if (outParts is not null)
        {
            outParts[0] = first;
            outParts[1] = second;
        }
    }

    private Rope? CreateRopeFromParticles(int first, int last, string name)
    {
        if (first < 0 || last - first + 1 < 2 || last > measured.particleCount - 1)
        {
            return null;
        }

        var a = positions[first];
        var b = positions[last];
        var u = RopeTube.SafeNormalize(b - a);
        var copyObject = Instantiate(gameObject, Vector3.Zero, Quaternion.Identity);
        copyObject.name = name;
        var copy = copyObject.GetComponent<Rope>()!;
        copy.isLoop = false;

        // Its rest length is this rope's share for the range, laid straight from the first particle.
        var share = measured.realCurveLength * (last - first + 1) / measured.particleCount;
        copy.spawnPoints = [a, b + (u * (share - Vector3.Distance(a, b)))];
        copy.transform.localScale = Vector3.One;
        copy.ResetToSpawnCurve();
        if (!copy.initialized)
        {
            return copy;
        }

        for (var j = 0; j < copy.measured.particleCount && first + j < measured.particleCount; j++)
        {
            copy.positions[j] = positions[first + j];
            copy.prevPositions[j] = prevPositions[first + j];
            copy.stepStartPositions[j] = positions[first + j];
        }

        copyObject.SendMessage(SplitMessage, new RopeSplitInfo { firstParticle = first, lastParticle = last, sourceMeasurements = measured });
        return copy;
    }
}
