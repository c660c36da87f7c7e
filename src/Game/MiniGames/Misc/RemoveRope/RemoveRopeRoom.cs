/*
 * Builds the room and the monster out of coloured primitives and marks the points where ropes can
 * be tied. The scene calls BuildRoom once for the fixed scenery, then BuildMonster, which returns
 * an outer set to slide and fills the two side lists on the ties component. The rope builder
 * afterwards looks up anchors in those lists through TieAt, so the monster has to exist before a
 * rope is tied. The class keeps no state of its own; its constants are shared with the rope code,
 * so changing them moves both the body and the ropes.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>The playroom and the big tied-up monster, built from primitives.</summary>
public static class RemoveRopeRoom
{
    /// <summary>Radius of the monster's body, round which the ropes are tied (metres).</summary>
    public const float BodyRadius = 1.2f;

    /// <summary>Half the distance between the ties on the monster's two sides.</summary>
    public const float SideX = 1.62f;

    /// <summary>Where a rope behind is tied on the front of a flank (x outward, z toward the player).</summary>
    public const float FrontTieX = 1.45f;

    /// <summary>
    /// Kept as a positive distance. The rope builder negates it, because the player stands at a
    /// lower z than the monster, so the tie lands at local z -0.75.
    /// </summary>
    public const float FrontTieZ = 0.75f;

    /// <summary>Where the monster stands once it has slid in (world).</summary>
    public static readonly Vector3 MonsterSpot = new(0f, 0f, 6.2f);

    private static readonly Color Fur = new(0.55f, 0.42f, 0.78f, 1f);
    private static readonly Color Belly = new(0.78f, 0.68f, 0.92f, 1f);
    private static readonly Color Wall = new(0.84f, 0.8f, 0.72f, 1f);
    private static readonly Color Floor = new(0.58f, 0.44f, 0.32f, 1f);

    public static void BuildRoom()
    {
        // The parent stays at the origin, so the positions below can be read as world positions.
        var room = new GameObject("Room");
        // The centre lies half a thickness below zero (-0.05 with a height of 0.1), which puts the
        // walking surface at y = 0, the height the monster's feet are built from.
        Part(PrimitiveType.Cube, "Floor", room.transform, new Vector3(0f, -0.05f, 6f), new Vector3(14f, 0.1f, 20f), Floor);
        // Sunk slightly into the floor: it spans y -0.005 to 0.015, so no face coincides with the
        // floor's top. Its z of 6.2 matches MonsterSpot and must move with it.
        Part(PrimitiveType.Cube, "Rug", room.transform, new Vector3(0f, 0.005f, 6.2f), new Vector3(6f, 0.02f, 4.4f), Palette.Teal);
        Part(PrimitiveType.Cube, "BackWall", room.transform, new Vector3(0f, 3f, 15f), new Vector3(14f, 6f, 0.2f), Wall);
        Part(PrimitiveType.Cube, "LeftWall", room.transform, new Vector3(-7f, 3f, 6f), new Vector3(0.2f, 6f, 20f), Wall);
        Part(PrimitiveType.Cube, "RightWall", room.transform, new Vector3(7f, 3f, 6f), new Vector3(0.2f, 6f, 20f), Wall);
        Part(PrimitiveType.Cube, "Skirting", room.transform, new Vector3(0f, 0.15f, 14.85f), new Vector3(14f, 0.3f, 0.12f), Palette.Wood);
        Part(PrimitiveType.Cube, "Window", room.transform, new Vector3(-3.6f, 3.4f, 14.88f), new Vector3(2.4f, 1.6f, 0.05f), Palette.SkyHorizon);
        // Sits 0.03 nearer the player than the pane, so the bar shows in front of it.
        Part(PrimitiveType.Cube, "WindowBar", room.transform, new Vector3(-3.6f, 3.4f, 14.85f), new Vector3(0.08f, 1.6f, 0.05f), Palette.Wood);
        Part(PrimitiveType.Cube, "Shelf", room.transform, new Vector3(4f, 2.6f, 14.7f), new Vector3(2.6f, 0.12f, 0.4f), Palette.Wood);
        for (var i = 0; i < 3; i++)
        {
            Part(PrimitiveType.Cube, "Book" + i, room.transform, new Vector3(3.3f + (0.35f * i), 2.95f, 14.7f), new Vector3(0.22f, 0.6f - (0.08f * i), 0.3f), Palette.Accent(i + 1));
        }

        Part(PrimitiveType.Cube, "Crate", room.transform, new Vector3(5.2f, 0.5f, 9f), new Vector3(1f, 1f, 1f), Palette.Sand);
        Part(PrimitiveType.Sphere, "Ball", room.transform, new Vector3(-4.8f, 0.4f, 8f), new Vector3(0.8f, 0.8f, 0.8f), Palette.Red);
    }

    /// <summary>The monster under a set that slides it in; returns the set. Its side ties are the anchor transforms.</summary>
    public static GameObject BuildMonster(Vector3 start, out DogMonster monster, out RemoveTheWireNPC ties)
    {
        // Two nested objects: the outer one takes the start position and is what the scene slides,
        // while the body stays at its local zero. All parts and ties use body coordinates and ride
        // along.
        var set = new GameObject("MonsterSet");
        set.transform.position = start;
        var body = new GameObject("DogMonster");
        body.transform.SetParent(set.transform, false);
        monster = body.AddComponent<DogMonster>();
        ties = body.AddComponent<RemoveTheWireNPC>();

        // Spans y 0 to 3.9 and is 2.4 wide, so its surface lies at BodyRadius, the distance from
        // which the ropes' stand-off is reckoned.
        var torso = Part(PrimitiveType.Capsule, "Body", body.transform, new Vector3(0f, 1.95f, 0f), new Vector3(BodyRadius * 2f, 1.95f, BodyRadius * 2f), Fur);
        var collider = torso.AddComponent<CapsuleCollider>();
        // Given in the part's unscaled units: 0.5 times the scale of 2.4 makes 1.2, which is
        // BodyRadius. Change the size through the scale above, or the collider and the visible
        // body part ways.
        collider.radius = 0.5f;
        collider.height = 2f;
        // Negative z faces the player, so the belly and the face are shifted that way. The belly
        // reaches z -1.25, just through the torso's front at -1.2.
        Part(PrimitiveType.Sphere, "Belly", body.transform, new Vector3(0f, 1.6f, -0.55f), new Vector3(1.7f, 2.2f, 1.4f), Belly);
        var head = Part(PrimitiveType.Sphere, "Head", body.transform, new Vector3(0f, 4.15f, -0.1f), new Vector3(1.9f, 1.7f, 1.8f), Fur);
        head.AddComponent<SphereCollider>().radius = 0.5f;
        Part(PrimitiveType.Sphere, "Snout", body.transform, new Vector3(0f, 3.9f, -0.9f), new Vector3(0.8f, 0.6f, 0.6f), Belly);
        Part(PrimitiveType.Sphere, "Nose", body.transform, new Vector3(0f, 4.05f, -1.18f), new Vector3(0.26f, 0.2f, 0.16f), Palette.Ink);
        // Multiplying both x and the roll angle by side mirrors the parts: the ear at x 0.7 rolls
        // by -25 degrees, the one at -0.7 by 25.
        foreach (var side in new[] { -1f, 1f })
        {
            Part(PrimitiveType.Sphere, "Eye", body.transform, new Vector3(0.38f * side, 4.45f, -0.78f), new Vector3(0.36f, 0.4f, 0.2f), Color.white);
            Part(PrimitiveType.Sphere, "Pupil", body.transform, new Vector3(0.36f * side, 4.42f, -0.88f), new Vector3(0.16f, 0.2f, 0.08f), Palette.Ink);
            var ear = Part(PrimitiveType.Cone, "Ear", body.transform, new Vector3(0.7f * side, 4.95f, 0f), new Vector3(0.45f, 0.7f, 0.3f), Fur);
            ear.transform.localRotation = Quaternion.Euler(0f, 0f, -25f * side);
            Part(PrimitiveType.Capsule, "Leg", body.transform, new Vector3(0.6f * side, 0.35f, -0.2f), new Vector3(0.7f, 0.45f, 0.8f), Fur);
            Part(PrimitiveType.Sphere, "Foot", body.transform, new Vector3(0.6f * side, 0.12f, -0.55f), new Vector3(0.7f, 0.3f, 0.7f), Belly);
            var arm = Part(PrimitiveType.Capsule, "Arm", body.transform, new Vector3(1.35f * side, 2.2f, -0.1f), new Vector3(0.5f, 0.75f, 0.5f), Fur);
            arm.transform.localRotation = Quaternion.Euler(0f, 0f, 18f * side);
        }

        // Tie points on the sides, one per half-metre of height.
        for (var y = RopeLayoutTable.LowestTie; y <= RopeLayoutTable.HighestTie + 0.01f; y += 0.1f)
        {
            // Heights climb by 0.1 from 0.5 to 3.4, giving 30 ties a side. The 0.01 of slack in
            // the loop's limit keeps the top one although repeated adding of 0.1f drifts.
            ties.listPosLeft.Add(Tie(body.transform, "TieLeft", new Vector3(-SideX, y, 0f)));
            ties.listPosRight.Add(Tie(body.transform, "TieRight", new Vector3(SideX, y, 0f)));
        }

        return set;
    }

    /// <summary>The tie nearest to <paramref name="height"/> on a side.</summary>
    public static Transform TieAt(List<Transform> side, float height)
    {
        // The list must not be empty, since the search starts from its first entry. Heights are
        // compared in body space, so the result does not depend on how far the set has slid. A
        // wanted height of 2.63 gives the tie at 2.6; at equal distances the earlier entry stays.
        var best = side[0];
        foreach (var t in side)
        {
            if (MathF.Abs(t.localPosition.Y - height) < MathF.Abs(best.localPosition.Y - height))
            {
                best = t;
            }
        }

        return best;
    }

    private static Transform Tie(Transform parent, string name, Vector3 at)
    {
        var tie = new GameObject(name).transform;
        // Parented without keeping the world position, so the point set next is relative to the
        // body and the anchor follows it.
        tie.SetParent(parent, false);
        tie.localPosition = at;
        return tie;
    }

    private static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 size, Color color) =>
        Primitives.Create(type, name, parent, at, size, color);
}
