using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The wall shooter's set: the brick wall with its grid of spawn points, the floor, the gun and the pooled bullets and bursts.</summary>
public static class WallShooterRig
{
    public const int Columns = 5;
    public const int Rows = 3;

    /// <summary>Bullets made up front: ten a second for five seconds, and some spare.</summary>
    public const int BulletPool = 60;

    /// <summary>Face of the wall the monsters cling to (world z).</summary>
    public const float WallZ = 12f;

    public static readonly Vector3 EyePoint = new(0f, 2.7f, -1.5f);

    private static readonly Color Mortar = new(0.36f, 0.3f, 0.28f, 1f);
    private static readonly Color Brick = new(0.62f, 0.27f, 0.2f, 1f);

    /// <summary>The wall, its trim, the floor and the spawn points, left to right and bottom to top.</summary>
    public static List<PosEnemy> BuildWall(Transform root)
    {
        var wall = WormBlocks.Box("Wall", root, new Vector3(0f, 4.6f, WallZ + 0.5f), new Vector3(20f, 9.2f, 1f), Color.white);
        var material = new Material(Color.white) { mainTexture = BrickTexture() };
        wall.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        WormBlocks.Box("Floor", root, new Vector3(0f, -0.25f, 6f), new Vector3(22f, 0.5f, 16f), new Color(0.2f, 0.2f, 0.24f, 1f));
        WormBlocks.Box("Ledge", root, new Vector3(0f, 0.2f, WallZ - 0.3f), new Vector3(20f, 0.4f, 0.6f), Palette.Stone);
        WormBlocks.Shape(PrimitiveType.Cube, "Cap", root, new Vector3(0f, 9.3f, WallZ + 0.4f), new Vector3(20.4f, 0.3f, 1.2f), Palette.Stone);
        for (var side = -1; side <= 1; side += 2)
        {
            WormBlocks.Box("Pillar", root, new Vector3(side * 10.4f, 4.6f, WallZ), new Vector3(0.8f, 9.6f, 1.6f), Palette.Stone.WithBrightness(0.8f));
            var lamp = WormBlocks.Shape(PrimitiveType.Sphere, "Lamp", root, new Vector3(side * 7f, 8.4f, WallZ - 0.6f), new Vector3(0.45f), Palette.Yellow, Palette.Yellow);
            var light = lamp.AddComponent<Light>();
            light.type = LightType.Point;
            light.color = new Color(1f, 0.85f, 0.6f, 1f);
            light.intensity = 2.5f;
            light.range = 12f;
        }

        var points = new List<PosEnemy>();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var point = new GameObject($"PosEnemy{row}{column}");
                point.transform.SetParent(root, false);
                point.transform.localPosition = new Vector3((column - ((Columns - 1) * 0.5f)) * 3.4f, 1.6f + (row * 2.6f), WallZ - 0.75f);

                // A faint ring on the bricks: where a monster can land.
                var ring = WormBlocks.Shape(PrimitiveType.Cylinder, "Mark", point.transform, new Vector3(0f, 0f, 0.7f), new Vector3(1.3f, 0.02f, 1.3f), Mortar.WithBrightness(0.8f));
                ring.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
                points.Add(point.AddComponent<PosEnemy>());
            }
        }

        return points;
    }

    /// <summary>The gun below and right of the eye: a body on a pivot that turns to the aim, the muzzle at the barrel's tip.</summary>
    public static (Transform pivot, Transform muzzle) BuildGun(Transform root)
    {
        var pivot = new GameObject("GunPivot");
        pivot.transform.SetParent(root, false);
        pivot.transform.localPosition = EyePoint + new Vector3(0.5f, -0.62f, 1.1f);
        WormBlocks.Shape(PrimitiveType.Cube, "Body", pivot.transform, new Vector3(0f, 0f, 0.1f), new Vector3(0.22f, 0.26f, 0.6f), Palette.Ink);
        var barrel = WormBlocks.Shape(PrimitiveType.Cylinder, "Barrel", pivot.transform, new Vector3(0f, 0.04f, 0.55f), new Vector3(0.1f, 0.3f, 0.1f), Palette.Stone);
        barrel.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        WormBlocks.Shape(PrimitiveType.Cube, "Grip", pivot.transform, new Vector3(0f, -0.2f, -0.05f), new Vector3(0.14f, 0.3f, 0.16f), Palette.Wood);
        WormBlocks.Shape(PrimitiveType.Sphere, "Sight", pivot.transform, new Vector3(0f, 0.16f, 0.3f), new Vector3(0.06f), Palette.Green, Palette.Green);
        var muzzle = new GameObject("FireShoot");
        muzzle.transform.SetParent(pivot.transform, false);
        muzzle.transform.localPosition = new Vector3(0f, 0.04f, 0.9f);
        return (pivot.transform, muzzle.transform);
    }

    /// <summary>The bullet template: a small glowing ball that flies itself and hits what its step touches.</summary>
    public static AmmoController BuildBullet(Transform root)
    {
        var bullet = WormBlocks.Shape(PrimitiveType.Sphere, "Ammo", root, Vector3.Zero, new Vector3(0.22f), Palette.Yellow, Palette.Orange);
        var ammo = bullet.AddComponent<AmmoController>();
        ammo.rend = bullet.GetComponent<MeshRenderer>();
        ammo.radius = 0.11f;
        bullet.SetActive(false);
        return ammo;
    }

    /// <summary>A burst template of <paramref name="count"/> sparks in <paramref name="color"/>.</summary>
    public static WallHitFx BuildBurst(Transform root, string name, Color color, short count, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        var system = go.AddComponent<ParticleSystem>();
        var main = system.main;
        main.loop = false;
        main.playOnAwake = false;
        main.duration = 0.5f;
        main.startLifetime = new ParticleSystem.MinMaxCurve(0.3f, 0.6f);
        main.startSpeed = new ParticleSystem.MinMaxCurve(1.5f, 4f);
        main.startSize = new ParticleSystem.MinMaxCurve(size * 0.6f, size);
        main.startColor = color;
        main.gravityModifier = 0.6f;
        system.emission.rateOverTime = 0f;
        system.emission.SetBursts([new ParticleSystem.Burst(0f, count)]);
        system.shape.shapeType = ParticleSystemShapeType.Sphere;
        system.shape.radius = 0.15f;
        system.sizeOverLifetime.enabled = true;
        system.sizeOverLifetime.endMultiplier = 0f;
        system.material = new Material(Color.white) { unlit = true };
        var fx = go.AddComponent<WallHitFx>();
        fx.system = system;
        go.SetActive(false);
        return fx;
    }

    /// <summary>Rows of bricks in running bond with a little variation in tone, on mortar.</summary>
    private static Texture2D BrickTexture()
    {
        const int width = 320;
        const int height = 184;
        const int brickW = 32;
        const int brickH = 16;
        var texture = new Texture2D(width, height) { name = "Bricks", filterMode = FilterMode.Point };
        for (var y = 0; y < height; y++)
        {
            var row = y / brickH;
            var shift = row % 2 == 0 ? 0 : brickW / 2;
            for (var x = 0; x < width; x++)
            {
                var bx = (x + shift) / brickW;
                var inMortar = y % brickH < 2 || (x + shift) % brickW < 2;
                var tone = 0.85f + (0.3f * (((bx * 7) + (row * 13)) % 5) / 4f);
                texture.SetPixel(x, y, inMortar ? Mortar : Brick.WithBrightness(tone));
            }
        }

        texture.Apply();
        return texture;
    }
}
