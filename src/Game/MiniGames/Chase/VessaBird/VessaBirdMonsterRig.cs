/*
 * Assembles the pursuing bird in code and hands back its controller, wired to the agent, body and
 * player it works with. Build keeps navigation and physics on the root at true size and puts the
 * visible shapes on a scaled child, so the look can change without touching the catch or the
 * pathing. BuildModel fills that child with primitives and a light. The caller still has to set
 * the controller's game manager, as VessaBirdScene does after Build.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using static MonsterArcade.Game.MiniGames.Chase.VessaBird.VessaBirdBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>Builds the bird: a hunched dark body, spread ragged wings, a hooked beak, glowing eyes and talons.</summary>
public static class VessaBirdMonsterRig
{
    /// <summary>Height the bird needs, metres.</summary>
    public const float Height = 2f;

    /// <summary>The model's scale over its nav footprint: about five metres tall, wings wider than the deck.</summary>
    public const float ModelScale = 2.6f;

    /// <summary>Radius of the catch, metres.</summary>
    public const float ReachRadius = 0.9f;

    private static readonly Color Feather = new(0.42f, 0.24f, 0.55f, 1f);
    private static readonly Color Eye = new(1f, 0.2f, 0.15f, 1f);

    public static S_VessaBirdController Build(Vector3 at, Transform player)
    {
        var root = new GameObject("VessaBird") { tag = "JumpAI", layer = TriggerLayer };
        root.transform.position = at;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.45f;
        agent.height = Height;
        agent.acceleration = 30f;
        agent.angularSpeed = 540f;
        // With no stopping distance the agent heads for the very point it is given instead of
        // halting short of it, which would keep the reach away from a target.
        agent.stoppingDistance = 0f;
        var reach = root.AddComponent<SphereCollider>();
        reach.isTrigger = true;
        reach.radius = ReachRadius;
        // The reach leans forward: with radius 0.9 it runs from 0.6 m behind the root to 1.2 m
        // ahead, and from 0.1 m to 1.9 m up, inside Height. ModelScale does not touch it.
        reach.center = new Vector3(0f, 1f, 0.3f);
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;

        // The race bars follow an "Enemy" mark; it rides on the bird.
        var mark = new GameObject("TrackMark") { tag = "Enemy", layer = TriggerLayer };
        // A child of its own is needed because an object holds one tag and the root's is already
        // JumpAI.
        mark.transform.SetParent(root.transform, false);
        var markCollider = mark.AddComponent<SphereCollider>();
        markCollider.isTrigger = true;
        markCollider.radius = 0.2f;
        markCollider.center = new Vector3(0f, 1f, 0f);

        var model = new GameObject("Model");
        model.transform.SetParent(root.transform, false);

        // Drawn far larger than its nav footprint: a giant looming over the deck reads as the pursuer from far off.
        model.transform.localScale = new Vector3(ModelScale);
        BuildModel(model.transform);

        var bird = root.AddComponent<S_VessaBirdController>();
        bird.m_Agent = agent;
        bird.m_Rb = body;
        bird.m_player = player;
        // Set outright because the enum's zero value is _0_Chase, so a plain default would not
        // mean stopped.
        bird.m_EnemyState = VessaEnemyState._1_Stop;
        return bird;
    }

    private static void BuildModel(Transform model)
    {
        Shape(PrimitiveType.Sphere, "Body", model, new Vector3(0f, 1.1f, 0f), new Vector3(1.1f, 1.3f, 1.2f), Feather);
        Shape(PrimitiveType.Sphere, "Head", model, new Vector3(0f, 1.95f, 0.45f), new Vector3(0.65f), Feather.WithBrightness(1.3f));
        var beak = Shape(PrimitiveType.Cube, "Beak", model, new Vector3(0f, 1.85f, 0.9f), new Vector3(0.18f, 0.18f, 0.5f), Palette.Yellow);
        beak.transform.localRotation = Quaternion.Euler(25f, 0f, 0f);
        // Side is -1, then 1; multiplying the x offsets and roll angles by it mirrors each part.
        // The wing tips, centred 1.9 units out, end up 4.94 m from the middle after ModelScale.
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveType.Sphere, "Eye", model, new Vector3(side * 0.16f, 2.02f, 0.72f), new Vector3(0.17f), Eye, Eye);
            var wing = Shape(PrimitiveType.Cube, "Wing", model, new Vector3(side * 1.05f, 1.35f, -0.1f), new Vector3(1.5f, 0.08f, 0.8f), Feather.WithBrightness(0.8f));
            wing.transform.localRotation = Quaternion.Euler(0f, 0f, side * 25f);
            var tip = Shape(PrimitiveType.Cube, "WingTip", model, new Vector3(side * 1.9f, 1.75f, -0.2f), new Vector3(0.8f, 0.06f, 0.5f), Palette.Purple.WithBrightness(0.5f));
            tip.transform.localRotation = Quaternion.Euler(0f, 0f, side * 40f);
            Shape(PrimitiveType.Cylinder, "Leg", model, new Vector3(side * 0.25f, 0.3f, 0f), new Vector3(0.08f, 0.3f, 0.08f), Palette.Yellow.WithBrightness(0.7f));
            Shape(PrimitiveType.Cube, "Talon", model, new Vector3(side * 0.25f, 0.04f, 0.15f), new Vector3(0.25f, 0.06f, 0.35f), Palette.Ink);
        }

        var light = new GameObject("EyeGlow").AddComponent<Light>();
        light.transform.SetParent(model, false);
        // Local to the scaled model, so the light really hangs 5.2 m up and 2.6 m ahead of the
        // root.
        light.transform.localPosition = new Vector3(0f, 2f, 1f);
        light.type = LightType.Point;
        light.color = Eye;
        light.intensity = 3f;
        light.range = 12f;
    }
}
