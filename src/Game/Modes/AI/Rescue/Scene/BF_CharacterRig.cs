/*
 * Assembles a figure from empty pivots and coloured primitive meshes, and supplies the clips that
 * turn those pivots by name. Build hangs the body, head, arm and leg pivots side by side under the
 * root, so tilting the body does not carry the head or arms along, and a clip such as Slump has to
 * rotate each of them itself. The visible meshes go through Part, which gives each its own
 * material and strips its colliders. Clips find their joints through the RigParts names, so the
 * pivots in Build and the tracks in the clips must keep using the same constants.
 */
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>
/// A jointed figure from primitives for the animation library: pivots named after <see cref="RigParts"/> at hip,
/// waist, shoulder and neck under <paramref name="root"/>, facing +Z, about 1.9 m tall.
/// </summary>
public static class BF_CharacterRig
{
    /// <summary>
    /// Body is the torso's renderer, not the body pivot, while Head is the pivot that clips rotate.
    /// The feet are markers directly under the root, so they stay put while the leg pivots swing.
    /// </summary>
    public sealed record Parts(Transform Root, MeshRenderer Body, Transform Head, Transform LeftFoot, Transform RightFoot);

    private static readonly Color Skin = new(0.98f, 0.84f, 0.7f, 1f);

    /// <summary>
    /// The monster flag changes colours, eyes, horns and mouth but no pivot position, so the same
    /// clips fit both kinds of figure.
    /// </summary>
    public static Parts Build(Transform root, Color clothes, Color legs, bool monster)
    {
        var body = Pivot(RigParts.Body, root, new Vector3(0f, 0.85f, 0f));
        // The mesh is offset from its pivot: 0.85 + 0.32 puts the torso's centre 1.17 m above the
        // root, and it tilts about the waist instead of its own middle.
        var torso = Part(PrimitiveType.Capsule, "Torso", body, new Vector3(0f, 0.32f, 0f), new Vector3(0.62f, 0.42f, 0.42f), clothes);
        var head = Pivot(RigParts.Head, root, new Vector3(0f, 1.45f, 0f));
        var face = monster ? Lighter(clothes) : Skin;
        Part(PrimitiveType.Sphere, "Skull", head, new Vector3(0f, 0.28f, 0f), new Vector3(0.6f, 0.58f, 0.58f), face);
        Eye(head, -0.13f, monster);
        Eye(head, 0.13f, monster);
        if (monster)
        {
            // Little horns and a wide mouth make the hiders monsters rather than people.
            Part(PrimitiveType.Cone, "HornL", head, new Vector3(-0.2f, 0.58f, 0f), new Vector3(0.1f, 0.18f, 0.1f), Palette.Default).transform.localRotation = Quaternion.Euler(0f, 0f, 18f);
            // Offset and angle are both mirrored from the left horn, so the two tips lean
            // outwards.
            Part(PrimitiveType.Cone, "HornR", head, new Vector3(0.2f, 0.58f, 0f), new Vector3(0.1f, 0.18f, 0.1f), Palette.Default).transform.localRotation = Quaternion.Euler(0f, 0f, -18f);
            Part(PrimitiveType.Cube, "Mouth", head, new Vector3(0f, 0.14f, 0.28f), new Vector3(0.26f, 0.05f, 0.04f), Palette.Ink);
        }

        var armL = Pivot(RigParts.ArmL, root, new Vector3(-0.4f, 1.32f, 0f));
        // Hanging the mesh 0.3 below the pivot makes a rotation swing the arm from the shoulder.
        // Both arm meshes are named "Arm", so only the pivot names tell left from right; the legs
        // work the same way.
        Part(PrimitiveType.Capsule, "Arm", armL, new Vector3(0f, -0.3f, 0f), new Vector3(0.17f, 0.32f, 0.17f), monster ? clothes : Skin);
        var armR = Pivot(RigParts.ArmR, root, new Vector3(0.4f, 1.32f, 0f));
        Part(PrimitiveType.Capsule, "Arm", armR, new Vector3(0f, -0.3f, 0f), new Vector3(0.17f, 0.32f, 0.17f), monster ? clothes : Skin);
        var legL = Pivot(RigParts.LegL, root, new Vector3(-0.16f, 0.82f, 0f));
        Part(PrimitiveType.Capsule, "Leg", legL, new Vector3(0f, -0.4f, 0f), new Vector3(0.22f, 0.42f, 0.22f), legs);
        var legR = Pivot(RigParts.LegR, root, new Vector3(0.16f, 0.82f, 0f));
        Part(PrimitiveType.Capsule, "Leg", legR, new Vector3(0f, -0.4f, 0f), new Vector3(0.22f, 0.42f, 0.22f), legs);
        // The foot markers use the same 0.16 sideways offset as the leg pivots, so each lies
        // straight below its leg at rest.
        return new Parts(root, torso.GetComponent<MeshRenderer>()!, head, Foot("FootL", root, -0.16f), Foot("FootR", root, 0.16f));
    }

