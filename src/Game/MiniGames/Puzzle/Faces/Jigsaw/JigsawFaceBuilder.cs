using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// Builds a pipe jigsaw face on one side of the box: the prepared boards (one shown at a time) as grids of
/// touchable cells, the step counter, the two tutorial pointers over board 0's first and second cells, and the
/// face's light.
/// </summary>
internal static class JigsawFaceBuilder
{
    /// <summary>Turning speed of a cell, degrees per second.</summary>
    public const float CellTurnSpeed = 300f;

    private const float Front = FaceParts.Front;
    private static readonly Vector3 BoardCentre = new(0f, 0.2f, Front - 0.12f);

    public static S_JigSawGameManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var face = LitFaceParts.Host<S_JigSawGameManager>(side, "JigsawFace", BoxyMiniGameType._7_Jigsaw, boxFace);
        var host = face.gameObject;
        host.AddComponent<ColorManager>();
        face.m_CellTextureArray = JigsawPictures.Table();
        var t = host.transform;

        // Turned half round so a cell's own z points at the player: a turn of +90 then reads clockwise.
        var mount = BoxyShapes.Empty(t, "BoardMount", BoardCentre);
        mount.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var star = JigsawPictures.Star();
        var boards = new S_JigSawController[JigsawBoards.Count];
        for (var b = 0; b < boards.Length; b++)
        {
            boards[b] = BuildBoard(mount.transform, face, b, star);
        }

        face.m_JigsawController = boards;
        face.m_TxtStep = FaceParts.Counter(t, "StepsLeft", new Vector3(0f, -1.15f, Front - 0.05f), JigsawPictures.WaterColour);
        face.m_TutorialJigsaw = BuildTutorial(t, boards[0]);
        face.m_Lights = [FaceParts.Light(t, new Color(0.8f, 0.9f, 1f, 1f))];
        host.SetActive(false);
        return face;
    }

    /// <summary>Where column <paramref name="x"/>, row <paramref name="y"/> of a board sits in the board's space.</summary>
    public static Vector3 CellLocal(int cols, int rows, int x, int y) =>
        new(-(x - ((cols - 1) * 0.5f)) * JigsawPictures.Cell, (((rows - 1) * 0.5f) - y) * JigsawPictures.Cell, 0f);

    private static S_JigSawController BuildBoard(Transform mount, S_JigSawGameManager face, int index, Prefab star)
    {
        var data = JigsawBoards.All[index];
        var go = new GameObject("Board" + index);

        // Laid out from its arrangement when it first wakes, which waits until it is shown with its cells in place.
        go.SetActive(false);
        go.transform.SetParent(mount, false);
        var board = go.AddComponent<S_JigSawController>();
        board.m_JigsawManager = face;
        board.m_ColsNumber = data.Cols;
        board.m_RowsNumber = data.Rows;
        board.m_CellArrange = data.Cells;
        for (var y = 0; y < data.Rows; y++)
        {
            for (var x = 0; x < data.Cols; x++)
            {
                var cell = BuildCell(go.transform, board, data, x, y, star);
                board.allCellList.Add(cell);
                board.visibleCellList.Add(cell);
            }
        }

        var top = ((data.Rows * 0.5f) + 0.2f) * JigsawPictures.Cell;
        var light = BoxyShapes.Glow(go.transform, "BoardLight", PrimitiveType.Cube, new Vector3(0f, top, 0f), new Vector3(data.Cols * JigsawPictures.Cell, 0.05f, 0.04f), JigsawPictures.WaterColour, 1f);
        board.m_LightPoint = light;
        return board;
    }

    private static S_CellController BuildCell(Transform board, S_JigSawController controller, JigsawBoards.Board data, int x, int y, Prefab star)
    {
        var go = new GameObject($"Cell{x}_{y}");
        go.transform.SetParent(board, false);
        go.transform.localPosition = CellLocal(data.Cols, data.Rows, x, y);
        var tile = BoxyShapes.Part(go.transform, "Tile", PrimitiveType.Cube, new Vector3(0f, 0f, -0.05f), new Vector3(0.47f, 0.47f, 0.02f), new Color(0.18f, 0.2f, 0.26f, 1f));
        var trigger = go.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(0.46f, 0.46f, 0.3f);
        var cell = go.AddComponent<S_CellController>();
        cell.pos = (x, y);
        cell.m_JigsawController = controller;
        cell.m_Speed = CellTurnSpeed;
        cell.m_StarEndJigSawAnimation = star;
        cell.m_Background = tile.GetComponent<MeshRenderer>();
        cell.m_PictureHolder = go.transform;
        return cell;
    }

    private static S_TutorialJigsaw BuildTutorial(Transform host, S_JigSawController board)
    {
        var tutorial = host.gameObject.AddComponent<S_TutorialJigsaw>();
        tutorial.m_Target1 = Pointer(host, board, S_JigSawController.TutorialFirst, "Pointer1");
        tutorial.m_Target2 = Pointer(host, board, S_JigSawController.TutorialSecond, "Pointer2");
        return tutorial;
    }

    private static GameObject Pointer(Transform host, S_JigSawController board, (int x, int y) cell, string name)
    {
        var local = CellLocal(board.m_ColsNumber, board.m_RowsNumber, cell.x, cell.y);
        var at = BoardCentre + new Vector3(-local.X, local.Y + 0.22f, -0.2f);
        return FaceParts.Pointer(host, name, at);
    }
}
