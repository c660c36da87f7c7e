/*
 * Plays maze, claw and jigsaw faces in the whole puzzle-box scene, using the player's view and
 * hands instead of calling the faces directly. Each test opens a level whose first face is an
 * arrow; NextFace wins that arrow and closes the panel of the face that follows. Current then
 * fetches the face in play, and ShootAt sends a hand at one of its buttons or cells. After a shot
 * the tests wait for the face's own state to change, because the hand takes time to arrive.
 */
using System.Numerics;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

/// <summary>The maze, claw and jigsaw faces in the puzzle-box scene: rolled in after an arrow, pressed with the hands.</summary>
public class FacesInTheBoxTests
{
    /// <summary>
    /// A missing face and a face of another type both end in the exception, so callers get a T that
    /// is never null.
    /// </summary>
    private static T Current<T>(BoxyAloneRig rig, BoxyMiniGameType kind)
        where T : class =>
        rig.Manager.m_BoxyEnemyController!.Func_GetCurrent(kind) as T ?? throw new InvalidOperationException($"no {kind} face is in play");

    /// <summary>Turns the view onto <paramref name="target"/> and shoots a hand at it.</summary>
    private static void ShootAt(BoxyAloneRig rig, Vector3 target)
    {
        // The handler is a named local function so that the same one can be taken off again. It is
        // added before the turn starts, or a turn that ends at once would be missed.
        var done = false;
        void Done() => done = true;
        var player = rig.Harness.FindComponent<S_BoxyCharacterController>();
        player.m_SpeedLookAt = 12f;
        player.Event_LookAtDone += Done;
        player.Func_SlowLookAt(target - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        rig.Harness.RunUntil(() => done, 600, "the view to reach the target");
        // Taken off before the shot, since each call adds its own handler to the same player and
        // they would pile up.
        player.Event_LookAtDone -= Done;
        player.Func_HandShoot();
    }

    /// <summary>Wins the arrow face that opens the level, then waits for the next face's panel and closes it.</summary>
    private static void NextFace(BoxyAloneRig rig, string title)
    {
        rig.Play();
        // The arrow is remembered before it is won, because its win is noticed by the monster no
        // longer holding this same object as its arrow face.
        var arrow = rig.Face;
        rig.StopOnGreen();
        rig.Harness.RunUntil(() => rig.Manager.m_BoxyEnemyController!.m_ArrowOfFateManager != arrow, 90, "the arrow's win");
        rig.Harness.RunUntil(() => rig.Ui.m_TutorialUI!.IsShowing, 60 * 5, "the next face");
        // The panel's title tells that the expected kind has rolled in; the second Play then
        // closes the panel so that the face can start.
        Assert.Equal(title, rig.Ui.m_TutorialUI!.m_TxtTutorial!.text);
        rig.Play();
    }

    [Fact]
    public void The_maze_rolls_in_after_the_arrow_and_the_hands_turn_the_ball_out()
    {
        using var rig = new BoxyAloneRig(level: 2);
        NextFace(rig, "Rescue the ball");
        var maze = Current<S_MysticMazeManager>(rig, BoxyMiniGameType._4_MysticMaze);
        rig.Harness.RunUntil(() => maze.m_CanClick, 60 * 4, "the maze to come alive");
        Assert.True(maze.m_TutorialMysticMaze!.m_TargetRight!.activeSelf, "the guidance points at the first turn");

        // Follows the stored solution of maze 0, one shot per turn, each on the button of that
        // turn's side.
        foreach (var turn in MazeLayouts.Solutions[0])
        {
            // The ball can be out before the list is used up, and a further shot would then wait
            // for a move that never comes.
            if (maze.m_IsWin)
            {
                break;
            }

            // The counter runs down, so it is read before the shot and a lower value proves that
            // the hand has pressed.
            var moves = maze.m_CurrentMove;
            var button = turn == MazeTurnDirection._0_Left ? maze.m_BtnLeft! : maze.m_BtnRight!;
            ShootAt(rig, button.transform.position);
            rig.Harness.RunUntil(() => maze.m_CurrentMove < moves, 120, "the hand to press the button");
            // The maze must come to rest before the next turn is asked for.
            rig.Harness.RunUntil(() => !maze.m_MazeController!.m_IsMoving, 600, "the maze to stop");
            rig.Harness.StepSeconds(0.6f);
        }

        rig.Harness.RunUntil(() => rig.Manager.m_IsLevelWon, 120, "the ball out and the level won");
    }

    [Fact]
    public void The_claw_rolls_in_and_a_hand_on_its_button_sends_the_claw_down()
    {
        using var rig = new BoxyAloneRig(level: 5);
        NextFace(rig, "Requested-item picker");
        var claw = Current<S_ClawsCarnageManager>(rig, BoxyMiniGameType._5_ClawsCarnage);
        var button = claw.m_ButtonHandClawController!;
        rig.Harness.RunUntil(() => button.m_CanClick, 60 * 4, "the claw's button to come alive");
        Assert.Equal(3, claw.m_ThingHandClawArray.Length);

        ShootAt(rig, button.transform.position);
        // The press shows as m_CanClick turning false. The test ends with the rope moving and
        // leaves the catch to the claw's own tests.
        rig.Harness.RunUntil(() => !button.m_CanClick, 120, "the hand to press the button");
        Assert.True(claw.m_HandleClawController!.m_RopeAnim!.IsMoving, "the claw goes down");
    }

    [Fact]
    public void The_jigsaw_rolls_in_and_the_hands_turn_the_pointed_cells_to_win()
    {
        using var rig = new BoxyAloneRig(level: 4);
        NextFace(rig, "Jigsaw Pipe");
        var jigsaw = Current<S_JigSawGameManager>(rig, BoxyMiniGameType._7_Jigsaw);
        var board = jigsaw.Board!;
        Assert.True(jigsaw.m_TutorialJigsaw!.m_Target1!.activeSelf);
        Assert.Equal("7", jigsaw.m_TxtStep!.text);

        (int x, int y)[] turns = [(1, 0), (1, 1), (1, 1)];
        // Turns cell (1, 0) once and cell (1, 1) twice, which solves this board.
        foreach (var at in turns)
        {
            var steps = board.m_JigsawStep;
            // Cells are stored row by row, so (1, 1) is at index m_ColsNumber + 1.
            ShootAt(rig, board.allCellList[(at.y * board.m_ColsNumber) + at.x].transform.position);
            rig.Harness.RunUntil(() => board.m_JigsawStep < steps, 120, $"the hand to touch cell {at}");
            // Despite its name, m_IsRotationCell is true when the board is ready for another turn.
            // After the winning turn m_IsFinished ends the wait.
            rig.Harness.RunUntil(() => board.m_IsRotationCell || board.m_IsFinished, 180, "the cell to settle");
            rig.Harness.StepSeconds(0.4f);
        }

        // Three turns from a budget of 7 leave 4.
        Assert.Equal("4", jigsaw.m_TxtStep.text);
        rig.Harness.RunUntil(() => rig.Manager.m_IsLevelWon, 60, "the level won");
    }
}
