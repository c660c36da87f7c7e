using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Scene;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>
/// Builds a rolling-ball maze face on one side of the box: the prepared mazes (one shown at a time) standing
/// upright in front of the side, the ball, two round buttons below with a pointer over each, the turn counter
/// between them and the face's light.
/// </summary>
internal static class MazeFaceBuilder
{
    /// <summary>Edge of one maze block, metres.</summary>
    public const float Cell = 0.22f;

    public const float BallRadius = 0.075f;

    /// <summary>Turning speed of the mazes, degrees per second: a quarter turn in 1.5 s.</summary>
    public const float TurnSpeed = 60f;

    private const float Front = FaceParts.Front;
    private const float PlaneZ = Front - 0.3f;
    private const float ButtonY = -1.05f;
    private static readonly Vector3 MazeCentre = new(0f, 0.35f, PlaneZ);

    public static S_MysticMazeManager Build(Transform side, int boxFace, S_GameBoxyManager manager)
    {
        var face = LitFaceParts.Host<S_MysticMazeManager>(side, "MazeFace", BoxyMiniGameType._4_MysticMaze, boxFace);
        var host = face.gameObject;

        BoxyShapes.Part(host.transform, "Disc", PrimitiveType.Cylinder, new Vector3(0f, 0.35f, Front - 0.02f), new Vector3(2.45f, 0.01f, 2.45f), Palette.Ink)
            .transform.localRotation = Quaternion.Euler(90f, 0f, 0f);

        // Turned half round so the maze's own z axis points at the player: a turn of +90 then reads clockwise.
        var mount = BoxyShapes.Empty(host.transform, "MazeMount", MazeCentre);
        mount.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        var mazes = new MazeAndBall_S[MazeLayouts.Count];
        for (var m = 0; m < mazes.Length; m++)
        {
            mazes[m] = BuildMaze(mount.transform, host.transform, m);
        }

        face.m_MazeControllerList_Easy = mazes;
        face.m_MazeController = mazes[0].m_MazeController;
        face.m_MazeBallController = BuildBall(host.transform, face, mazes[0].m_BallTrans!);
        face.m_BtnLeft = BuildButton(host.transform, face, left: true);
        face.m_BtnRight = BuildButton(host.transform, face, left: false);
        face.m_TxtLimitMoveNumber = FaceParts.Counter(host.transform, "TurnsLeft", new Vector3(0f, ButtonY, Front - 0.08f), Palette.Yellow);
        BuildTutorial(host.transform, face, manager);
        face.m_LightPoint = FaceParts.Light(host.transform, new Color(1f, 0.95f, 0.7f, 1f));

        host.SetActive(false);
        return face;
    }

    /// <summary>Where drawn column <paramref name="x"/>, row <paramref name="y"/> sits in a maze's own space (its x runs to the player's left).</summary>
    public static Vector3 CellLocal(int x, int y)
    {
        const float half = (MazeLayouts.Size - 1) * 0.5f;
        return new Vector3(-(x - half) * Cell, (half - y) * Cell, 0f);
    }

    private static MazeAndBall_S BuildMaze(Transform mount, Transform host, int index)
    {
        var grid = MazeLayouts.Grids[index];
        var maze = new GameObject("Maze" + index);
        maze.transform.SetParent(mount, false);
        var body = maze.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var controller = maze.AddComponent<S_MazeController>();
        controller.m_Speed = TurnSpeed;

        var wallColor = BoxyShapes.Shade(Palette.Accent(index + 4), 0.55f);
        Transform? start = null;
        for (var y = 0; y < grid.Length; y++)
        {
            var row = grid[y];
            var x = 0;
            while (x < row.Length)
            {
                if (row[x] != '#')
                {
                    if (row[x] == 'S')
                    {
                        start = BoxyShapes.Empty(maze.transform, "BallStart", CellLocal(x, y)).transform;
                    }
                    else if (row[x] == 'E')
                    {
                        BuildExit(maze.transform, x, y);
                    }

                    x++;
                    continue;
                }

                // A run of blocks in a row is one wall.
                var from = x;
                while (x < row.Length && row[x] == '#')
                {
                    x++;
                }

                var centre = (CellLocal(from, y) + CellLocal(x - 1, y)) * 0.5f;
                var wall = BoxyShapes.Part(maze.transform, $"Wall{y}_{from}", PrimitiveType.Cube, centre, new Vector3((x - from) * Cell, Cell, Cell), wallColor);
                wall.AddComponent<BoxCollider>();
            }
        }

        // Glass in front and a plate behind keep the ball in the maze's plane.
        var span = MazeLayouts.Size * Cell;
        BoxyShapes.Part(maze.transform, "Back", PrimitiveType.Cube, new Vector3(0f, 0f, -Cell * 0.5f - 0.01f), new Vector3(span, span, 0.02f), BoxyShapes.Shade(wallColor, 0.35f))
            .AddComponent<BoxCollider>();
        var glass = new GameObject("Glass");
        glass.transform.SetParent(maze.transform, false);
        glass.transform.localPosition = new Vector3(0f, 0f, Cell * 0.5f + 0.01f);
        glass.AddComponent<BoxCollider>().size = new Vector3(span, span, 0.02f);
        maze.SetActive(index == 0);
        _ = host;
        return new MazeAndBall_S { m_MazeController = controller, m_BallTrans = start };
    }

