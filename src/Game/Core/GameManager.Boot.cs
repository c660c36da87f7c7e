using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Core;

public sealed partial class GameManager
{
    /// <summary>The loading bar counts as full once its fill passes 1.</summary>
    public bool IsLoadingBarFull => loadingManager is null || loadingManager.fillAmomut > 1f;

    /// <summary>
    /// The start sequence: the save, the services, the first-open step and the loading bar, in that order, then
    /// the first analytics event and the home scene. Started once, after every first-scene component has woken.
    /// </summary>
    private IEnumerator BootRoutine()
    {
        LoadSave();
        yield return new WaitForSeconds(0.1f);
        PluginManager.ins?.InitAll();
        if (standaloneScene is { } alone)
        {
            // The loading bar would have played beneath the consent form; a game's clock must not run under it.
            yield return new WaitWhile(static () => UMPManager.ins is { IsAsking: true });
            FirebaseManager.Instance?.Session_Start();
            LoadStandalone(alone);
            yield break;
        }

        if (_quickLoad && Application.isEditor)
        {
            PluginManager.ins?.FirstOpen();
            FirebaseManager.Instance?.Session_Start();
            SceneManager.LoadScene(GameScenes.Home);
            yield break;
        }

        yield return new WaitForSeconds(2f);
        var plugins = PluginManager.ins;
        if (plugins is null)
        {
            Debug.LogError("No PluginManager in the first scene: the services are not started");
        }
        else
        {
            plugins.FirstOpen();
            yield return new WaitUntil(() => !plugins.IsAlive() || plugins.isFirstOpen_Done);
        }

        yield return new WaitUntil(() => IsLoadingBarFull);
        FirebaseManager.Instance?.Session_Start();
        SceneManager.LoadScene(GameScenes.Home);
    }

    // A game's scene is entered as from its card, so it plays, pays and saves as it does from the home screen.
    private void LoadStandalone(string scene)
    {
        var id = miniGames.FindIndex(game => game.nameLevelLoad == scene);
        if (id >= 0 && DataManagerNew.Instance is { } data)
        {
            Meta.Home.UIHomeManager.RecordStart(this, data, Meta.Home.UIHomeManager.StartPath.Card, id, scene, typeLevelLoad);
            Meta.Home.UIHomeManager.CountStart();
        }

        SceneManager.LoadScene(scene);
        StartCoroutine(ShowBannerOnceReady());
    }

    // The home shows the banner as it opens; a scene launched alone shows it as soon as the ads can.
    private static IEnumerator ShowBannerOnceReady()
    {
        yield return new WaitUntil(static () => MaxInstances.ins is not { IsBannerCreated: false });
        MaxInstances.ins?.ShowBaner();
    }

    // An unexpected failure of the load must not stop the boot: the game goes on with the record in memory.
    private static void LoadSave()
    {
        var data = DataManagerNew.Instance;
        if (data is null)
        {
            Debug.LogError("No DataManagerNew in the first scene: the game runs without a saved record");
            return;
        }

        try
        {
            data.LoadData();
            Meta.Spin.OwedSpinPrize.PayIfOwed(data);
            Meta.EndGame.OwedWinBonus.PayIfOwed(data);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi LoadData: " + e.Message);
            data.isLoaded = true;
        }
    }
}
