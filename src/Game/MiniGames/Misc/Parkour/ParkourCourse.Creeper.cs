/*
 * Builds one patrol creeper for a course: a set of path markers and a body that carries the
 * controller and the trigger. Build calls Creeper for each entry and keeps the returned controller
 * in the level's list, through which CollectStar disables living creepers on a win. The body's
 * origin is at its feet, so path points can be used as positions directly, and CreeperModel
 * measures its parts from there.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using MonsterArcade.Game.Modes.Chase;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;
using static MonsterArcade.Game.MiniGames.Misc.Parkour.Data.LevelParkour;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

public static partial class ParkourCourse
{
    public static readonly Color CreeperGreen = new(0.36f, 0.74f, 0.3f, 1f);

    /// <summary>A green creeper on its loop: the path points, then the blocky body with its trigger.</summary>
    private static CreeperController Creeper(Transform root, ParkourCreeper data, ParkourMapManager map)
    {
        var path = new GameObject("CreeperPath").AddComponent<ListPositonPath>();
        // The path hangs from the course root and not from the body, so the markers stay put while
        // the body moves.
        path.transform.SetParent(root, false);
        foreach (var point in data.path)
        {
            var marker = new GameObject("Point");
            marker.transform.SetParent(path.transform, false);
            // World position, set after parenting so that the parent's pose does not shift it.
            marker.transform.position = Point(point);
            path.PathMove.Add(marker.transform);
        }

        var body = Trigger<CreeperController>("Creeper", root, Vector3.Zero, new Vector3(1.1f, 1.9f, 1.1f));
        // Half of the 1.9 height, which makes the trigger reach from the feet at 0 to the top of
        // the head at 1.55 + 0.35 = 1.9.
        body.GetComponent<BoxCollider>()!.center = new Vector3(0f, 0.95f, 0f);
        // Replaces the zero position given to Trigger; validation guarantees at least one point.
        body.transform.position = Point(data.path[0]);
        body.listPositon = path;
        body.speed = data.speed;
        body.valueBoomb = data.valueBoomb;
        body.mapManager = map;
        CreeperModel(body.transform);
        return body;
    }

    /// <summary>Four stubby legs, a tall body and a square head with a dark frowning face.</summary>
    private static void CreeperModel(Transform parent)
    {
        var dark = CreeperGreen.WithBrightness(0.7f);
        for (var x = -1; x <= 1; x += 2)
        {
            // The two loops step from -1 to 1 by 2, giving the four corners.
            for (var z = -1; z <= 1; z += 2)
            {
                Shape(PrimitiveType.Cube, "Leg", parent, new Vector3(x * 0.2f, 0.15f, z * 0.22f), new Vector3(0.32f, 0.3f, 0.3f), dark);
            }
        }

        Shape(PrimitiveType.Cube, "Body", parent, new Vector3(0f, 0.8f, 0f), new Vector3(0.55f, 1f, 0.4f), CreeperGreen);
        Shape(PrimitiveType.Cube, "Head", parent, new Vector3(0f, 1.55f, 0f), new Vector3(0.7f, 0.7f, 0.7f), CreeperGreen);
        var face = Palette.Ink;
        // The head's front is at z = 0.35, so face parts centred at 0.351 stand just clear of it.
        // The face looks along +Z.
        Shape(PrimitiveType.Cube, "EyeL", parent, new Vector3(-0.17f, 1.65f, 0.351f), new Vector3(0.16f, 0.16f, 0.02f), face);
        Shape(PrimitiveType.Cube, "EyeR", parent, new Vector3(0.17f, 1.65f, 0.351f), new Vector3(0.16f, 0.16f, 0.02f), face);
        Shape(PrimitiveType.Cube, "Mouth", parent, new Vector3(0f, 1.43f, 0.351f), new Vector3(0.12f, 0.2f, 0.02f), face);
        // The side pieces sit 0.06 lower than the middle one, which turns the mouth down.
        Shape(PrimitiveType.Cube, "MouthL", parent, new Vector3(-0.1f, 1.37f, 0.351f), new Vector3(0.08f, 0.16f, 0.02f), face);
        Shape(PrimitiveType.Cube, "MouthR", parent, new Vector3(0.1f, 1.37f, 0.351f), new Vector3(0.08f, 0.16f, 0.02f), face);
    }
}
