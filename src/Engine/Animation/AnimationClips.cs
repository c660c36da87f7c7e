using System.Numerics;

namespace MonsterArcade.Engine.Animation;

/// <summary>
/// Reusable clips for rigs built from primitives with the parts named in <see cref="RigParts"/>. Every call builds
/// a new clip (add events to it freely). Angles in degrees, lengths in seconds, distances in local metres; all are
/// offsets from the rig's rest pose. Rotating a hanging limb by -X swings it forward.
/// </summary>
public static class AnimationClips
{
    /// <summary>Normalized time at which <see cref="AttackSwing"/> lands its blow.</summary>
    public const float AttackHitTime = 0.6f;

    /// <summary>Normalized time at which <see cref="ScareLunge"/> reaches furthest.</summary>
    public const float ScarePeakTime = 0.3f;

    /// <summary>Breathing bob: the body rises and sinks, the head nods, the arms sway. Loops.</summary>
    public static AnimationClip IdleBob(float length = 1.6f, float bob = 0.04f)
    {
        var h = length * 0.5f;
        return new AnimationClip("IdleBob", length, loop: true)
            .Move(RigParts.Body, (0f, Vector3.Zero), (h, new Vector3(0f, bob, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.Head, (0f, Vector3.Zero), (h, new Vector3(4f, 0f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.ArmL, (0f, new Vector3(0f, 0f, -3f)), (h, new Vector3(0f, 0f, -7f)), (length, new Vector3(0f, 0f, -3f)))
            .Rotate(RigParts.ArmR, (0f, new Vector3(0f, 0f, 3f)), (h, new Vector3(0f, 0f, 7f)), (length, new Vector3(0f, 0f, 3f)));
    }

    /// <summary>Walk cycle: legs and arms swing in opposition, the body bobs twice a cycle. Loops.</summary>
    public static AnimationClip Walk(float length = 0.8f, float swing = 25f, float bob = 0.04f) =>
        Gait("Walk", length, swing, swing * 0.8f, bob, lean: 0f);

    /// <summary>Run cycle: wider swings, a forward lean and a higher bob. Loops.</summary>
    public static AnimationClip Run(float length = 0.5f, float swing = 45f, float bob = 0.08f) =>
        Gait("Run", length, swing, swing, bob, lean: 10f);

    /// <summary>Jump: crouch, spring up with the arms thrown up, tuck the legs, land. Does not loop.</summary>
    public static AnimationClip Jump(float length = 0.6f, float height = 0.15f)
    {
        float T(float f) => f * length;
        return new AnimationClip("Jump", length)
            .Move(RigParts.Body, (0f, Vector3.Zero), (T(0.15f), new Vector3(0f, -height * 0.6f, 0f)), (T(0.4f), new Vector3(0f, height, 0f)), (T(0.85f), new Vector3(0f, -height * 0.3f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.ArmL, (0f, Vector3.Zero), (T(0.15f), new Vector3(20f, 0f, 0f)), (T(0.4f), new Vector3(-150f, 0f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.ArmR, (0f, Vector3.Zero), (T(0.15f), new Vector3(20f, 0f, 0f)), (T(0.4f), new Vector3(-150f, 0f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.LegL, (0f, Vector3.Zero), (T(0.15f), new Vector3(-20f, 0f, 0f)), (T(0.55f), new Vector3(-45f, 0f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.LegR, (0f, Vector3.Zero), (T(0.15f), new Vector3(-20f, 0f, 0f)), (T(0.55f), new Vector3(-30f, 0f, 0f)), (length, Vector3.Zero));
    }

    /// <summary>Attack: the right arm winds back and swings down across, the body twisting with it. Does not loop.</summary>
    public static AnimationClip AttackSwing(float length = 0.5f)
    {
        float T(float f) => f * length;
        return new AnimationClip("AttackSwing", length)
            .Rotate(RigParts.ArmR, (0f, Vector3.Zero), (T(0.3f), new Vector3(-150f, 0f, 20f)), (T(AttackHitTime), new Vector3(-30f, 0f, -30f)), (length, Vector3.Zero))
            .Rotate(RigParts.Body, (0f, Vector3.Zero), (T(0.3f), new Vector3(0f, 20f, 0f)), (T(AttackHitTime), new Vector3(10f, -25f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.ArmL, (0f, Vector3.Zero), (T(0.3f), new Vector3(-30f, 0f, 0f)), (length, Vector3.Zero));
    }

    /// <summary>Scare: the body lunges forward and up, the head swells, both arms reach out. Does not loop.</summary>
    public static AnimationClip ScareLunge(float length = 0.7f, float reach = 0.3f)
    {
        float T(float f) => f * length;
        var peak = T(ScarePeakTime);
        return new AnimationClip("ScareLunge", length)
            .Move(RigParts.Body, (0f, Vector3.Zero), (T(0.1f), new Vector3(0f, -0.05f, -0.1f)), (peak, new Vector3(0f, 0.1f, reach)), (T(0.7f), new Vector3(0f, 0.05f, reach * 0.8f)), (length, Vector3.Zero))
            .Rotate(RigParts.Body, (0f, Vector3.Zero), (peak, new Vector3(15f, 0f, 0f)), (length, Vector3.Zero))
            .Scale(RigParts.Head, (0f, Vector3.One), (peak, new Vector3(1.3f)), (T(0.7f), new Vector3(1.2f)), (length, Vector3.One))
            .Rotate(RigParts.ArmL, (0f, Vector3.Zero), (peak, new Vector3(-100f, 0f, -15f)), (length, Vector3.Zero))
            .Rotate(RigParts.ArmR, (0f, Vector3.Zero), (peak, new Vector3(-100f, 0f, 15f)), (length, Vector3.Zero));
    }

    /// <summary>Victory: hops with both arms raised high and a little squash on landing. Loops.</summary>
    public static AnimationClip VictoryHop(float length = 0.6f, float height = 0.3f)
    {
        float T(float f) => f * length;
        return new AnimationClip("VictoryHop", length, loop: true)
            .Move(RigParts.Body, (0f, Vector3.Zero), (T(0.5f), new Vector3(0f, height, 0f)), (length, Vector3.Zero))
            .Scale(RigParts.Body, (0f, new Vector3(1.08f, 0.92f, 1.08f)), (T(0.2f), Vector3.One), (T(0.9f), Vector3.One), (length, new Vector3(1.08f, 0.92f, 1.08f)))
            .Rotate(RigParts.ArmL, (0f, new Vector3(0f, 0f, -140f)), (T(0.5f), new Vector3(0f, 0f, -165f)), (length, new Vector3(0f, 0f, -140f)))
            .Rotate(RigParts.ArmR, (0f, new Vector3(0f, 0f, 140f)), (T(0.5f), new Vector3(0f, 0f, 165f)), (length, new Vector3(0f, 0f, 140f)))
            .Rotate(RigParts.LegL, (0f, Vector3.Zero), (T(0.5f), new Vector3(-15f, 0f, 0f)), (length, Vector3.Zero))
            .Rotate(RigParts.LegR, (0f, Vector3.Zero), (T(0.5f), new Vector3(-15f, 0f, 0f)), (length, Vector3.Zero));
    }

    private static AnimationClip Gait(string name, float length, float legSwing, float armSwing, float bob, float lean)
    {
        var q = length * 0.25f;
        var h = length * 0.5f;
        var up = new Vector3(0f, bob, 0f);
        return new AnimationClip(name, length, loop: true)
            .Rotate(RigParts.LegL, (0f, new Vector3(-legSwing, 0f, 0f)), (h, new Vector3(legSwing, 0f, 0f)), (length, new Vector3(-legSwing, 0f, 0f)))
            .Rotate(RigParts.LegR, (0f, new Vector3(legSwing, 0f, 0f)), (h, new Vector3(-legSwing, 0f, 0f)), (length, new Vector3(legSwing, 0f, 0f)))
            .Rotate(RigParts.ArmL, (0f, new Vector3(armSwing, 0f, 0f)), (h, new Vector3(-armSwing, 0f, 0f)), (length, new Vector3(armSwing, 0f, 0f)))
            .Rotate(RigParts.ArmR, (0f, new Vector3(-armSwing, 0f, 0f)), (h, new Vector3(armSwing, 0f, 0f)), (length, new Vector3(-armSwing, 0f, 0f)))
            .Move(RigParts.Body, (0f, Vector3.Zero), (q, up), (h, Vector3.Zero), (h + q, up), (length, Vector3.Zero))
            .Rotate(RigParts.Body, (0f, new Vector3(lean, 0f, 0f)), (length, new Vector3(lean, 0f, 0f)));
    }
}
