/*
 * Assembles the caterpillar from two separate root objects: a head, which carries the navigation
 * agent, the killing trigger and the enemy controller, and a body, which carries the tail
 * component and its row of segments. Build makes the head first, fills in its controller, then
 * builds the body and links the two both ways: the tail gets the enemy and a follow point on the
 * head, and the enemy gets the tail. Since the body is not a child of the head, turning or moving
 * the head does not drag the segments rigidly along.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>Builds the caterpillar: a horned head with glowing eyes and a fanged mouth, and a striped body of segments.</summary>
public static class WormCaterpillarRig
{
    /// <summary>Height the caterpillar needs, metres (its crawl pipes are cut for it).</summary>
    public const float Height = 0.8f;

    /// <summary>Radius of the head's killing reach, metres.</summary>
    public const float ReachRadius = 1.3f;

    /// <summary>
    /// BuildSegment takes 0.05 off the size per index, so seven segments shrink from 0.85 to 0.55.
    /// Above 17 segments the size would reach zero and then turn negative.
    /// </summary>
    public const int Segments = 7;

    private static readonly Color Skin = new(0.36f, 0.55f, 0.18f, 1f);
    private static readonly Color Stripe = new(0.85f, 0.9f, 0.2f, 1f);
    private static readonly Color Eye = new(1f, 0.15f, 0.1f, 1f);

    /// <summary>
    /// Places the head at a world position, turned by yaw degrees about the vertical axis, and
    /// returns its controller fully linked to the tail.
    /// </summary>
    public static S_EnemyWormController Build(Vector3 at, float yaw)
    {
        var head = new GameObject("Caterpillar") { tag = "Enemy", layer = TriggerLayer };
        head.transform.position = at;
        head.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        var agent = head.AddComponent<NavMeshAgent>();
        agent.radius = 0.3f;
        agent.height = Height;
        agent.acceleration = 40f;
        agent.angularSpeed = 360f;
        // The agent is handed back disabled, so whoever starts the chase has to enable it before
        // it can steer the head.
        agent.enabled = false;
        var reach = head.AddComponent<SphereCollider>();
        reach.isTrigger = true;
        reach.radius = ReachRadius;
        reach.center = new Vector3(0f, 0.5f, 0f);
        head.AddComponent<S_TriggerEnemy>();

        var model = new GameObject("Model");
        model.transform.SetParent(head.transform, false);
        BuildHead(model.transform);
        var center = new GameObject("TargetCenter");
        center.transform.SetParent(head.transform, false);
        center.transform.localPosition = new Vector3(0f, 0.55f, 0.3f);

        var enemy = head.AddComponent<S_EnemyWormController>();
        enemy.m_Agent = agent;
        enemy.m_Model = model.transform;
        enemy.m_TargetCenter = center.transform;
        // A mask with just the bit of TriggerLayer set, which is the layer the head itself was put
        // on above.
        enemy.m_LayerMaskIgnore = 1 << TriggerLayer;
        enemy.m_HeadWormAnim = model.AddComponent<WormSegmentWiggle>();

        var follow = new GameObject("FollowPoint");
        follow.transform.SetParent(head.transform, false);
        // Sits 0.6 m behind the head, whose face looks along +Z. As a child of the head it swings
        // round with each turn, giving the tail a moving point to trail.
        follow.transform.localPosition = new Vector3(0f, 0f, -0.6f);
        var body = new GameObject("CaterpillarBody");
        var tail = body.AddComponent<S_EnemyTail>();
        tail.m_Enemy = enemy;
        tail.m_FollowTrans = follow.transform;
        var segments = new Transform[Segments];
        for (var i = 0; i < Segments; i++)
        {
            // All segments start stacked on the head's own position; spreading them out is left to
            // the tail component.
            segments[i] = BuildSegment(body.transform, at, i).transform;
        }

        tail.m_TailElement = segments;
        enemy.m_EnemyTail = tail;
        return enemy;
    }

    private static void BuildHead(Transform model)
    {
        Shape(PrimitiveType.Sphere, "Head", model, new Vector3(0f, 0.5f, 0f), new Vector3(0.95f, 0.85f, 0.95f), Skin);
        Shape(PrimitiveType.Sphere, "Jaw", model, new Vector3(0f, 0.3f, 0.35f), new Vector3(0.7f, 0.35f, 0.5f), new Color(0.35f, 0.08f, 0.1f, 1f));
        // Side takes the values -1 and 1, so multiplying x by it mirrors each part: the eyes land
        // at x = -0.22 and x = 0.22.
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveType.Sphere, "Eye", model, new Vector3(0.22f * side, 0.68f, 0.38f), new Vector3(0.2f), Eye, Eye);
            var fang = Shape(PrimitiveType.Cone, "Fang", model, new Vector3(0.14f * side, 0.2f, 0.55f), new Vector3(0.08f, 0.16f, 0.08f), Palette.Default);
            fang.transform.localRotation = Quaternion.Euler(180f, 0f, 0f);
            var horn = Shape(PrimitiveType.Cylinder, "Antenna", model, new Vector3(0.2f * side, 1.05f, 0.1f), new Vector3(0.04f, 0.3f, 0.04f), Palette.Ink);
            horn.transform.localRotation = Quaternion.Euler(-20f, 0f, 25f * side);
            Shape(PrimitiveType.Sphere, "AntennaTip", model, new Vector3(0.33f * side, 1.32f, 0.0f), new Vector3(0.1f), Stripe, Stripe);
        }
    }

    private static GameObject BuildSegment(Transform parent, Vector3 at, int index)
    {
        var segment = new GameObject("Segment" + index);
        segment.transform.SetParent(parent, false);
        segment.transform.position = at;
        var hump = new GameObject("Hump");
        hump.transform.SetParent(segment.transform, false);
        // Index 0 gives 0.85, index 3 gives 0.7 and index 6 gives 0.55, so the body tapers towards
        // its end.
        var size = 0.85f - (index * 0.05f);
        Shape(PrimitiveType.Sphere, "Body", hump.transform, new Vector3(0f, 0.45f, 0f), new Vector3(size), index % 2 == 0 ? Skin : Skin.WithBrightness(0.8f));
        // The stripe's height follows the size so that it stays on the shrinking body: 0.807 m for
        // index 0 and 0.681 m for index 6.
        Shape(PrimitiveType.Cube, "Stripe", hump.transform, new Vector3(0f, 0.45f + (size * 0.42f), 0f), new Vector3(size * 0.5f, 0.06f, size * 0.3f), Stripe, Stripe.WithBrightness(0.3f));
        var legs = new Transform[2];
        for (var side = 0; side < 2; side++)
        {
            var leg = new GameObject("Leg");
            // Legs hang from the segment and not from the hump, so moving the hump does not carry
            // them with it.
            leg.transform.SetParent(segment.transform, false);
            leg.transform.localPosition = new Vector3(side == 0 ? -0.35f : 0.35f, 0.2f, 0f);
            Shape(PrimitiveType.Cylinder, "Foot", leg.transform, new Vector3(0f, -0.1f, 0f), new Vector3(0.08f, 0.12f, 0.08f), Palette.Ink);
            legs[side] = leg.transform;
        }

        var wiggle = segment.AddComponent<WormSegmentWiggle>();
        wiggle.m_Hump = hump.transform;
        wiggle.m_Legs = legs;
        // Shifts each segment 0.7 further than the one before, from 0 up to 4.2, so that
        // neighbours do not wiggle in step.
        wiggle.m_Phase = index * 0.7f;
        return segment;
    }
}
