using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

/// <summary>
/// The four answer desks in a row across the room, A to D from the student's left: a school desk with its letter,
/// the answer written large above it, and a floor pad behind it where the student stands to choose it.
/// </summary>
public static class ClassDeskBuilder
{
    public const float RowZ = -4.4f;
    public const float Spacing = 2.9f;

    /// <summary>Where the student stands on a desk's pad, behind the desk.</summary>
    public const float PadZ = RowZ + 1.5f;

    private static readonly Color DeskTop = new(0.72f, 0.52f, 0.32f, 1f);
    private static readonly Color Metal = new(0.3f, 0.32f, 0.36f, 1f);

    /// <summary>The x of desk <paramref name="index"/>; A is on the student's left, at +x, as the student faces -z.</summary>
    public static float X(int index) => (1.5f - index) * Spacing;

    public static List<BtnChoseAnswer> Build()
    {
        var row = new GameObject("AnswerDesks");
        var desks = new List<BtnChoseAnswer>(4);
        for (var i = 0; i < 4; i++)
        {
            desks.Add(Desk(row.transform, i));
        }

        return desks;
    }

    private static BtnChoseAnswer Desk(Transform row, int index)
    {
        var root = new GameObject("Desk" + BtnChoseAnswer.Letters[index]);
        root.transform.SetParent(row, false);
        root.transform.localPosition = new Vector3(X(index), 0f, RowZ);
        var t = root.transform;
        WormBlocks.Box("Top", t, new Vector3(0f, 0.78f, 0f), new Vector3(1.6f, 0.08f, 0.8f), DeskTop);
        WormBlocks.Shape(PrimitiveType.Cube, "Front", t, new Vector3(0f, 0.5f, -0.36f), new Vector3(1.5f, 0.5f, 0.04f), Metal);
        for (var sx = -1; sx <= 1; sx += 2)
        {
            for (var sz = -1; sz <= 1; sz += 2)
            {
                WormBlocks.Shape(PrimitiveType.Cube, "Leg", t, new Vector3(sx * 0.72f, 0.37f, sz * 0.33f), new Vector3(0.06f, 0.74f, 0.06f), Metal);
            }
        }

        var padObject = WormBlocks.Shape(PrimitiveType.Cube, "Pad", t, new Vector3(0f, 0.01f, PadZ - RowZ), new Vector3(1.9f, 0.02f, 1.3f), Palette.Stone);

        // The trigger covers the pad and the desk and reaches up to the student's body; neighbours almost touch, so
        // anywhere along the row is on some desk.
        var zone = new GameObject("Zone") { layer = WormBlocks.TriggerLayer };
        zone.transform.SetParent(t, false);
        zone.transform.localPosition = new Vector3(0f, 1f, 0.8f);
        var box = zone.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(Spacing - 0.1f, 2f, 2.4f);
        var desk = zone.AddComponent<BtnChoseAnswer>();
        desk.idAnswer = index;
        desk.pad = padObject.GetComponent<MeshRenderer>();

        desk.text = Label(t, "Answer", new Vector3(0f, 1.25f, -0.2f), 1f, Palette.Default);
        var letter = Label(t, "Letter", new Vector3(0f, 0.98f, -0.2f), 0.7f, Palette.Yellow);
        letter.text = BtnChoseAnswer.Letters[index];
        desk.iconTrue = Mark(t, "IconTrue", true);
        desk.iconFalse = Mark(t, "IconFalse", false);
        return desk;
    }

    private static TextMesh Label(Transform parent, string name, Vector3 at, float metres, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var text = go.AddComponent<TextMesh>();
        text.anchor = TextAnchor.MiddleCenter;
        text.alignment = TextAlignment.Center;
        text.fontSize = 40;
        text.characterSize = metres * 10f / 40f * 0.35f;
        text.color = color;
        return text;
    }

    /// <summary>A green tick or a red cross standing over the desk.</summary>
    private static GameObject Mark(Transform parent, string name, bool right)
    {
        var mark = new GameObject(name);
        mark.transform.SetParent(parent, false);
        mark.transform.localPosition = new Vector3(0f, 1.2f, -0.3f);
        mark.transform.localScale = new Vector3(0.4f);
        var color = right ? Palette.Green : Palette.Red;
        var glow = color.WithBrightness(0.7f);
        if (right)
        {
            var shortArm = WormBlocks.Shape(PrimitiveType.Cube, "Short", mark.transform, new Vector3(-0.2f, -0.1f, 0f), new Vector3(0.12f, 0.4f, 0.12f), color, glow);
            shortArm.transform.localRotation = Quaternion.Euler(0f, 0f, 40f);
            var longArm = WormBlocks.Shape(PrimitiveType.Cube, "Long", mark.transform, new Vector3(0.12f, 0.08f, 0f), new Vector3(0.12f, 0.8f, 0.12f), color, glow);
            longArm.transform.localRotation = Quaternion.Euler(0f, 0f, -35f);
        }
        else
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var bar = WormBlocks.Shape(PrimitiveType.Cube, "Bar", mark.transform, Vector3.Zero, new Vector3(0.12f, 0.8f, 0.12f), color, glow);
                bar.transform.localRotation = Quaternion.Euler(0f, 0f, 45f * side);
            }
        }

        mark.SetActive(false);
        return mark;
    }
}
