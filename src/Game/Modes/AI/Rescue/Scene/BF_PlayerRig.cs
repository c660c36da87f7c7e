using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>The seeker: a figure in blue on a nav agent, its yellow view cone on the floor and its reveal zone.</summary>
public static class BF_PlayerRig
{
    public static readonly Color ConeColor = new(1f, 0.88f, 0.2f, 0.38f);

    public static BF_Player Build()
    {
        var root = new GameObject("Player") { tag = "Player" };
        root.SetActive(false);
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.35f;
        agent.acceleration = 40f;
        agent.angularSpeed = 900f;
        agent.speed = 6f;
        var parts = BF_CharacterRig.Build(root.transform, Palette.Blue, Palette.Ink, monster: false);
        Dress(root, parts);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = BF_Animators.Player();
        var player = root.AddComponent<BF_Player>();
        player.anim = animator;
        player.hitMask = new LayerMask(BF_Layers.MonsterMask);
        player.radar = Cone(root.transform, "ViewCone", ConeColor, 0.08f);
        Tune(player.radar);

        var reveal = new GameObject("RevealRadius") { layer = BF_Layers.Player };
        reveal.transform.SetParent(root.transform, false);
        reveal.transform.localPosition = new Vector3(0f, 0.9f, 0f);
        var zone = reveal.AddComponent<SphereCollider>();
        zone.isTrigger = true;
        zone.radius = 1.4f;

        // A kinematic body makes the zone a mover: triggers between colliders that never move report nothing.
        var body = reveal.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        reveal.AddComponent<BF_RevealRadius>();
        root.SetActive(true);
        return player;
    }

    // The seeker wears the player's own clothes, hair and pet from the shop.
    public static void Dress(GameObject root, BF_CharacterRig.Parts parts)
    {
        var pet = new GameObject("PetAnchor");
        pet.transform.SetParent(root.transform, false);
        pet.transform.localPosition = new Vector3(0.8f, 0.3f, -0.3f);
        var dressing = root.AddComponent<SkinPlayerManager>();
        dressing.skin = parts.Body;
        dressing.posSpawnHead = parts.Head.Find("Skull") ?? parts.Head;
        dressing.posSpawnPets = pet.transform;
        dressing.InitSkin();
    }

    /// <summary>A view cone laid flat on the floor under <paramref name="root"/>, drawn see-through in <paramref name="color"/>.</summary>
    public static FieldOfView Cone(Transform root, string name, Color color, float height)
    {
        var cone = new GameObject(name);
        cone.transform.SetParent(root, false);
        cone.transform.localPosition = new Vector3(0f, height, 0f);
        var filter = cone.AddComponent<MeshFilter>();
        var renderer = cone.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(color) { name = name, transparent = true, unlit = true, renderQueue = 3000 };
        var view = cone.AddComponent<FieldOfView>();
        view.viewMeshFilter = filter;
        return view;
    }

    /// <summary>The seeker's cone: 9 m and 100 degrees, cut by the arena's obstacles, seeing its monsters.</summary>
    public static void Tune(FieldOfView view)
    {
        view.viewRadius = 9f;
        view.viewAngle = 100f;
        view.meshResolution = 0.6f;
        view.edgeResolveIterations = 5;
        view.edgeDstThreshold = 0.5f;
        view.targetMask = new LayerMask(BF_Layers.MonsterMask);
        view.obstacleMask = new LayerMask(BF_Layers.ObstacleMask);
    }
}
