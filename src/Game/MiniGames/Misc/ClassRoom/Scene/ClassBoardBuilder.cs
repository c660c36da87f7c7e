/*
 * Assembles the board in two layers under one root: solid blocks measured in metres, and a
 * world-space canvas measured in board units and scaled down to fit them. The references that
 * other code needs are stored on the BoardController as they are made. The canvas starts
 * transparent with empty text; QuestionData later fills it through that controller, and
 * QuestionFactory parents its questions to the canvas group.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Chase.Worm;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Scene;

/// <summary>
/// The wide dark-green board on the front wall in its wooden frame, with the canvas the questions are written on:
/// 1200 by 500 board units over 6 by 2.5 metres.
/// </summary>
public static class ClassBoardBuilder
{
    /// <summary>
    /// Ties the two measures together: 1200 / 200 gives 6 metres of width and 500 / 200 gives 2.5
    /// of height, so changing it resizes the blocks and the canvas alike.
    /// </summary>
    public const float UnitsPerMetre = 200f;
    public static readonly Vector2 CanvasSize = new(1200f, 500f);
    public static readonly Vector3 Centre = new(0f, 2.35f, ClassRoomBuilder.Front + 0.08f);

    /// <summary>The largest picture, in board units.</summary>
    public static readonly Vector2 PictureBox = new(460f, 220f);

    private static readonly Color Chalk = new(0.96f, 0.96f, 0.92f, 1f);

    public static BoardController Build()
    {
        var root = new GameObject("Board");
        root.transform.position = Centre;
        var width = CanvasSize.X / UnitsPerMetre;
        var height = CanvasSize.Y / UnitsPerMetre;
        // The frame is 0.3 larger in both directions, which shows 0.15 of wood on each side of the
        // surface.
        WormBlocks.Shape(PrimitiveType.Cube, "Frame", root.transform, new Vector3(0f, 0f, 0.02f), new Vector3(width + 0.3f, height + 0.3f, 0.06f), ClassRoomBuilder.Trim);
        var surface = WormBlocks.Shape(PrimitiveType.Cube, "Surface", root.transform, new Vector3(0f, 0f, 0.05f), new Vector3(width, height, 0.04f), new Color(0.07f, 0.13f, 0.1f, 1f));
        WormBlocks.Shape(PrimitiveType.Cube, "ChalkTray", root.transform, new Vector3(0f, -(height * 0.5f) - 0.18f, 0.12f), new Vector3(width, 0.06f, 0.18f), ClassRoomBuilder.Trim);
        WormBlocks.Shape(PrimitiveType.Cube, "Chalk", root.transform, new Vector3(-1.8f, -(height * 0.5f) - 0.13f, 0.12f), new Vector3(0.16f, 0.04f, 0.04f), Chalk);

        var board = root.AddComponent<BoardController>();
        board.surface = surface.GetComponent<MeshRenderer>();

        // The canvas faces the room: turned half round so its +x runs to the student's right.
        var canvasObject = new GameObject("BoardCanvas");
        var rect = canvasObject.AddComponent<RectTransform>();
        rect.SetParent(root.transform, false);
        // The surface's front face lies at 0.05 + 0.02 = 0.07, so at 0.1 the canvas floats 0.03 in
        // front and isn't buried in the block.
        rect.localPosition = new Vector3(0f, 0f, 0.1f);
        rect.localRotation = Quaternion.Euler(0f, 180f, 0f);
        rect.localScale = new Vector3(1f / UnitsPerMetre);
        rect.sizeDelta = CanvasSize;
        canvasObject.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        board.cvGroup = canvasObject.AddComponent<CanvasGroup>();
        board.cvGroup.alpha = 0f;
        board.cvGroup.blocksRaycasts = false;

        // Later siblings draw over earlier ones, so the order of creation matters: coloured panel,
        // picture backing, picture, then text.
        board.bg = UiFactory.CreateImage("Bg", rect, Vector2.Zero, CanvasSize - new Vector2(120f, 90f), Color.white, ProceduralShapes.RoundedRect(0.06f));
        board.bg.gameObject.SetActive(false);
        // The picture spans y from -140 to 80 and the text box starts at 80, so they meet without
        // overlapping. The backing reaches down to -155, just above the explanation's bottom row,
        // whose 64-high caption is centred at -192.
        board.faceTut = UiFactory.CreateImage("FaceTut", rect, new Vector2(0f, -30f), PictureBox + new Vector2(40f, 30f), new Color(1f, 1f, 1f, 0.08f), ProceduralShapes.RoundedRect(0.15f));
        board.faceBoard = UiFactory.CreateImage("FaceBoard", rect, new Vector2(0f, -30f), PictureBox, Color.white);
        board.faceBoard.preserveAspect = true;
        board.textTut = UiFactory.CreateText("TextTut", rect, new Vector2(0f, 160f), new Vector2(1140f, 160f), "", 72, Chalk);
        foreach (var graphic in new Graphic[] { board.bg, board.faceTut, board.faceBoard, board.textTut })
        {
            graphic.raycastTarget = false;
        }

        var fx = new GameObject("FxAnswerTrue");
        fx.transform.SetParent(root.transform, false);
        // Board centre 2.35 less 2 puts the effect 0.35 above the floor, and 0.6 out into the
        // room.
        fx.transform.localPosition = new Vector3(0f, -2f, 0.6f);
        board.fxAnswerTrue = fx.transform;
        return board;
    }
}
