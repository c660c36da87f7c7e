/*
 * Assembles the hide-and-seek actors from primitives and components, with no prefab for the actor
 * itself. Hider, Seeker and Player follow one path: Body makes the root with its collider, Agent
 * adds navigation, a visible figure is hung below it, and the HS component goes on the root. That
 * component's fields are then filled with the pieces (eye, cage, footprints, overhead signs), and
 * it is returned as the caller's handle on the actor. Some steps read what earlier ones made, so
 * their order matters. Nothing is kept between calls.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Modes.AI.Footprints;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The actors of the house: hiders in random colours with name plates, big purple seekers with red cones, the player.</summary>
public static class HS_ActorRig
{
    public static readonly Color SeekerColor = new(0.5f, 0.25f, 0.78f, 1f);
    public static readonly Color ConeColor = new(1f, 0.15f, 0.15f, 0.3f);
    /// <summary>
    /// Height of the ray origin above the actor's feet. Hiders and seekers share it, so on a level
    /// floor both look along the same height, well inside the 1.9 and 2.8 tall bodies.
    /// </summary>
    public const float RayHeight = 1.1f;

    /// <summary>
    /// The index counts from zero, so index 0 is named "Hider1". The position is local to the
    /// level, because Body parents the root before placing it.
    /// </summary>
    public static HS_AI Hider(Transform level, int index, Vector3 at, float speed, Footprint print, Transform overheads)
    {
        var root = Body("Hider" + (index + 1), level, at, HS_Layers.Hider, 0.4f, 1.9f);
        var agent = Agent(root, speed);
        // One draw colours both the clothes and the name on the plate, so a hider can be matched
        // to its label.
        var colour = Palette.Accent(Rng.Range(0, Palette.Accents.Count));
        var parts = Figure(root, colour);
        var ai = root.AddComponent<HS_AI>();
        ai.nav = agent;
        ai.speed = speed;
        // HiderView is passed as a ready mask, whereas Seeker is a layer index and has to be
        // shifted into a bit. Mixing the two forms would select the wrong layers.
        ai.viewMask = new LayerMask(HS_Layers.HiderView);
        ai.targetMask = new LayerMask(1 << HS_Layers.Seeker);
        ai.posStartCheck = Eye(root.transform);
        ai.anim = parts.Animator;
        ai.skin = parts.Parts.Body;
        var skull = parts.Parts.Head.Find("Skull") ?? parts.Parts.Head;
        foreach (var recipe in BF_MonsterRig.HairRecipes)
        {
            // A recipe that yields no hair is skipped, so listHair holds no nulls and can be
            // shorter than the recipe list.
            if (CharacterParts.Hair(recipe, skull) is { } hair)
            {
                // The capsule from Body is meant to be the actor's solid shape; colliders left on
                // the hair would add to it.
                BF_CharacterRig.StripColliders(hair);
                ai.listHair.Add(hair);
            }
        }

        // Called after skin and listHair are filled; keep it below the loop.
        ai.SetSkinHair();
        ai.modelCage = CageOf(root.transform, ai);
        ai.footPrintCotrl = Trail(root, parts.Parts, print);
        var plate = Overhead(root.transform, overheads, colour);
        ai.textName = plate.Name;
        ai.uiIconSee = plate.Alert;
        ai.textHelp = plate.Help;
        return ai;
    }

    /// <summary>
    /// The reach sets both the distance HS_Enemy checks and the radius of the drawn cone, so what
    /// the player sees agrees with that distance.
    /// </summary>
    public static HS_Enemy Seeker(Transform level, int index, Vector3 at, float speed, float reach, Footprint print, Transform overheads)
    {
        var root = Body("Seeker" + (index + 1), level, at, HS_Layers.Seeker, 0.7f, 2.8f);
        var agent = Agent(root, speed);
        // Replaces the 0.35 set by Agent, since the seeker's body is 0.7 in radius and needs wider
        // clearance from walls.
        agent.radius = 0.6f;
        var mesh = new GameObject("Mesh");
        mesh.transform.SetParent(root.transform, false);
        BF_CharacterRig.Part(PrimitiveType.Capsule, "Body", mesh.transform, new Vector3(0f, 1.4f, 0f), new Vector3(1.4f, 1.4f, 1.4f), SeekerColor);
        BF_CharacterRig.Part(PrimitiveType.Sphere, "EyeL", mesh.transform, new Vector3(-0.28f, 2.1f, 0.6f), new Vector3(0.34f, 0.4f, 0.2f), Palette.Default);
        BF_CharacterRig.Part(PrimitiveType.Sphere, "EyeR", mesh.transform, new Vector3(0.28f, 2.1f, 0.6f), new Vector3(0.34f, 0.4f, 0.2f), Palette.Default);
        BF_CharacterRig.Part(PrimitiveType.Sphere, "PupilL", mesh.transform, new Vector3(-0.28f, 2.08f, 0.7f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        BF_CharacterRig.Part(PrimitiveType.Sphere, "PupilR", mesh.transform, new Vector3(0.28f, 2.08f, 0.7f), new Vector3(0.16f, 0.2f, 0.1f), Palette.Ink);
        BF_CharacterRig.Part(PrimitiveType.Cube, "Mouth", mesh.transform, new Vector3(0f, 1.7f, 0.68f), new Vector3(0.6f, 0.1f, 0.08f), Palette.Ink);
        var enemy = root.AddComponent<HS_Enemy>();
        enemy.nav = agent;
        enemy.speed = speed;
        enemy.distanceCheck = reach;
        enemy.viewMask = new LayerMask(HS_Layers.SeekerView);
        enemy.targetMask = new LayerMask((1 << HS_Layers.Hider) | (1 << HS_Layers.Player));
        enemy.posStartCheck = Eye(root.transform);
        // The angle is read from the new component's own default, so HS_Enemy has to be added
        // before the cone is built.
        enemy.radar = Cone(root.transform, reach, enemy.angleCheck);
        enemy.footPrintCotrl = Trail(root, null, print);
        enemy.uiIconSee = Overhead(root.transform, overheads, SeekerColor, name: false).Alert;
        return enemy;
    }

    /// <summary>
    /// The player has no level as parent, so the position is in world space; HS_GameManager later
    /// moves it to the level's start with PlaceAt.
    /// </summary>
    public static HS_Player Player(Vector3 at, float speed, Footprint print)
    {
        var root = Body("Player", null, at, HS_Layers.Player, 0.4f, 1.9f);
        root.tag = "Player";
        var agent = Agent(root, speed);
        // Twice the acceleration that Agent gives the others, and a faster turn, so the figure
        // answers the stick quickly.
        agent.acceleration = 60f;
        agent.angularSpeed = 900f;
        var parts = Figure(root, Palette.Blue);
        var player = root.AddComponent<HS_Player>();
        player.nav = agent;
        player.speed = speed;
        player.anim = parts.Animator;
        player.skin = parts.Parts.Body;
        // Unlike a hider's cage, this one gets no release trigger here: HS_Player.Revive is what
        // hides it.
        player.modelCage = BF_MonsterRig.Cage(root.transform);
        player.spawnFPCtrl = Trail(root, parts.Parts, print);
        // HS_Player.Start calls InitSkin on this component, so its skin and head point must be set
        // before then.
        var dress = root.AddComponent<SkinPlayerManager>();
        dress.skin = parts.Parts.Body;
        dress.posSpawnHead = parts.Parts.Head.Find("Skull") ?? parts.Parts.Head;
        player.skinPlayer = dress;

        // A ring on the floor picks the player out among the hiders.
        var ring = BF_CharacterRig.Part(PrimitiveType.Torus, "Marker", root.transform, new Vector3(0f, 0.05f, 0f), new Vector3(1.3f, 0.3f, 1.3f), Palette.Yellow);
        // Unlit, the ring keeps its yellow in shadow. As a mesh under the root and outside the
        // cage, it also blinks with the player after a revival.
        ring.GetComponent<MeshRenderer>()!.sharedMaterial!.unlit = true;
        return player;
    }

    private static GameObject Body(string name, Transform? parent, Vector3 at, int layer, float radius, float height)
    {
        var root = new GameObject(name) { layer = layer };
        root.transform.SetParent(parent, false);
        root.transform.localPosition = at;
        var body = root.AddComponent<CapsuleCollider>();
        // Half the height puts the capsule's foot at the root's origin: for 1.9 the centre is 0.95
        // and the body spans 0 to 1.9.
        body.center = new Vector3(0f, height / 2f, 0f);
        body.height = height;
        body.radius = radius;

        // A kinematic body makes the actor a mover, so cages and caging zones hear it come in.
        var rigid = root.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the body leaves movement to the NavMeshAgent; forces
        // would otherwise pull against it.
        rigid.isKinematic = true;
        rigid.useGravity = false;
        return root;
    }

    /// <summary>
    /// Common defaults for all three actors; Seeker and Player override some of them afterwards.
    /// </summary>
    private static NavMeshAgent Agent(GameObject root, float speed)
    {
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.35f;
        agent.speed = speed;
        agent.acceleration = 30f;
        agent.angularSpeed = 540f;
        return agent;
    }

    private static (BF_CharacterRig.Parts Parts, Animator Animator) Figure(GameObject root, Color clothes)
    {
        var mesh = new GameObject("Mesh");
        mesh.transform.SetParent(root.transform, false);
        var parts = BF_CharacterRig.Build(mesh.transform, clothes, Palette.Ink, monster: false);
        // The animator sits on the "Mesh" child, not the root, which keeps the animated figure
        // apart from the object the agent moves.
        var animator = mesh.AddComponent<Animator>();
        animator.runtimeAnimatorController = HS_Animators.Runner();
        return (parts, animator);
    }

    private static Transform Eye(Transform root)
    {
        var eye = new GameObject("RayOrigin");
        eye.transform.SetParent(root, false);
        eye.transform.localPosition = new Vector3(0f, RayHeight, 0f);
        return eye.transform;
    }

    // The cage's bars with a trigger inside them: a touch by anyone else calls the caged hider's release.
    private static GameObject CageOf(Transform root, HS_AI ai)
    {
        var cage = BF_MonsterRig.Cage(root);
        cage.layer = HS_Layers.Zone;
        var zone = cage.AddComponent<SphereCollider>();
        zone.isTrigger = true;
        zone.center = new Vector3(0f, 1f, 0f);
        // The trigger reaches 0.35 past the cage's radius, so a rescuer sets it off from outside
        // without having to pass the bars.
        zone.radius = BF_MonsterRig.CageRadius + 0.35f;
        var hs = cage.AddComponent<HS_Cage>();
        hs.HS_AI = ai;
        hs.eventCollider.AddListener(ai.CheckUnLock);
        return cage;
    }

    private static HS_SpawnFPCtrl Trail(GameObject root, BF_CharacterRig.Parts? parts, Footprint print)
    {
        var trail = root.AddComponent<HS_SpawnFPCtrl>();
        trail.fpPrefab = print;
        trail.timeSpawn = 0.3f;
        // A seeker passes null parts, so it gets two plain points 0.6 apart on its root; a built
        // figure leaves its prints from its own feet.
        trail.parentLeft = parts?.LeftFoot ?? Foot(root.transform, -0.3f);
        trail.parentRight = parts?.RightFoot ?? Foot(root.transform, 0.3f);
        return trail;
    }

    private static Transform Foot(Transform root, float x)
    {
        var foot = new GameObject("Foot");
        foot.transform.SetParent(root, false);
        foot.transform.localPosition = new Vector3(x, 0.03f, 0f);
        return foot.transform;
    }

    private static GameObject Cone(Transform root, float reach, float angle)
    {
        var view = BF_PlayerRig.Cone(root, "Radar", ConeColor, 0.06f);
        view.viewRadius = reach;
        view.viewAngle = angle;
        view.meshResolution = 0.5f;
        // An empty mask matches no layer, so the cone only displays the view; the seeker's target
        // layers are those set on HS_Enemy. The obstacle mask still applies.
        view.targetMask = new LayerMask(0);
        view.obstacleMask = new LayerMask(HS_Layers.ObstacleMask);
        view.gameObject.SetActive(false);
        return view.gameObject;
    }

    /// <summary>
    /// Name and Help are both null when the sign was built without a name, as for seekers; Alert is
    /// present either way.
    /// </summary>
    private sealed record Plate(Text? Name, GameObject Alert, GameObject? Help);

    // The name plate, the "!" and the call for help, kept over the head on the level's overlay canvas.
    private static Plate Overhead(Transform target, Transform overheads, Color colour, bool name = true)
    {
        var root = UiFactory.CreateRect(target.name + "UI", overheads, Vector2.Zero, new Vector2(200f, 150f));
        root.gameObject.AddComponent<CanvasGroup>();
        var follow = root.gameObject.AddComponent<BF_OverheadUI>();
        follow.target = target;
        // The name flag also picks the height: 2.4 clears a 1.9 tall hider by 0.5, and 3.1 clears
        // a 2.8 tall seeker by 0.3.
        follow.offset = new Vector3(0f, name ? 2.4f : 3.1f, 0f);
        Text? label = null;
        GameObject? help = null;
        if (name)
        {
            var plate = UiFactory.CreateImage("NamePlate", root, new Vector2(0f, -20f), new Vector2(150f, 32f), new Color(0.1f, 0.1f, 0.14f, 0.72f), ProceduralShapes.Pill());
            // Raycasts are off on every image and text here, so signs drifting over the screen
            // cannot take touches meant for the controls.
            plate.raycastTarget = false;
            label = UiFactory.CreateText("Name", plate.transform, Vector2.Zero, new Vector2(145f, 30f), "Hider", 20, colour);
            label.raycastTarget = false;

            // The plate shows once the match names its hider.
            plate.gameObject.SetActive(false);
            var bubble = UiFactory.CreateImage("Help", root, new Vector2(0f, 20f), new Vector2(110f, 40f), Color.white, ProceduralShapes.Pill());
            bubble.raycastTarget = false;
            UiFactory.CreateText("Text", bubble.transform, Vector2.Zero, new Vector2(105f, 36f), "HELP!", 24, Palette.Red).raycastTarget = false;
            help = bubble.gameObject;
            help.SetActive(false);
        }

        // The signs stack by their y offsets, plate at -20, help at 20 and alert at 60, so all
        // three can show together. The alert starts hidden, as does the help bubble.
        var alert = UiFactory.CreateImage("Alert", root, new Vector2(0f, 60f), new Vector2(48f, 48f), Palette.Yellow, ProceduralShapes.Circle);
        alert.raycastTarget = false;
        UiFactory.CreateText("Mark", alert.transform, Vector2.Zero, new Vector2(48f, 48f), "!", 36, Palette.Ink).raycastTarget = false;
        alert.gameObject.SetActive(false);
        return new Plate(label, alert.gameObject, help);
    }
}
