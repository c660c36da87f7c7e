namespace MonsterArcade.Engine.Animation;

/// <summary>
/// Names of the parts a primitive rig gives its animated root, as direct children, for the clips in
/// <see cref="AnimationClips"/>. Each part is an empty pivot object placed at its joint (hip, shoulder, neck,
/// waist) with the visible primitive as its child, offset away from the joint, so that rotating the part swings
/// the limb about the joint. Rest pose: whatever the builder sets; clips only add offsets to it.
/// Axes: +Z is forward, +Y up, +X right; ArmL and LegL sit on the -X side.
/// </summary>
public static class RigParts
{
    /// <summary>Torso pivot at the waist; carries the bob, lean and hops. Head and arms may also be its children
    /// ("Body/Head"), but the library clips address them as direct children of the root.</summary>
    public const string Body = "Body";

    /// <summary>Head pivot at the neck.</summary>
    public const string Head = "Head";

    /// <summary>Left arm pivot at the shoulder; the arm hangs down (-Y) at rest.</summary>
    public const string ArmL = "ArmL";

    public const string ArmR = "ArmR";

    /// <summary>Left leg pivot at the hip; the leg hangs down (-Y) at rest.</summary>
    public const string LegL = "LegL";

    public const string LegR = "LegR";
}
