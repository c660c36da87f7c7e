using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class MazeFaceTests
{
    public static TheoryData<int> Mazes => [0, 1, 2];

    private static Face_S Record(int maze, int limit, params MazeTurnDirection[] tutorial) => new()
    {
        m_MazeCrazyIndex = new MazeIndexAndtutorial_S { m_MazeIndex = maze, m_LimitMoveNumber = limit, m_MazeTutorialStep = tutorial },
        m_IsShowTutorial = tutorial.Length > 0,
    };

    private static FaceRig<S_MysticMazeManager> Rig(Face_S record) => new(MazeFaceBuilder.Build, record);

    /// <summary>Presses the button of <paramref name="turn"/> and waits until the maze has stopped.</summary>
    private static void Turn(FaceRig<S_MysticMazeManager> rig, MazeTurnDirection turn)
    {
        var face = rig.Face;
        (turn == MazeTurnDirection._0_Left ? face.m_BtnLeft : face.m_BtnRight)!.Func_Press();
        rig.Harness.RunUntil(() => !face.m_MazeController!.m_IsMoving, 60 * 10, "the maze to stop turning");
        rig.Harness.StepSeconds(0.6f);
    }

    private static void WaitLive(FaceRig<S_MysticMazeManager> rig) =>
        rig.Harness.RunUntil(() => rig.Face.m_CanClick, 60 * 3, "the maze's buttons to come alive");

    [Theory]
    [MemberData(nameof(Mazes))]
    public void Every_maze_lets_the_ball_out_along_its_solution(int maze)
    {
        var solution = MazeLayouts.Solutions[maze];
        using var rig = Rig(Record(maze, solution.Length));
        rig.Start();
        WaitLive(rig);
        Assert.Equal(solution.Length.ToString(), rig.Face.m_TxtLimitMoveNumber!.text);
        var made = 0;
        foreach (var turn in solution)
        {
            if (rig.Won)
            {
                break;
            }

            Turn(rig, turn);
            made++;
        }

        rig.Harness.RunUntil(() => rig.Won, 60 * 2, "the ball to reach the exit");
        Assert.True(rig.Face.m_IsWin);
        Assert.Equal((solution.Length - made).ToString(), rig.Face.m_TxtLimitMoveNumber.text);
        rig.Harness.StepSeconds(2f);
        Assert.False(rig.Lost, "the loss pending after the last turn must not follow the win");
    }
}