    private static void BuildExit(Transform maze, int x, int y)
    {
        var exit = BoxyShapes.Glow(maze, "Exit", PrimitiveType.Cube, CellLocal(x, y), new Vector3(Cell * 0.9f, Cell * 0.9f, Cell * 0.3f), Palette.Green, 0.9f);
        exit.tag = S_MazeBallController.ExitTag;
        var trigger = exit.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(1f, 1f, 3f);
    }

    private static S_MazeBallController BuildBall(Transform host, S_MysticMazeManager face, Transform start)
    {
        var ball = BoxyShapes.Glow(host, "Ball", PrimitiveType.Sphere, Vector3.Zero, new Vector3(BallRadius * 2f), Palette.Yellow, 0.7f);
        ball.transform.position = start.position;
        ball.AddComponent<SphereCollider>().radius = 0.5f;
        var body = ball.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.mass = 0.2f;
        body.collisionDetectionMode = CollisionDetectionMode.Continuous;
        var controller = ball.AddComponent<S_MazeBallController>();
        controller.m_MysticMazeManager = face;
        controller.m_Rb = body;
        return controller;
    }

    private static S_MazeButtomController BuildButton(Transform host, S_MysticMazeManager face, bool left)
    {
        var x = left ? -0.95f : 0.95f;
        var button = BoxyShapes.Empty(host, left ? "BtnLeft" : "BtnRight", new Vector3(x, ButtonY, Front - 0.08f));
        var cap = BoxyShapes.Glow(button.transform, "Cap", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.42f, 0.05f, 0.42f), left ? Palette.Blue : Palette.Orange, 0.7f);
        cap.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);

        // An arrow on the cap: which way the maze turns.
        var mark = BoxyShapes.Part(button.transform, "Mark", PrimitiveType.Cone, new Vector3(0f, 0f, -0.06f), new Vector3(0.14f, 0.18f, 0.02f), Color.white);
        mark.transform.localRotation = Quaternion.Euler(0f, 0f, left ? 90f : -90f);
        var trigger = button.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(0.5f, 0.5f, 0.4f);
        var press = button.AddComponent<S_MazeButtomController>();
        press.m_MysticMazeManager = face;
        press.m_IsBtnRotateLeft = left;
        return press;
    }

    private static void BuildTutorial(Transform host, S_MysticMazeManager face, S_GameBoxyManager manager)
    {
        var tutorial = host.gameObject.AddComponent<S_TutorialMysticMaze>();
        tutorial.m_MysticMazeController = face;
        tutorial.m_BoxyManager = manager;
        tutorial.m_TargetLeft = SidePointer(host, "PointerLeft", -1f);
        tutorial.m_TargetRight = SidePointer(host, "PointerRight", 1f);
        face.m_TutorialMysticMaze = tutorial;
    }

    // Beside its button on the outer side, tip toward the button, clear of the maze above.
    private static GameObject SidePointer(Transform host, string name, float side)
    {
        var pointer = FaceParts.Pointer(host, name, new Vector3(1.3f * side, ButtonY, Front - 0.1f));
        pointer.transform.localRotation = Quaternion.Euler(0f, 0f, 90f * side);
        return pointer;
    }
}
