using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// The pipe jigsaw face: owns the prepared boards, plays the one its record names with the record's step
/// budget and tutorial, and hands the board's win or loss to the mode's manager.
/// </summary>
public sealed class S_JigSawGameManager : S_IBoxyMiniGame
{
    public S_JigSawController[] m_JigsawController = [];
    public int m_JigsawIndex;
    public int m_JigsawStep;
    public bool m_IsTutorial;
    public TextMesh? m_TxtStep;
    public S_TutorialJigsaw? m_TutorialJigsaw;
    public CellTexture_S[] m_CellTextureArray = [];
    public GameObject[] m_Lights = [];
    public BoxyCrazyDifInfor_S? m_LevelFaceInfor;

    /// <summary>The board in play, or null.</summary>
    public S_JigSawController? Board => m_JigsawIndex >= 0 && m_JigsawIndex < m_JigsawController.Length ? m_JigsawController[m_JigsawIndex] : null;

    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var level = S_ManagerBoxyScene.CurrentLevelIndex;
        m_LevelFaceInfor = level >= 0 && level < difficulty.m_CrazyInfor.Length ? difficulty.m_CrazyInfor[level] : null;
        if (!ReadRecord())
        {
            return;
        }

        HideBoards();

        // The pointers wait for the face to come into play; they start from the first cell then.
        var tutorial = m_IsTutorial;
        m_IsTutorial = false;
        Board?.Func_Setup();
        m_IsTutorial = tutorial;
    }

    /// <summary>Opens the board for touches, laid out afresh, with the full budget; also the restart after a revival.</summary>
    public override void Func_StartBoxyMiniGame(float delay)
    {
        ReadRecord();
        HideBoards();
        var board = Board;
        if (board is null)
        {
            return;
        }

        // A revived face starts from its beginning: the board as prepared and the guidance at its first pointer.
        board.Func_SetupCellType();
        if (m_TutorialJigsaw is not null)
        {
            m_TutorialJigsaw.m_Step = 0;
            m_TutorialJigsaw.Func_HiddenTutorial();
        }

        board.Func_Setup();
        board.Func_PlayJigsaw();
        m_TxtStep?.gameObject.SetActive(true);
    }

    public void Func_TurnOnLight() => SetLights(true);

    public void Func_TurnOffLight() => SetLights(false);

    public void Func_Revival()
    {
    }

    /// <summary>The picture row of <paramref name="shape"/>, or null when the table has none.</summary>
    public CellTexture_S? Func_Pictures(JigsawCellShape shape)
    {
        for (var i = 0; i < m_CellTextureArray.Length; i++)
        {
            if (m_CellTextureArray[i].m_CellType == shape)
            {
                return m_CellTextureArray[i];
            }
        }

        return null;
    }

    internal void Manager_WinJigsaw()
    {
        m_TxtStep?.gameObject.SetActive(false);
        Manager?.Func_WinFace(this);
    }

    internal void Manager_Loose() => Manager?.Func_Loose(this);

    internal void PlaySound(SFXType kind) => Manager?.PlaySound(kind);

    private bool ReadRecord()
    {
        var faces = m_LevelFaceInfor?.FaceInfor;
        if (faces is null || m_BoxFace < 0 || m_BoxFace >= faces.Length)
        {
            Debug.LogError($"Jigsaw face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
            return false;
        }

        var face = faces[m_BoxFace];
        m_JigsawIndex = face.m_IndexJigsaw;
        if (Board is null)
        {
            Debug.LogError($"Jigsaw face on box face {m_BoxFace}: there is no board {m_JigsawIndex}; board 0 is played");
            m_JigsawIndex = 0;
        }

        m_JigsawStep = face.m_JigsawNumberStep;
        m_IsTutorial = face.m_IsShowTutorial;
        m_IsShowTutorial = face.m_IsShowTutorial;
        return true;
    }

    private void HideBoards()
    {
        for (var i = 0; i < m_JigsawController.Length; i++)
        {
            m_JigsawController[i].gameObject.SetActive(false);
        }
    }

    private void SetLights(bool on)
    {
        for (var i = 0; i < m_Lights.Length; i++)
        {
            m_Lights[i].SetActive(on);
        }
    }
}
