/*
 * Build assembles the player while its root is inactive and switches it on at the end, so its
 * components wake with their references already set. The character parts come first, because the
 * club is hung on the right arm found among them. Movement and attack share one animator, and
 * attack also holds the movement component. The arrow is a separate branch above the head, with
 * its own component to steer it. Build returns the attack component, from which a caller can reach
 * the others on the same object.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>The player: a figure in the shop's clothes with a club, on a nav agent, a red arrow over its head pointing at the nearest collector.</summary>
public static class Blue_PlayerRig
{
    public const float ArrowHeight = 2.5f;

    private static readonly Color ClubWood = new(0.55f, 0.34f, 0.18f, 1f);
    private static readonly Color ClubHead = new(0.42f, 0.25f, 0.13f, 1f);

    public static Blue_PlayerAttack Build()
    {
        var root = new GameObject("Player") { tag = "Player", layer = Blue_Layers.Player };
        // Keeps the components from waking while they are still being added and wired. The
        // matching SetActive(true) has to stay last.
        root.SetActive(false);
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.4f;
        // The same 6 is given to movement.moveSpeed below; changing only one leaves the two
        // different.
        agent.speed = 6f;
        var parts = BF_CharacterRig.Build(root.transform, Palette.Orange, Palette.Ink, monster: false);
        BF_PlayerRig.Dress(root, parts);
        // Find gives null when the rig has no such child, and Club then leaves the player without
        // a club.
        Club(root.transform.Find(RigParts.ArmR));
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Blue_Animators.Player();

        // Running into a collector starts a swing: a trigger round the player, made a mover by a kinematic body.
        var contact = root.AddComponent<SphereCollider>();
        contact.isTrigger = true;
        contact.center = new Vector3(0f, 1f, 0f);
        contact.radius = 0.7f;
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;

        var movement = root.AddComponent<Blue_PlayerMovement>();
        movement.anim = animator;
        movement.moveSpeed = 6f;
        var attack = root.AddComponent<Blue_PlayerAttack>();
        attack.anim = animator;
        attack.playerMovement = movement;
        // A collector's body and head colliders are both on the Monster layer, so a swing can find
        // either one.
        attack.hitMask = new LayerMask(Blue_Layers.MonsterMask);
        Arrow(root.transform);
        root.SetActive(true);
        return attack;
    }

    private static void Club(Transform? arm)
    {
        if (arm is null)
        {
            return;
        }

        var club = new GameObject("Club");
        club.transform.SetParent(arm, false);
        club.transform.localPosition = new Vector3(0f, -0.6f, 0.08f);
        // Tips the club's long axis 70 degrees forward from the arm's up. The head, 0.72 along it,
        // ends about 0.68 ahead of the grip and 0.25 above it.
        club.transform.localRotation = Quaternion.Euler(70f, 0f, 0f);
        BF_CharacterRig.Part(PrimitiveType.Cylinder, "Handle", club.transform, new Vector3(0f, 0.25f, 0f), new Vector3(0.09f, 0.3f, 0.09f), ClubWood);
        BF_CharacterRig.Part(PrimitiveType.Capsule, "Head", club.transform, new Vector3(0f, 0.72f, 0f), new Vector3(0.22f, 0.3f, 0.22f), ClubHead);
    }

    // The guide arrow: red, glowing a little, turned to the nearest collector by the arrow target.
    private static void Arrow(Transform root)
    {
        var holder = new GameObject("ArrowTarget");
        holder.transform.SetParent(root, false);
        holder.transform.localPosition = new Vector3(0f, ArrowHeight, 0f);
        var target = holder.AddComponent<ArrowTarget>();
        // Shaft and head share this parent, so the arrow target can handle them as one object.
        var arrow = new GameObject("Arrow");
        arrow.transform.SetParent(holder.transform, false);
        var material = new Material(Palette.Red) { name = "GuideArrow", emissionColor = Palette.Red.WithBrightness(0.5f) };
        material.EnableKeyword(Material.EmissionKeyword);
        // Centred at half its 0.7 length, so the shaft starts at the pivot and the arrow turns
        // about its tail.
        var shaft = Primitives.Create(PrimitiveType.Cube, "Shaft", arrow.transform, new Vector3(0f, 0f, 0.35f), new Vector3(0.18f, 0.1f, 0.7f), Palette.Red);
        shaft.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        var head = Primitives.Create(PrimitiveType.Cone, "Head", arrow.transform, new Vector3(0f, 0f, 0.85f), new Vector3(0.45f, 0.4f, 0.14f), Palette.Red);
        // Turns the cone's tip from up to +z, in line with the shaft. Its 0.4 scale then runs
        // along the arrow and the 0.14 becomes its thickness, keeping the head flat.
        head.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        head.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        target.arrowTut = arrow;
    }
}
