/*
 * Builds a demonstration scene entirely in code, one object after another, so that a single view
 * exercises the main kinds of drawing. Build sets up the camera and lights first, then the fog,
 * the solid shapes, a particle emitter, a closed line and a text label. Shapes go through the
 * Shape helper, which places a primitive and hands back its material for further changes. No
 * references to the created objects are kept here. The fog values go to the current RenderSystem,
 * which replaces its settings when a scene unloads, so each build has to set them again.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Engine.Rendering;

/// <summary>
/// A lit stand-in scene of every primitive, lights, fog, a see-through and a glowing surface, particles, a line
/// and a label: what the window shows
/// before a game registers its scenes, and what the window tests check. The main camera sits at (0, 1, -10)
/// looking along +Z with default settings; a 2 m cube turned 45° stands at the origin, lit from the +X side;
/// a red cube stands at +X.
/// </summary>
public sealed class ShowcaseScene : ISceneBuilder
{
    public const string Name = "Showcase";

    public string SceneName => Name;

    /// <summary>
    /// The scene argument is not used: objects come from the GameObject constructor and the fog
    /// goes through the static RenderSettings.
    /// </summary>
    public void Build(Scene scene)
    {
        _ = scene;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 1f, -10f);
        camera.AddComponent<Camera>();
        camera.AddComponent<Audio.AudioListener>();

        var sun = new GameObject("Sun");
        // Pitched 30° down and turned 70° towards -X, the light travels roughly along (-0.81,
        // -0.5, 0.30), which is why faces towards +X are the lit ones.
        sun.transform.rotation = Quaternion.Euler(30f, -70f, 0f);
        var sunLight = sun.AddComponent<Light>();
        sunLight.type = LightType.Directional;
        sunLight.intensity = 0.9f;

        var lamp = new GameObject("Lamp");
        lamp.transform.position = new Vector3(-3f, 2f, -1f);
        var lampLight = lamp.AddComponent<Light>();
        lampLight.color = Palette.Orange;
        lampLight.range = 6f;
        lampLight.intensity = 1.5f;

        RenderSettings.fog = true;
        // The default mode is ExponentialSquared, which works from density; the two distances
        // below count only in linear mode.
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 15f;
        RenderSettings.fogEndDistance = 60f;

        // The floor lies at y = -1, so the 2 m cube centred on the origin rests on it.
        Shape(PrimitiveType.Plane, "Floor", new Vector3(0f, -1f, 10f), Vector3.Zero, new Vector3(6f, 1f, 6f), Palette.Grass);
        Shape(PrimitiveType.Cube, "Centre Cube", Vector3.Zero, new Vector3(0f, 45f, 0f), new Vector3(2f), Palette.Default);
        Shape(PrimitiveType.Cube, "Red Cube", new Vector3(3.5f, 0f, 0f), new Vector3(0f, -35f, 0f), Vector3.One, Palette.Red);
        Shape(PrimitiveType.Sphere, "Sphere", new Vector3(-3.5f, 0f, 1f), Vector3.Zero, new Vector3(1.5f), Palette.Blue);
        Shape(PrimitiveType.Cylinder, "Cylinder", new Vector3(-2f, 0f, 5f), Vector3.Zero, Vector3.One, Palette.Yellow);
        Shape(PrimitiveType.Capsule, "Capsule", new Vector3(2.5f, 0f, 5f), Vector3.Zero, Vector3.One, Palette.Teal);
        Shape(PrimitiveType.Cone, "Cone", new Vector3(0f, -0.5f, 8f), Vector3.Zero, Vector3.One, Palette.Orange);
        Shape(PrimitiveType.Torus, "Torus", new Vector3(5f, 1f, 10f), new Vector3(70f, 0f, 0f), new Vector3(2f), Palette.Purple);
        var glass = Shape(PrimitiveType.Cube, "Glass", new Vector3(-5.5f, 1.5f, 4f), new Vector3(0f, 30f, 0f), new Vector3(1.5f), Palette.Teal.WithAlpha(0.45f));
        glass.transparent = true;
        var screen = Shape(PrimitiveType.Quad, "Screen", new Vector3(-1.6f, 2.4f, 6f), Vector3.Zero, new Vector3(2f, 1.2f, 1f), Palette.Ink);
        screen.emissionColor = Palette.Pink;
        screen.EnableKeyword(Material.EmissionKeyword);
        for (var i = 0; i < 12; i++)
        {
            // Rows cycle through z = 25, 31 and 37, which is 35, 41 and 47 m ahead of the camera:
            // all between the fog's start and end, each row fainter than the one before.
            Shape(PrimitiveType.Cube, "Pillar " + i, new Vector3(-12f + i * 2.2f, 0.5f, 25f + (i % 3) * 6f), Vector3.Zero, new Vector3(1f, 3f, 1f), Palette.Stone);
        }

        var sparks = new GameObject("Sparks");
        sparks.transform.position = new Vector3(0f, 1.6f, 0f);
        var ps = sparks.AddComponent<ParticleSystem>();
        // The module properties return the system's own objects, so these assignments change it
        // directly. At 30 particles a second living at most 1.2 s, about 36 are alive at once.
        ps.main.startLifetime = new ParticleSystem.MinMaxCurve(0.6f, 1.2f);
        ps.main.startSpeed = 1.5f;
        ps.main.startSize = 0.15f;
        ps.main.startColor = Palette.Yellow;
        ps.main.gravityModifier = 0.3f;
        ps.shape.shapeType = ParticleSystemShapeType.Hemisphere;
        ps.shape.radius = 0.3f;
        ps.emission.rateOverTime = 30f;
        ps.sizeOverLifetime.enabled = true;

        var ring = new GameObject("Ring").AddComponent<LineRenderer>();
        ring.loop = true;
        ring.startWidth = ring.endWidth = 0.05f;
        ring.startColor = Palette.Teal;
        ring.endColor = Palette.Pink;
        ring.positionCount = 24;
        for (var i = 0; i < 24; i++)
        {
            // Points are 15° apart and stop at 345°; loop closes the gap, so the first point is
            // not repeated.
            var a = i / 24f * MathF.Tau;
            ring.SetPosition(i, new Vector3(MathF.Cos(a) * 2f, -0.95f, MathF.Sin(a) * 2f));
        }

        var label = new GameObject("Label");
        label.transform.position = new Vector3(0f, 2.6f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.text = "Monster Arcade";
        text.anchor = TextAnchor.LowerCenter;
        text.characterSize = 0.4f;
        text.fontSize = 10;
        text.color = Palette.Ink;
    }

    private static Material Shape(PrimitiveType type, string name, Vector3 position, Vector3 euler, Vector3 scale, Color color)
    {
        var go = Primitives.Create(type, name);
        go.transform.position = position;
        go.transform.rotation = Quaternion.Euler(euler.X, euler.Y, euler.Z);
        go.transform.localScale = scale;
        // Create gives each object a new material, so editing the shared one here affects no other
        // shape and avoids the copy that reading material would make.
        var material = go.GetComponent<MeshRenderer>()!.sharedMaterial!;
        material.color = color;
        return material;
    }
}
