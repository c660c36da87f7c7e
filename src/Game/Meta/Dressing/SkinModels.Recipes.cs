/*
 * Builds hair and pet models from single-colour primitives. Hair and Pet each choose a recipe by
 * its bare name, add its parts under the given root through Part, and report whether the name was
 * known. Positions and scales are local to that root, so a piece follows its anchor. Body and Eyes
 * hold what several pets share.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Meta.Dressing;

public static partial class SkinModels
{
    private static readonly Color HairBrown = new(0.42f, 0.26f, 0.15f, 1f);

    // Hair pieces sit on a head of unit diameter centred on the anchor; the face looks down -z.
    private static bool Hair(string name, Transform root)
    {
        // Names match exactly, including case and without a kind prefix such as "hair/". An
        // unknown name returns false before any part is added, so nothing is left under the root.
        switch (name)
        {
            case "short":
                // Slightly wider than the unit head so that it covers it, and shifted 0.05 towards
                // the back: its front reaches z = 0.05 - 0.53 = -0.48, just behind the face at
                // -0.5.
                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.18f, 0.05f), new Vector3(1.06f, 0.75f, 1.06f), HairBrown);
                return true;
            case "spiky":
                for (var i = 0; i < 5; i++)
                {
                    // The five spikes run from x = -0.32 to 0.32 in steps of 0.16 while the tilt
                    // below goes from -20 to 20 degrees, so the middle one (i = 2) stands upright
                    // at x = 0.
                    var spike = Part(PrimitiveType.Cube, "Spike" + i, root, new Vector3(-0.32f + (0.16f * i), 0.5f, 0.05f), new Vector3(0.12f, 0.35f, 0.12f), Palette.Orange);
                    spike.transform.localRotation = Quaternion.Euler(0f, 0f, -20f + (10f * i));
                }

                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.2f, 0.05f), new Vector3(1.02f, 0.65f, 1.02f), Palette.Orange);
                return true;
            case "bob":
                Part(PrimitiveType.Sphere, "Bob", root, new Vector3(0f, 0.05f, 0.08f), new Vector3(1.18f, 1.05f, 1.12f), Palette.Ink);
                return true;
            case "mohawk":
                Part(PrimitiveType.Cube, "Crest", root, new Vector3(0f, 0.5f, 0.05f), new Vector3(0.14f, 0.4f, 0.9f), Palette.Pink);
                return true;
            case "curly":
                for (var i = 0; i < 6; i++)
                {
                    // Six curls 60 degrees apart on a ring of radius 0.32. Neighbouring centres
                    // are then also 0.32 apart, less than the curl width of 0.38, so the ring
                    // closes without gaps.
                    var angle = i * MathF.PI / 3f;
                    Part(PrimitiveType.Sphere, "Curl" + i, root, new Vector3(0.32f * MathF.Cos(angle), 0.42f, 0.32f * MathF.Sin(angle)), new Vector3(0.38f), Palette.Wood);
                }

                return true;
            case "ponytail":
                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.18f, 0.05f), new Vector3(1.06f, 0.75f, 1.06f), Palette.Yellow);
                // Positive z is behind the head, since the face looks down -z.
                Part(PrimitiveType.Capsule, "Tail", root, new Vector3(0f, -0.05f, 0.6f), new Vector3(0.22f, 0.4f, 0.22f), Palette.Yellow)
                    .transform.localRotation = Quaternion.Euler(-30f, 0f, 0f);
                return true;
            case "bun":
                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.18f, 0.05f), new Vector3(1.06f, 0.75f, 1.06f), Palette.Purple);
                Part(PrimitiveType.Sphere, "Bun", root, new Vector3(0f, 0.62f, 0.12f), new Vector3(0.42f), Palette.Purple);
                return true;
            case "long":
                Part(PrimitiveType.Sphere, "Cap", root, new Vector3(0f, 0.18f, 0.05f), new Vector3(1.08f, 0.78f, 1.08f), Palette.Red);
                Part(PrimitiveType.Cube, "Back", root, new Vector3(0f, -0.35f, 0.42f), new Vector3(0.95f, 0.9f, 0.18f), Palette.Red);
                return true;
            case "cap":
                Part(PrimitiveType.Sphere, "Crown", root, new Vector3(0f, 0.25f, 0f), new Vector3(1.06f, 0.6f, 1.06f), Palette.Blue);
                // The peak points forward along -z and reaches back to z = -0.375, inside the
                // crown, so the two join.
                Part(PrimitiveType.Cube, "Peak", root, new Vector3(0f, 0.2f, -0.6f), new Vector3(0.8f, 0.06f, 0.45f), Palette.Blue);
                return true;
            default:
                return false;
        }
    }

    // Pets stand on the pet anchor, about half a metre tall.
    private static bool Pet(string name, Transform root)
    {
        // Keeps the same contract as Hair: exact bare names, and false with nothing added for an
        // unknown one.
        switch (name)
        {
            case "blob":
                Body(root, PrimitiveType.Sphere, new Vector3(0.5f, 0.4f, 0.5f), Palette.Green);
                Eyes(root, 0.25f, 0.09f);
                return true;
            case "bat":
                Body(root, PrimitiveType.Sphere, new Vector3(0.35f), Palette.Ink);
                // The wings mirror each other, so x and the roll angle both change sign; change
                // them as a pair.
                Part(PrimitiveType.Cube, "WingLeft", root, new Vector3(-0.3f, 0.3f, 0f), new Vector3(0.35f, 0.2f, 0.04f), Palette.Purple).transform.localRotation = Quaternion.Euler(0f, 0f, 20f);
                Part(PrimitiveType.Cube, "WingRight", root, new Vector3(0.3f, 0.3f, 0f), new Vector3(0.35f, 0.2f, 0.04f), Palette.Purple).transform.localRotation = Quaternion.Euler(0f, 0f, -20f);
                Eyes(root, 0.25f, 0.07f);
                return true;
            case "eyeball":
                Body(root, PrimitiveType.Sphere, new Vector3(0.45f), Palette.Default);
                // Pushed forward to show through the ball: its front is at z = -0.25, while the
                // body, 0.45 wide, ends at -0.225.
                Part(PrimitiveType.Sphere, "Iris", root, new Vector3(0f, 0.25f, -0.2f), new Vector3(0.22f, 0.22f, 0.1f), Palette.Blue);
                return true;
            case "slime":
                Body(root, PrimitiveType.Sphere, new Vector3(0.55f, 0.3f, 0.55f), Palette.Teal);
                // Eye height equals the body's centre here: 0.3 * 0.5 + 0.05 = 0.2. A change to
                // the body's height needs a new eye height.
                Eyes(root, 0.2f, 0.08f);
                return true;
            case "ghost":
                Body(root, PrimitiveType.Capsule, new Vector3(0.4f, 0.3f, 0.4f), Palette.Default);
                Eyes(root, 0.35f, 0.08f);
                return true;
            case "spider":
                Body(root, PrimitiveType.Sphere, new Vector3(0.4f, 0.3f, 0.4f), Palette.Ink);
                for (var i = 0; i < 4; i++)
                {
                    // Legs 0 and 1 go on the -x side, 2 and 3 on the other; i % 2 picks z = -0.12
                    // or 0.12. Leg 3 is thus at x = 0.28, z = 0.12.
                    var x = i < 2 ? -0.28f : 0.28f;
                    Part(PrimitiveType.Cube, "Leg" + i, root, new Vector3(x, 0.08f, -0.12f + (0.24f * (i % 2))), new Vector3(0.3f, 0.04f, 0.04f), Palette.Ink);
                }

                Eyes(root, 0.22f, 0.06f);
                return true;
            case "pumpkin":
                Body(root, PrimitiveType.Sphere, new Vector3(0.5f, 0.42f, 0.5f), Palette.Orange);
                Part(PrimitiveType.Cylinder, "Stem", root, new Vector3(0f, 0.46f, 0f), new Vector3(0.06f, 0.08f, 0.06f), Palette.Grass);
                Eyes(root, 0.25f, 0.08f);
                return true;
            case "worm":
                for (var i = 0; i < 4; i++)
                {
                    // Segments are 0.2 apart and 0.24 wide, so they overlap into one body. The
                    // last, at x = 0.3, is raised by 0.1 as the head, and the single eye below is
                    // placed to match it.
                    Part(PrimitiveType.Sphere, "Segment" + i, root, new Vector3(-0.3f + (0.2f * i), 0.12f + (i == 3 ? 0.1f : 0f), 0f), new Vector3(0.24f), Palette.Pink);
                }

                Part(PrimitiveType.Sphere, "Eye", root, new Vector3(0.3f, 0.27f, -0.1f), new Vector3(0.07f), Palette.Ink);
                return true;
            case "cyclops":
                Body(root, PrimitiveType.Capsule, new Vector3(0.4f, 0.3f, 0.4f), Palette.Purple);
                Part(PrimitiveType.Sphere, "Eye", root, new Vector3(0f, 0.4f, -0.17f), new Vector3(0.2f, 0.2f, 0.08f), Palette.Default);
                // Centred on the front of the eye (z = -0.17 - 0.04 = -0.21), so half of its depth
                // stands out and stays visible.
                Part(PrimitiveType.Sphere, "Pupil", root, new Vector3(0f, 0.4f, -0.21f), new Vector3(0.09f, 0.09f, 0.04f), Palette.Ink);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Lifts the centre by half the vertical scale plus 0.05, so a sphere's underside stays 0.05
    /// above the anchor whatever its size: a scale of 0.4 puts the centre at 0.25.
    /// </summary>
    private static void Body(Transform root, PrimitiveType type, Vector3 scale, Color colour) =>
        Part(type, "Body", root, new Vector3(0f, scale.Y * 0.5f + 0.05f, 0f), scale, colour);

    /// <summary>
    /// Only height and size vary; the spacing and the depth of z = -0.2 are fixed and do not follow
    /// the body, so a much deeper body would hide the eyes.
    /// </summary>
    private static void Eyes(Transform root, float height, float size)
    {
        Part(PrimitiveType.Sphere, "EyeLeft", root, new Vector3(-0.08f, height, -0.2f), new Vector3(size), Palette.Ink);
        Part(PrimitiveType.Sphere, "EyeRight", root, new Vector3(0.08f, height, -0.2f), new Vector3(size), Palette.Ink);
    }
}
