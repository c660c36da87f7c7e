/*
 * Plays library clips on a test rig and checks that they visibly move it and then bring it back.
 * Each case records the rest pose, the clip's first pose and the furthest any part strays from it,
 * then jumps to the clip's end and compares. Pose reads a part's local transform and Distance
 * folds the difference of two poses into one number for the thresholds.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Animation;

public class AnimationClipsTests
{
    public static TheoryData<string> Clips => new() { "IdleBob", "Walk", "Run", "Jump", "AttackSwing", "ScareLunge", "VictoryHop" };

    [Theory]
    [MemberData(nameof(Clips))]
    public void LibraryClipsMoveTheRigAndComeBackToWhereTheyStarted(string name)
    {
        using var h = new GameHarness();
        // The last arm catches any other name, so a name added to Clips without an arm of its own
        // would test VictoryHop.
        var clip = name switch
        {
            "IdleBob" => AnimationClips.IdleBob(),
            "Walk" => AnimationClips.Walk(),
            "Run" => AnimationClips.Run(),
            "Jump" => AnimationClips.Jump(),
            "AttackSwing" => AnimationClips.AttackSwing(),
            "ScareLunge" => AnimationClips.ScareLunge(),
            _ => AnimationClips.VictoryHop(),
        };
        var controller = new AnimatorController(name);
        // Added first and without a clip, so the rig starts here and the poses read after one step
        // are the rest pose.
        controller.AddState("Rest");
        controller.AddState(name, clip);
        var animator = TestRig.Build(controller);
        h.Step();
        var parts = new[] { RigParts.Body, RigParts.Head, RigParts.ArmL, RigParts.ArmR, RigParts.LegL, RigParts.LegR };
        var rest = Array.ConvertAll(parts, p => Pose(animator, p));

        animator.Play(name);
        // A zero-time update poses the rig at once, so first holds the pose at the clip's very
        // start.
        animator.Update(0f);
        var first = Array.ConvertAll(parts, p => Pose(animator, p));
        var furthest = 0f;
        for (var t = 0f; t < clip.length; t += 1f / 60f)
        {
            h.Step();
            for (var i = 0; i < parts.Length; i++)
            {
                furthest = MathF.Max(furthest, Distance(Pose(animator, parts[i]), first[i]));
            }
        }

        Assert.True(furthest > 0.05f, $"{name} hardly moves the rig ({furthest})");
        // Jumps to normalized time 1, since the stepped loop need not stop exactly on the clip's
        // end.
        animator.Play(name, 0, 1f);
        animator.Update(0f);
        for (var i = 0; i < parts.Length; i++)
        {
            var end = Pose(animator, parts[i]);
            Assert.True(Distance(end, first[i]) < 1e-3f, $"{name}: {parts[i]} ends away from its start");
            // A looping clip only has to meet its own start, which may differ from rest.
            if (!clip.isLooping)
            {
                Assert.True(Distance(end, rest[i]) < 1e-3f, $"{name}: {parts[i]} does not end at rest");
            }
        }

        // A state with no clip puts every part back at rest.
        animator.Play("Rest");
        animator.Update(0f);
        for (var i = 0; i < parts.Length; i++)
        {
            Assert.True(Distance(Pose(animator, parts[i]), rest[i]) < 1e-4f, $"{name}: {parts[i]} not back at rest");
        }
    }

    private static (Vector3 position, Quaternion rotation, Vector3 scale) Pose(Animator animator, string part)
    {
        var t = TestRig.Part(animator, part);
        return (t.localPosition, t.localRotation, t.localScale);
    }

    /// <summary>Metres, plus a metre per radian of turn, plus the change of scale.</summary>
    private static float Distance((Vector3 position, Quaternion rotation, Vector3 scale) a, (Vector3 position, Quaternion rotation, Vector3 scale) b)
    {
        // Abs is needed because q and -q are the same rotation; Min keeps rounding above 1 from
        // making Acos return NaN.
        var dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(a.rotation, b.rotation)));
        // A quarter turn has a dot of about 0.707, so it adds 2 * acos(0.707), about 1.57.
        return Vector3.Distance(a.position, b.position) + (2f * MathF.Acos(dot)) + Vector3.Distance(a.scale, b.scale);
    }
}
