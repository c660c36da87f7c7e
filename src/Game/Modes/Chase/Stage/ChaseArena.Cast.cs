/*
 * Builds the arena's characters and its win stage: patrolling sentries, the podium with its win
 * camera, and standing rivals with name tags. ChaseArena.Build calls Sentry once for each lane in
 * use, then Podium, then Rivals; the sentry is returned to it, while the other two write their
 * spots, camera, tags and transforms straight into the ChaseTestLevel they are given. WinCamera
 * and NameTag are public helpers, and RainbowRivalRig uses NameTag for its own runners. Positions
 * are local to the parent, with the ground at height 0.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Cameras;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage;

public static partial class ChaseArena
{
    /// <summary>
    /// Must not exceed the length of RivalPoints, which Rivals indexes directly; only the fallback
    /// names wrap round.
    /// </summary>
    public const int RivalCount = 3;

    /// <summary>
    /// The steps are 1.5 deep, so they span z 12.25 to 13.75, behind the sentry lane at z 11.
    /// </summary>
    public static readonly Vector3 PodiumPosition = new(0f, 0f, 13f);

    private static readonly string[] FallbackNames = ["Blinky", "Mossy", "Pip"];

    /// <summary>
    /// Each x must stay non-zero, because Rivals takes the facing direction from it; at 14 a rival
    /// stands two metres inside the wall.
    /// </summary>
    private static readonly Vector3[] RivalPoints = [new(-14f, 0f, 6f), new(14f, 0f, -4f), new(-14f, 0f, -5f)];

    /// <summary>
    /// Makes the sentry that walks lane index, which must be below Lanes.Length; Build's loop sees
    /// to that. The model faces +Z, the side its eyes and mouth are on.
    /// </summary>
    private static ChaseTestSentry Sentry(Transform parent, int index, MainGamePlayManager manager)
    {
        var (a, b) = Lanes[index];
        var root = new GameObject("Sentry" + index) { layer = TriggerLayer };
        root.transform.SetParent(parent, false);
        // Starts at end A of its lane, the same point it is given below as pointA.
        root.transform.localPosition = a;
        // Lanes 0 to 3 ask for accents 5, 7, 9 and 11, so neighbouring sentries do not ask for the
        // same one.
        var skin = Palette.Accent((index * 2) + 5);
        Shape(PrimitiveType.Sphere, "Body", root.transform, new Vector3(0f, 1f, 0f), new Vector3(1.3f, 1.5f, 1.3f), skin);
        // Side takes only -1 and 1, which mirrors the eye, pupil, horn and foot about the middle.
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveType.Sphere, "Eye", root.transform, new Vector3(0.25f * side, 1.35f, 0.55f), new Vector3(0.32f, 0.36f, 0.2f), Palette.Default);
            // Its centre is 0.09 ahead of the eye's, so the pupil shows in front instead of being
            // buried in the eye.
            Shape(PrimitiveType.Sphere, "Pupil", root.transform, new Vector3(0.25f * side, 1.35f, 0.64f), new Vector3(0.14f, 0.16f, 0.08f), Palette.Ink);
            var horn = Shape(PrimitiveType.Cone, "Horn", root.transform, new Vector3(0.35f * side, 1.85f, 0f), new Vector3(0.18f, 0.4f, 0.18f), Palette.Ink);
            // The sign follows the side, so both horns lean outwards.
            horn.transform.localRotation = Quaternion.Euler(0f, 0f, -20f * side);
            Shape(PrimitiveType.Capsule, "Foot", root.transform, new Vector3(0.35f * side, 0.2f, 0.1f), new Vector3(0.35f, 0.2f, 0.45f), skin.WithBrightness(0.7f));
        }

        Shape(PrimitiveType.Cube, "Mouth", root.transform, new Vector3(0f, 0.85f, 0.62f), new Vector3(0.55f, 0.14f, 0.05f), Palette.Ink);
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var touch = root.AddComponent<SphereCollider>();
        // A trigger reports the touch without blocking the runner. The sphere covers heights 0.15
        // to 1.85 and reaches a little beyond the body.
        touch.isTrigger = true;
        touch.center = new Vector3(0f, 1f, 0f);
        touch.radius = 0.85f;
        var sentry = root.AddComponent<ChaseTestSentry>();
        sentry.pointA = a;
        sentry.pointB = b;
        sentry.manager = manager;
        var voice = root.AddComponent<SoundObject>();
        voice.listDataSound = [SoundVoices.Entry("soundMonster_idle", 0.5f)];
        sentry.sound = voice;
        return sentry;
    }

    /// <summary>Three steps facing the start, the win spots on them, and the win camera looking at them.</summary>
    private static void Podium(Transform parent, ChaseTestLevel arena)
    {
        var podium = new GameObject("Podium");
        podium.transform.SetParent(parent, false);
        podium.transform.localPosition = PodiumPosition;
        (float X, float H, Color C)[] steps = [(0f, 0.9f, Palette.Yellow), (-1.6f, 0.6f, Palette.Stone), (1.6f, 0.4f, Palette.Orange)];
        // The order of the steps is the order of winSpots: the highest, in the middle, comes
        // first.
        foreach (var (x, h, c) in steps)
        {
            // Centred at half its height so that it rests on the ground; the 0.9 step has its
            // centre at 0.45 and its win spot on top at 0.9.
            Box("Step", podium.transform, new Vector3(x, h * 0.5f, 0f), new Vector3(1.5f, h, 1.5f), c);
            var spot = Marker(podium.transform, "WinSpot", new Vector3(x, h, 0f));
            // Turned to face -Z, towards the player's start and the win camera.
            spot.localRotation = Quaternion.Euler(0f, 180f, 0f);
            arena.winSpots.Add(spot);
        }

        // A fourth spot on the ground beside the right-hand step, which ends at x 2.35. It makes
        // room for the player and all three rivals.
        var extra = Marker(podium.transform, "WinSpot", new Vector3(3f, 0f, 0.3f));
        extra.localRotation = Quaternion.Euler(0f, 180f, 0f);
        arena.winSpots.Add(extra);

        arena.cameraWin = WinCamera(podium.transform, new Vector3(0f, 3.6f, -8.5f), 1.7f);
    }

    /// <summary>The win camera in front of a podium, looking at it from <paramref name="at"/>; off until the win.</summary>
    public static GameObject WinCamera(Transform podium, Vector3 at, float lookHeight)
    {
        var view = new GameObject("CameraWin");
        view.transform.SetParent(podium, false);
        view.transform.localPosition = at;
        // LookAt needs a world point, so the podium must already be in its final place, and the
        // camera too, before this runs.
        view.transform.LookAt(podium.position + new Vector3(0f, lookHeight, 0f));
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        // Above the intro camera's depth of 3, so this view is drawn over it if both are on.
        camera.depth = 5f;
        view.SetActive(false);
        return view;
    }

    /// <summary>Rivals standing by the walls, dressed in random skins, each with a name tag facing the camera.</summary>
    private static void Rivals(Transform parent, ChaseTestLevel arena)
    {
        var root = GameManager.ins;
        for (var i = 0; i < RivalCount; i++)
        {
            // Without a game manager the clothes are an empty string and the name below comes from
            // FallbackNames.
            var clothes = root?.GetTextureSkinAI() ?? "";
            var rival = ChaseRunnerModel.Rival("Rival" + i, parent, clothes, i);
            var at = RivalPoints[i];
            rival.transform.localPosition = at;
            // Looks straight across the yard along X: a rival at x -14 faces +X, one at x 14 faces
            // -X.
            rival.transform.rotation = Quaternion.LookRotation(new Vector3(-at.X, 0f, 0f), Vector3.UnitY);
            var name = root?.RandomName() ?? FallbackNames[i % FallbackNames.Length];
            arena.nameTags.Add(NameTag(rival.transform, name));
            arena.rivals.Add(rival.transform);
        }
    }

    /// <summary>A name over a head; its child turns it to face the way the camera looks.</summary>
    public static GameObject NameTag(Transform head, string name)
    {
        var tag = new GameObject("NameTag");
        tag.transform.SetParent(head, false);
        // Both callers pass the runner's root as head, so this height is measured from the feet.
        tag.transform.localPosition = new Vector3(0f, 2.55f, 0f);
        var text = tag.AddComponent<TextMesh>();
        text.text = name;
        text.fontSize = 48;
        text.characterSize = 0.12f;
        // AIRainbowManager.SpaceNameTags centres its overlap box on the tag's position, which fits
        // only while the text is anchored at its middle.
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.color = Palette.Ink;
        var facing = new GameObject("Facing");
        facing.transform.SetParent(tag.transform, false);
        facing.AddComponent<AutoRotateUI>();
        return tag;
    }
}
