namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>The pipe piece of a cell: its four openings, the quarter turns applied to them, and the colours that reached it.</summary>
[Serializable]
public sealed class Pipe
{
    /// <summary>The pipe picture.</summary>
    public S_CellPicture? pipeImage;

    public bool L;
    public bool R;
    public bool T;
    public bool B;

    /// <summary>Colours that reached the pipe, in order of arrival, without repeats and never <see cref="PipeColor.None"/>.</summary>
    public List<PipeColor> fillColor = [];

    /// <summary>Quarter turns already applied to the openings, 0 to 3.</summary>
    public int currentRotation;

    /// <summary>Adds <paramref name="color"/>; 1 when it is new, 0 for none or one already held.</summary>
    public int AddColor(PipeColor color)
    {
        if (color == PipeColor.None || fillColor.Contains(color))
        {
            return 0;
        }

        fillColor.Add(color);
        return 1;
    }

    public int AddColors(List<PipeColor> colors)
    {
        var added = 0;
        for (var i = 0; i < colors.Count; i++)
        {
            added += AddColor(colors[i]);
        }

        return added;
    }

    public void ClearColors() => fillColor.Clear();

    /// <summary>Turns the openings a step at a time until <see cref="currentRotation"/> is <paramref name="target"/>.</summary>
    public void RotateTo(int target)
    {
        while (currentRotation != target)
        {
            if (currentRotation < target)
            {
                // Clockwise: the top opening comes round to the right.
                (R, B, L, T) = (T, R, B, L);
                currentRotation += 1;
            }
            else
            {
                (T, R, B, L) = (R, B, L, T);
                currentRotation -= 1;
            }
        }
    }

    public bool Has(PipeSide side) => side switch
    {
        PipeSide.L => L,
        PipeSide.R => R,
        PipeSide.T => T,
        _ => B,
    };

    public void SetOpenings(bool left, bool right, bool top, bool bottom)
    {
        L = left;
        R = right;
        T = top;
        B = bottom;
    }
}
