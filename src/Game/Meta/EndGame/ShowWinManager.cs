using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.Currency;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The win popup every game shares. <see cref="Func_Win"/> counts the win, titles the popup, draws the coin
/// bonus, advances the stored level and runs the pet bar into the reward panel; from there the player can
/// multiply the bonus by a rewarded ad, claim an earned pet, go on to the next level or go home. Whichever way
/// the player leaves, the bonus (multiplied when the ad paid) and the diamonds shown are credited once.
/// </summary>
public sealed partial class ShowWinManager : MonoBehaviour
{
    /// <summary>Opacity of the popup's backdrop, whatever alpha a caller passes.</summary>
    public const float BackgroundAlpha = 0.85f;

    public MiniGameType typeMinigame = MiniGameType.Pelwyn;
    public CurencyController? curencyController;
    public EffectGem? effectGem;
    public EffectGem? effectGold;

    /// <summary>Extra coins of the rewarded multiplier: multiplier times <see cref="CoinBonus"/>.</summary>
    public int rwCoin;

    /// <summary>Diamonds shown as won; credited when the player leaves.</summary>
    public int diamon;

    /// <summary>Coins of this win: 40 or 50, the multiplied total once the multiplier ad has paid.</summary>
    public int CoinBonus;

    public Image? skinProcessBg;
    public Image? skinprocess;
    public Image? skinGet;
    public Text? txtLoadSkin;
    public Text? txtRwCoin;
    public Text? txtClaimCoin;
    public Text? txtDiamond;

    /// <summary>Wins needed per pet.</summary>
    public int toClaim = 4;

    public GameObject? PopUpProgessSkin;
    public GameObject? showPopUpGetSkin;
    public GameObject? PopUpWin;
    public GameObject? btnContinue;
    public GameObject? btnHome;
    public GameObject? arrow;
    public Button? BtnRw;
    public GameObject? PanelLoading;

    public ProgressBar? progressBar;
    public SoundObject? soundAddCoin;

    public LoadingAdsManager? loadingAds;
    public GameObject? blockUI;
    public GameObject? TutUnlockMinigame;
    public Text? titleWin;
    public GameObject? PopUpCheckInternet;
    public Image? bg_PopupWin;
    public RectTransform? claimPet;
    public GameObject? popUp_Rate;
    public int curentSkin;
    public Text? txtBackHome;

    /// <summary>Seconds after the reward panel opens before Continue shows again (it is hidden while the offer is fresh).</summary>
    public float continueDelay = 2f;

    /// <summary>
    /// Count of the main chase scene's easy levels, for <see cref="MiniGameType.Rainbow"/> popups; that scene
    /// installs it while it runs. Without it a Rainbow popup takes the last-level flag it is given.
    /// </summary>
    public static Func<int>? RainbowEasyLevelCount { get; set; }

    protected override void OnEnable()
    {
        if (Data is { } data)
        {
            data.gameSave.levelEnded += 1;
            data.SaveGame();
        }
    }

    /// <summary>Opens the popup and runs the whole win pass; see the class notes.</summary>
    /// <param name="isLastLevel">The level just won is the mini-game's last one.</param>
    /// <param name="unlockNext">The win advances the stored progress.</param>
    public void Func_Win(bool isLastLevel, bool unlockNext)
    {
        Open();
        var root = GameManager.ins;
        FirebaseManager.Instance?.Level_Win(root?._String_Minigame_Map() ?? "");
        var data = Data;
        if (titleWin is not null)
        {
            titleWin.text = data?.Func_TitleWin() ?? "WIN LEVEL 1";
        }

        InitCoin();
        data?.EventCheckPointEndGame("Yes");
        if (data is not null)
        {
            diamon = data.Func_CheckDiamondBonusNoLoop() ? 0 : 1;
            data.Func_SetDiamondBonusNoLoop();
        }

        if (unlockNext && data is not null)
        {
            data.SetWinAndUnlockMap();
            SetChangeLevelMax(isLastLevel);
            data.SaveGame();
        }

        OweBonus();
        RefreshTexts();
        StartPetProgress();
    }

    public void Func_SetState(MiniGameType type) => typeMinigame = type;

    /// <summary>The backdrop keeps its colour at a fixed opacity; <paramref name="alpha"/> is not used.</summary>
    public void Func_SetAlpha(float alpha)
    {
        _ = alpha;
        Templates.PopupWidgets.SetBackdropOpacity(bg_PopupWin);
    }

    /// <summary>Draws a new bonus of 40 or 50 coins and refreshes the texts.</summary>
    public void InitCoin()
    {
        CoinBonus = 10 * Rng.Range(4, 6);
        drawnBonus = CoinBonus;
        RefreshTexts();
    }

    /// <summary>Sets the multiplier's extra coins for the multiplier under the arrow.</summary>
    public void SetRwCoin(int multiplier)
    {
        if (multiplied)
        {
            return;
        }

        rwCoin = multiplier * CoinBonus;
        if (txtRwCoin is not null)
        {
            txtRwCoin.text = rwCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The level step: with <paramref name="isLastLevel"/> the stored level becomes the level count.</summary>
    public void SetChangeLevelMax(bool isLastLevel)
    {
        var data = Data;
        if (data is null)
        {
            return;
        }

        if (typeMinigame == MiniGameType.Rainbow)
        {
            if (RainbowEasyLevelCount is { } count)
            {
                try
                {
                    isLastLevel = data.Func_GetLevelMiniGame() >= count();
                }
                catch (Exception e)
                {
                    // A broken level table must not cost the player the win: the given flag stands.
                    Debug.LogError("Lỗi SetChangeLevelMax: " + e.Message);
                }
            }
            else
            {
                Debug.LogWarning("Win popup: no chase-scene level count installed, the given last-level flag is used");
            }
        }

        data.Func_ChangeLevelMiniGame(isLastLevel);
    }

    /// <summary>Counts the win and shows or hides the rate popup on the 4th and 8th wins.</summary>
    public void RateGame()
    {
        if (GameManager.ins is { } root)
        {
            root.countShowRate += 1;
        }

        var data = Data;
        if (data is null)
        {
            return;
        }

        data.gameSave.countWin += 1;
        data.SaveGame();
        var wins = data.gameSave.countWin;
        if (wins is 4 or 8)
        {
            popUp_Rate?.SetActive(data.gameSave.starRate < 0);
        }
    }

    private void RefreshTexts()
    {
        if (txtClaimCoin is not null)
        {
            txtClaimCoin.text = CoinBonus.ToString(CultureInfo.InvariantCulture);
        }

        if (txtDiamond is not null)
        {
            txtDiamond.text = "+" + diamon.ToString(CultureInfo.InvariantCulture);
        }

        if (txtRwCoin is not null)
        {
            txtRwCoin.text = rwCoin.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static DataManagerNew? Data => DataManagerNew.Instance;
}
