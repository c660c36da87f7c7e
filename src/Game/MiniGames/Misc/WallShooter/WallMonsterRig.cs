/*
 * Assembles one monster out of primitive shapes under the given parent and hands back its Enemy
 * component, already wired to the body renderer, the countdown text and the colour lists.
 * WallShooterScene calls it once and gives the result to the spawner as its prefab. The face is
 * built toward negative z, because the camera stands in front of the wall and looks along positive
 * z. The colour table feeds the body's first tint and both per-hit lists, so its order matters to
 * all of them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// The wall monster's template: a round furry body whose colour tells the hits it has left, big eyes, a toothy
/// mouth and four claws gripping the bricks, with its countdown floating above.
/// </summary>
public static class WallMonsterRig
{
    /// <summary>Body colour by hits left: 0 (falling) grey, then green, yellow, orange, red, purple for 5 or more.</summary>
    public static readonly Color[] HitColours =
    [
        new(0.45f, 0.45f, 0.5f, 1f),
        Palette.Green,
        Palette.Yellow,
        Palette.Orange,
        Palette.Red,
        Palette.Purple,
    ];

    public static Enemy Build(Transform root)
    {
        var monster = new GameObject("Enemy");
        monster.transform.SetParent(root, false);
        // Kinematic, so forces and gravity leave the monster alone and its movement has to come
        // from code.
        var body = monster.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        monster.AddComponent<SphereCollider>().radius = 0.8f;

        // Index 3 is orange, the colour for three hits left, and serves as the starting tint.
        var model = WormBlocks.Shape(PrimitiveType.Sphere, "Body", monster.transform, Vector3.Zero, new Vector3(1.5f, 1.4f, 1.1f), HitColours[3]);
        // Side is -1, then 1: multiplying x offsets and z angles by it mirrors the parts across
        // the middle.
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Shape(PrimitiveType.Sphere, "Eye", monster.transform, new Vector3(side * 0.3f, 0.25f, -0.45f), new Vector3(0.38f, 0.42f, 0.2f), Palette.Default);
            WormBlocks.Shape(PrimitiveType.Sphere, "Pupil", monster.transform, new Vector3(side * 0.27f, 0.22f, -0.56f), new Vector3(0.16f, 0.2f, 0.08f), Palette.Ink);
            WormBlocks.Shape(PrimitiveType.Cube, "Brow", monster.transform, new Vector3(side * 0.3f, 0.52f, -0.46f), new Vector3(0.34f, 0.07f, 0.06f), Palette.Ink)
                .transform.localRotation = Quaternion.Euler(0f, 0f, side * -18f);
            for (var up = -1; up <= 1; up += 2)
            {
                var claw = WormBlocks.Shape(PrimitiveType.Capsule, "Claw", monster.transform, new Vector3(side * 0.8f, up * 0.45f, 0.1f), new Vector3(0.18f, 0.32f, 0.18f), Palette.Ink.WithBrightness(1.6f));
                // The right side gets -50 degrees for the upper claw and -130 for the lower; the
                // left side gets 50 and 130.
                claw.transform.localRotation = Quaternion.Euler(0f, 0f, side * (up > 0 ? -50f : -130f));
            }
        }

        WormBlocks.Shape(PrimitiveType.Cube, "Mouth", monster.transform, new Vector3(0f, -0.25f, -0.5f), new Vector3(0.6f, 0.16f, 0.06f), new Color(0.3f, 0.05f, 0.08f, 1f));
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at -0.21, -0.07, 0.07 and 0.21, so the row is centred with gaps as wide
            // as a tooth.
            WormBlocks.Shape(PrimitiveType.Cube, "Tooth", monster.transform, new Vector3(-0.21f + (i * 0.14f), -0.19f, -0.53f), new Vector3(0.07f, 0.07f, 0.03f), Palette.Default);
        }

        var label = new GameObject("Countdown");
        label.transform.SetParent(monster.transform, false);
        label.transform.localPosition = new Vector3(0f, 1.25f, -0.3f);
        var text = label.AddComponent<TextMesh>();
        text.fontSize = 64;
        text.characterSize = 0.12f;
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.color = Color.white;
        text.text = "0";
        label.AddComponent<Billboard>();

        var enemy = monster.AddComponent<Enemy>();

        // A low arc: the monster flies straight at the view instead of leaving it over the top.
        enemy.powerJump = 1.2f;
        enemy.rend = model.GetComponent<MeshRenderer>();
        enemy.text = text;
        // Both lists are filled in table order, so one index means the same hits left in each.
        foreach (var colour in HitColours)
        {
            enemy.listMat.Add(new Material(colour));
            enemy.listColorFx.Add(colour.WithBrightness(1.2f));
        }

        monster.SetActive(false);
        return enemy;
    }
}
