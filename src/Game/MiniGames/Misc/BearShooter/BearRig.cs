/*
 * Assembles two bears from one primitive model. Build wraps the model in a nav agent, a trigger
 * and a pose and returns it inactive as a template; BuildJumpScare hangs a slightly smaller one
 * under the view, adds the lunge and hides it. Both go through Model, which lays the parts out
 * facing +Z with the feet near y 0, so a change there alters both bears.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The bears built from primitives: the chasing bear template, and the big one that jumps into the view.</summary>
public static class BearRig
{
    public static readonly Color Fur = new(0.45f, 0.3f, 0.2f, 1f);
    public static readonly Color Belly = new(0.7f, 0.55f, 0.4f, 1f);
    public static readonly Color Eye = new(1f, 0.85f, 0.2f, 1f);

    /// <summary>The bear template (inactive): nav agent, a trigger that catches and is shot, and its model.</summary>
    public static Bear_Mini_Game_Shooter Build(Transform root)
    {
        var go = new GameObject("Bear") { tag = Bear_Mini_Game_Shooter.Tag };
        go.transform.SetParent(root, false);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.radius = 0.4f;
        agent.height = 1.6f;
        agent.speed = 2.6f;
        agent.acceleration = 12f;
        agent.angularSpeed = 360f;
        agent.stoppingDistance = 0f;
        // The agent is off in the template, so a spawned bear needs it enabled before it can
        // follow a path.
        agent.enabled = false;
        // Its whole height: the crosshair, at eye height, finds a bear standing in front.
        var reach = go.AddComponent<BoxCollider>();
        reach.isTrigger = true;
        // With its centre at 0.95 the box spans y 0 to 1.9, from the floor to just above the ears'
        // centres at 1.73.
        reach.size = new Vector3(1.1f, 1.9f, 0.8f);
        reach.center = new Vector3(0f, 0.95f, 0.1f);
        var body = go.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so the bear is moved by its agent and not by physics
        // forces.
        body.isKinematic = true;
        body.useGravity = false;

        var pose = go.AddComponent<BearPose>();
        // The model sits on a child because BearPose overwrites the body's local rotation each
        // frame; on the root that would fight the agent's turning.
        var model = new GameObject("Model");
        model.transform.SetParent(go.transform, false);
        pose.body = model.transform;
        (pose.armLeft, pose.armRight) = Model(model.transform, 1f);

        var bear = go.AddComponent<Bear_Mini_Game_Shooter>();
        bear.agent = agent;
        bear.pose = pose;
        go.SetActive(false);
        return bear;
    }

    /// <summary>The jump-scare bear: a huge head and claws right in front of the view, hidden until the catch.</summary>
    public static GameObject BuildJumpScare(Transform view)
    {
        var scare = new GameObject("BearJumScare");
        scare.transform.SetParent(view, false);
        // The head's centre is 1.45 * 0.9 = 1.305 above the model's origin, so a drop of 1.4 puts
        // it about 0.1 below the view's centre. Set this before adding BearScareLunge, which
        // records the position as its rest when it wakes.
        scare.transform.localPosition = new Vector3(0f, -1.4f, 1f);
        // The face is built toward +Z, the way the view looks, so a half turn makes the bear look
        // back at it.
        scare.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        Model(scare.transform, 0.9f);
        scare.AddComponent<BearScareLunge>();
        scare.SetActive(false);
        return scare;
    }

    /// <summary>Body, head with ears, snout, glowing eyes and arms; returns the two arm pivots.</summary>
    private static (Transform left, Transform right) Model(Transform model, float scale)
    {
        // The scale multiplies positions and sizes alike, which keeps the proportions and leaves
        // no gaps between the parts.
        var s = scale;
        WormBlocks.Shape(PrimitiveType.Sphere, "Body", model, new Vector3(0f, 0.75f, 0f) * s, new Vector3(0.95f, 1.1f, 0.8f) * s, Fur);
        WormBlocks.Shape(PrimitiveType.Sphere, "Belly", model, new Vector3(0f, 0.7f, 0.28f) * s, new Vector3(0.6f, 0.75f, 0.35f) * s, Belly);
        WormBlocks.Shape(PrimitiveType.Sphere, "Head", model, new Vector3(0f, 1.45f, 0.1f) * s, new Vector3(0.68f, 0.62f, 0.62f) * s, Fur);
        WormBlocks.Shape(PrimitiveType.Sphere, "Snout", model, new Vector3(0f, 1.36f, 0.4f) * s, new Vector3(0.3f, 0.22f, 0.22f) * s, Belly);
        WormBlocks.Shape(PrimitiveType.Sphere, "Nose", model, new Vector3(0f, 1.41f, 0.5f) * s, new Vector3(0.1f, 0.08f, 0.06f) * s, Palette.Ink);
        WormBlocks.Shape(PrimitiveType.Cube, "Mouth", model, new Vector3(0f, 1.27f, 0.48f) * s, new Vector3(0.2f, 0.05f, 0.04f) * s, new Color(0.35f, 0.05f, 0.05f, 1f));
        Arm(model, -1, s, out var left);
        Arm(model, 1, s, out var right);
        // A step of 2 visits -1 and 1 only, mirroring each part across x = 0.
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Sphere, "Ear", model, new Vector3(side * 0.26f, 1.73f, 0.05f) * s, new Vector3(0.2f, 0.2f, 0.1f) * s, Fur.WithBrightness(0.8f));
            WormBlocks.Shape(PrimitiveType.Sphere, "Eye", model, new Vector3(side * 0.14f, 1.53f, 0.36f) * s, new Vector3(0.1f, 0.1f, 0.06f) * s, Eye, Eye);
            WormBlocks.Shape(PrimitiveType.Capsule, "Leg", model, new Vector3(side * 0.24f, 0.22f, 0f) * s, new Vector3(0.26f, 0.24f, 0.26f) * s, Fur.WithBrightness(0.85f));
        }

        return (left, right);
    }

    /// <summary>
    /// Builds the arm below an empty shoulder object and returns that object. Turning the pivot
    /// swings arm and claws together around the shoulder, where turning the capsule itself would
    /// spin it around its middle.
    /// </summary>
    private static void Arm(Transform model, int side, float s, out Transform pivot)
    {
        var shoulder = new GameObject(side < 0 ? "ArmLeft" : "ArmRight");
        shoulder.transform.SetParent(model, false);
        shoulder.transform.localPosition = new Vector3(side * 0.45f, 1.05f, 0.05f) * s;
        WormBlocks.Shape(PrimitiveType.Capsule, "Arm", shoulder.transform, new Vector3(0f, -0.3f, 0f) * s, new Vector3(0.2f, 0.32f, 0.2f) * s, Fur.WithBrightness(0.9f));
        // Three claws sit side by side at x -0.06, 0 and 0.06, before scaling, at the arm's lower
        // end.
        for (var c = -1; c <= 1; c++)
        {
            WormBlocks.Shape(PrimitiveType.Cube, "Claw", shoulder.transform, new Vector3(c * 0.06f, -0.64f, 0.05f) * s, new Vector3(0.03f, 0.1f, 0.03f) * s, Palette.Default);
        }

        pivot = shoulder.transform;
    }
}
