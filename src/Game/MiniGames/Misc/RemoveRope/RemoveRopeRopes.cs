using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// The simulated ropes round the monster: each is tied at both ends to the monster's sides and lies on its body,
/// the first of the front ropes outermost, so the order to pull them in can be seen.
/// </summary>
public static class RemoveRopeRopes
{
    public const float Radius = 0.06f;

    /// <summary>Particles per metre.</summary>
    public const float Resolution = 8f;

    /// <summary>Metres between the layers of ropes lying on one another.</summary>
    public const float LayerGap = 0.045f;

    public static void Build(RopeLayout layout, DogMonster monster, RemoveTheWireNPC ties)
    {
        var root = new GameObject("Ropes").transform;
        var index = 0;
        for (var k = 0; k < layout.front.Count; k++)
        {
            var layer = layout.front.Count - 1 - k;
            monster.listRopeFront.Add(Tie(root, "FrontRope" + k, layout.front[k], index++, -1f, layer, ties).gameObject);
        }

        for (var k = 0; k < layout.behind.Count; k++)
        {
            var layer = layout.behind.Count - 1 - k;
            monster.listRopeBehind.Add(Tie(root, "BehindRope" + k, layout.behind[k], index++, 1f, layer, ties).gameObject);
        }
    }

    /// <summary>
    /// One rope from the left tie to the right one round the body, in front (<paramref name="side"/> −1) or behind (1),
    /// standing off the body by its layer so that ropes pulled earlier lie on top of later ones.
    /// </summary>
    public static Rope Tie(Transform parent, string name, RopeTie tie, int order, float side, int layer, RemoveTheWireNPC ties)
    {
        var left = RemoveRopeRoom.TieAt(ties.listPosLeft, tie.left);
        var right = RemoveRopeRoom.TieAt(ties.listPosRight, tie.right);
        var body = left.parent!;

        // A rope behind is tied on the front of the flanks, so the player sees where it comes round the body.
        if (side > 0f)
        {
            left = FrontTie(body, left, -1f);
            right = FrontTie(body, right, 1f);
        }

        var standOff = (RemoveRopeRoom.BodyRadius * tie.bow) + Radius + (LayerGap * layer);
        var points = new List<Vector3>(11) { left.position };
        if (side > 0f)
        {
            points.Add(body.TransformPoint(new Vector3(-RemoveRopeRoom.SideX, tie.left, 0f)));
        }

        for (var i = 1; i < 8; i++)
        {
            var a = MathF.PI * i / 8f;
            var local = new Vector3(-MathF.Cos(a) * RemoveRopeRoom.SideX, float.Lerp(tie.left, tie.right, i / 8f), side * MathF.Sin(a) * standOff);
            points.Add(body.TransformPoint(local));
        }

        if (side > 0f)
        {
            points.Add(body.TransformPoint(new Vector3(RemoveRopeRoom.SideX, tie.right, 0f)));
        }

        points.Add(right.position);
        var go = new GameObject(name);
        go.SetActive(false);
        go.transform.SetParent(parent, false);
        var rope = go.AddComponent<Rope>();
        rope.spawnPoints = points;
        rope.indexRope = order;
        rope.material = new Material(Palette.Accent(tie.colour));
        Configure(rope);
        rope.collisions.collisionMargin = 0.02f + (LayerGap * layer);
        Pin(rope, left, 0f);
        Pin(rope, right, 1f);
        go.SetActive(true);
        return rope;
    }

    private static Transform FrontTie(Transform body, Transform side, float x)
    {
        var tie = new GameObject(side.name + "Front").transform;
        tie.SetParent(body, false);
        tie.localPosition = new Vector3(x * RemoveRopeRoom.FrontTieX, side.localPosition.Y, -RemoveRopeRoom.FrontTieZ);
        return tie;
    }

    /// <summary>The look and feel every rope of the game shares: a round tube that drapes, swings and rests on the body.</summary>
    public static void Configure(Rope rope)
    {
        rope.radius = Radius;
        rope.radialVertices = 8;
        rope.interpolation = RopeInterpolation.Interpolate;
        rope.simulation.resolution = Resolution;
        rope.simulation.substeps = 4;
        rope.simulation.solverIterations = 3;
        rope.simulation.energyLoss = 0.01f;
        rope.collisions.enabled = true;
        rope.collisions.friction = 0.3f;
    }

    /// <summary>Pins the rope's particle at <paramref name="location"/> (0 first, 1 last) to <paramref name="tie"/>.</summary>
    public static void Pin(Rope rope, Transform tie, float location)
    {
        var pin = rope.gameObject.AddComponent<RopeConnection>();
        pin.type = RopeConnectionType.PinRopeToTransform;
        pin.transformSettings.transform = tie;
        pin.ropeLocation = location;
    }
}
