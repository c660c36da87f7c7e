/*
 * Builds the props that stand on the track: portal, lava, hiding walls, hurdles and checkpoints.
 * Most pair visible primitives with an invisible trigger from Zone, whose tag or component tells
 * the gameplay code what was touched. The model and its trigger are sized separately, so a change
 * to one usually needs a look at the other. Build in the other half of the class calls these
 * methods with coordinates from the level entry.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

public static partial class KeyTrackBuilder
{
    /// <summary>The portal exit: two pillars, a beam with the red marker of a level with keys, a glowing disc, and the gate's trigger.</summary>
    private static Transform Portal(Transform t, LevelController level, float z)
    {
        var gate = new GameObject("ExitPortal");
        gate.transform.SetParent(t, false);
        // The parts below are placed relative to the gate, so moving it along z carries the whole
        // portal and its trigger.
        gate.transform.localPosition = new Vector3(0f, 0f, z);
        for (var side = -1; side <= 1; side += 2)
        {
            Box("Pillar", gate.transform, new Vector3(2.4f * side, 2f, 0f), new Vector3(0.7f, 4f, 0.7f), Palette.Stone);
            // The band is 0.04 wider than the pillar, so it stands 0.02 proud on each face and is
            // not buried in the stone.
            Shape(PrimitiveType.Cube, "PillarGlow", gate.transform, new Vector3(2.4f * side, 2f, 0f), new Vector3(0.74f, 0.3f, 0.74f), PortalColour, PortalColour.WithBrightness(0.6f));
        }

        Box("Beam", gate.transform, new Vector3(0f, 4.2f, 0f), new Vector3(5.5f, 0.6f, 0.8f), Palette.Stone);
        var disc = Shape(PrimitiveType.Cylinder, "PortalDisc", gate.transform, new Vector3(0f, 2f, 0f), new Vector3(4f, 0.04f, 3.9f), PortalColour, PortalColour.WithBrightness(0.75f));
        // The cylinder is flat along y; a quarter turn about x stands it upright, facing down the
        // track.
        disc.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var swirl = Shape(PrimitiveType.Torus, "Swirl", gate.transform, new Vector3(0f, 2f, -0.05f), new Vector3(2.6f, 0.2f, 2.6f), Palette.Default, PortalColour.WithBrightness(0.9f));
        swirl.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        swirl.AddComponent<Spin>();
        var red = Shape(PrimitiveType.Cube, "ModelRed", gate.transform, new Vector3(0f, 4.75f, 0f), new Vector3(0.6f, 0.5f, 0.6f), Palette.Red, Palette.Red.WithBrightness(0.8f));
        // The pillars leave a gap of 4.1 (from -2.05 to 2.05), and the trigger is 4.2 wide, so
        // nobody slips past its side. It needs no tag, because CheckNextLevel sits on the trigger
        // itself.
        var trigger = Zone("CheckNextLevel", gate.transform, new Vector3(0f, 1.5f, 0.3f), new Vector3(4.2f, 3f, 1.2f), null);
        var check = trigger.AddComponent<CheckNextLevel>();
        check.level = level;
        check.modelRed = red;
        return gate.transform;
    }

    /// <summary>A strip of red lava: a glowing slab with darker bubbles over a kill volume ("CheckDie").</summary>
    private static void LavaStrip(Transform t, float x, float z, float width, float depth)
    {
        var at = new Vector3(x, 0f, z);
        Shape(PrimitiveType.Cube, "Lava", t, at + new Vector3(0f, 0.02f, 0f), new Vector3(width, 0.04f, depth), Lava, Lava.WithBrightness(0.95f));
        // One bubble per full 2.5 of width, rounded down: a strip 6 wide gets two, at x - 1.8 and
        // x + 0.7, and one narrower than 2.5 gets none. They alternate between the near and far
        // half of the strip.
        for (var i = 0; i < (int)(width / 2.5f); i++)
        {
            var bx = x - (width / 2f) + 1.2f + (i * 2.5f);
            var bz = z + ((i % 2 == 0 ? -0.25f : 0.25f) * depth);
            Shape(PrimitiveType.Sphere, "Bubble", t, new Vector3(bx, 0.05f, bz), new Vector3(0.6f, 0.12f, 0.5f), Palette.Orange, Palette.Orange.WithBrightness(0.9f));
        }

        // The kill volume is shallower than the visible lava: a depth of 4 kills over 3.4, leaving
        // 0.3 of grace at each edge. It ends at 0.6 above the floor, so a high enough jump clears
        // it.
        Zone("CheckDie", t, at + new Vector3(0f, 0.3f, 0f), new Vector3(width, 0.6f, depth * 0.85f), PlayerControl.TagCheckDie);
    }

    /// <summary>A wall to hide behind: it cuts the monster's sight.</summary>
    private static void Wall(Transform t, float x, float z, float width, float depth)
    {
        // Boxes are placed by their centre, hence half the height. The cap then rests on the top
        // edge: 2.46 minus half of 0.12 is 2.4.
        Box("HideWall", t, new Vector3(x, WallHeight / 2f, z), new Vector3(width, WallHeight, depth), WallColour.WithBrightness(0.92f));
        Shape(PrimitiveType.Cube, "Cap", t, new Vector3(x, WallHeight + 0.06f, z), new Vector3(width + 0.1f, 0.12f, depth + 0.1f), Palette.Teal, Palette.Teal.WithBrightness(0.3f));
    }

    /// <summary>A low bar across the track; rivals hop it from the "JumpAI" zone round it, the player jumps it.</summary>
    private static void Hurdle(Transform t, float z)
    {
        var half = KeyLevelTable.HalfWidth;
        // The bar spans the full width between the side walls, so it cannot be walked round.
        Box("Hurdle", t, new Vector3(0f, 0.22f, z), new Vector3(half * 2f, 0.45f, 0.4f), Palette.Orange);
        // Stripes start 1 in from the left wall and repeat every 2. They are slightly taller and
        // deeper than the bar, so their faces show through it.
        for (var x = -half + 1f; x < half; x += 2f)
        {
            Shape(PrimitiveType.Cube, "HurdleStripe", t, new Vector3(x, 0.22f, z), new Vector3(0.8f, 0.46f, 0.42f), Palette.Default);
        }

        // The zone extends 1.8 to either side of the bar, because a rival's lane crosses it on the
        // way up and again on the way back.
        Zone("JumpAI", t, new Vector3(0f, 0.8f, z), new Vector3(half * 2f, 1.6f, 3.6f), Levels.AIController.TagJump);
    }

    /// <summary>A flag by the wall and a "CheckPoint" line across the track: the revival spot.</summary>
    private static void CheckPoint(Transform t, float z)
    {
        var x = KeyLevelTable.HalfWidth - 0.8f;
        Shape(PrimitiveType.Cylinder, "FlagPole", t, new Vector3(x, 1.2f, z), new Vector3(0.1f, 1.2f, 0.1f), Palette.Default);
        Shape(PrimitiveType.Cube, "Flag", t, new Vector3(x - 0.45f, 2.05f, z), new Vector3(0.8f, 0.5f, 0.04f), Palette.Green, Palette.Green.WithBrightness(0.4f));
        // The line's top, at 0.017, lies above the floor stripes' top at 0.010, so it stays
        // visible where they overlap.
        Shape(PrimitiveType.Cube, "Line", t, new Vector3(0f, 0.012f, z), new Vector3(KeyLevelTable.HalfWidth * 2f, 0.01f, 0.25f), Palette.Green);
        // Full width, like the line, so a runner on the floor cannot pass without crossing it.
        Zone("CheckPoint", t, new Vector3(0f, 1f, z), new Vector3(KeyLevelTable.HalfWidth * 2f, 2f, 1f), PlayerControl.TagCheckPoint);
    }
}
