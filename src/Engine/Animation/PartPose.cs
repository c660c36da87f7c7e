using System.Numerics;

namespace MonsterArcade.Engine.Animation;

/// <summary>A local pose of one rig part: position in metres, rotation, scale factors.</summary>
public struct PartPose
{
    public Vector3 position;
    public Quaternion rotation;
    public Vector3 scale;

    public PartPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        this.position = position;
        this.rotation = rotation;
        this.scale = scale;
    }

    public static PartPose identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> by weight <paramref name="t"/> (0 gives a).</summary>
    public static PartPose Blend(in PartPose a, in PartPose b, float t) =>
        new(Vector3.Lerp(a.position, b.position, t), Quaternion.Slerp(a.rotation, b.rotation, t), Vector3.Lerp(a.scale, b.scale, t));
}