    /// <summary>The walk, run and idle moves the rescue figures share.</summary>
    public static AnimationClip Idle() => AnimationClips.IdleBob();

    public static AnimationClip Run() => AnimationClips.Run();

    /// <summary>Both arms reach forward and shake the cage's bars. Loops.</summary>
    public static AnimationClip Help() => new AnimationClip("Help", 0.5f, loop: true)
        .Rotate(RigParts.ArmL, (0f, new Vector3(-80f, 0f, 0f)), (0.25f, new Vector3(-95f, 0f, 0f)), (0.5f, new Vector3(-80f, 0f, 0f)))
        .Rotate(RigParts.ArmR, (0f, new Vector3(-95f, 0f, 0f)), (0.25f, new Vector3(-80f, 0f, 0f)), (0.5f, new Vector3(-95f, 0f, 0f)))
        .Rotate(RigParts.Body, (0f, new Vector3(12f, 0f, 0f)), (0.5f, new Vector3(12f, 0f, 0f)));

    /// <summary>Slumped: head down, arms hanging forward. Holds.</summary>
    public static AnimationClip Slump() => new AnimationClip("Slump", 0.6f)
        .Rotate(RigParts.Head, (0f, Vector3.Zero), (0.6f, new Vector3(30f, 0f, 0f)))
        .Rotate(RigParts.Body, (0f, Vector3.Zero), (0.6f, new Vector3(18f, 0f, 0f)))
        .Rotate(RigParts.ArmL, (0f, Vector3.Zero), (0.6f, new Vector3(-15f, 0f, 10f)))
        .Rotate(RigParts.ArmR, (0f, Vector3.Zero), (0.6f, new Vector3(-15f, 0f, -10f)));

    public static GameObject Part(PrimitiveType type, string name, Transform parent, Vector3 at, Vector3 scale, Color color)
    {
        var part = Primitives.Create(type, name);
        part.transform.SetParent(parent, false);
        part.transform.localPosition = at;
        part.transform.localScale = scale;
        // A new material for each part means recolouring one, such as the torso, leaves the others
        // as they are.
        part.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(color) { name = name };
        StripColliders(part);
        return part;
    }

    /// <summary>Removes every collider under <paramref name="root"/>: looks are not obstacles, to the nav bake or to sight.</summary>
    public static void StripColliders(GameObject root)
    {
        // Passing true includes inactive children, so parts that are switched off lose their
        // colliders too.
        foreach (var collider in root.GetComponentsInChildren<Collider>(true))
        {
            // Immediate removal means the colliders are already gone when the method returns, so a
            // bake that follows cannot pick them up.
            EngineObject.DestroyImmediate(collider);
        }
    }

    private static void Eye(Transform head, float x, bool monster)
    {
        var white = Part(PrimitiveType.Sphere, "Eye", head, new Vector3(x, 0.33f, 0.25f), monster ? new Vector3(0.2f, 0.22f, 0.1f) : new Vector3(0.12f, 0.15f, 0.08f), monster ? Palette.Default : Palette.Ink);
        if (monster)
        {
            // The pupil is a child of the flattened white, so its numbers are scaled by it: 0.45 ×
            // 0.1 moves it 0.045 m forward, and 0.5 × 0.2 makes it 0.1 m wide.
            Part(PrimitiveType.Sphere, "Pupil", white.transform, new Vector3(0f, -0.05f, 0.45f), new Vector3(0.5f, 0.5f, 0.3f), Palette.Ink);
        }
    }

    /// <summary>
    /// Each channel is raised by 15% plus 0.05 and capped at 1: 0.5 becomes 0.625, while 0.9 would
    /// reach 1.085 and stops at 1. The constant part lifts even a zero channel, and alpha is kept.
    /// </summary>
    private static Color Lighter(Color c) => new(Math.Min(1f, c.r * 1.15f + 0.05f), Math.Min(1f, c.g * 1.15f + 0.05f), Math.Min(1f, c.b * 1.15f + 0.05f), c.a);

    private static Transform Pivot(string name, Transform parent, Vector3 at)
    {
        var pivot = new GameObject(name);
        pivot.transform.SetParent(parent, false);
        pivot.transform.localPosition = at;
        return pivot.transform;
    }

    // Where the prints are laid: at the soles, just above the floor.
    private static Transform Foot(string name, Transform root, float x)
    {
        var foot = new GameObject(name);
        foot.transform.SetParent(root, false);
        foot.transform.localPosition = new Vector3(x, 0.03f, 0f);
        return foot.transform;
    }
}
