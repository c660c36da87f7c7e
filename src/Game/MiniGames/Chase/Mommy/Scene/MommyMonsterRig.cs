/*
 * Builds the climbing monster as one root object that carries the catch box, a kinematic body, a
 * disabled agent and the controller, with the visible model and a small target box as children.
 * Build adds the controller to the root, then fills its fields with the agent, the two poses, the
 * model and the target. BuildBody shapes the model through Part, and through Limb for the arms and
 * legs. The agent holds the root 1 above the navigation mesh, so child heights count from there
 * and not from the floor.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>
/// The climbing monster from primitives: a tall, thin, long-limbed body in sickly pink with a wide toothy grin and
/// glowing eyes, on a navigation agent. Its model rides high on the walls when climbing and low on the ground.
/// </summary>
public static class MommyMonsterRig
{
    /// <summary>Height of the model's root above the agent when climbing.</summary>
    public const float ClimbHeight = 2.2f;

    /// <summary>Metres below the agent where the model waits, out of sight in its shaft, before the intro.</summary>
    public const float HiddenDepth = 5f;

    /// <summary>
    /// Part compares its colour with this one to choose which parts get SkinGlow, so a part in any
    /// other shade gets no glow there.
    /// </summary>
    private static readonly Color Skin = new(0.86f, 0.36f, 0.55f, 1f);
    private static readonly Color SkinGlow = new(0.25f, 0.05f, 0.12f, 1f);
    private static readonly Color Dark = new(0.2f, 0.06f, 0.12f, 1f);

    /// <summary>
    /// The caller still has to set m_GameMommyManager on the returned controller, as MommyScene
    /// does.
    /// </summary>
    public static S_EnemyMommyController Build(Vector3 at)
    {
        var root = new GameObject("ClimbingMonster") { tag = "AI", layer = MommyCourseKit.AimThroughLayer };
        root.transform.position = at;
        var catchBox = root.AddComponent<BoxCollider>();
        catchBox.isTrigger = true;
        catchBox.size = new Vector3(1.6f, 3f, 1.6f);
        // Moved by its agent, so the pipe mouths (triggers themselves) see it pass.
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so physics neither drops the root nor works against the
        // agent that moves it.
        body.isKinematic = true;
        body.useGravity = false;
        var agent = root.AddComponent<NavMeshAgent>();
        // Holds the root 1 above the mesh. The -1 in both poses below takes that same 1 off again,
        // so these numbers have to change together.
        agent.baseOffset = 1f;
        agent.radius = 0.3f;
        agent.acceleration = 20f;
        agent.angularSpeed = 360f;
        // The agent starts disabled, so it does not steer the root until it is enabled.
        agent.enabled = false;
        var monster = root.AddComponent<S_EnemyMommyController>();
        root.AddComponent<S_EnemyMommyTrigger>().m_EnemyMommyController = monster;
        monster.m_Agent = agent;
        // A mask with a single bit set, the glass layer's; a layer 3, for example, would give 8.
        monster.m_LayerMaskIgnore = 1 << MommyCourseKit.GlassLayer;

        // ClimbHeight counts from the floor, so 2.2 - 1 puts this pose 1.2 above the root.
        // LowerPos at -1 puts the model's origin on the floor.
        monster.m_UpperPos = Pose(root.transform, "UpperPos", new Vector3(0f, ClimbHeight - 1f, 0f));
        monster.m_LowerPos = Pose(root.transform, "LowerPos", new Vector3(0f, -1f, 0f));
        var model = new GameObject("MommyModel");
        model.transform.SetParent(root.transform, false);
        // With the root at y 1 the model's origin starts at -4 and the hair, centred 3 above it,
        // at -1, so the whole body is below the floor.
        model.transform.localPosition = new Vector3(0f, -HiddenDepth, 0f);
        BuildBody(model.transform);
        monster.m_MommyModel = model.transform;
        // The same transform as m_MommyModel, so moving one moves the other.
        monster.m_MommyModelJumpScare = model.transform;

        // A separate child because an object has one tag: the root is "AI", this small trigger box
        // is "Enemy".
        var target = new GameObject("TrackPoint") { tag = "Enemy", layer = MommyCourseKit.AimThroughLayer };
        target.transform.SetParent(root.transform, false);
        var targetBox = target.AddComponent<BoxCollider>();
        targetBox.isTrigger = true;
        targetBox.size = new Vector3(0.3f);
        monster.m_Target = target.transform;
        root.AddComponent<S_MommyAnimController>();
        return monster;
    }

    private static Transform Pose(Transform parent, string name, Vector3 at)
    {
        var pose = new GameObject(name);
        pose.transform.SetParent(parent, false);
        pose.transform.localPosition = at;
        return pose.transform;
    }

    private static void BuildBody(Transform model)
    {
        Part(model, PrimitiveType.Capsule, "Torso", new Vector3(0f, 1.6f, 0f), new Vector3(0.55f, 0.9f, 0.4f), Skin);
        Part(model, PrimitiveType.Sphere, "Head", new Vector3(0f, 2.75f, 0f), new Vector3(0.75f, 0.7f, 0.7f), Skin);
        Part(model, PrimitiveType.Sphere, "Hair", new Vector3(0f, 3.0f, -0.08f), new Vector3(0.82f, 0.45f, 0.75f), Dark);
        Part(model, PrimitiveType.Cube, "Mouth", new Vector3(0f, 2.58f, 0.34f), new Vector3(0.5f, 0.12f, 0.04f), Dark);
        for (var i = 0; i < 6; i++)
        {
            // Six teeth 0.084 apart run from x -0.21 to 0.21, centred on the mouth. The negative
            // height turns each cone upside down.
            Part(model, PrimitiveType.Cone, "Tooth", new Vector3(-0.21f + (i * 0.084f), 2.6f, 0.36f), new Vector3(0.04f, -0.07f, 0.04f), Palette.Default);
        }

        // Runs twice, for side -1 and 1, and multiplies x by it to mirror the eye, arm, leg and
        // claw.
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = Part(model, PrimitiveType.Sphere, "Eye", new Vector3(side * 0.16f, 2.82f, 0.3f), new Vector3(0.16f, 0.11f, 0.08f), Palette.Yellow);
            eye.GetComponent<MeshRenderer>()!.sharedMaterial = MommyCourseKit.Glow(Palette.Yellow);
            Limb(model, "Arm", new Vector3(side * 0.4f, 2.1f, 0f), new Vector3(side * 0.95f, 0.6f, 0.35f));
            Limb(model, "Leg", new Vector3(side * 0.18f, 0.8f, 0f), new Vector3(side * 0.5f, 0f, -0.1f));
            Part(model, PrimitiveType.Sphere, "Claw", new Vector3(side * 0.95f, 0.55f, 0.35f), new Vector3(0.18f, 0.12f, 0.24f), Dark);
        }
    }

    /// <summary>A long thin cylinder from <paramref name="from"/> to <paramref name="to"/> (model metres).</summary>
    private static void Limb(Transform model, string name, Vector3 from, Vector3 to)
    {
        // Centred between the two ends. The cylinder is 2 tall at scale 1, hence half the
        // distance: an arm about 1.64 long gets a y scale of about 0.82.
        var limb = Part(model, PrimitiveType.Cylinder, name, (from + to) * 0.5f, new Vector3(0.1f, Vector3.Distance(from, to) * 0.5f, 0.1f), Skin);
        // Turns the cylinder's y axis onto the limb's direction. The two ends must differ, as a
        // zero vector has no direction to normalize.
        limb.transform.localRotation = Quaternion.FromToRotation(Vector3.UnitY, Vector3.Normalize(to - from));
    }

    private static GameObject Part(Transform parent, PrimitiveType type, string name, Vector3 at, Vector3 size, Color color)
    {
        var part = Primitives.Create(type, name);
        part.layer = MommyCourseKit.AimThroughLayer;
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = size;
        // A faint glow of its own keeps it readable in the dark course.
        var material = new Material(color);
        if (color == Skin)
        {
            material.emissionColor = SkinGlow;
            material.EnableKeyword(Material.EmissionKeyword);
        }

        // Each part has its own material, so a change to one leaves the others alone; the eyes
        // swap theirs for a glowing one afterwards.
        part.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return part;
    }
}
