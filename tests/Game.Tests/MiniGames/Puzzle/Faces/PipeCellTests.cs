/*
 * Checks the pipe cells of the jigsaw puzzle: how openings connect, how colour floods from start
 * to end cells, how turns move the openings, and how colours mix. Board lays out a grid of
 * S_CellController objects under one S_JigSawController and floods it once, and At picks a cell by
 * column and row. Both rely on the cells being listed row by row. Two kinds of turn are tested
 * apart: setting RotationValue moves the logical openings, while the Func_Rotation methods animate
 * the picture over time.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

public class PipeCellTests
{
    private const JigsawCellShape Empty = JigsawCellShape._19_Empty;

    /// <summary>A bare board of <paramref name="cols"/> by <paramref name="rows"/> laid out from <paramref name="shapes"/>, without pictures.</summary>
    private static S_JigSawController Board(int cols, int rows, params JigsawCellShape[] shapes)
    {
        var go = new GameObject("Board");
        // The object stays inactive until the sizes, shapes and cells are all set, so activation
        // meets a complete board.
        go.SetActive(false);
        var board = go.AddComponent<S_JigSawController>();
        board.m_ColsNumber = cols;
        board.m_RowsNumber = rows;
        board.m_CellArrange = shapes;
        // The cells are added row by row, the same order as the shapes array, and At depends on
        // it.
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < cols; x++)
            {
                var cellObject = new GameObject($"Cell{x}_{y}");
                cellObject.transform.SetParent(go.transform, false);
                var cell = cellObject.AddComponent<S_CellController>();
                cell.pos = (x, y);
                cell.m_JigsawController = board;
                board.allCellList.Add(cell);
                board.visibleCellList.Add(cell);
            }
        }

        go.SetActive(true);
        // The flood runs here once, so the tests can read fill colours as soon as Board returns.
        board.RefreshFill();
        return board;
    }

    /// <summary>
    /// Row times width plus column: on a board 4 wide, column 2 of row 1 is index 4 + 2 = 6. Row 0
    /// is the top row.
    /// </summary>
    private static S_CellController At(S_JigSawController board, int x, int y) => board.allCellList[(y * board.m_ColsNumber) + x];

    /// <summary>
    /// Only the left-right straight opens to both neighbours. The two curves open towards the start
    /// but not towards the end, and the top-bottom straight opens to neither.
    /// </summary>
    public static TheoryData<JigsawCellShape, bool> Pairs => new()
    {
        { JigsawCellShape._13_Straight_RL, true },
        { JigsawCellShape._12_Straight_TB, false },
        { JigsawCellShape._2_Curve_LT, false },
        { JigsawCellShape._3_Curve_LB, false },
    };

    /// <summary>A start opening right and an end opening left, with one cell between them.</summary>
    [Theory]
    [MemberData(nameof(Pairs))]
    public void Water_passes_only_where_both_openings_face_each_other(JigsawCellShape middle, bool reachesEnd)
    {
        using var h = new GameHarness();
        var board = Board(3, 1, JigsawCellShape._10_Start_R, middle, JigsawCellShape._4_End_L);
        Assert.Equal(reachesEnd, At(board, 2, 0).HasAnyColor());
        Assert.Equal(reachesEnd, board.IsGameOver());
        // The start cell gives colour without being filled itself, so its own list stays empty.
        Assert.Empty(At(board, 0, 0).Pipe.fillColor);
    }

    [Fact]
    public void On_a_board_wider_than_high_every_cell_finds_its_neighbours_and_none_off_the_grid()
    {
        using var h = new GameHarness();
        // Width and height differ on purpose of the check: mixing them up in an index would return
        // a wrong cell here, while a square board would hide it.
        var board = Board(4, 2,
            JigsawCellShape._14_Gross, JigsawCellShape._14_Gross, JigsawCellShape._14_Gross, JigsawCellShape._14_Gross,
            JigsawCellShape._14_Gross, Empty, JigsawCellShape._14_Gross, JigsawCellShape._14_Gross);
        Assert.Same(At(board, 3, 1), At(board, 3, 0).BottomCell);
        Assert.Same(At(board, 2, 1), At(board, 3, 1).LeftCell);
        // Index 3 + 1 does exist in the list, but it is the first cell of the next row, so the
        // lookup has to stop at the edge of the grid.
        Assert.Null(At(board, 3, 0).RightCell);
        Assert.Null(At(board, 0, 0).TopCell);
        // Column 1 of row 1 is inside the grid but empty, and an empty cell does not count as a
        // neighbour.
        Assert.Null(At(board, 0, 1).RightCell);
        Assert.Null(At(board, 0, 0).BottomCell?.RightCell);
    }

    [Fact]
    public void A_loop_of_pipes_is_filled_once_and_the_flood_ends()
    {
        using var h = new GameHarness();
        // Water enters from the start above the fork and can come back to cells it has already
        // filled, for instance around the lower left square of four. A flood that did not notice
        // visited cells would never end.
        var board = Board(3, 3,
            JigsawCellShape._11_Start_B, Empty, Empty,
            JigsawCellShape._16_Fork_R, JigsawCellShape._14_Gross, JigsawCellShape._3_Curve_LB,
            JigsawCellShape._1_Curve_RT, JigsawCellShape._14_Gross, JigsawCellShape._2_Curve_LT);
        foreach (var cell in board.allCellList)
        {
            if (cell.pipeCellType == PipeCellType.Middle)
            {
                // Comparing the whole list also catches a cell that was reached twice and took the
                // same colour twice.
                Assert.Equal([PipeColor.A], cell.Pipe.fillColor);
            }
        }
    }

    /// <summary>
    /// Shape, number of turns, then the expected openings left, right, top, bottom. A curve open
    /// left and bottom, turned once, has left moved to top and bottom moved to left, so it is open
    /// left and top.
    /// </summary>
    public static TheoryData<JigsawCellShape, int, bool, bool, bool, bool> Turns => new()
    {
        { JigsawCellShape._3_Curve_LB, 1, true, false, true, false },
        { JigsawCellShape._3_Curve_LB, 4, true, false, false, true },
        { JigsawCellShape._6_End_R, 2, true, false, false, false },
        { JigsawCellShape._15_Fork_B, 3, false, true, true, true },
    };

    /// <summary>Each logical turn moves the openings a step clockwise; the fourth brings them home (3 + 1 is 0).</summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void Logical_turns_move_the_openings_clockwise_and_wrap_at_four(JigsawCellShape shape, int turns, bool l, bool r, bool t, bool b)
    {
        using var h = new GameHarness();
        var cell = At(Board(1, 1, shape), 0, 0);
        for (var i = 0; i < turns; i++)
        {
            cell.RotationValue += 1;
        }

        // The value wraps, so four turns read 0 and not 4.
        Assert.Equal(turns % 4, cell.RotationValue);
        Assert.Equal((l, r, t, b), (cell.Pipe.L, cell.Pipe.R, cell.Pipe.T, cell.Pipe.B));
    }

    /// <summary>
    /// The order of the parts does not matter, as C with A gives AC, and an empty list gives None.
    /// </summary>
    public static TheoryData<PipeColor[], PipeColor> Mixes => new()
    {
        { [PipeColor.B, PipeColor.C], PipeColor.BC },
        { [PipeColor.A, PipeColor.B, PipeColor.C], PipeColor.ABC },
        { [PipeColor.A], PipeColor.A },
        { [], PipeColor.None },
        { [PipeColor.C, PipeColor.A], PipeColor.AC },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void Colours_mix_and_part_again(PipeColor[] colors, PipeColor mixed)
    {
        Assert.Equal(mixed, ColorManager.MixPipeColor([.. colors]));
        if (mixed != PipeColor.None)
        {
            // Parting and mixing again has to give the same colour. Comparing the result instead
            // of the parts leaves their order free.
            Assert.Equal(ColorManager.MixPipeColor(ColorManager.SeprateColor(mixed)), mixed);
        }
    }

    [Fact]
    public void A_filled_end_cell_shows_one_star_however_often_it_is_redrawn_and_none_once_empty()
    {
        using var h = new GameHarness();
        var board = Board(2, 1, JigsawCellShape._10_Start_R, JigsawCellShape._4_End_L);
        var end = At(board, 1, 0);
        // Board has already flooded, so the end cell is filled when it gets its star prefab, and
        // the redraws below act on a filled cell.
        end.m_StarEndJigSawAnimation = new Prefab("Star", root => root.AddComponent<S_StarEndJigsaw>());
        for (var i = 0; i < 3; i++)
        {
            end.UpdatePipeColor();
        }

        h.Step();
        Assert.Single(EngineObject.FindObjectsOfType<S_StarEndJigsaw>());
        Assert.NotNull(end.m_StarEndObj!.GetComponent<S_StarEndJigsaw>()!.m_PulseSequence);

        end.RemoveAllPipeColor();
        // The star goes with the redraw that follows the removal, and m_StarEndObj has to be
        // cleared too so that no reference to the old star remains.
        end.UpdatePipeColor();
        h.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<S_StarEndJigsaw>());
        Assert.Null(end.m_StarEndObj);
    }

    /// <summary>
    /// Right adds 90 degrees and left takes 90 away, so both rows cross the wrap: 270 + 90 is 360,
    /// read as 0, and 0 - 90 is read as 270.
    /// </summary>
    public static TheoryData<float, bool, float> Quarters => new()
    {
        { 270f, true, 0f },
        { 0f, false, 270f },
    };

    [Theory]
    [MemberData(nameof(Quarters))]
    public void An_animated_turn_ends_on_its_target_across_the_wrap_and_settles_back(float fromZ, bool right, float expectedZ)
    {
        using var h = new GameHarness();
        var cell = At(Board(1, 1, JigsawCellShape._3_Curve_LB), 0, 0);
        cell.transform.localEulerAngles = new System.Numerics.Vector3(0f, 0f, fromZ);
        // The resting place is kept because the cell has to be back on it when the animation is
        // over.
        var rest = cell.transform.localPosition;
        var done = 0;
        cell.Event_MoveDone += () => done++;
        if (right)
        {
            cell.Func_RotationRight();
        }
        else
        {
            cell.Func_RotationLeft();
        }

        // Clicks are shut off as soon as the turn begins and return when it is done, so a second
        // turn cannot start from a half-way angle.
        Assert.False(cell.m_CanClickRotation);
        h.StepSeconds(3f);
        Assert.Equal(1, done);
        Assert.True(cell.m_CanClickRotation);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(cell.transform.localEulerAngles.Z, expectedZ)) < 0.01f);
        Assert.True(System.Numerics.Vector3.Distance(rest, cell.transform.localPosition) < 1e-4f);
    }
}
