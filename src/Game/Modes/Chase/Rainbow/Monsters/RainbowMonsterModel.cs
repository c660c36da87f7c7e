/*
 * Assembles a monster in code from its RainbowMonsterData, with no stored asset. Build makes the
 * root with its EnemyVer_Rainbow, then adds the parts its kind needs and hands each one a
 * reference to that component, or stores the part on it. Walking kinds get an agent and a path;
 * the purple one gets neither, and PurpleParts gives it a scaling cycle and pop-up spots instead.
 * Figure is called twice per monster, for an awake and a resting look, and the animators it adds
 * share one controller, built on first use.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>
/// Builds a rainbow monster: a tall capsule in its kind's colour (the rainbow one banded), big eyes awake and shut
/// eyes at rest, the agent, the contact, sight and kill volumes, and its voices.
/// </summary>
public static class RainbowMonsterModel
{
    /// <summary>
    /// Static, so it outlives a single monster or level; null until Controller is first read.
    /// </summary>
    private static AnimatorController? controller;

    /// <summary>
    /// Listed from the bottom band to the top one: Figure uses the index as the height step.
    /// </summary>
    public static readonly Color[] Bands = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    /// <summary>
    /// Later reads return the same instance, so a change made to its states or transitions reaches
    /// all the monsters that use it.
    /// </summary>
    public static AnimatorController Controller => controller ??= BuildController();

    /// <summary>
    /// The Rainbow kind has no case of its own and falls through to red, but Figure replaces that
    /// with the default colour before painting the skin.
    /// </summary>
    public static Color Colour(EnemyType kind) => kind switch
    {
        EnemyType.Orange => Palette.Orange,
        EnemyType.Purple => Palette.Purple,
        EnemyType.green => Palette.Green,
        EnemyType.blue => new Color(0.3f, 0.55f, 1f, 1f),
        _ => Palette.Red,
    };

    /// <summary>
    /// Needs at least one point in data.path, for the purple kind too: the root starts on path[0]
    /// even when no walking path is built. The index only goes into the object's name.
    /// </summary>
    public static EnemyVer_Rainbow Build(Transform parent, RainbowMonsterData data, int index)
    {
        var kind = data.Kind;
        var root = new GameObject($"Monster{index}_{kind}") { layer = EnemyVer_Rainbow.MonsterLayer };
        root.transform.SetParent(parent, false);
        root.transform.localPosition = RainbowLevelData.Point(data.path[0]);
        var body = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so forces and collisions do not push the monster; the
        // agent or a script moves it.
        body.isKinematic = true;
        body.useGravity = false;
        var monster = root.AddComponent<EnemyVer_Rainbow>();
        monster.typeEnenmy = kind;
        monster.baseSpeed = data.baseSpeed;
        // The purple monster changes place by jumping to a random spot at the end of its cycle, so
        // it has no agent and navMesh stays unset.
        if (kind != EnemyType.Purple)
        {
            var agent = root.AddComponent<NavMeshAgent>();
            agent.speed = data.baseSpeed;
            agent.radius = 0.45f;
            agent.acceleration = 30f;
            monster.navMesh = agent;
        }

        // The figures get a holder of their own, apart from the volumes, so that PurpleParts can
        // move them under a scaled object without scaling the triggers.
        var shown = new GameObject("Models");
        shown.transform.SetParent(root.transform, false);
        var models = shown.AddComponent<ChangeModelController>();
        models.enemyCtrl = monster;
        var awake = Figure(shown.transform, "Awake", kind, eyesOpen: true);
        // Only the blue monster rests with shut eyes; for the other kinds the two figures are
        // built alike.
        var rest = Figure(shown.transform, "Rest", kind, eyesOpen: kind != EnemyType.blue);
        // The order matters to code that picks by index: 0 is the awake figure, 1 the resting one.
        // The two fields below point at the same pair.
        models.listModel = [awake.gameObject, rest.gameObject];
        models.camera = awake;
        models.toilet = rest;
        models.useId = kind is EnemyType.Rainbow or EnemyType.Purple;
        monster.modelController = models;
        monster.anim = awake;

        // Reaches past the 1.5 m the chase stops short at, so a chased runner is touched.
        var contact = WormBlocks.Trigger<EnemyRainbowContact>("Contact", root.transform, new Vector3(0f, 1.1f, 0f), new Vector3(2.6f, 2.2f, 2.6f));
        contact.gameObject.layer = EnemyVer_Rainbow.MonsterLayer;
        contact.enemyVer_2 = monster;
        // Purple and blue get no sight sphere, so no EnemyRainbowCheck ever reports to them. For
        // the rest its radius is data.sight, centred 1 m above the ground.
        if (kind is not EnemyType.Purple and not EnemyType.blue)
        {
            var sight = new GameObject("Sight") { layer = WormBlocks.TriggerLayer };
            sight.transform.SetParent(root.transform, false);
            var sphere = sight.AddComponent<SphereCollider>();
            sphere.isTrigger = true;
            sphere.center = new Vector3(0f, 1f, 0f);
            sphere.radius = data.sight;
            sight.AddComponent<EnemyRainbowCheck>().enemyVer_2 = monster;
        }

        if (kind == EnemyType.green)
        {
            // Set forward of the body: centre 0.7 with depth 1.2 covers 0.1 to 1.3 m ahead, so
            // this volume does not reach behind the monster.
            WormBlocks.Trigger<GreenCheckKill>("KillVolume", root.transform, new Vector3(0f, 1f, 0.7f), new Vector3(1f, 2f, 1.2f)).enemyVer_2 = monster;
        }

        if (kind == EnemyType.Purple)
        {
            // Must come after the figures are built, because it moves their holder under a new
            // parent.
            PurpleParts(root, shown, monster, data, parent);
        }

        if (kind == EnemyType.blue)
        {
            monster.effectSleepBlue = SleepZs(root.transform);
        }

        if (kind != EnemyType.Purple)
        {
            // The points hang under the level's parent, not under the monster, so they stay in
            // place while it walks.
            monster.ListMoveEnemy = ListPositonPath.Build("Path", parent, data.path.Select(p => RainbowLevelData.Point(p)));
        }

        monster.soundMonster = SoundVoices.Object(root.transform, 0.5f, "soundMonster_idle", "soundMonster_chase");
        monster.sound_Kill = SoundVoices.Object(root.transform, 0.5f, "sound_Kill");
        return monster;
    }

    /// <summary>The purple monster's scaled pop-up group: its figure and its kill volume shrink into the ground together.</summary>
    private static void PurpleParts(GameObject root, GameObject shown, EnemyVer_Rainbow monster, RainbowMonsterData data, Transform parent)
    {
        // Only the figure goes under the riser, whose scale the cycle drives. The kill volume, the
        // contact and the hole stay under the root at full size.
        var riser = new GameObject("Riser");
        riser.transform.SetParent(root.transform, false);
        shown.transform.SetParent(riser.transform, false);
        var cycle = riser.AddComponent<PurPleMonterDotween>();
        cycle.enemyVer_2 = monster;
        // The wait comes round again in each cycle, not just the first. With the other default
        // times a round lasts 0.5 + 4 + 3 + 3 + 3 = 13.5 s.
        cycle._delay = 0.5f;
        monster.monterDotween = cycle;
        var kill = WormBlocks.Trigger<PurpleCheckKill>("KillVolume", root.transform, new Vector3(0f, 1f, 0f), new Vector3(1.6f, 2f, 1.6f));
        kill.enemyVer_2 = monster;
        // The cycle switches this collider instead of scaling it. With the default killShare of
        // 0.3 it comes on when the rising scale passes 0.3, about 1.2 s into the 4 s rise, and
        // goes off again during the sinking.
        cycle.killVolume = kill.GetComponent<BoxCollider>();
        // Kept under the parent so that the spots do not shift when the monster itself jumps to
        // one of them.
        monster.ListSpawnPurple = ListPositonPath.Build("PopUpSpots", parent, data.spots.Select(p => RainbowLevelData.Point(p)));
        monster.ListSpawnPurple.isPurPle = true;
        var hole = WormBlocks.Shape(PrimitiveType.Cylinder, "Hole", root.transform, new Vector3(0f, 0.02f, 0f), new Vector3(1.6f, 0.01f, 1.6f), Palette.Ink);
        _ = hole;
    }

    /// <summary>A capsule body with eyes (or shut lids), a mouth and little feet, under an animated pivot.</summary>
    private static Animator Figure(Transform parent, string name, EnemyType kind, bool eyesOpen)
    {
        var model = new GameObject(name);
        model.transform.SetParent(parent, false);
        // The clips address their target by this name, so the pivot must keep it, and a part hung
        // outside the pivot would not move with the body.
        var pivot = new GameObject(RigParts.Body);
        pivot.transform.SetParent(model.transform, false);
        var skin = Colour(kind);
        if (kind == EnemyType.Rainbow)
        {
            for (var i = 0; i < Bands.Length; i++)
            {
                // Six bands at heights 0.35 to 1.95, in steps of 0.32. They are 1.02 wide against
                // the skin's 1, so they show outside the capsule.
                WormBlocks.Shape(PrimitiveType.Cylinder, "Band", pivot.transform, new Vector3(0f, 0.35f + (i * 0.32f), 0f), new Vector3(1.02f, 0.16f, 1.02f), Bands[i], Bands[i].WithBrightness(0.25f));
            }

            skin = Palette.Default;
        }

        WormBlocks.Shape(PrimitiveType.Capsule, "Skin", pivot.transform, new Vector3(0f, 1.1f, 0f), new Vector3(1f, 1.1f, 1f), skin);
        // Runs for -1 and 1 only, and the sign mirrors the x offset to give a left and a right
        // part.
        for (var side = -1; side <= 1; side += 2)
        {
            if (eyesOpen)
            {
                WormBlocks.Shape(PrimitiveType.Sphere, "Eye", pivot.transform, new Vector3(0.22f * side, 1.75f, 0.4f), new Vector3(0.3f, 0.34f, 0.2f), Palette.Default);
                // Reaches 0.49 + 0.04 = 0.53 forward, just beyond the eye's 0.5, so the pupil is
                // not buried in the white.
                WormBlocks.Shape(PrimitiveType.Sphere, "Pupil", pivot.transform, new Vector3(0.22f * side, 1.75f, 0.49f), new Vector3(0.13f, 0.15f, 0.08f), Palette.Ink);
            }
            else
            {
                WormBlocks.Shape(PrimitiveType.Cube, "Lid", pivot.transform, new Vector3(0.22f * side, 1.72f, 0.46f), new Vector3(0.26f, 0.05f, 0.05f), Palette.Ink);
            }

            WormBlocks.Shape(PrimitiveType.Sphere, "Foot", pivot.transform, new Vector3(0.25f * side, 0.12f, 0.12f), new Vector3(0.34f, 0.22f, 0.46f), skin.WithBrightness(0.7f));
        }

        // The same flag that shuts the eyes thins the mouth to a line.
        WormBlocks.Shape(PrimitiveType.Cube, "Mouth", pivot.transform, new Vector3(0f, 1.38f, 0.47f), new Vector3(0.46f, eyesOpen ? 0.16f : 0.05f, 0.04f), Palette.Ink);
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller;
        return animator;
    }

    /// <summary>Three Z's floating over a sleeping head.</summary>
    private static GameObject SleepZs(Transform parent)
    {
        var holder = new GameObject("SleepZs");
        holder.transform.SetParent(parent, false);
        for (var i = 0; i < 3; i++)
        {
            var z = new GameObject("Z" + i);
            z.transform.SetParent(holder.transform, false);
            // Each letter sits further out, higher and larger: the first at (0.3, 2.5) with size
            // 0.08, the third at (0.8, 3.2) with size 0.14.
            z.transform.localPosition = new Vector3(0.3f + (i * 0.25f), 2.5f + (i * 0.35f), 0f);
            var text = z.AddComponent<TextMesh>();
            text.text = "Z";
            text.fontSize = 48;
            text.characterSize = 0.08f + (i * 0.03f);
            text.anchor = TextAnchor.MiddleCenter;
            text.color = new Color(0.3f, 0.55f, 1f, 1f);
            var spin = z.AddComponent<Spin>();
            // No turning, only bobbing. The speeds 2, 3 and 4 keep the letters from moving in
            // step.
            spin.degreesPerSecond = 0f;
            spin.bob = 0.12f;
            spin.bobSpeed = 2f + i;
            z.AddComponent<Cameras.AutoRotateUI>();
        }

        return holder;
    }

    /// <summary>
    /// Transitions start from any state, so a trigger works whatever is playing. A new state needs
    /// its trigger added to the list below and spelled the same in its condition.
    /// </summary>
    private static AnimatorController BuildController()
    {
        var c = new AnimatorController("RainbowMonster");
        foreach (var trigger in new[] { "Walk", "Run", "Idle", "Exit", "Attack", "IdleBlue" })
        {
            c.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        }

        var idle = c.AddState("Idle", new AnimationClip("Breathe", 2f, loop: true)
            .Move(RigParts.Body, (0f, Vector3.Zero), (1f, new Vector3(0f, 0.05f, 0f)), (2f, Vector3.Zero)));
        var walk = c.AddState("Walk", Waddle("Walk", 0.9f, 6f, 0.05f));
        var run = c.AddState("Run", Waddle("Run", 0.4f, 12f, 0.12f));
        // Does not loop, and no transition of its own leads out: the monster leaves this state
        // when another trigger is set.
        var attack = c.AddState("Attack", new AnimationClip("Attack", 0.4f)
            .Rotate(RigParts.Body, (0f, Vector3.Zero), (0.2f, new Vector3(25f, 0f, 0f)), (0.4f, Vector3.Zero)));
        var sleep = c.AddState("Sleep", new AnimationClip("Sleep", 3f, loop: true)
            .Rotate(RigParts.Body, (0f, new Vector3(8f, 0f, 0f)), (1.5f, new Vector3(12f, 0f, 3f)), (3f, new Vector3(8f, 0f, 0f))));
        c.defaultState = idle;
        c.AddAnyStateTransition(walk, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, "Walk");
        c.AddAnyStateTransition(run, 0.1f).AddCondition(AnimatorConditionMode.If, 0f, "Run");
        c.AddAnyStateTransition(idle, 0.15f).AddCondition(AnimatorConditionMode.If, 0f, "Idle");
        c.AddAnyStateTransition(attack, 0.05f).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        c.AddAnyStateTransition(sleep, 0.3f).AddCondition(AnimatorConditionMode.If, 0f, "IdleBlue");
        return c;
    }

    /// <summary>
    /// One loop leans left and right once and bobs twice, highest as the body passes upright. For
    /// Walk, 0.9 s long, the lean turns at 0.45 s and the bobs peak at 0.225 and 0.675 s. First and
    /// last keys are equal, so the loop joins without a jerk.
    /// </summary>
    private static AnimationClip Waddle(string name, float length, float roll, float bob)
    {
        var h = length * 0.5f;
        return new AnimationClip(name, length, loop: true)
            .Rotate(RigParts.Body, (0f, new Vector3(0f, 0f, -roll)), (h, new Vector3(0f, 0f, roll)), (length, new Vector3(0f, 0f, -roll)))
            .Move(RigParts.Body, (0f, Vector3.Zero), (h * 0.5f, new Vector3(0f, bob, 0f)), (h, Vector3.Zero), (h * 1.5f, new Vector3(0f, bob, 0f)), (length, Vector3.Zero));
    }
}
