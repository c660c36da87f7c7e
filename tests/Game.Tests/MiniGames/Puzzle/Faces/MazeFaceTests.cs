/*
 * Drives the puzzle face with the turning maze through its own buttons and checks when it counts a
 * turn, wins, loses, revives and shows guidance. Rig puts a Face_S record on a stage, and each
 * test starts the stage, waits with WaitLive until the buttons answer, then presses through Turn.
 * The maze layouts' stored solutions serve as the known winning paths. A press before WaitLive
 * returns, or while the maze is still moving, is not counted, so this order matters. One test
 * leaves the stage out and turns a bare S_MazeController to check its angles.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class MazeFaceTests
{
    public static TheoryData<int> Mazes => [0, 1, 2];

    /// <summary>
    /// The tutorial flag follows from the steps passed: with none it is false, so a test that needs
    /// the flag with an empty list has to set it afterwards.
    /// </summary>
    private static Face_S Record(int maze, int limit, params MazeTurnDirection[] tutorial) => new()
    {
        m_MazeCrazyIndex = new MazeIndexAndtutorial_S { m_MazeIndex = maze, m_LimitMoveNumber = limit, m_MazeTutorialStep = tutorial },
        m_IsShowTutorial = tutorial.Length > 0,
    };

    private static LitFaceStage<S_MysticMazeManager> Rig(Face_S record) => new((side, manager) => MazeFaceBuilder.Build(side, 0, manager), record);

    /// <summary>Presses the button of <paramref name="turn"/> and waits until the maze has stopped.</summary>
    private static void Turn(LitFaceStage<S_MysticMazeManager> rig, MazeTurnDirection turn)
    {
        var face = rig.Face;
        (turn == MazeTurnDirection._0_Left ? face.m_BtnLeft : face.m_BtnRight)!.Func_Press();
        rig.Harness.RunUntil(() => !face.m_MazeController!.m_IsMoving, 60 * 10, "the maze to stop turning");
        // The extra 0.6 s gives the ball time to roll after the maze stops, yet stays under the
        // second after which spent turns lose. A Turn that uses the last move therefore returns
        // before the loss has come.
        rig.Harness.StepSeconds(0.6f);
    }

    /// <summary>
    /// Waits on m_CanClick, the face's own gate for presses, instead of a fixed time, so it serves
    /// after a start and after a revival alike.
    /// </summary>
    private static void WaitLive(LitFaceStage<S_MysticMazeManager> rig) =>
        rig.Harness.RunUntil(() => rig.Face.m_CanClick, 60 * 3, "the maze's buttons to come alive");

    [Theory]
    [MemberData(nameof(Mazes))]
    public void Every_maze_lets_the_ball_out_along_its_solution(int maze)
    {
        var solution = MazeLayouts.Solutions[maze];
        // The limit equals the solution's length, which leaves no spare turn: a single wasted
        // press would keep the ball from getting out in time.
        using var rig = Rig(Record(maze, solution.Length));
        rig.Start();
        WaitLive(rig);
        Assert.Equal(solution.Length.ToString(), rig.Face.m_TxtLimitMoveNumber!.text);
        var made = 0;
        foreach (var turn in solution)
        {
            // The ball may reach the exit before the listed turns run out, so the loop stops there
            // and made holds only the turns really pressed.
            if (rig.Won)
            {
                break;
            }

            Turn(rig, turn);
            made++;
        }

        rig.Harness.RunUntil(() => rig.Won, 60 * 2, "the ball to reach the exit");
        Assert.True(rig.Face.m_IsWin);
        // The counter shows the turns left. With a limit of 5 and 4 turns made, for example, it
        // has to read 1.
        Assert.Equal((solution.Length - made).ToString(), rig.Face.m_TxtLimitMoveNumber.text);
        // Two seconds outlast the one-second loss delay, so a loss still waiting from the last
        // turn would show up here.
        rig.Harness.StepSeconds(2f);
        Assert.False(rig.Lost, "the loss pending after the last turn must not follow the win");
    }

    /// <summary>
    /// The moments at which a press must have no effect; the switch in the test below brings the
    /// face to each of them.
    /// </summary>
    public enum Phase
    {
        StartWait,
        Turning,
        AfterWin,
        AfterLoss,
    }

    public static TheoryData<Phase> Phases => [Phase.StartWait, Phase.Turning, Phase.AfterWin, Phase.AfterLoss];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Presses_count_only_while_the_face_is_live_and_the_maze_still(Phase phase)
    {
        var solution = MazeLayouts.Solutions[0];
        // A limit of 1 lets a single right turn spend everything and lead to the loss; the other
        // phases get the full solution.
        using var rig = Rig(Record(0, phase == Phase.AfterLoss ? 1 : solution.Length));
        rig.Start();
        var face = rig.Face;
        if (phase != Phase.StartWait)
        {
            WaitLive(rig);
        }

        switch (phase)
        {
            case Phase.Turning:
                face.m_BtnRight!.Func_Press();
                // Five steps into the turn the maze is still moving, and the press that began it
                // has already been counted.
                rig.Harness.Step(5);
                break;
            case Phase.AfterWin:
                foreach (var turn in solution)
                {
                    Turn(rig, turn);
                }

                rig.Harness.RunUntil(() => rig.Won, 120, "the win");
                break;
            case Phase.AfterLoss:
                Turn(rig, MazeTurnDirection._1_Right);
                rig.Harness.RunUntil(() => rig.Lost, 120, "the loss");
                break;
        }

        // Both counters are read only after the phase is reached, so the presses that led there do
        // not enter the comparison.
        var movesBefore = face.m_CurrentMove;
        var stepsBefore = face.m_TutStepLimit;
        face.m_BtnLeft!.Func_Press();
        face.m_BtnRight!.Func_Press();
        rig.Harness.Step(2);
        Assert.Equal(movesBefore, face.m_CurrentMove);
        Assert.Equal(stepsBefore, face.m_TutStepLimit);
    }

    [Fact]
    public void Spent_turns_lose_a_second_after_the_maze_stops_and_put_the_maze_back()
    {
        using var rig = Rig(Record(0, 1));
        rig.Start();
        WaitLive(rig);
        var face = rig.Face;
        // Taken before the first press, because the turn moves the ball and the loss has to bring
        // it back to this place.
        var ballStart = face.m_MazeBallController!.transform.localPosition;
        face.m_BtnRight!.Func_Press();
        rig.Harness.RunUntil(() => !face.m_MazeController!.m_IsMoving, 600, "the turn to end");
        // The waits of 0.9 s and then 0.2 s close in on the one-second delay from both sides: no
        // loss at 0.9 s, a loss by 1.1 s.
        rig.Harness.StepSeconds(0.9f);
        Assert.False(rig.Lost, "the ball has a second to get out");
        rig.Harness.StepSeconds(0.2f);
        Assert.True(rig.Lost);
        Assert.Equal(S_MysticMazeManager.LostCounterText, face.m_TxtLimitMoveNumber!.text);
        Assert.True(System.Numerics.Vector3.Distance(ballStart, face.m_MazeBallController.transform.localPosition) < 1e-4f, "the ball is back at its start");
        Assert.Equal(0f, face.m_MazeController!.transform.localEulerAngles.Z, 3);
        Assert.True(face.m_MazeBallController.m_Rb!.isKinematic);
        Assert.False(face.m_LightPoint!.activeSelf);
    }

    [Fact]
    public void A_revived_maze_starts_over_and_can_still_be_won()
    {
        var solution = MazeLayouts.Solutions[0];
        using var rig = Rig(Record(0, 1));
        rig.Start();
        WaitLive(rig);
        Turn(rig, MazeTurnDirection._1_Right);
        rig.Harness.RunUntil(() => rig.Lost, 120, "the loss");

        // The record allowed one turn, too few to win, so the face's limit is raised before
        // Revive. The counter then has to show the new limit and not the spent one.
        rig.Face.m_LimitMoveNumber = solution.Length;
        rig.Revive();
        WaitLive(rig);
        Assert.Equal(solution.Length.ToString(), rig.Face.m_TxtLimitMoveNumber!.text);
        foreach (var turn in solution)
        {
            Turn(rig, turn);
        }

        rig.Harness.RunUntil(() => rig.Won, 120, "the win after the revival");
    }

    /// <summary>
    /// Start angle, whether the turn is left, and end angle. A right turn adds 90 degrees and a
    /// left turn takes 90 away, so 270 turned right reaches 360, which is 0, and 0 turned left
    /// reaches -90, which is 270. The other two rows do not step over the wrap.
    /// </summary>
    public static TheoryData<float, bool, float> Quarters => new()
    {
        { 270f, false, 0f },
        { 0f, true, 270f },
        { 90f, true, 0f },
        { 180f, false, 270f },
    };

    [Theory]
    [MemberData(nameof(Quarters))]
    public void A_quarter_turn_ends_on_its_target_across_the_wrap(float fromZ, bool left, float expectedZ)
    {
        using var h = new Engine.Hosting.GameHarness();
        var maze = new GameObject("Maze").AddComponent<S_MazeController>();
        maze.m_Speed = 90f;
        maze.transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, fromZ);
        var done = 0;
        maze.Event_MoveDone += () => done++;
        if (left)
        {
            maze.Func_TurnLeft90();
        }
        else
        {
            maze.Func_TurnRight90();
        }

        h.StepSeconds(1.5f);
        // Exactly one event is expected; a second one would make a listener handle the same turn
        // twice.
        Assert.Equal(1, done);
        Assert.False(maze.m_IsMoving);
        var z = Mathf.Repeat(maze.transform.localEulerAngles.Z, 360f);
        // DeltaAngle measures the short way round, so an end angle of 359.999 counts as close to 0
        // and not as almost a full circle away.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(z, expectedZ)) < 0.01f, $"ended at {z}");
    }

    [Fact]
    public void The_guidance_points_turn_by_turn_and_a_wrong_press_ends_it_for_good()
    {
        var solution = MazeLayouts.Solutions[0];
        // Two turns beyond the solution keep the wrong press from using up the limit and ending
        // the face before the pointers are checked.
        using var rig = Rig(Record(0, solution.Length + 2, solution));
        rig.Start();
        WaitLive(rig);
        var tutorial = rig.Face.m_TutorialMysticMaze!;
        for (var i = 0; i < 2; i++)
        {
            // Just one of the two pointers may be lit, and it has to match the coming turn before
            // that turn is pressed.
            var left = solution[i] == MazeTurnDirection._0_Left;
            Assert.Equal(left, tutorial.m_TargetLeft!.activeSelf);
            Assert.Equal(!left, tutorial.m_TargetRight!.activeSelf);
            Turn(rig, solution[i]);
        }

        // The pointer shows the third turn; the other button is pressed.
        var wrong = solution[2] == MazeTurnDirection._0_Left ? MazeTurnDirection._1_Right : MazeTurnDirection._0_Left;
        var movesBefore = rig.Face.m_CurrentMove;
        Turn(rig, wrong);
        // m_CurrentMove counts down, and a press against the pointer costs a move like any other.
        Assert.Equal(movesBefore - 1, rig.Face.m_CurrentMove);
        // Even the turn the pointer had asked for does not bring the guidance back once it has
        // ended.
        Turn(rig, solution[2]);
        Assert.False(tutorial.m_TargetLeft!.activeSelf);
        Assert.False(tutorial.m_TargetRight!.activeSelf);
    }

    [Fact]
    public void An_empty_solution_shows_no_pointer()
    {
        var record = Record(0, 4);
        // Record left the flag false because no steps were passed; setting it here makes the case
        // of a tutorial that is on but has nothing to show.
        record.m_IsShowTutorial = true;
        using var rig = Rig(record);
        rig.Start();
        WaitLive(rig);
        Assert.False(rig.Face.m_TutorialMysticMaze!.m_TargetLeft!.activeSelf);
        Assert.False(rig.Face.m_TutorialMysticMaze.m_TargetRight!.activeSelf);
    }
}
