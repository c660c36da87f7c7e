namespace MonsterArcade.Game.MiniGames.Puzzle.Data;

/// <summary>The settings of one box face for one level; each face reads only the fields of its own kind.</summary>
[Serializable]
public sealed class Face_S
{
    public MazeIndexAndtutorial_S m_MazeCrazyIndex = new();
    public int m_NumberOfCircleColor;
    public float m_TimeWaitCircleColor;
    public float m_TimeWaitProcessCircleColor;
    public int m_NumberOfWave;
    public int m_DeadlyLightIndex;
    public LineCode_S[] m_LineCode = [];
    public int m_NumberOfPianoColor;
    public float m_TimeWaitPianoColor;

    /// <summary>Arrow face: the green target areas.</summary>
    public ArrowOfFateInfor_S[] m_ArrowInfor = [];

    /// <summary>Arrow face: sweep speed in degrees per second.</summary>
    public float m_SpeedRotateArrow;

    public int m_IndexSizeClaw;
    public float m_HandleMoveSpeed;
    public int m_NumberShowingThing;
    public bool m_IsGrabNothingLoose;
    public int[] m_ClawNumberThingNeeded = [];
    public int m_IndexJigsaw;
    public int m_JigsawNumberStep;

    /// <summary>Every face: show the face's tutorial guidance.</summary>
    public bool m_IsShowTutorial;
}
