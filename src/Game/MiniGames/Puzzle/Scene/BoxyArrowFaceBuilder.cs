/*
 * Assembles a sweeping-arrow face in the local space of one box side, where -Z points out of the
 * box. Build creates the host with its settings, then adds the fan, the arrow, the button and the
 * tutorial pointer, and stores what they make in the face component. The order matters: the arrow
 * takes its starting angle from the begin rotation, and the tutorial takes the tip from the
 * arrow's judge. The finished host is returned inactive.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>
/// Builds a sweeping-arrow face on one side of the box: a fan of nine columns between 30 and 150 degrees
/// (index 0 on the 30-degree side), a red arrow with a tip marker, a big round button and the face's light.
/// Only green columns carry a target collider, tagged "Center".
/// </summary>
internal static class BoxyArrowFaceBuilder
{
    public const int Columns = 9;
    public const float BeginAngle = 30f;
    public const float EndAngle = 150f;

    /// <summary>Distance of the arrow's tip from the fan's centre, metres.</summary>
    public const float TipRadius = 1.1f;

    /// <summary>
    /// The side's surface in local space, -1.5. Smaller Z is nearer the player, so the offsets
    /// stack the parts: backdrop -1.51, button -1.56, columns -1.58, arrow -1.61.
    /// </summary>
    private const float Front = -BoxyBoxBuilder.HalfSize;
    private static readonly Vector3 Pivot = new(0f, -0.2f, Front - 0.08f);
    private static readonly Vector3 ButtonAt = new(0f, -0.95f, Front - 0.06f);

    public static S_ArrowOfFateManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var host = new GameObject("ArrowFace" + boxFace);
        host.transform.SetParent(side, false);
        var face = host.AddComponent<S_ArrowOfFateManager>();
        face.m_BoxyMiniGame = BoxyMiniGameType._1_ArrowOfFate;
        face.m_BoxFace = boxFace;
        // Undoes the yaw of the side: side 1 stands at -90, so a box yaw of 90 brings the sum to 0
        // and the face to the front.
        face.m_RotationBox = new Vector3(0f, 90f * boxFace, 0f);
        face.m_BeginRotation = new Vector3(0f, 0f, BeginAngle);
        face.m_EndRotation = new Vector3(0f, 0f, EndAngle);

        // The half width of 1.35 must stay below 1.38, the inner edge of the side's frame, because
        // both lie in the same plane.
        BoxyShapes.Part(host.transform, "Backdrop", PrimitiveType.Cube, new Vector3(0f, 0.35f, Front - 0.01f), new Vector3(2.7f, 1.55f, 0.02f), Palette.Ink);
        face.m_SpinCol = BuildFan(host.transform);
        BuildArrow(host.transform, face);
        BuildButton(host.transform, face);
        BuildTutorial(host.transform, face, manager);

        var light = BoxyShapes.Empty(host.transform, "FaceLight", new Vector3(0f, 0.4f, Front - 1.6f));
        var lamp = light.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = new Color(1f, 0.95f, 0.85f, 1f);
        lamp.intensity = 1.6f;
        lamp.range = 5f;
        // The lamp has its own switch: activating the host leaves it dark until m_Light is turned
        // on too.
        light.SetActive(false);
        face.m_Light = light;

        // Several hosts share a side, so one left active would show together with the others.
        host.SetActive(false);
        return face;
    }

    /// <summary>Angle in degrees of the middle of column <paramref name="index"/>.</summary>
    public static float ColumnAngle(int index) => BeginAngle + ((index + 0.5f) * (EndAngle - BeginAngle) / Columns);

    private static GameObject[] BuildFan(Transform host)
    {
        var columns = new GameObject[Columns];
        // 120 degrees over nine columns is 13.33 each, so the middles run from 36.67 (column 0)
        // through 90 (column 4) to 143.33 (column 8).
        var step = (EndAngle - BeginAngle) / Columns;
        // Width of one step at the tip's radius: 2 · 1.1 · tan(6.67°) is about 0.257. The factor
        // 1.04 makes it 0.267, so neighbouring green columns overlap a little and leave no gap for
        // the tip.
        var width = 2f * TipRadius * MathF.Tan(step * 0.5f * MathF.PI / 180f) * 1.04f;
        var scale = new Vector3(0.6f, width, 0.02f);
        for (var i = 0; i < Columns; i++)
        {
            var angle = ColumnAngle(i);
            var rad = angle * MathF.PI / 180f;
            // The length of 0.6 runs outwards along the column's own X axis. Centred at radius
            // 1.05 it spans 0.75 to 1.35, which covers the tip at 1.1.
            var at = Pivot + (new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * (TipRadius - 0.05f));
            var rotation = Quaternion.Euler(0f, 0f, angle);

            // The grey wedge is always there; the green one over it is the target when switched on.
            var shade = i % 2 == 0 ? 0.3f : 0.25f;
            var wedge = BoxyShapes.Part(host, "Wedge" + i, PrimitiveType.Cube, at + new Vector3(0f, 0f, 0.02f), scale * 0.94f, new Color(shade, shade, shade + 0.04f, 1f));
            wedge.transform.localRotation = rotation;

            var green = BoxyShapes.Glow(host, "Column" + i, PrimitiveType.Cube, at, scale, new Color(0.2f, 0.85f, 0.3f, 1f), 0.45f);
            green.transform.localRotation = rotation;
            green.tag = S_ArrowController.CenterTag;
            green.layer = BoxyShapes.TargetLayer;
            var collider = green.AddComponent<BoxCollider>();
            collider.isTrigger = true;
            // The size is scaled by the object, so 12 · 0.02 gives a depth of 0.24, from -1.70 to
            // -1.46. The tip at -1.61 is therefore inside the trigger although it is drawn in
            // front of the column.
            collider.size = new Vector3(1f, 1f, 12f);
            green.SetActive(false);
            columns[i] = green;
        }

        return columns;
    }

    private static void BuildArrow(Transform host, S_ArrowOfFateManager face)
    {
        // The arrow lies along the pivot's local X, so turning the pivot about Z is enough to
        // sweep the tip round the fan's centre.
        var pivot = BoxyShapes.Empty(host, "ArrowPivot", Pivot + new Vector3(0f, 0f, -0.03f));
        pivot.transform.localRotation = Quaternion.Euler(face.m_BeginRotation);
        BoxyShapes.Glow(pivot.transform, "Shaft", PrimitiveType.Cube, new Vector3(TipRadius * 0.5f, 0f, 0f), new Vector3(TipRadius, 0.07f, 0.04f), Palette.Red, 0.5f);
        var tip = BoxyShapes.Glow(pivot.transform, "Tip", PrimitiveType.Sphere, new Vector3(TipRadius, 0f, 0f), new Vector3(0.11f), Palette.Yellow, 0.7f);
        BoxyShapes.Part(pivot.transform, "Hub", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.18f), Palette.Red);
        face.m_Arrow = pivot.transform;

        var judge = host.gameObject.AddComponent<S_ArrowController>();
        judge.m_ArrowOfFateController = face;
        judge.m_PosRaycast = tip.transform;
        // A mask with the single bit of the target layer, the layer BuildFan puts the green
        // columns on; the two must change together.
        judge.m_layerToHit = 1 << BoxyShapes.TargetLayer;
        face.m_ArrowController = judge;
    }

    private static void BuildButton(Transform host, S_ArrowOfFateManager face)
    {
        var rim = BoxyShapes.Part(host, "ButtonRim", PrimitiveType.Cylinder, ButtonAt + new Vector3(0f, 0f, 0.03f), new Vector3(0.82f, 0.03f, 0.82f), Palette.Ink);
        rim.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var button = BoxyShapes.Glow(host, "Button", PrimitiveType.Cylinder, ButtonAt, new Vector3(0.66f, 0.06f, 0.66f), Palette.Red, 0.3f);
        button.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var trigger = button.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        // The button is turned 90 degrees about X, so local Y is depth: 4 · 0.06 = 0.24. Across,
        // 1.1 · 0.66 = 0.73 reaches slightly past the drawn button.
        trigger.size = new Vector3(1.1f, 4f, 1.1f);
        var press = button.AddComponent<S_TriggerClickArrowOfFate>();
        press.m_ArrowOfFateController = face;
        face.m_TriggerClickArrowOfFate = press;
    }

    private static void BuildTutorial(Transform host, S_ArrowOfFateManager face, S_GameBoxyManager manager)
    {
        var pointer = BoxyShapes.Empty(host, "Pointer", ButtonAt + new Vector3(0.62f, 0.3f, -0.15f));
        var cone = BoxyShapes.Glow(pointer.transform, "Point", PrimitiveType.Cone, Vector3.Zero, new Vector3(0.2f, 0.3f, 0.2f), Palette.Yellow, 0.9f);
        // Turns the cone's point down and to the left, towards the button from its upper right.
        cone.transform.localRotation = Quaternion.Euler(0f, 0f, 135f);
        pointer.SetActive(false);

        var tutorial = host.gameObject.AddComponent<S_TutorialArrowOfFate>();
        tutorial.m_ArrowOfFateController = face;
        tutorial.m_BoxyManager = manager;
        tutorial.m_Target = pointer;
        // BuildArrow must have run before this, since it sets the judge; without it this line
        // throws.
        tutorial.m_PosRaycast = face.m_ArrowController!.m_PosRaycast;
        tutorial.m_layerToHit = 1 << BoxyShapes.TargetLayer;
        face.m_TutorialArrowOfFate = tutorial;
    }
}
