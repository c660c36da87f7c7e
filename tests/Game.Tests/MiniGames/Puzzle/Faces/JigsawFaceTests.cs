/*
 * Plays the jigsaw pipe face on its own stage, touching cells through the board instead of with a
 * hand. Rig builds and starts the face from a record giving the board and its step budget; Touch
 * turns one cell and waits for it to settle. The tests check that the flow, the step counter, the
 * pointers, the result and a revival agree with those turns. The last ones compare each cell's
 * drawn pipe with the openings used for the flow. Cells are named by (x, y) throughout.
 */
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class JigsawFaceTests
{
    /// <summary>
    /// The step budget is passed apart from the board, so a test can allow exactly the fewest
    /// turns, too few, or plenty.
    /// </summary>
    private static Face_S Record(int board, int steps, bool tutorial = false) => new()
    {
        m_IndexJigsaw = board,
        m_JigsawNumberStep = steps,
        m_IsShowTutorial = tutorial,
    };

    private static LitFaceStage<S_JigSawGameManager> Rig(Face_S record)
    {
        var rig = new LitFaceStage<S_JigSawGameManager>((side, manager) => JigsawFaceBuilder.Build(side, 0, manager), record);
        rig.Start();
        return rig;
    }

    private static S_JigSawController Board(LitFaceStage<S_JigSawGameManager> rig) => rig.Face.Board!;

    /// <summary>
    /// Cells lie row by row in the list, so (1, 0) is index 1 and (1, 1) is index m_ColsNumber + 1.
    /// </summary>
    private static S_CellController Cell(LitFaceStage<S_JigSawGameManager> rig, (int x, int y) at)
    {
        var board = Board(rig);
        return board.allCellList[(at.y * board.m_ColsNumber) + at.x];
    }

    /// <summary>A touch on the cell, then the wait for it to settle.</summary>
    private static void Touch(LitFaceStage<S_JigSawGameManager> rig, (int x, int y) at)
    {
        var board = Board(rig);
        board.Func_RotationCell(Cell(rig, at));
        // m_IsRotationCell turns true when the board can take the next touch. The turn that ends
        // the game is caught by m_IsFinished instead.
        rig.Harness.RunUntil(() => board.m_IsRotationCell || board.m_IsFinished, 60 * 3, $"cell {at} to settle");
    }

    public static TheoryData<int> Boards => [0, 1, 2];

    /// <summary>
    /// The budget equals the fewest turns, so one wasted step in the stored solution would lose the
    /// board.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_board_is_won_along_its_solution_with_its_fewest_turns(int index)
    {
        var data = JigsawBoards.All[index];
        Assert.Equal(data.FewestTurns, data.Solution.Length);
        using var rig = Rig(Record(index, data.FewestTurns));
        Assert.Equal(data.FewestTurns.ToString(), rig.Face.m_TxtStep!.text);
        Assert.False(Board(rig).IsGameOver(), "a board must not start solved");
        foreach (var at in data.Solution)
        {
            // Checked before each touch, so a solution with turns to spare fails as well.
            Assert.False(rig.Won || rig.Lost);
            Touch(rig, at);
        }

        Assert.True(rig.Won);
        Assert.Equal("0", rig.Face.m_TxtStep.text);
        Assert.False(rig.Face.m_Lights[0].activeSelf);
        // The water fades in after the win, so its alpha is read only once a little over a second
        // has passed.
        rig.Harness.StepSeconds(1.1f);
        foreach (var end in Board(rig).endCellList)
        {
            Assert.Equal(1f, end.m_FillWater!.Alpha, 2);
            Assert.NotNull(end.m_StarEndObj);
        }
    }

    public static TheoryData<bool, bool> LastStep => new()
    {
        { true, true },
        { false, false },
    };

    [Theory]
    [MemberData(nameof(LastStep))]
    public void The_last_step_wins_when_it_completes_the_flow_and_loses_as_the_cell_settles_when_not(bool completing, bool wins)
    {
        // Board 0 is solved by (1, 0), (1, 1), (1, 1). With 3 steps the third touch is the last:
        // on (1, 1) it completes the flow, on (1, 0) it leaves it broken.
        using var rig = Rig(Record(0, 3));
        Touch(rig, (1, 0));
        Touch(rig, (1, 1));
        Touch(rig, completing ? (1, 1) : (1, 0));
        Assert.Equal(wins, rig.Won);
        Assert.Equal(!wins, rig.Lost);
        Assert.True(Board(rig).m_IsFinished);

        // Nothing more is taken, and no second result is given.
        var steps = Board(rig).m_JigsawStep;
        // A touch after the end must leave the steps unchanged, and the two seconds give a late
        // result or counter change time to show.
        Board(rig).Func_RotationCell(Cell(rig, (1, 0)));
        rig.Harness.StepSeconds(2f);
        Assert.Equal(steps, Board(rig).m_JigsawStep);
        Assert.Equal("0", rig.Face.m_TxtStep!.text);
    }

    /// <summary>
    /// The budget is judged after a turn, not before it: with 0 steps the first touch still turns
    /// the cell and then loses, and the count stays at 0 instead of going to -1.
    /// </summary>
    [Fact]
    public void A_budget_of_nothing_still_allows_one_turn_and_the_counter_stays_at_zero()
    {
        using var rig = Rig(Record(0, 0));
        Assert.Equal("0", rig.Face.m_TxtStep!.text);
        Touch(rig, (1, 0));
        Assert.True(rig.Lost);
        Assert.Equal("0", rig.Face.m_TxtStep.text);
        Assert.Equal(0, Board(rig).m_JigsawStep);
    }

    [Fact]
    public void A_touch_while_a_cell_turns_is_ignored_and_costs_nothing()
    {
        using var rig = Rig(Record(1, 6));
        var board = Board(rig);
        board.Func_RotationCell(Cell(rig, (1, 0)));
        // Comes straight after the first touch, while that cell is still turning. Only the first
        // is paid for, 6 - 1 = 5, and only its cell ends with a new RotationValue.
        board.Func_RotationCell(Cell(rig, (2, 0)));
        Assert.Equal(5, board.m_JigsawStep);
        rig.Harness.RunUntil(() => board.m_IsRotationCell, 180, "the turn to end");
        Assert.Equal(1, Cell(rig, (1, 0)).RotationValue);
        Assert.Equal(0, Cell(rig, (2, 0)).RotationValue);
    }

    [Fact]
    public void The_pointers_lead_through_the_tutorial_and_a_wrong_cell_hides_them()
    {
        // The test makes 7 touches, 4 on the wrong path and 3 on the right one, so a budget of 8
        // keeps it from losing midway.
        using var rig = Rig(Record(0, 8, tutorial: true));
        var tutorial = rig.Face.m_TutorialJigsaw!;
        Assert.True(tutorial.m_Target1!.activeSelf, "the first pointer shows when the face starts");
        Assert.False(tutorial.m_Target2!.activeSelf);

        // Touching (1, 1) before (1, 0) goes against the guidance: both pointers hide and the
        // tutorial stays at step 1. Four quarter turns in all bring the cell back to where it
        // began, so the solution still fits.
        Touch(rig, (1, 1));
        Assert.False(tutorial.m_Target1.activeSelf);
        Assert.False(tutorial.m_Target2.activeSelf);
        Assert.Equal(1, tutorial.m_Step);
        Touch(rig, (1, 1));
        Touch(rig, (1, 1));
        Touch(rig, (1, 1));

        Touch(rig, (1, 0));
        // The second pointer stays on (1, 1) through the first of its two turns, because one turn
        // does not finish that step.
        Assert.True(tutorial.m_Target2.activeSelf);
        Touch(rig, (1, 1));
        Assert.True(tutorial.m_Target2.activeSelf);
        Touch(rig, (1, 1));
        Assert.True(rig.Won);
    }

    [Fact]
    public void A_revived_board_starts_from_its_arrangement_with_the_full_budget()
    {
        // Board 0 needs 3 turns, so a budget of 2 is sure to lose. Both go into (1, 0), which
        // leaves it turned for the revival to put back.
        using var rig = Rig(Record(0, 2, tutorial: true));
        Touch(rig, (1, 0));
        Touch(rig, (1, 0));
        Assert.True(rig.Lost);

        rig.Revive();
        Assert.Equal("2", rig.Face.m_TxtStep!.text);
        Assert.Equal(0, Cell(rig, (1, 0)).RotationValue);
        // The openings are checked as well as the rotation count, since the flow follows the
        // openings and the two must be reset together.
        Assert.True(Cell(rig, (1, 0)).Pipe.R && Cell(rig, (1, 0)).Pipe.B);
        Assert.True(rig.Face.m_TutorialJigsaw!.m_Target1!.activeSelf);
        Assert.True(Board(rig).m_LightPoint!.activeSelf);
        Assert.True(Board(rig).m_IsRotationCell);
    }

    [Fact]
    public void A_board_with_more_cells_than_shapes_logs_and_leaves_the_rest_blank()
    {
        using var log = new LogCapture();
        using var rig = Rig(Record(0, 3));
        var board = Board(rig);
        // Keeps only the first four shapes and sets the board up again. Cell 5 then has no entry
        // and must come out blank, and no end cell is left in the list.
        board.m_CellArrange = board.m_CellArrange[..4];
        board.Func_SetupCellType();
        Assert.True(log.Contains(S_JigSawController.ArrangementError));
        Assert.Equal(PipeCellType.Blank, board.allCellList[5].pipeCellType);
        Assert.Empty(board.endCellList);
    }

    /// <summary>The open sides a cell's pipe picture shows to the player (right is world +x, up is +y on box side 0).</summary>
    private static (bool L, bool R, bool T, bool B) Drawn(S_CellController cell)
    {
        var open = (L: false, R: false, T: false, B: false);
        var centre = cell.transform.position;
        foreach (var part in cell.Pipe.pipeImage!.transform)
        {
            // Other parts of the picture do not stand for an opening and are passed over.
            if (!part.name.StartsWith("Arm", StringComparison.Ordinal))
            {
                continue;
            }

            var d = part.position - centre;
            // The longer axis of the arm's offset from the cell's centre decides its side: an
            // offset of (0.3, 0) counts as right, (0, -0.3) as bottom.
            if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            {
                open = d.X > 0f ? open with { R = true } : open with { L = true };
            }
            else
            {
                open = d.Y > 0f ? open with { T = true } : open with { B = true };
            }
        }

        return open;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_pictures_show_the_openings_the_water_follows_before_and_after_a_turn(int index)
    {
        // The touches here follow no solution, so the budget is far above the 3 turns that board 0
        // needs.
        using var rig = Rig(Record(index, 20));
        var board = Board(rig);
        foreach (var cell in board.allCellList)
        {
            if (cell.pipeCellType == PipeCellType.Blank)
            {
                continue;
            }

            var p = cell.Pipe;
            Assert.Equal((p.L, p.R, p.T, p.B), Drawn(cell));
            // Only middle cells are turned. The openings are read again afterwards, so a picture
            // that stayed behind while the openings moved would fail here.
            if (cell.pipeCellType == PipeCellType.Middle)
            {
                Touch(rig, cell.pos);
                Assert.Equal((p.L, p.R, p.T, p.B), Drawn(cell));
            }
        }
    }
}
