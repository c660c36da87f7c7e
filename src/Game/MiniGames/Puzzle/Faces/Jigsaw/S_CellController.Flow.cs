/*
 * Carries water through a cell's pipes and draws the result with fades and a star. FillColor hands
 * the water from cell to cell by calling itself on open neighbours, which Neighbour finds in the
 * board's cell list. Drawing is a separate pass: the board clears the colours of its shown cells,
 * floods them from the start cells and only then calls UpdatePipeColor, which reads the settled
 * fillColor. Both Func_FillPipe overloads share m_FillSequence and end the running fade before
 * building a new one.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

public sealed partial class S_CellController
{
    /// <summary>Where a filled end cell's star sits, in the cell's space.</summary>
    public static readonly Vector3 StarOffset = new(0f, 0f, 0.06f);

    public const float StarScale = 0.42f;

    public S_CellController? TopCell => Neighbour(pos.x, pos.y - 1);

    public S_CellController? RightCell => Neighbour(pos.x + 1, pos.y);

    public S_CellController? BottomCell => Neighbour(pos.x, pos.y + 1);

    public S_CellController? LeftCell => Neighbour(pos.x - 1, pos.y);

    /// <summary>
    /// Water of <paramref name="colors"/> arrives from <paramref name="fromCell"/>, travelling <paramref name="side"/>.
    /// A pipe open towards the sender takes it and, if it gained a colour, passes it on through its other openings.
    /// </summary>
    public void FillColor(List<PipeColor> colors, S_CellController fromCell, PipeSide side)
    {
        if (pipeCellType == PipeCellType.Start)
        {
            return;
        }

        for (var i = 0; i < pipes.Count; i++)
        {
            var p = pipes[i];
            // Water travelling R comes in through the left opening, so the opening tested is the
            // one opposite to the travel direction.
            var facing = side switch
            {
                PipeSide.R => p.L,
                PipeSide.L => p.R,
                PipeSide.B => p.T,
                _ => p.B,
            };
            if (!facing)
            {
                continue;
            }

            // Nothing gained ends this branch; without the stop, a closed loop of pipes would pass
            // the same water round without end.
            if (p.AddColors(colors) == 0)
            {
                return;
            }

            // The neighbours get the incoming list itself, not this pipe's mixture, and see this
            // cell as their sender.
            PassOn(p.L, LeftCell, colors, fromCell, PipeSide.L);
            PassOn(p.R, RightCell, colors, fromCell, PipeSide.R);
            PassOn(p.T, TopCell, colors, fromCell, PipeSide.T);
            PassOn(p.B, BottomCell, colors, fromCell, PipeSide.B);
        }
    }

    public void RemoveAllPipeColor()
    {
        for (var i = 0; i < pipes.Count; i++)
        {
            pipes[i].ClearColors();
        }
    }

    /// <summary>Shows an end or middle cell filled when its pipe carries a start cell's colour, empty otherwise.</summary>
    public void UpdatePipeColor()
    {
        if (pipeCellType is not (PipeCellType.End or PipeCellType.Middle) || m_JigsawController is null)
        {
            return;
        }

        var mixed = ColorManager.MixPipeColor(Pipe.fillColor);
        var starts = m_JigsawController.startCellList;
        for (var i = 0; i < starts.Count; i++)
        {
            Func_FillPipe(mixed == starts[i].defaultColor);
        }
    }

    /// <summary>
    /// Cross-fades the two pictures, the incoming one faster: on filling, the water appears in 0.5
    /// s while the pipe fades out over 1 s.
    /// </summary>
    public void Func_FillPipe(bool filled)
    {
        KillFill();
        var s = Tween.Sequence();
        if (filled)
        {
            Join(s, Pipe.pipeImage, 0f, 1f);
            Join(s, m_FillWater, 1f, 0.5f);
            m_FillSequence = s;
            // A filled end cell returns here to keep its new star; the other paths go on to
            // RemoveStar.
            if (pipeCellType == PipeCellType.End)
            {
                ShowStar();
                return;
            }
        }
        else
        {
            Join(s, Pipe.pipeImage, 1f, 0.5f);
            Join(s, m_FillWater, 0f, 1f);
            m_FillSequence = s;
        }

        RemoveStar();
    }

    public void Func_FillPipe(Color color)
    {
        KillFill();
        var c = color;
        var s = Tween.Sequence();
        if (Pipe.pipeImage?.m_Material is { } pipe)
        {
            s.Join(pipe.DOColor(c, 1f));
        }

        Join(s, m_FillWater, 1f, 0.5f);
        if (m_FillWater?.m_Material is { } water)
        {
            s.Join(water.DOColor(new Color(c.r, c.g, c.b, water.color.a), 1f));
        }

        m_FillSequence = s;
    }

    /// <summary>
    /// Null means no way on for the water: off the grid, past the end of the list, or a blank cell.
    /// </summary>
    private S_CellController? Neighbour(int x, int y)
    {
        var board = m_JigsawController;
        if (board is null || x < 0 || y < 0 || x >= board.m_ColsNumber || y >= board.m_RowsNumber)
        {
            return null;
        }

        // Cells lie row by row: with 4 columns, (1, 2) gives 2 * 4 + 1 = 9. Without the column
        // check above, x = 4 would land in the next row.
        var index = (y * board.m_ColsNumber) + x;
        if (index >= board.allCellList.Count)
        {
            return null;
        }

        var cell = board.allCellList[index];
        return cell.pipeCellType == PipeCellType.Blank ? null : cell;
    }

    private void PassOn(bool open, S_CellController? next, List<PipeColor> colors, S_CellController fromCell, PipeSide side)
    {
        if (open && next is not null && next != fromCell)
        {
            next.FillColor(colors, this, side);
        }
    }

    private void ShowStar()
    {
        // An end cell redrawn while still filled comes here again, so the old star must go first.
        RemoveStar();
        if (m_StarEndJigSawAnimation is null)
        {
            return;
        }

        var star = EngineObject.Instantiate(m_StarEndJigSawAnimation, transform);
        star.transform.localPosition = StarOffset;
        star.transform.localScale = new Vector3(StarScale);
        m_StarEndObj = star;
        // The pulse takes the star's present scale as its base, so the scale has to be set before
        // this call.
        star.GetComponent<S_StarEndJigsaw>()?.Func_StartAnim();
    }

    private void RemoveStar()
    {
        if (m_StarEndObj is not null)
        {
            // Hidden at once: a destroy lands at the frame's end, and a redraw in the same frame must not show two.
            m_StarEndObj.SetActive(false);
            EngineObject.Destroy(m_StarEndObj);
            m_StarEndObj = null;
        }
    }

    private static void Join(Sequence s, S_CellPicture? picture, float alpha, float seconds)
    {
        if (picture?.m_Material is { } material)
        {
            s.Join(material.DOFade(alpha, seconds));
        }
    }

    /// <summary>
    /// Two live sequences would pull the same materials towards different alphas.
    /// </summary>
    private void KillFill()
    {
        if (m_FillSequence is not null && m_FillSequence.IsActive())
        {
            m_FillSequence.Kill();
        }

        m_FillSequence = null;
    }
}
