using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class UIHomeManager
{
    /// <summary>Which home control started the mini-game; each sets a little different state.</summary>
    public enum StartPath
    {
        Difficulty,
        Level,
        Card,
    }

    private bool starting;
    private Coroutine? loadingBar;

    /// <summary>True once a mini-game start has begun: the scene is about to be left.</summary>
    public bool IsStarting => starting;

    /// <summary>
    /// Starts mini-game <paramref name="id"/> from one of the home controls: records what is played, raises the
    /// level-start event and the checkpoint, then fills the loading bar and loads the scene. Only the first start
    /// of a scene counts, so a double tap plays one game. <paramref name="level"/> is the level of a level button.
    /// </summary>
    public bool BeginMiniGame(StartPath path, int id, string sceneName, MapDifficulty difficulty, int level = -1)
    {
        if (starting || string.IsNullOrEmpty(sceneName) || Root is not { } root || DataManagerNew.Instance is not { } data)
        {
            return false;
        }

        starting = true;
        RecordStart(root, data, path, id, sceneName, difficulty, level);
        StartMiniGame(sceneName);
        return true;
    }

    /// <summary>
    /// Records a start of mini-game <paramref name="id"/> as the home control <paramref name="path"/> makes it:
    /// the difficulty and level played, the current mini-game, the first-play tutorials, the level-start event
    /// and the checkpoint. A standalone launch of a game's scene records it as a start from its card.
    /// </summary>
    public static void RecordStart(GameManager root, DataManagerNew data, StartPath path, int id, string sceneName, MapDifficulty difficulty, int level = -1)
    {
        var save = data.gameSave;
        if (path == StartPath.Difficulty)
        {
            // A difficulty card starts the progress it shows, never a level picked in the grid before.
            root.typeLevelLoad = difficulty;
            root.levelChoose = -1;
        }
        else if (path == StartPath.Level)
        {
            // The grid shows the progress of one difficulty: play that one, not whatever was chosen before.
            root.typeLevelLoad = difficulty;
            root.levelChoose = level;
        }

        save.level = id;
        save.CurrentNameMiniGame = sceneName;
        save.currentMiniGame = id;
        if (path != StartPath.Level)
        {
            if (!save.isFirstTutPlayGame && save.isFirstTutPlayNewMiniGame && id == 1)
            {
                save.isFirstTutPlayNewMiniGame = false;
            }

            save.isFirstTutPlayGame = false;
        }

        FirebaseManager.Instance?.Level_Start(root._String_Minigame_Map(), null);
        data.EventCheckPointStartGame(id);
        if (path == StartPath.Card)
        {
            root.levelChoose = -1;
        }
        else if (path == StartPath.Level)
        {
            save.levelSelect = level;
        }
    }

    /// <summary>Counts a start of a mini-game scene and saves, just before the scene loads.</summary>
    public static void CountStart()
    {
        if (DataManagerNew.Instance is { } data)
        {
            data.gameSave.levelStart += 1;
            data.SaveGame();
        }
    }

    /// <summary>Shows the loading panel and fills its bar in steps of 0.2 every 0.2 s; the scene loads at 0.8.</summary>
    public void StartMiniGame(string sceneName)
    {
        starting = true;
        if (loadingBar is not null)
        {
            return;
        }

        PanelLoading?.SetActive(true);
        loadingBar = StartCoroutine(LoadingBar(sceneName));
    }

    /// <summary>Counts the start, saves and loads the scene by name.</summary>
    public void StartLoadMiniGame(string sceneName)
    {
        if (!EngineRuntime.Current.Scenes.Registry.Contains(sceneName))
        {
            // A catalogue entry without a built scene: stay home rather than hang on the loading panel.
            Debug.LogError("StartLoadMiniGame: no scene named '" + sceneName + "'");
            PanelLoading?.SetActive(false);
            starting = false;
            loadingBar = null;
            return;
        }

        CountStart();
        SceneManager.LoadScene(sceneName);
    }

    private IEnumerator LoadingBar(string sceneName)
    {
        while (true)
        {
            fillAmont += 0.2f;
            if (progressBar is not null)
            {
                progressBar.fillAmount = fillAmont;
            }

            yield return new WaitForSeconds(0.2f);

            // A hair under 0.8 after four float steps still counts as full.
            if (fillAmont >= 0.8f - 1e-4f)
            {
                break;
            }
        }

        StartLoadMiniGame(sceneName);
    }
}
