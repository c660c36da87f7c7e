using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

// Leaving the popup: Continue to the next level (behind the internet gate) or Home. Each opening pays once
// and advances the level once, whichever buttons are tapped and however often.
public sealed partial class ShowWinManager
{
    /// <summary>Seconds between the tap on Continue or Home and what follows (the reward flight plays meanwhile).</summary>
    public const float LeaveDelay = 2.5f;

    private int drawnBonus;
    private int multipliedExtra;
    private int baseDiamonds;
    private bool multiplied;
    private bool paid;
    private bool leaving;
    private bool gateOpen;
    private bool loadingStarted;
    private bool homeStarted;
    private bool petSettled;
    private Coroutine? continueShower;

    /// <summary>The bonus of this opening has been credited.</summary>
    public bool Paid => paid;

    /// <summary>Continue was tapped and its gate is waiting for a connection (the no-internet popup is up).</summary>
    public bool WaitingForInternet => leaving && gateOpen && !loadingStarted;

    private void ResetOpening()
    {
        Tween.Kill(this);
        StopAllCoroutines();
        multiplied = paid = leaving = gateOpen = loadingStarted = homeStarted = petSettled = probing = false;
        multipliedExtra = baseDiamonds = rwCoin = 0;
        bossNextScene = null;
        continueShower = null;
        countUp = null;
        PanelLoading?.SetActive(false);
        PopUpCheckInternet?.SetActive(false);
        BtnRw?.gameObject.SetActive(true);
        if (arrow is not null && arrow.GetComponent<RewardArrowSweep>() is { } sweep)
        {
            sweep.enabled = true;
        }
    }

    /// <summary>
    /// Continue: pays the bonus, moves a chosen level on by one, and after <see cref="LeaveDelay"/> seconds loads
    /// the next level behind the internet gate. Tapped again while the gate waits, it only repeats the check.
    /// </summary>
    public void BtnContinue()
    {
        Time.timeScale = 1f;
        if (homeStarted || loadingStarted)
        {
            return;
        }

        if (leaving)
        {
            if (gateOpen)
            {
                OnPointerDown(StartNextLevel);
            }

            return;
        }

        leaving = true;
        btnContinue?.SetActive(false);
        PayOnce();
        blockUI?.SetActive(true);
        if (GameManager.ins is { levelChoose: >= 0 } root)
        {
            root.levelChoose += 1;
        }

        StartCoroutine(ContinueRoutine());
    }

    private IEnumerator ContinueRoutine()
    {
        // Real time: a game may have left the clock slowed or stopped.
        yield return new WaitForSecondsRealtime(LeaveDelay);
        curencyController?.gameObject.SetActive(false);
        gateOpen = true;
        OnPointerDown(StartNextLevel);
    }

    /// <summary>Home: pays the bonus once and returns to the home scene after <see cref="LeaveDelay"/> seconds.</summary>
    public void BtnBackHomeLevel()
    {
        // After Continue, Home is open only from the no-internet popup.
        if (homeStarted || loadingStarted || (leaving && !gateOpen))
        {
            return;
        }

        homeStarted = true;
        blockUI?.SetActive(true);
        PopUpCheckInternet?.SetActive(false);
        PayOnce();
        Data?.SaveGame();
        StartCoroutine(HomeRoutine());
    }

