/*
 * Assembles one hiding monster for the rescue arena and returns its wired BF_AI. Build makes a
 * root that carries the collider, nav agent, footprint factory and AI, with the figure and the
 * cage as separate children so that each can be switched on its own. Cage and Overhead supply the
 * bars and the canvas widgets, and references to them end up on the AI. Overhead must run after
 * the AI's mesh is set, because the overhead follower takes it from there.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>One hider: the figure (hidden until seen), its cage of grey bars, its prints and its overhead plate and bubble.</summary>
public static class BF_MonsterRig
{
    public const float CageRadius = 0.75f;
    public const float CageHeight = 2.3f;

    public static readonly string[] HairRecipes = ["hair/spiky", "hair/mohawk", "hair/bun", "hair/cap", "hair/curly", "hair/ponytail"];

    private static readonly Color Bars = new(0.62f, 0.64f, 0.68f, 1f);

    public static BF_AI Build(Transform level, int index, Vector3 at, Transform hidingSpot, Footprint print, Transform overheads, BF_LevelData data)
    {
        var root = new GameObject("Monster" + (index + 1)) { layer = BF_Layers.Monster };
        root.transform.SetParent(level, false);
        root.transform.localPosition = at;
        var body = root.AddComponent<CapsuleCollider>();
        body.center = new Vector3(0f, 0.95f, 0f);
        body.height = 1.9f;
        body.radius = 0.45f;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.35f;
        agent.acceleration = 16f;
        agent.angularSpeed = 540f;

        var mesh = new GameObject("Mesh");
        mesh.transform.SetParent(root.transform, false);
        var parts = BF_CharacterRig.Build(mesh.transform, Palette.Accent(index * 3 + 1), Palette.Ink, monster: true);
        var animator = mesh.AddComponent<Animator>();
        animator.runtimeAnimatorController = BF_Animators.Monster();
        var skin = mesh.AddComponent<AISkin>();
        skin.skinRenderer = parts.Body;
        var skull = parts.Head.Find("Skull") ?? parts.Head;
        foreach (var recipe in HairRecipes)
        {
            // A recipe that yields null is skipped, so positions in hairList match HairRecipes
            // only while every recipe succeeds.
            if (CharacterParts.Hair(recipe, skull) is { } hair)
            {
                skin.hairList.Add(hair);
            }
        }

        // Runs after the hair is attached so that the hair is covered too, and gets only the
        // figure, which leaves out the capsule on the root and the cage.
        BF_CharacterRig.StripColliders(mesh);
        var cage = Cage(root.transform);
        var factory = root.AddComponent<FootprintFactory>();
        factory.footprintPrefab = print;
        factory.leftFoot = parts.LeftFoot;
        factory.rightFoot = parts.RightFoot;

        var ai = root.AddComponent<BF_AI>();
        ai.mesh = mesh;
        ai.cage = cage;
        ai.animator = animator;
        ai.agent = agent;
        ai.footprintFactory = factory;
        ai.startingPos = hidingSpot;
        ai.helpChance = data.helpChance;
        ai.seenTimer.DefaultTime = data.seenTime;
        ai.requestHelpTimer.DefaultTime = data.helpDelay;
        Overhead(ai, overheads, skin);
        // Only the figure is hidden, and only once everything is wired; the root itself is left
        // switched on with its collider, agent and AI.
        mesh.SetActive(false);
        return ai;
    }

    /// <summary>Grey bars in a ring between a floor disc and a rail on top, hidden until someone is caged.</summary>
    public static GameObject Cage(Transform root)
    {
        var cage = new GameObject("Cage");
        cage.transform.SetParent(root, false);
        const int bars = 12;
        for (var i = 0; i < bars; i++)
        {
            // Twelve bars stand 30 degrees apart, going from +Z towards +X: bar 0 is at x 0, z
            // 0.75 and bar 3 at x 0.75, z 0.
            var a = i * MathF.Tau / bars;
            BF_CharacterRig.Part(PrimitiveType.Cylinder, "Bar", cage.transform, new Vector3(MathF.Sin(a) * CageRadius, CageHeight * 0.5f, MathF.Cos(a) * CageRadius), new Vector3(0.07f, CageHeight * 0.5f, 0.07f), Bars);
        }

        // A floor disc and a ring of rails on top: open from above, so the camera sees who is inside.
        BF_CharacterRig.Part(PrimitiveType.Cylinder, "Base", cage.transform, new Vector3(0f, 0.04f, 0f), new Vector3(CageRadius * 2.15f, 0.04f, CageRadius * 2.15f), Palette.Stone);
        // A rail spans the chord between two neighbouring bars, 2 × 0.75 × sin 15° ≈ 0.388, plus
        // 0.06 so that the ends overlap at the corners, about 0.448 in all.
        var side = 2f * CageRadius * MathF.Sin(MathF.PI / bars) + 0.06f;
        for (var i = 0; i < bars; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / bars;
            // The chord's midpoint lies nearer the centre than the bars do: 0.75 × cos 15° ≈
            // 0.724. Using the full radius would push the rails outside the bars.
            var mid = MathF.Cos(MathF.PI / bars) * CageRadius;
            var rail = BF_CharacterRig.Part(PrimitiveType.Cube, "Rail", cage.transform, new Vector3(MathF.Sin(a) * mid, CageHeight, MathF.Cos(a) * mid), new Vector3(side, 0.08f, 0.08f), Bars);
            // The factor turns radians into degrees; this yaw lays the rail's long x side along
            // the ring's tangent.
            rail.transform.localRotation = Quaternion.Euler(0f, a * 57.29578f, 0f);
        }

        cage.SetActive(false);
        return cage;
    }

    // The name plate and, while caged, the help bubble with its bar, kept over the head on the level's canvas.
    private static void Overhead(BF_AI ai, Transform overheads, AISkin skin)
    {
        var root = UiFactory.CreateRect(ai.name + "UI", overheads, Vector2.Zero, new Vector2(240f, 150f));
        root.gameObject.AddComponent<CanvasGroup>();
        var follow = root.gameObject.AddComponent<BF_OverheadUI>();
        follow.target = ai.transform;
        // Ties the overhead to the figure rather than the root, since the root stays switched on
        // while the monster is hidden.
        follow.shownWith = ai.mesh;
        var plate = UiFactory.CreateImage("NamePlate", root, new Vector2(0f, -10f), new Vector2(200f, 40f), new Color(0.1f, 0.1f, 0.14f, 0.7f), ProceduralShapes.Pill());
        plate.raycastTarget = false;
        skin.namePlate = UiFactory.CreateText("Name", plate.transform, Vector2.Zero, new Vector2(190f, 36f), AISkin.DefaultName, 24, Color.white);
        skin.namePlate.raycastTarget = false;

        var bubble = UiFactory.CreateImage("RescueBubble", root, new Vector2(0f, 60f), new Vector2(220f, 70f), Color.white, ProceduralShapes.Pill());
        bubble.raycastTarget = false;
        var ui = bubble.gameObject.AddComponent<BF_RescueUI>();
        ui.textHelp = UiFactory.CreateText("Text", bubble.transform, new Vector2(0f, 8f), new Vector2(210f, 40f), BF_RescueUI.HelpText, 28, Palette.Red);
        ui.textHelp.raycastTarget = false;
        var fill = UiFactory.CreateImage("Fill", bubble.transform, new Vector2(0f, -20f), new Vector2(170f, 14f), Palette.Green, ProceduralShapes.Pill());
        fill.raycastTarget = false;
        // fillAmount acts only on a Filled image; 0 starts the bar empty.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        ui.rescueProgress = fill;
        // The bubble is switched off by itself while its root stays on, so the name plate can show
        // without it.
        bubble.gameObject.SetActive(false);
        ai.rescueUI = ui;
        ai.UIElements = root.gameObject;
    }
}
