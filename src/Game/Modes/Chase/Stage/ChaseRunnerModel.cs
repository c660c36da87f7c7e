using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Stage;

/// <summary>
/// The runner's body: the home screen's dressable character, its limbs regrouped under joint pivots so the chase
/// animator can swing them, with the runner's controller on it. Rivals wear the same body in other colours.
/// </summary>
public static class ChaseRunnerModel
{
    /// <summary>A dressable, animated character under <paramref name="parent"/>, facing +Z, feet at the origin.</summary>
    public static SkinPlayerManager Build(string name, Transform parent)
    {
        var dressing = SkinModels.Character(name, parent, Vector3.Zero);
        var root = dressing.transform;
        Joint(root, "LegLeft", RigParts.LegL, new Vector3(-0.18f, 0.8f, 0f));
        Joint(root, "LegRight", RigParts.LegR, new Vector3(0.18f, 0.8f, 0f));
        Joint(root, "ArmLeft", RigParts.ArmL, new Vector3(-0.42f, 1.5f, 0f));
        Joint(root, "ArmRight", RigParts.ArmR, new Vector3(0.42f, 1.5f, 0f));
        Joint(root, "Body", RigParts.Body, new Vector3(0f, 0.9f, 0f), rename: "Torso");
        Joint(root, "Head", RigParts.Head, new Vector3(0f, 1.6f, 0f), rename: "Skull");
        var animator = root.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = PlayerAnimation.RunnerController;
        return dressing;
    }

    /// <summary>A rival body in <paramref name="clothes"/> ("#RRGGBB", or a palette colour when it is not one).</summary>
    public static SkinPlayerManager Rival(string name, Transform parent, string clothes, int index)
    {
        var body = Build(name, parent);
        if (SkinModels.ParseColour(clothes) is null)
        {
            clothes = Hex(Palette.Accent(index + 2));
        }

        SkinModels.Dress(body.skin, clothes);
        return body;
    }

    /// <summary>Moves the part <paramref name="part"/> under a new pivot named <paramref name="joint"/> at <paramref name="at"/>, keeping where it shows.</summary>
    private static void Joint(Transform root, string part, string joint, Vector3 at, string? rename = null)
    {
        var piece = root.Find(part);
        if (piece is null)
        {
            return;
        }

        if (rename is not null)
        {
            piece.gameObject.name = rename;
        }

        var pivot = new GameObject(joint);
        pivot.transform.SetParent(root, false);
        pivot.transform.localPosition = at;
        piece.SetParent(pivot.transform, true);
    }

    private static string Hex(Color c) =>
        $"#{(int)(c.r * 255f):X2}{(int)(c.g * 255f):X2}{(int)(c.b * 255f):X2}";
}
