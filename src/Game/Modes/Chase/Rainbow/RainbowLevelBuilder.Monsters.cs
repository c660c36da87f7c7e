/*
 * Creates the level's monsters from the designer data and returns the RainbowManager that lists
 * them; Build calls it once the yard, table and podium stand. Monsters join the list in data
 * order, and that index doubles as the id their balloons carry. Balloons are made for blue
 * monsters only, each holding a reference to the manager and that id.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

public static partial class RainbowLevelBuilder
{
    private static readonly Color[] BalloonColours = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.Orange];

    private static RainbowManager Monsters(Transform parent, RainbowLevelData data)
    {
        var holder = new GameObject("Monsters");
        holder.transform.SetParent(parent, false);
        var manager = holder.AddComponent<RainbowManager>();
        for (var i = 0; i < data.monsters.Length; i++)
        {
            var monster = RainbowMonsterModel.Build(holder.transform, data.monsters[i], i);
            manager.rainbows.Add(monster);
            if (monster.typeEnenmy == EnemyType.blue)
            {
                for (var b = 0; b < data.monsters[i].balloons.Length; b++)
                {
                    // Colours repeat after four: balloon 4 takes 4 % 4 = 0, pink again. The id
                    // passed is the monster's index, not the balloon's.
                    Balloon(holder.transform, manager, i, RainbowLevelData.Point(data.monsters[i].balloons[b]), BalloonColours[b % BalloonColours.Length]);
                }
            }
        }

        return manager;
    }

    /// <summary>A balloon on a string: a trigger that wakes blue monster <paramref name="id"/>.</summary>
    private static void Balloon(Transform parent, RainbowManager manager, int id, Vector3 at, Color colour)
    {
        var balloon = new GameObject("Balloon") { layer = WormBlocks.TriggerLayer };
        balloon.transform.SetParent(parent, false);
        balloon.transform.localPosition = at;
        // The trigger spans heights 0.2 to 1.8 (centre 1, radius 0.8), so it reaches down to
        // runners on the floor while the skin floats at 1.9.
        var trigger = balloon.AddComponent<SphereCollider>();
        trigger.isTrigger = true;
        trigger.center = new Vector3(0f, 1f, 0f);
        trigger.radius = 0.8f;
        var controller = balloon.AddComponent<BallonBlueController>();
        controller.monsterManager = manager;
        controller.id = id;
        controller.color = colour;
        // Skin, knot and string hang under a child so that Spin sits there and not on the object
        // that carries the trigger.
        var floating = new GameObject("Float");
        floating.transform.SetParent(balloon.transform, false);
        WormBlocks.Shape(PrimitiveType.Sphere, "Skin", floating.transform, new Vector3(0f, 1.9f, 0f), new Vector3(0.7f, 0.85f, 0.7f), colour, colour.WithBrightness(0.2f));
        WormBlocks.Shape(PrimitiveType.Cone, "Knot", floating.transform, new Vector3(0f, 1.45f, 0f), new Vector3(0.12f, 0.1f, 0.12f), colour);
        WormBlocks.Shape(PrimitiveType.Cylinder, "String", floating.transform, new Vector3(0f, 0.72f, 0f), new Vector3(0.02f, 0.72f, 0.02f), Palette.Ink);
        var spin = floating.AddComponent<Spin>();
        spin.degreesPerSecond = 20f;
        spin.bob = 0.08f;
    }
}
