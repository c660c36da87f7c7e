using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// Sets the colour room up for the difficulty the home screen chose: picks the level (the one after the last won,
/// or the one picked), lays its dressing and floor, colours and raises nothing yet, and wires the game together.
/// </summary>
public sealed class S_ManagerSceneColor : MonoBehaviour
{
    public SceneColorAndDifficult_S[] m_GameColorDifficult = [];
    public S_GameColorManager? m_CurrentColorManager;

    /// <summary>The scene's own difficulty, replaced by the chosen one at start.</summary>
    public DifficultyLevel m_Difficult;

    public S_UIColorManager? m_UIColorManager;
    public S_PlayerColorController? m_PlayerColorController;
    public Prefab[] m_MapSceneObj = [];
    public Prefab[] m_GroundObj = [];

    /// <summary>A copy of the loop being played.</summary>
    public LoopColorTurn_S m_LoopColor = new();

    public int m_CurrentColorLoopIndex;

    public S_TVShowColorController? m_TVShowColorController;

    protected override void Start()
    {
        if (DataManagerNew.Instance is not null && GameManager.ins is { } root)
        {
            m_Difficult = (DifficultyLevel)(int)root.typeLevelLoad;
        }

        Func_LoadScene(m_Difficult);
    }

    /// <summary>Builds the level of difficulty <paramref name="difficulty"/>.</summary>
    public void Func_LoadScene(DifficultyLevel difficulty)
    {
        var index = LoopToPlay(difficulty);
        var set = Array.Find(m_GameColorDifficult, e => e.m_DifficultLevel == difficulty)?.m_ColorSetDif;
        var game = m_CurrentColorManager;
        if (set is not null && set.m_LoopColor.Length > 0)
        {
            if (index >= set.m_LoopColor.Length)
            {
                index = set.m_LoopColor.Length - 1;
            }

            index = Math.Max(index, 0);
            m_LoopColor = set.m_LoopColor[index].Clone();
            if (game is not null)
            {
                game.m_DifficultSet = set.m_LoopColor[index].Clone();
            }

            m_CurrentColorLoopIndex = index;
        }

        Place(m_MapSceneObj, m_LoopColor.m_MapSceneIndex, "dressing");
        Place(m_GroundObj, m_LoopColor.m_GroundScene, "floor");

        if (m_UIColorManager is not null)
        {
            m_UIColorManager.m_GameColorManager = game;
        }

        if (game is not null)
        {
            game.m_UIColorManager = m_UIColorManager;
            game.m_ManagerSceneColor = this;
            game.m_DiffLevel = difficulty;
            game.m_PlayerColorController = m_PlayerColorController;
        }

        if (m_PlayerColorController is not null)
        {
            m_PlayerColorController.m_StopUpdate = false;
        }

        var buttons = S_ButtonColorManager.m_instance;
        if (game is not null)
        {
            game.m_ButtonColorManager = buttons;
        }

        buttons?.Func_InitBtnColor(ColorButtonList.Build(m_LoopColor), m_LoopColor.m_BtnRotate);
        (m_TVShowColorController ?? game?.m_TVShowColorController)?.Func_ShowTV(m_LoopColor.m_TVShowingID);
    }

    /// <summary>The level after the last one won at <paramref name="difficulty"/>, or the one picked on the home screen.</summary>
    private int LoopToPlay(DifficultyLevel difficulty)
    {
        var saves = DataManagerNew.Instance?.gameSave.m_ColorSave;
        var at = saves is null ? -1 : Array.FindIndex(saves, e => e.m_DifSave == difficulty);
        var index = (at >= 0 ? saves![at].m_CurrentColorLoopIndex : m_CurrentColorLoopIndex) + 1;
        var chosen = GameManager.ins?.levelChoose ?? -1;
        return chosen >= 0 ? chosen : index;
    }

    private void Place(Prefab[] templates, int index, string what)
    {
        if (index < 0 || index >= templates.Length)
        {
            Debug.LogWarning($"Colour game: no {what} template {index}; the room goes without");
            return;
        }

        Instantiate(templates[index], transform);
    }
}
