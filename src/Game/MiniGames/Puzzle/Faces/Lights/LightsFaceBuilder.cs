using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

/// <summary>
/// Builds a flashing-lights face on one side of the box: five prepared panels of square buttons (3×3, 4×3,
/// 4×4, 5×4, and a 3×3 one for the demonstration loop), buttons numbered row by row from the top left. Each
/// button is a hand target with a halo that stands for its light and a pointer.
/// </summary>
internal static class LightsFaceBuilder
{
    /// <summary>Columns and rows of each panel, by panel index.</summary>
    public static readonly (int Columns, int Rows)[] Panels = [(3, 3), (4, 3), (4, 4), (5, 4), (3, 3)];

    private const float Front = LitFaceParts.Front;

    /// <summary>Number of buttons of panel <paramref name="index"/>, or 0.</summary>
    public static int ButtonCount(int index) =>
        index >= 0 && index < Panels.Length ? Panels[index].Columns * Panels[index].Rows : 0;

    public static S_DeathlyLightManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var face = LitFaceParts.Host<S_DeathlyLightManager>(side, "LightsFace", BoxyMiniGameType._0_DeathlyLight, boxFace);
        var host = face.gameObject;
        face.m_GameBoxyManager = manager;
        face.m_BtnLightArray = new ButtonLightController_S[Panels.Length];
        for (var p = 0; p < Panels.Length; p++)
        {
            face.m_BtnLightArray[p] = new ButtonLightController_S { m_ButtonLightController = BuildPanel(host.transform, face, p) };
        }

        host.SetActive(false);
        return face;
    }

    private static S_ButtonLightController[] BuildPanel(Transform host, S_DeathlyLightManager face, int index)
    {
        var (columns, rows) = Panels[index];
        var cell = MathF.Min(2.3f / columns, 2.2f / rows);
        var size = cell * 0.74f;
        var buttons = new S_ButtonLightController[columns * rows];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var x = (c - ((columns - 1) * 0.5f)) * cell;
                var y = (((rows - 1) * 0.5f) - r) * cell;
                var at = S_DeathlyLightManager.PanelCentre + new Vector3(x, y, Front - 0.1f);
                buttons[(r * columns) + c] = BuildButton(host, face, $"Panel{index}Button{(r * columns) + c}", at, size);
            }
        }

        return buttons;
    }

    private static S_ButtonLightController BuildButton(Transform host, S_DeathlyLightManager face, string name, Vector3 at, float size)
    {
        var button = BoxyShapes.Part(host, name, PrimitiveType.Cube, at, new Vector3(size, size, 0.08f), S_ButtonLightController.Dark);
        var collider = button.AddComponent<BoxCollider>();
        collider.isTrigger = true;
        collider.size = new Vector3(1.04f, 1.04f, 3f);
        var controller = button.AddComponent<S_ButtonLightController>();
        controller.m_ButtonLightManager = face;
        controller.m_BtnRendered = button.GetComponent<MeshRenderer>();

        // The halo behind the button stands for its light: it glows around a lit button.
        var halo = BoxyShapes.Glow(button.transform, "Halo", PrimitiveType.Cube, new Vector3(0f, 0f, 0.55f), new Vector3(1.22f, 1.22f, 0.1f), new Color(1f, 0.95f, 0.8f, 1f), 0.55f);
        halo.SetActive(false);
        controller.m_Light = halo;

        var pointer = BoxyShapes.Empty(button.transform, "Pointer", new Vector3(0f, 0.75f, -1.5f));
        var cone = BoxyShapes.Glow(pointer.transform, "Point", PrimitiveType.Cone, Vector3.Zero, new Vector3(0.35f, 0.45f, 1f), Palette.Yellow, 0.9f);
        cone.transform.localRotation = Quaternion.Euler(0f, 0f, 180f);
        pointer.SetActive(false);
        controller.m_TargetTutorial = pointer;
        controller.Func_LightDown();
        return controller;
    }
}
