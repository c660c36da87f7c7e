/*
 * Builds the buttons and the two turning discs of the colour room and hands them over in one
 * S_ButtonColorManager. Build places floor, base and ceiling buttons in that order, and Button
 * assembles each one from a trigger, visible parts, a pointer and the cap materials made by
 * Materials. The position of a button in the finished array is the number level data uses as
 * m_btnIndex, so the three loops must keep their order. Buttons are returned inactive.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The room's buttons in the order the level data counts them: eight on the floor, four on two swinging bases,
/// three hanging from the ceiling (the middle one of those rises from below).
/// </summary>
public static class ColorButtonBuilder
{
    /// <summary>
    /// Sits 0.6 below the room's Height of 6, which leaves space for the rod above the button; the
    /// cap hangs a further 0.22 down, at 5.18.
    /// </summary>
    public const float CeilingY = 5.4f;

    public static S_ButtonColorManager Build(ColorTexture_S[] pictures)
    {
        var set = new GameObject("Buttons").AddComponent<S_ButtonColorManager>();
        var buttons = new List<S_ButtonColorController>(ColorRoomLayout.ButtonCount);
        for (var i = 0; i < ColorRoomLayout.FloorButtons; i++)
        {
            // Two rows of four, 3 apart, with the second row shifted 0.8 to the right: button 0
            // stands at x -4.9, z 0 and button 5 (row 1, column 1) at x -1.1, z 3.
            var row = i / 4;
            var at = new Vector3(-4.5f + (3f * (i % 4)) + (row * 0.8f) - 0.4f, 0f, row * 3f);
            buttons.Add(Button(set.transform, "FloorButton" + i, at, false, false, pictures));
        }

        var bases = new S_RotationButtonColor[ColorRoomLayout.BaseCount];
        for (var b = 0; b < bases.Length; b++)
        {
            var disc = ColorRoomBuilder.Part(set.transform, PrimitiveType.Cylinder, "RotatingBase" + b, new Vector3(b == 0 ? -3.5f : 3.5f, 0.05f, 6.5f), new Vector3(3.4f, 0.05f, 3.4f), Palette.Stone);
            bases[b] = disc.AddComponent<S_RotationButtonColor>();
            // The disc is scaled flat; buttons hang under an unscaled holder so they keep their shape.
            var holder = new GameObject("Holder");
            holder.transform.SetParent(set.transform, false);
            // The holder takes only the disc's position here. ColorBaseFollower then copies the
            // rotation in LateUpdate, after the frame's Update calls, so the buttons circle the
            // disc's centre.
            holder.transform.position = disc.transform.position;
            var follow = holder.AddComponent<ColorBaseFollower>();
            follow.m_Base = disc.transform;
            // Four base buttons over two bases gives two per disc, 1.05 to either side of its
            // centre. The offsets handle just k 0 and 1; a third button would land on top of the
            // second.
            for (var k = 0; k < ColorRoomLayout.BaseButtons / ColorRoomLayout.BaseCount; k++)
            {
                buttons.Add(Button(holder.transform, $"BaseButton{b}_{k}", new Vector3(k == 0 ? -1.05f : 1.05f, 0.1f, 0f), false, false, pictures));
            }
        }

        for (var i = 0; i < ColorRoomLayout.CeilingButtons; i++)
        {
            // The x positions are -3.5, 0 and 3.5, so i == 1 is the one in the centre and the only
            // one flagged as middle.
            var at = new Vector3(-3.5f + (3.5f * i), CeilingY, 2.5f);
            buttons.Add(Button(set.transform, "CeilingButton" + i, at, true, i == 1, pictures));
        }

        set.m_ButtonColorController = buttons.ToArray();
        set.m_RotationButtonColor = bases;
        return set;
    }

    private static S_ButtonColorController Button(Transform parent, string name, Vector3 at, bool roof, bool middle, ColorTexture_S[] pictures)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        root.transform.localPosition = at;
        var trigger = root.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(1.7f, 1f, 1.7f);
        // The trigger is shifted towards the side the cap is on: up for a floor button, down for a
        // ceiling one.
        trigger.center = new Vector3(0f, roof ? -0.2f : 0.2f, 0f);

        // Mirrors the visible parts: with -1 the cap sits 0.22 below the root instead of above it.
        var face = roof ? -1f : 1f;
        ColorRoomBuilder.Part(root.transform, PrimitiveType.Cylinder, "Rim", new Vector3(0f, 0.06f * face, 0f), new Vector3(1.6f, 0.06f, 1.6f), new Color(0.12f, 0.12f, 0.15f, 1f));
        var cap = ColorRoomBuilder.Part(root.transform, PrimitiveType.Cube, "Cap", new Vector3(0f, 0.22f * face, 0f), new Vector3(1.2f, 0.25f, 1.2f), Color.black);
        if (roof)
        {
            ColorRoomBuilder.Part(root.transform, PrimitiveType.Cylinder, "Rod", new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 0.5f, 0.12f), Palette.Stone);
        }

        // As a child of the cap the marker inherits its flat scale, so the offset of 5 becomes 5 *
        // 0.25 = 1.25 units and the height factor of 1.6 becomes 0.4. The cone is turned over for
        // floor buttons, so the tip faces the cap in both cases.
        var marker = ColorRoomBuilder.Part(cap.transform, PrimitiveType.Cone, "Pointer", new Vector3(0f, 5f * face, 0f), new Vector3(0.45f, 1.6f, 0.45f), ColorButtonPointer.Tint);
        marker.transform.localRotation = roof ? Quaternion.Identity : Quaternion.Euler(180f, 0f, 0f);
        var glow = marker.GetComponent<MeshRenderer>()!.sharedMaterial!;
        glow.emissionColor = ColorButtonPointer.Tint;
        glow.EnableKeyword(Material.EmissionKeyword);
        marker.SetActive(false);

        var button = root.AddComponent<S_ButtonColorController>();
        button.m_ButtonClick = cap;
        button.m_BtnRendered = cap.GetComponent<MeshRenderer>();
        button.m_IsButtonOnRoof = roof;
        button.m_IsMiddle = middle;
        button.m_PointerMarker = marker;
        button.m_ColorAndMaterial = Materials(pictures, roof);
        root.SetActive(false);
        return button;
    }

    /// <summary>A cap material per entry: its picture (a swatch or a symbol on white), upside down under the ceiling.</summary>
    private static ColorAndMaterial[] Materials(ColorTexture_S[] pictures, bool roof)
    {
        // Runs once per button, so each button owns its materials and a change to one cap's
        // material leaves the others alone. Rows keep the order of the pictures.
        var rows = new ColorAndMaterial[pictures.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var floor = new Material(Color.white) { mainTexture = ColorPictures.IsSymbol(pictures[i].m_Color) ? pictures[i].m_Texture : null, name = "Cap" + pictures[i].m_Color };
            rows[i] = new ColorAndMaterial
            {
                m_Color = pictures[i].m_Color,
                m_Material = floor,
                m_MaterialRevertSymble = roof ? new Material(floor) { name = "CapUnder" + pictures[i].m_Color } : floor,
            };
        }

        return rows;
    }
}
