/*
 * Assembles the hugging monster, the archer, the arrow and the hand-held keys from primitives, and
 * wires the components that drive them. KeyTrackBuilder calls Monster and Archer while laying out
 * a level, then fills in what depends on the level, such as speed, patrol and facing. KeyChaseRig
 * instantiates the Arrow prefab for its pool and asks HandItems for the models a runner carries.
 * The layer masks declared here are shared by the monster's sight and its cone template, so both
 * agree on what counts as a wall. Models face along their own +z, apart from the monster's root.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Vision;
using static MonsterArcade.Game.MiniGames.Chase.Worm.WormBlocks;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>The pieces of the key-and-path levels made of primitives: the hugging monster, the archer and its arrow, the hand-held keys.</summary>
public static class KeyChaseModels
{
    /// <summary>Physics layer of the path rivals (the cone sees them like the player).</summary>
    public const int RivalLayer = 10;

    public static readonly Color MonsterPink = new(0.98f, 0.45f, 0.72f, 1f);
    public static readonly Color ConeRed = new(1f, 0.12f, 0.1f, 0.38f);

    /// <summary>Layers that cut a vision cone: the level's walls and props.</summary>
    public const int ObstacleLayers = 1 << 0;

    /// <summary>Layers a vision cone reports: the player and the rivals.</summary>
    public const int TargetLayers = (1 << ChasePlayerRig.PlayerLayer) | (1 << RivalLayer);

    /// <summary>
    /// BuildArrow runs as this prefab's builder; KeyChaseRig instantiates it ArrowPool times and
    /// parks the copies inactive in the pool.
    /// </summary>
    public static readonly Prefab Arrow = new("Arrow", BuildArrow);

    /// <summary>
    /// The hugging monster: a large pink body with long hugging arms, its area trigger, and a vision cone at its eyes.
    /// The root looks away from where it walks, so the model is mounted turned round inside it.
    /// </summary>
    public static CuddoController Monster(Transform parent, Vector3 at, float angle, float range)
    {
        // Layer 2 is outside ObstacleLayers, which holds bit 0 alone, so the colliders added to
        // this object are not among the things that cut its own cone.
        var root = new GameObject("Cuddo") { layer = 2 };
        root.transform.SetParent(parent, false);
        // This is a world position, while most level pieces are placed locally. The two agree as
        // long as the level and its parents stay at the origin, as KeyChaseRig leaves them.
        root.transform.position = at;
        root.AddComponent<Rigidbody>().isKinematic = true;
        var monster = root.AddComponent<CuddoController>();
        var model = new GameObject("Model");
        model.transform.SetParent(root.transform, false);
        // The half turn makes the model's +z the root's -z. Face, arms and eye are placed in front
        // in model space and so end up behind the root's forward axis.
        model.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        monster.modelEnemy = model;
        var light = MonsterPink.WithBrightness(1.12f);
        Shape(PrimitiveType.Capsule, "Body", model.transform, new Vector3(0f, 1.55f, 0f), new Vector3(1.9f, 1.55f, 1.6f), MonsterPink);
        Shape(PrimitiveType.Sphere, "Belly", model.transform, new Vector3(0f, 1.35f, 0.45f), new Vector3(1.3f, 1.5f, 0.9f), light);
        Shape(PrimitiveType.Sphere, "Head", model.transform, new Vector3(0f, 3.05f, 0.05f), new Vector3(1.5f, 1.3f, 1.35f), MonsterPink);
        // Side runs -1 then +1, and multiplying x by it mirrors each part: the ears land at x =
        // -0.55 and x = 0.55.
        for (var side = -1; side <= 1; side += 2)
        {
            Shape(PrimitiveType.Sphere, "Ear", model.transform, new Vector3(0.55f * side, 3.75f, 0f), new Vector3(0.45f, 0.6f, 0.35f), MonsterPink);
            Shape(PrimitiveType.Sphere, "Eye", model.transform, new Vector3(0.32f * side, 3.2f, 0.62f), new Vector3(0.36f, 0.4f, 0.2f), Palette.Default);
            Shape(PrimitiveType.Sphere, "Pupil", model.transform, new Vector3(0.32f * side, 3.18f, 0.72f), new Vector3(0.16f, 0.2f, 0.08f), Palette.Ink);
            var arm = Shape(PrimitiveType.Capsule, "Arm", model.transform, new Vector3(0.95f * side, 1.9f, 0.75f), new Vector3(0.38f, 0.85f, 0.38f), MonsterPink);
            // The arm leans forward by 70 degrees, and the roll changes sign with the side to keep
            // the pair symmetrical. The hand is a child of the model, not of the arm, so a change
            // to this tilt needs a matching change to the hand's position.
            arm.transform.localRotation = Quaternion.Euler(70f, 0f, -12f * side);
            Shape(PrimitiveType.Sphere, "Hand", model.transform, new Vector3(0.8f * side, 2.05f, 1.55f), new Vector3(0.45f), light);
            Shape(PrimitiveType.Capsule, "Leg", model.transform, new Vector3(0.5f * side, 0.35f, 0f), new Vector3(0.55f, 0.4f, 0.6f), MonsterPink.WithBrightness(0.85f));
        }

        Shape(PrimitiveType.Cube, "Smile", model.transform, new Vector3(0f, 2.75f, 0.66f), new Vector3(0.6f, 0.08f, 0.05f), Palette.Ink);

        // The body and the area: the area has its own body, so its touches stay its own.
        var touch = root.AddComponent<CapsuleCollider>();
        touch.isTrigger = true;
        // Centre 1.6 and height 3.2 make the capsule run from the floor to 3.2, about the height
        // of the head.
        touch.center = new Vector3(0f, 1.6f, 0f);
        touch.radius = 1f;
        touch.height = 3.2f;
        var area = new GameObject("CheckAre") { layer = 2 };
        area.transform.SetParent(root.transform, false);
        area.AddComponent<Rigidbody>().isKinematic = true;
        var sphere = area.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.center = new Vector3(0f, 1f, 0f);
        // At 1.6 against the capsule's radius of 1, the area reaches 0.6 further sideways than the
        // body, so a player walking up enters it before touching the monster.
        sphere.radius = 1.6f;
        // The link goes both ways: the area reports to the monster through cuddoController, and
        // the monster holds the area as CheckAre.
        area.AddComponent<EnemyCheckAroud>().cuddoController = monster;
        monster.CheckAre = area;

        var eye = new GameObject("Eye");
        eye.transform.SetParent(model.transform, false);
        // Being a child of the turned model, the eye sits at (0, 1, -0.9) in root space. Its
        // height of 1 is below KeyTrackBuilder.WallHeight (2.4), so a hiding wall stands across
        // its line of sight; raising it past the wall tops would let it look over them.
        eye.transform.localPosition = new Vector3(0f, 1f, 0.9f);
        var vision = root.AddComponent<EnemyVision>();
        vision.eye = eye.transform;
        vision.vision_angle = angle;
        vision.vision_range = range;
        // The near range follows the full range: a range of 8 gives 4.
        vision.vision_near_range = range * 0.5f;
        vision.vision_mask = ObstacleLayers;
        // The template takes the same obstacle mask as vision_mask above. Change them together, or
        // the drawn cone and the detection could disagree about walls.
        vision.vision_prefab = VisionCone.Template(ObstacleLayers, TargetLayers, ConeRed, refresh: 0.1f, precision: 60, drop: 0.95f);
        vision.cuddoController = monster;
        return monster;
    }

    /// <summary>A blocky archer with a thin bow, its range trigger and the point its arrows leave from.</summary>
    public static EnemyBlockvale Archer(Transform parent, Vector3 at, float range)
    {
        var root = new GameObject("Archer");
        root.transform.SetParent(parent, false);
        root.transform.position = at;
        var archer = root.AddComponent<EnemyBlockvale>();
        archer.distanceCheck = range;
        var body = new Color(0.36f, 0.55f, 0.3f, 1f);
        var skin = new Color(0.95f, 0.78f, 0.6f, 1f);
        // The pedestal ends at 1.5, which is where the legs begin: centre 1.9 minus half of 0.8. A
        // new pedestal height means shifting the body, bow and arrow point as well.
        Box("Base", root.transform, new Vector3(0f, 0.75f, 0f), new Vector3(0.8f, 1.5f, 0.8f), Palette.Stone);
        Shape(PrimitiveType.Cube, "Legs", root.transform, new Vector3(0f, 1.9f, 0f), new Vector3(0.55f, 0.8f, 0.3f), Palette.Wood.WithBrightness(0.7f));
        Shape(PrimitiveType.Cube, "Torso", root.transform, new Vector3(0f, 2.65f, 0f), new Vector3(0.6f, 0.75f, 0.35f), body);
        Shape(PrimitiveType.Cube, "Head", root.transform, new Vector3(0f, 3.3f, 0f), new Vector3(0.5f, 0.5f, 0.5f), skin);
        Shape(PrimitiveType.Cube, "Hood", root.transform, new Vector3(0f, 3.5f, -0.05f), new Vector3(0.56f, 0.2f, 0.56f), body.WithBrightness(0.8f));
        Shape(PrimitiveType.Cube, "Arm", root.transform, new Vector3(0.22f, 2.85f, 0.35f), new Vector3(0.16f, 0.16f, 0.7f), body);
        var bow = new GameObject("Bow");
        bow.transform.SetParent(root.transform, false);
        bow.transform.localPosition = new Vector3(0.22f, 2.85f, 0.72f);
        for (var k = -1; k <= 1; k++)
        {
            // The limbs stack at y = -0.32, 0 and 0.32 with tilts of 22, 0 and -22 degrees. The
            // middle one is pushed 0.06 forward, which gives the bow its curve away from the
            // string.
            var limb = Shape(PrimitiveType.Cube, "Limb", bow.transform, new Vector3(0f, 0.32f * k, k == 0 ? 0.06f : 0f), new Vector3(0.05f, 0.36f, 0.05f), Palette.Wood);
            limb.transform.localRotation = Quaternion.Euler(-22f * k, 0f, 0f);
        }

        Shape(PrimitiveType.Cube, "String", bow.transform, new Vector3(0f, 0f, -0.08f), new Vector3(0.015f, 0.98f, 0.015f), Palette.Default);
        var spawn = new GameObject("PosSpawnArrow");
        spawn.transform.SetParent(root.transform, false);
        // The point shares the bow's x and y and lies 0.28 in front of it, so an arrow starts
        // clear of the bow model.
        spawn.transform.localPosition = new Vector3(0.22f, 2.85f, 1f);
        archer.posSpawnArrow = spawn.transform;
        var reach = root.AddComponent<CapsuleCollider>();
        reach.isTrigger = true;
        // Height 8 round a centre of y = 2 spans -2 to 6, which covers both the raised archer and
        // a runner on the floor. The range argument goes to distanceCheck, not to this collider.
        reach.height = 8f;
        reach.center = new Vector3(0f, 2f, 0f);
        root.layer = TriggerLayer;
        return archer;
    }

    /// <summary>The models a runner holds for one key (right hand) and two (left), one per item kind.</summary>
    public static (List<GameObject> Left, List<GameObject> Right) HandItems(Transform holder)
    {
        var left = new List<GameObject>();
        var right = new List<GameObject>();
        // The id doubles as the index in both lists, so items must be added in order for a kind to
        // find its model.
        for (var id = 0; id < 3; id++)
        {
            right.Add(HandItem(holder, "Right" + id, id, new Vector3(0.42f, 0.05f, 0.2f)));
            var pair = new GameObject("Left" + id);
            pair.transform.SetParent(holder, false);
            // HandItem returns its model switched off. Both halves are switched on here and the
            // parent off below, so one SetActive on the pair shows or hides the two together.
            HandItem(pair.transform, "One", id, new Vector3(0.42f, 0.05f, 0.2f)).SetActive(true);
            HandItem(pair.transform, "Two", id, new Vector3(-0.42f, 0.05f, 0.2f)).SetActive(true);
            pair.SetActive(false);
            left.Add(pair);
        }

        return (left, right);
    }

    /// <summary>
    /// Kinds share colour and size and differ in form: 0 is an upright cube, 1 a cube tipped by 45
    /// degrees on two axes, 2 a sphere. Any other id gives the upright cube. The result starts
    /// hidden.
    /// </summary>
    private static GameObject HandItem(Transform holder, string name, int id, Vector3 at)
    {
        var colour = Palette.Yellow;
        var type = id switch { 1 => PrimitiveType.Cube, 2 => PrimitiveType.Sphere, _ => PrimitiveType.Cube };
        var item = Shape(type, name, holder, at, new Vector3(0.32f), colour, colour.WithBrightness(0.4f));
        if (id == 1)
        {
            item.transform.localRotation = Quaternion.Euler(45f, 0f, 45f);
        }

        item.SetActive(false);
        return item;
    }

    /// <summary>A visible arrow: a thin shaft, a steel head and red fletching on a small trigger.</summary>
    private static void BuildArrow(GameObject root)
    {
        root.layer = TriggerLayer;
        root.AddComponent<Rigidbody>().isKinematic = true;
        var box = root.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // The trigger is as long as the shaft but five times as thick (0.25 against 0.05), so a
        // near miss by the thin model still counts as a touch.
        box.size = new Vector3(0.25f, 0.25f, 0.9f);
        Shape(PrimitiveType.Cube, "Shaft", root.transform, Vector3.Zero, new Vector3(0.05f, 0.05f, 0.9f), Palette.Wood);
        var head = Shape(PrimitiveType.Cone, "Head", root.transform, new Vector3(0f, 0f, 0.5f), new Vector3(0.12f, 0.18f, 0.12f), Palette.Stone);
        // A quarter turn about x swings the cone's tip from +y to +z, the way the arrow points.
        head.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        // Two thin plates, one upright and one flat, cross at the same spot, so the fletching is
        // visible from the side as well as from above.
        Shape(PrimitiveType.Cube, "Fletch", root.transform, new Vector3(0f, 0f, -0.4f), new Vector3(0.02f, 0.16f, 0.18f), Palette.Red);
        Shape(PrimitiveType.Cube, "Fletch", root.transform, new Vector3(0f, 0f, -0.4f), new Vector3(0.16f, 0.02f, 0.18f), Palette.Red);
        root.AddComponent<ArrowController>();
    }
}
