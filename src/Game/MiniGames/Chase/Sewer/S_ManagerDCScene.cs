/*
 * Turns a difficulty into a running game: Start settles the difficulty, and Func_LoadScene
 * resolves a loop index, reads that row of the difficulty's loop table and clones the map the row
 * names. The clone, the UI manager and the player are then linked to one another before
 * Func_DelayStart is called, so the game begins with its references in place. After a win, the UI
 * reads m_SceneDCAndDifficult back through the clone's m_ManagerDCScene to tell whether the last
 * loop was played.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// Starts the sewer scene: picks the loop from the saved progress (or the chosen level), creates that loop's map
/// from its template, wires it to the UI and the player, and sets the map's fog.
/// </summary>
public sealed class S_ManagerDCScene : MonoBehaviour
{
    /// <summary>Fog start and end distances of maps 0 to 4; other maps keep the scene's fog.</summary>
    public static readonly (float start, float end)[] MapFog = [(16f, 24f), (16f, 24f), (16f, 24f), (16f, 27f), (17f, 28f)];

    public SceneDCAndDifficult_S[] m_SceneDCAndDifficult = [];
    public S_GameDCManager[] m_GameDCManagerArray = [];
    public S_GameDCManager? m_CurrentDCManager;
    public S_DcDifcultLevel? m_CurrentDCDiffcultLevel;
    public DifficultyLevel m_Difficult;
    public S_UIDCManager? m_UIDCManager;
    public S_PlayerDapChuot? m_PlayerDC;
    public int m_CurrentLoopIndex;

    /// <summary>Opened without the game root (a dev run): play <see cref="m_Difficult"/> from the scene's own save.</summary>
    public bool m_PlayAlone;

    protected override void Start()
    {
        if (DataManagerNew.Instance is not null && GameManager.ins is { } root)
        {
            // The cast goes by number, not by name, so the values of typeLevelLoad must line up
            // with those of DifficultyLevel.
            m_Difficult = (DifficultyLevel)(int)root.typeLevelLoad;
        }
        else if (!m_PlayAlone)
        {
            Debug.LogWarning("Sewer game: no save manager or game root; the scene waits");
            return;
        }

        Func_LoadScene(m_Difficult);
    }

    public void Func_LoadScene(DifficultyLevel difficulty)
    {
        var saves = DataManagerNew.Instance?.gameSave.m_DCSave ?? [];
        var at = Array.FindIndex(saves, s => s.m_DifSave == difficulty);
        // The save holds the last loop done, so a saved 3 plays loop 4; with no save for this
        // difficulty play starts at 1, not 0.
        m_CurrentLoopIndex = at >= 0 ? saves[at].m_CurrentDCLoopIndex + 1 : 1;
        // A chosen level of 0 or more replaces the saved progress and is used as it is, without
        // the added one; a negative value leaves the progress in charge.
        if (GameManager.ins is { levelChoose: >= 0 } root)
        {
            m_CurrentLoopIndex = root.levelChoose;
        }

        var entry = Array.Find(m_SceneDCAndDifficult, e => e.m_DifficultLevel == difficulty);
        // With no matching entry the field keeps the table it already had.
        if (entry is not null)
        {
            m_CurrentDCDiffcultLevel = entry.m_DCDiffcultLevel;
        }

        var loops = m_CurrentDCDiffcultLevel?.m_SewerIndex ?? [];
        if (loops.Length == 0 || m_GameDCManagerArray.Length == 0)
        {
            Debug.LogError("Sewer game: no loop table or no map for difficulty " + difficulty + "; nothing to play");
            return;
        }

        // Past the end the last loop repeats: with 10 rows, a saved 9 gives 10, which is clamped
        // to 9.
        m_CurrentLoopIndex = Math.Clamp(m_CurrentLoopIndex, 0, loops.Length - 1);
        var loop = loops[m_CurrentLoopIndex];
        var map = Math.Clamp(loop.m_Map, 0, m_GameDCManagerArray.Length - 1);
        var template = m_GameDCManagerArray[map];
        var game = Instantiate(template, template.transform.position, template.transform.rotation);
        game.gameObject.SetActive(true);
        m_CurrentDCManager = game;
        if (m_UIDCManager is not null)
        {
            m_UIDCManager.m_GameDCManager = game;
        }

        game.m_UIDCManager = m_UIDCManager;
        game.m_PlayerDC = m_PlayerDC;
        game.m_CurrenDif = difficulty;
        game.m_DCDifficultLevel = new DCDificultLevel_S { m_DifLevel = difficulty, m_DcDifcultLevel = m_CurrentDCDiffcultLevel };
        game.m_ManagerDCScene = this;
        game.m_LoopIndex = m_CurrentLoopIndex;
        if (game.m_EnemyDCManager is not null)
        {
            game.m_EnemyDCManager.m_GameDCManager = game;
        }

        if (m_PlayerDC is not null)
        {
            m_PlayerDC.m_GameDCManager = game;
            m_PlayerDC.m_StopUpdate = false;
        }

        game.Func_DelayStart();
        // Tests the row's own map number, not the clamped one used to pick the template.
        if (loop.m_Map >= 0 && loop.m_Map < MapFog.Length)
        {
            RenderSettings.fog = true;
            RenderSettings.fogMode = FogMode.Linear;
            RenderSettings.fogStartDistance = MapFog[loop.m_Map].start;
            RenderSettings.fogEndDistance = MapFog[loop.m_Map].end;
        }
    }
}