    private IEnumerator HomeRoutine()
    {
        Time.timeScale = 1f;
        yield return new WaitForSecondsRealtime(LeaveDelay);
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Home);
    }

    // The level is already counted won: what the popup shows must survive a quit before the player leaves it.
    private void OweBonus()
    {
        if (!paid && Data is not null)
        {
            OwedWinBonus.Owe(OwedCoins, OwedDiamonds);
        }
    }

    private void PayOnce()
    {
        if (paid)
        {
            return;
        }

        FinishCountUp();
        paid = true;
        var data = Data;
        if (data is not null)
        {
            data.ChangeGold(OwedCoins, "WinLevel", true);
            data.ChangeDiamond(OwedDiamonds, "WinLevel", true);
            OwedWinBonus.Clear();
        }

        SetEffectGem();
    }

    /// <summary>Flies the paid coins (and the diamonds) to the popup's counters, which then show the new balances.</summary>
    public void SetEffectGem()
    {
        var counters = curencyController;
        if (effectGold is not null)
        {
            effectGold.ShowEffectAutoCount(5, () => counters?.SetTxtGold());
        }
        else
        {
            counters?.SetTxtGold();
        }

        if (diamon <= 0)
        {
            return;
        }

        if (effectGem is not null)
        {
            effectGem.ShowEffectAutoCount(diamon, () => counters?.SetTxtDiamond());
        }
        else
        {
            counters?.SetTxtDiamond();
        }
    }

    /// <summary>Flies the shown diamonds from the pet to the diamond counter, which shows its count at opening.</summary>
    public void SetEffectGemPet()
    {
        var counters = curencyController;
        if (effectGem is null || claimPet is null || effectGem.pos_2 is null)
        {
            counters?.SetTxtDiamondPet();
            return;
        }

        var from = claimPet.position;
        var to = effectGem.pos_2.position;
        effectGem.ShowEffectAutoCount(diamon, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), () => counters?.SetTxtDiamondPet());
    }

    private void StartNextLevel()
    {
        if (loadingStarted || homeStarted)
        {
            return;
        }

        loadingStarted = true;
        Time.timeScale = 1f;
        StartCoroutine(NextLevelRoutine());
    }

    private IEnumerator NextLevelRoutine()
    {
        PanelLoading?.SetActive(true);
        yield return null;
        var v = 0f;
        do
        {
            v += 0.02f;
            SetLoadingBar(v);

            yield return new WaitForSecondsRealtime(0.02f);
        }
        while (v < 1f);

        yield return new WaitForSecondsRealtime(0.8f);
        SetLoadingBar(1f);

        Funt_NextLevel();
        if (GameManager.ins is { } root)
        {
            root.countCheckLevelInternet += 1;
        }

        yield return new WaitForSecondsRealtime(0.5f);
        Time.timeScale = 1f;
        SceneManager.LoadScene(NextScene());
    }

    private void SetLoadingBar(float fill)
    {
        if (progressBar?.image is { } bar)
        {
            bar.fillAmount = fill;
        }
    }

    /// <summary>One more level started. Saves.</summary>
    public void Funt_NextLevel()
    {
        if (Data is { } data)
        {
            data.gameSave.levelStart += 1;
            data.SaveGame();
        }
    }

    // The same mini-game, unless its difficulty is finished: then the next difficulty when it is open,
    // else the home screen with the difficulty chooser.
    private string NextScene()
    {
        if (bossNextScene is { Length: > 0 } boss)
        {
            return boss;
        }

        var data = Data;
        var scene = data?.gameSave.CurrentNameMiniGame;
        if (string.IsNullOrEmpty(scene))
        {
            // No mini-game recorded (a scene started on its own): play this one again.
            scene = SceneManager.GetActiveScene().name;
        }

        if (data is null || !DifficultyFinished(data))
        {
            return scene;
        }

        if (NextDifficultyOpen(data))
        {
            NextModeMinigame();
            if (GameManager.ins is { } root)
            {
                root.levelChoose = -1;
            }

            return scene;
        }

        if (GameManager.ins is { } home)
        {
            home.stateHome = HomeState.OpenChooseLevel;
        }

        return GameScenes.Home;
    }

    /// <summary>Moves the played difficulty one step up (hard and crazy stay) and starts its checkpoint.</summary>
    public void NextModeMinigame()
    {
        var root = GameManager.ins;
        var data = Data;
        if (root is null || data is null)
        {
            return;
        }

        root.typeLevelLoad = root.typeLevelLoad switch
        {
            MapDifficulty.easy => MapDifficulty.normal,
            MapDifficulty.normal => MapDifficulty.hard,
            var same => same,
        };
        data.EventCheckPointStartGame(data.gameSave.currentMiniGame);
        FirebaseManager.Instance?.Level_Start(root._String_Minigame_Map(), null);
    }
}
