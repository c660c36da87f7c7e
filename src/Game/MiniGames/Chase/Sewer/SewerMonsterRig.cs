/*
 * Assembles the sewer monster and the animation that drives it. Build puts the visible parts and
 * the hit collider under a body object, adds the behaviour components to the root, and returns the
 * monster inactive with its references set. The clips move only the body, so the root stays free
 * for placing and scaling. The crawl clip's events call methods of AnimControlCuddo, which holds
 * the monster controller; the collider starts off and depends on the first of those events.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// Builds a sewer monster from primitives: a squat horned body with big eyes, teeth and claws, animated up out of
/// its pipe by a crawl clip whose events switch its hit collider on and start its wait.
/// </summary>
public static class SewerMonsterRig
{
    /// <summary>Metres below the rim the monster waits at while down.</summary>
    public const float Depth = 2.3f;

    /// <summary>Seconds of the crawl at animator speed 1; the hit collider comes on at <see cref="ActiveShare"/> of it.</summary>
    public const float CrawlSeconds = 1.2f;
    /// <summary>
    /// At animator speed 1 the collider comes on after 1.2 × 0.55 = 0.66 seconds, while the body is
    /// still rising; at speed 2 it takes half that time.
    /// </summary>
    public const float ActiveShare = 0.55f;

    /// <summary>
    /// Carried by the torso and head materials but by no other part of the monster.
    /// </summary>
    public const string SkinMaterial = "Skin";

    /// <summary>
    /// Built once and given to the animator of each monster that Build makes.
    /// </summary>
    private static readonly AnimatorController Controller = BuildController();

    /// <summary>Skins a monster is drawn in, one picked at each rise.</summary>
    public static Color[] Skins => [Palette.Purple, Palette.Red, Palette.Orange, Palette.Pink, Palette.Blue];

    public static S_EnemyDCController Build(string name, Transform parent, S_EnemyDCManager spawner, bool leaper)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        var body = new GameObject(RigParts.Body);
        body.transform.SetParent(root.transform, false);

        var skin = new Material(Palette.Purple) { name = SkinMaterial };
        var torso = Part(PrimitiveType.Sphere, "Torso", body.transform, new Vector3(0f, 0.75f, 0f), new Vector3(1.15f, 1.1f, 1f), skin);
        // The head has a material of its own, started from the torso's and given the same name, so
        // the two renderers do not share one.
        var head = Part(PrimitiveType.Sphere, "Head", body.transform, new Vector3(0f, 1.45f, 0.05f), new Vector3(0.95f, 0.8f, 0.9f), new Material(skin) { name = SkinMaterial });
        var white = new Material(Palette.Default);
        var pupil = new Material(Palette.Ink);
        var glow = new Material(Palette.Yellow) { emissionColor = Palette.Yellow };
        glow.EnableKeyword(Material.EmissionKeyword);
        // Runs for -1 and 1; multiplying x and the roll angles by side mirrors each part across
        // the middle.
        for (var side = -1; side <= 1; side += 2)
        {
            Part(PrimitiveType.Sphere, "Eye", body.transform, new Vector3(0.22f * side, 1.55f, 0.4f), new Vector3(0.3f, 0.34f, 0.2f), white);
            Part(PrimitiveType.Sphere, "Pupil", body.transform, new Vector3(0.22f * side, 1.55f, 0.5f), new Vector3(0.12f, 0.16f, 0.06f), glow);
            var horn = Part(PrimitiveType.Cone, "Horn", body.transform, new Vector3(0.32f * side, 1.85f, 0f), new Vector3(0.14f, 0.3f, 0.14f), pupil);
            horn.transform.localRotation = Quaternion.Euler(0f, 0f, -20f * side);
            var claw = Part(PrimitiveType.Cube, "Claw", body.transform, new Vector3(0.62f * side, 0.95f, 0.3f), new Vector3(0.18f, 0.45f, 0.18f), pupil);
            claw.transform.localRotation = Quaternion.Euler(-30f, 0f, 25f * side);
        }

        Part(PrimitiveType.Cube, "Mouth", body.transform, new Vector3(0f, 1.22f, 0.44f), new Vector3(0.46f, 0.1f, 0.04f), pupil);
        for (var t = -1; t <= 1; t += 2)
        {
            // The negative height turns the cone over, so the tooth points down.
            Part(PrimitiveType.Cone, "Tooth", body.transform, new Vector3(0.12f * t, 1.14f, 0.45f), new Vector3(0.07f, -0.1f, 0.05f), white);
        }

        // Hung under the body, the collider travels with the crawl instead of staying at the rim.
        var bone = new GameObject("HitBone") { tag = "Enemy" };
        bone.transform.SetParent(body.transform, false);
        bone.transform.localPosition = new Vector3(0f, 1f, 0f);
        var hit = bone.AddComponent<BoxCollider>();
        hit.isTrigger = true;
        hit.size = new Vector3(1.3f, 2f, 1.2f);
        hit.enabled = false;

        var monster = root.AddComponent<S_EnemyDCController>();
        // Placed on the object that has the collider, because trigger contacts are reported there;
        // it then has the monster to pass them to.
        bone.AddComponent<S_EnemyDCTrigger>().m_EnemyDCController = monster;
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;
        // Must share the object with the animator, since animation events are delivered to
        // components beside it.
        root.AddComponent<AnimControlCuddo>().controller = monster;
        var alert = root.AddComponent<S_AlertTarget>();
        alert.enabled = false;

        monster.m_EnemyDCManager = spawner;
        monster.m_Anim = animator;
        monster.m_PosBone = bone.transform;
        monster.m_RenderedBody = torso.GetComponent<Renderer>();
        monster.m_RenderedHead = head.GetComponent<Renderer>();
        // Skins makes a new array at each read, so this list belongs to this monster alone.
        monster.m_Skin = Skins;
        monster.m_AlertTarget = alert;
        if (leaper)
        {
            // Scaling the root enlarges the hit box with the body: 2 metres of height become 2.4.
            root.transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
        }

        root.SetActive(false);
        return monster;
    }

    private static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 scale, Material material)
    {
        var part = Primitives.Create(type, name);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = scale;
        part.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return part;
    }

    private static AnimatorController BuildController()
    {
        var controller = new AnimatorController("SewerMonster");
        controller.AddParameter("PipeCrawl", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Jump", AnimatorControllerParameterType.Trigger);
        // As the default state this keeps a new monster below the rim until a trigger is set.
        var down = controller.AddState("Down", new AnimationClip("Down", 0.1f).Move(RigParts.Body, (0f, new Vector3(0f, -Depth, 0f))));
        // The body overshoots the rim by 0.15 metres at 0.84 seconds and settles to 0 at 1.2,
        // rocking from side to side as it climbs. Event names come from nameof, so renaming a
        // handler cannot leave the clip behind.
        var crawl = controller.AddState("PipeCrawl", new AnimationClip("PipeCrawl", CrawlSeconds)
            .Move(RigParts.Body, (0f, new Vector3(0f, -Depth, 0f)), (CrawlSeconds * 0.7f, new Vector3(0f, 0.15f, 0f)), (CrawlSeconds, Vector3.Zero))
            .Rotate(RigParts.Body, (0f, new Vector3(0f, 0f, 12f)), (CrawlSeconds * 0.35f, new Vector3(0f, 0f, -12f)), (CrawlSeconds * 0.7f, new Vector3(-10f, 0f, 8f)), (CrawlSeconds, Vector3.Zero))
            .AddEvent(CrawlSeconds * ActiveShare, nameof(AnimControlCuddo.ActiveTrigger))
            .AddEvent(CrawlSeconds, nameof(AnimControlCuddo.WailtJump)));
        // First and last keys are equal, so the loop repeats without a jerk.
        var idle = controller.AddState("Idle", new AnimationClip("Idle", 1.4f, loop: true)
            .Move(RigParts.Body, (0f, Vector3.Zero), (0.7f, new Vector3(0f, 0.08f, 0f)), (1.4f, Vector3.Zero))
            .Rotate(RigParts.Body, (0f, new Vector3(0f, -8f, 0f)), (0.7f, new Vector3(0f, 8f, 0f)), (1.4f, new Vector3(0f, -8f, 0f))));
        var jump = controller.AddState("Jump", new AnimationClip("Jump", 0.35f)
            .Move(RigParts.Body, (0f, Vector3.Zero), (0.35f, new Vector3(0f, 0.9f, 0.4f)))
            .Scale(RigParts.Body, (0f, Vector3.One), (0.35f, new Vector3(1.5f, 1.5f, 1.5f))));
        controller.defaultState = down;
        // No blend, so the body starts at the bottom of the pipe at once. With transitions to
        // itself allowed, a new trigger during a crawl restarts it.
        var rise = controller.AddAnyStateTransition(crawl, 0f);
        rise.canTransitionToSelf = true;
        rise.AddCondition(AnimatorConditionMode.If, 0f, "PipeCrawl");
        var settle = crawl.AddTransition(idle, 0.1f);
        settle.hasExitTime = true;
        // The clip plays to its end before the idle takes over. An earlier exit could cut off the
        // event on its last moment, which starts the wait.
        settle.exitTime = 1f;
        controller.AddAnyStateTransition(jump, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        return controller;
    }
}
