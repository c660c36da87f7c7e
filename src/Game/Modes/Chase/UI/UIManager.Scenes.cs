/*
 * Handles starting, retrying and leaving a chase level, with a loading panel over the start and
 * the trip home. Retry and next load a scene at once, while home starts two coroutines side by
 * side: one loads the home scene after BackHomeDelay, the other fills the panel's bar. The leaving
 * flag is shared with the death and lose flow, which does nothing once it is set.
 */
using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Modes.Chase.UI;

public sealed partial class UIManager
{
    /// <summary>Seconds from the home button to the home scene.</summary>
    public const float BackHomeDelay = 2f;

    private static readonly WaitForSeconds LoadingStep = new(0.02f);
    private static readonly WaitForSeconds LoadingHold = new(0.8f);

    private bool leaving;

    /// <summary>Plays the level again: "Level_Start", then the scene reloads by name.</summary>
    public void BtnTryAgain()
    {
        // The time scale outlives a scene load, and the revival ad lowers it to 0.01, so it is
        // reset first.
        Time.timeScale = 1f;
        FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    /// <summary>Home with the level chooser reopened, behind the loading panel.</summary>
    public void BtnBackHome()
    {
        if (leaving)
        {
            return;
        }

        // Set before the routines start, since a death's StopAllCoroutines would otherwise end the
        // trip home.
        leaving = true;
        // The waits count scaled game time, so a paused game would hold up the trip.
        Func_UnPauseGame();
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        StartCoroutine(ChaseBackHomeRoutine());
        LoadPanelLevel();
    }

    /// <summary>Straight to the home scene.</summary>
    public void BtnNext()
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Home);
    }

    public void LoadPanelLevel() => StartCoroutine(ChasePanelLoadingRoutine());

    /// <summary>An in-scene start panel's button: the level starts behind the loading panel.</summary>
    public void BtnStartGame()
    {
        Manager?.StartLevel();
        Home?.SetActive(false);
        LoadPanelLevel();
        screenGamePlay?.SetIconTut();
    }

    private IEnumerator ChaseBackHomeRoutine()
    {
        yield return new WaitForSeconds(BackHomeDelay);
        SceneManager.LoadScene(GameScenes.Home);
    }

    private IEnumerator ChasePanelLoadingRoutine()
    {
        PanelLoading?.SetActive(true);
        yield return new WaitForEndOfFrame();
        var fill = 0f;
        SetLoadingFill(fill);
        // About 50 steps of at least 0.02 s, then the 0.8 s hold: the panel stays for roughly 1.8
        // s or longer.
        while (fill < 1f)
        {
            fill += 0.02f;
            SetLoadingFill(fill);
            yield return LoadingStep;
        }

        yield return LoadingHold;
        SetLoadingFill(1f);
        PanelLoading?.SetActive(false);
    }

    private void SetLoadingFill(float fill)
    {
        if (progressBar?.image is { } image)
        {
            image.fillAmount = fill;
        }
    }
}
