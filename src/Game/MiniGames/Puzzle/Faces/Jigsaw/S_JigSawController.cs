using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// One prepared pipe board: a grid of cells laid out from its arrangement. While it is live a touched pipe turns
/// a quarter turn clockwise for one step; after each turn the water is flooded anew from the start cells. Every
/// end cell reached by the start colour wins; the last step spent without that loses.
/// </summary>
public sealed partial class S_JigSawController : MonoBehaviour
{
    public const string ArrangementError = "Error, Check CellArrange or allCellList";

    public S_JigSawGameManager? m_JigsawManager;
    public bool m_IsRotationCell;
    public List<S_CellController> allCellList = [];
    public List<S_CellController> startCellList = [];
    public List<S_CellController> visibleCellList = [];
    public List<S_CellController> endCellList = [];
    public int m_RowsNumber;
    public int m_ColsNumber;
    public bool isGameOver;
    public int m_JigsawStep;
    public GameObject? m_LightPoint;
    public int m_NumberCellFilled;
    public JigsawCellShape[] m_CellArrange = [];
    public S_CellController? m_TurningCell;
    public Coroutine? m_LightOffHandle;
    public bool m_IsFinished;

    private static readonly WaitForSeconds OneSecond = new(1f);
    private Action? onCellMoveDone;
    private readonly List<PipeColor> source = new(1);

    /// <summary>Lays the cells out from the arrangement: types, colours, openings, pictures and angles.</summary>
    public void Func_SetupCellType()
    {
        startCellList.Clear();
        endCellList.Clear();
        if (allCellList.Count != m_CellArrange.Length)
        {
            Debug.LogError(ArrangementError);
        }

        // Only the cells the arrangement covers take a shape; any cell past it is left blank.
        var shaped = Math.Min(allCellList.Count, m_CellArrange.Length);
        for (var i = 0; i < allCellList.Count; i++)
        {
            var shape = i < shaped ? m_CellArrange[i] : JigsawCellShape._19_Empty;
            var cell = allCellList[i];
            var row = JigsawShapes.Of(shape);
            var pictures = m_JigsawManager?.Func_Pictures(shape);
            var euler = cell.transform.localEulerAngles;
            cell.Func_ResetTurns();
            cell.defaultColor = row.Color;
            cell.pipeCellType = row.Type;
            cell.Func_SetPictures(pictures?.m_CellTexture, pictures?.m_CellFilledTexture);
            cell.Pipe.SetOpenings(row.L, row.R, row.T, row.B);
            cell.transform.localEulerAngles = new System.Numerics.Vector3(Mathf.Repeat(euler.X, 360f), Mathf.Repeat(euler.Y, 360f), row.Z);
            if (row.Type == PipeCellType.Start)
            {
                startCellList.Add(cell);
            }
            else if (row.Type == PipeCellType.End)
            {
                endCellList.Add(cell);
            }
        }

        m_IsRotationCell = false;
    }

    /// <summary>Shows the board with its water drawn, its step budget on the counter, and the tutorial's pointer.</summary>
    public void Func_Setup()
    {
        gameObject.SetActive(true);
        RefreshFill();
        for (var i = 0; i < visibleCellList.Count; i++)
        {
            visibleCellList[i].UpdatePipeColor();
        }

        var host = m_JigsawManager;
        if (host is not null && host.m_IsTutorial)
        {
            host.m_TutorialJigsaw?.Func_ShowTutorialStep();
        }

        m_JigsawStep = host?.m_JigsawStep ?? m_JigsawStep;
        Func_SetupTxtStep();
        m_NumberCellFilled = FilledCount();
    }

    public void Func_PlayJigsaw()
    {
        m_IsRotationCell = true;
        m_LightPoint?.SetActive(true);
        m_JigsawManager?.Func_TurnOnLight();
        m_IsFinished = false;
    }

    public void Func_SetupTxtStep()
    {
        if (m_JigsawManager?.m_TxtStep is { } text)
        {
            text.text = Math.Max(0, m_JigsawStep).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Clears the colours of the shown cells and floods them again from every start cell.</summary>
    public void RefreshFill()
    {
        for (var i = 0; i < visibleCellList.Count; i++)
        {
            visibleCellList[i].RemoveAllPipeColor();
        }

        for (var i = 0; i < startCellList.Count; i++)
        {
            Func_FloodFromStartCell(startCellList[i]);
        }
    }

    /// <summary>Sends a start cell's colour out through its one opening.</summary>
    public void Func_FloodFromStartCell(S_CellController start)
    {
        if (start.pipeCellType != PipeCellType.Start)
        {
            return;
        }

        var p = start.Pipe;
        var target = p.T ? start.TopCell : p.B ? start.BottomCell : p.L ? start.LeftCell : start.RightCell;
        var side = p.T ? PipeSide.T : p.R ? PipeSide.R : p.B ? PipeSide.B : PipeSide.L;
        if (target is null)
        {
            return;
        }

        source.Clear();
        source.Add(start.defaultColor);
        target.FillColor(source, start, side);
    }

    /// <summary>True when every end cell's first colour is every start cell's colour.</summary>
    public bool IsGameOver()
    {
        for (var e = 0; e < endCellList.Count; e++)
        {
            var colors = endCellList[e].Pipe.fillColor;
            for (var s = 0; s < startCellList.Count; s++)
            {
                if (colors.Count == 0 || colors[0] != startCellList[s].defaultColor)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Shown cells that are filled: end or middle cells whose pipe carries the board's first cell's colour.</summary>
    public int FilledCount()
    {
        if (allCellList.Count == 0)
        {
            return 0;
        }

        var colour = allCellList[0].defaultColor;
        var count = 0;
        for (var i = 0; i < visibleCellList.Count; i++)
        {
            var cell = visibleCellList[i];
            if (cell.pipeCellType is PipeCellType.End or PipeCellType.Middle && ColorManager.MixPipeColor(cell.Pipe.fillColor) == colour)
            {
                count++;
            }
        }

        return count;
    }

    protected override void Awake() => Func_SetupCellType();

    protected override void OnDisable()
    {
        if (m_LightOffHandle is not null)
        {
            StopCoroutine(m_LightOffHandle);
            m_LightOffHandle = null;
        }
    }

    private IEnumerator LightOffRoutine()
    {
        yield return OneSecond;
        m_LightOffHandle = null;
        m_LightPoint?.SetActive(false);
    }

    internal void PlaySound(SFXType kind) => m_JigsawManager?.PlaySound(kind);
}
