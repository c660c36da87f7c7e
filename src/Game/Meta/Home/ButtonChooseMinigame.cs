using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>One catalogue card: icon, label, lock, price progress and win count; a tap opens its levels or its unlock.</summary>
public sealed class ButtonChooseMinigame : MonoBehaviour
{
    public LevelChoose? levelChoose;
    public GameObject? imageLock;
    public Image? _imageLockChild;
    public Image? _iconMiniGame;
    public Image? background;
    public Text? nameLevel;
    public bool isUnlockMiniGame;
    public string NameMiniGame = "";
    public int id;

    /// <summary>Unlock price in gold.</summary>
    public int diamondUnlock = 100;

    public Text? progess;
    public Image? _imageProgess;

    /// <summary>Balance last shown in the progress.</summary>
    public int tmp;

    public bool isCommingSoon;

    /// <summary>The coin before the price; hidden with the rest of the price row on a coming-soon card.</summary>
    public GameObject? priceCoin;

    /// <summary>Shown in place of the price row on a coming-soon card.</summary>
    public GameObject? comingSoonMark;
    public List<GameObject> obj_CountWinlevel = [];
    public List<Text> txt_CountWinlevel = [];
    public TransformGetSiblingIndex? t_tranformGetSibling;
    public Button? button;

    private bool bound;

    private static GameSave? Save => DataManagerNew.Instance?.gameSave;

    private MiniGame_Save? Entry => Save is { } save && id >= 0 && id < save.list_Minigames.Length ? save.list_Minigames[id] : null;

    private MinigameConfig? Config => GameManager.ins?.miniGames is { } games && id >= 0 && id < games.Count ? games[id] : null;

    protected override void Start() => InitBtn();

    /// <summary>Refreshes lock, progress and win count from the save; binds the tap once.</summary>
    public void InitBtn()
    {
        isUnlockMiniGame = Entry?.isUnlock ?? false;
        NameMiniGame = Config?.nameLevelLoad ?? "";
        imageLock?.SetActive(!isUnlockMiniGame);
        SetProgessDiamond();
        Func_SetTextCountWinLevel();
        if (!bound && button is not null)
        {
            bound = true;
            button.onClick.AddListener(BtnPlayMinigame);
        }
    }

    /// <summary>
    /// The unlock progress: the gold balance against the gold price, the balance shown no higher than the price
    /// (a full bar reads "100/100", not "1100/100"); a price of 0 reads full.
    /// </summary>
    public void SetProgessDiamond()
    {
        // A coming-soon card shows no price or progress, only its mark.
        priceCoin?.SetActive(!isCommingSoon);
        progess?.gameObject.SetActive(!isCommingSoon);
        _imageProgess?.transform.parent?.gameObject.SetActive(!isCommingSoon);
        comingSoonMark?.SetActive(isCommingSoon);

        var gold = Save?.gold ?? 0;
        tmp = gold;
        if (progess is not null)
        {
            progess.text = ProgressText(gold, diamondUnlock);
        }

        if (_imageProgess is not null)
        {
            _imageProgess.fillAmount = diamondUnlock <= 0 ? 1f : Math.Clamp((float)gold / diamondUnlock, 0f, 1f);
        }
    }

    /// <summary>"balance/price" with the balance held within 0..price.</summary>
    public static string ProgressText(int balance, int price) =>
        Math.Clamp(balance, 0, Math.Max(0, price)).ToString(CultureInfo.InvariantCulture) + "/" + price.ToString(CultureInfo.InvariantCulture);

    /// <summary>Levels won at easy out of the level count, on unlocked cards.</summary>
    public void Func_SetTextCountWinLevel()
    {
        if (obj_CountWinlevel.Count < 2)
        {
            return;
        }

        obj_CountWinlevel[0].SetActive(isUnlockMiniGame);
        if (isUnlockMiniGame && txt_CountWinlevel.Count > 0 && DataManagerNew.Instance is { } data)
        {
            var max = Config?.countLevelMax ?? 0;
            var easy = data.Func_GetLevelMiniGameById(id, 0);
            txt_CountWinlevel[0].text = Math.Min(easy, max).ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool CheckCompleteMinigame() => (Entry?.listLevelWin.Count ?? 0) >= (Config?.countLevelMax ?? int.MaxValue);

    /// <summary>The card's tap: an unlocked card opens its level grid; others lead to the price, coming-soon or unlock popup.</summary>
    public void BtnPlayMinigame()
    {
        Announce();
        if (HandleLockedTap())
        {
            return;
        }

        ShowPopUPLevelSelec();
        levelChoose?.homeDefaul?.SetActive(false);
        levelChoose?.BtnExit?.SetActive(true);
        levelChoose?.playerHome?.SetActive(false);

        // The tutorial froze the catalogue on its hint; following the hint to a card frees it again.
        ResumeScrolling();
    }

    /// <summary>The other way in: an unlocked card opens the difficulty chooser of its mini-game.</summary>
    public void ChooseMinigame()
    {
        Announce();
        if (HandleLockedTap() || levelChoose is null)
        {
            return;
        }

        levelSelect?.gameObject.SetActive(false);
        levelChoose.BtnExit?.SetActive(false);
        levelChoose.ChooseLevel(NameMiniGame);
        levelChoose.ChooseIDLevel(id);
        if (Save is { } save && (save.isFirstTutPlayGame || (save.isFirstTutPlayNewMiniGame && id == 1)))
        {
            levelChoose.uIHomeManager?.tutHomeManager?.SetActiveTutChooseMap();
        }

        ResumeScrolling();
    }

    private void ResumeScrolling()
    {
        if (levelChoose?.scorllRect is { } scroll)
        {
            scroll.vertical = true;
        }
    }

    /// <summary>Plays the card's mini-game at its stored level; nothing for a locked card or one without a scene.</summary>
    public void LoadPlayMiniGame()
    {
        if (string.IsNullOrEmpty(NameMiniGame) || !isUnlockMiniGame || levelChoose?.uIHomeManager is not { } home)
        {
            return;
        }

        home.BeginMiniGame(UIHomeManager.StartPath.Card, id, NameMiniGame, GameManager.ins?.typeLevelLoad ?? MapDifficulty.easy);
    }

    /// <summary>Opens the unlock confirmation with this card's price.</summary>
    public void Funt_CheckInternetUnlockMinigame()
    {
        if (levelChoose is null)
        {
            return;
        }

        levelChoose.popUpConfirmUnlock?.SetActive(true);
        levelChoose.SetTextConfirmUnlock(diamondUnlock);
        levelChoose.currentIdUnlock = id;
    }

    public void ShowPopUPLevelSelec()
    {
        if (levelSelect is not { } grid)
        {
            return;
        }

        grid.gameObject.SetActive(true);
        if (grid._title is not null && nameLevel is not null)
        {
            grid._title.text = nameLevel.text;
        }

        grid.SetInitLevelSelect(id, NameMiniGame);
    }

    public void SetIcon(MinigameConfig config)
    {
        if (_iconMiniGame is not null)
        {
            _iconMiniGame.SetShape(HomeIcons.Card(config.iconMiniGame));
            _iconMiniGame.gameObject.name = config.nameLevelLoad;
        }
    }

    public void SetLabel(string label)
    {
        if (nameLevel is not null)
        {
            nameLevel.text = label;
        }
    }

    public void SetLockTint(Color tint)
    {
        if (_imageLockChild is not null)
        {
            _imageLockChild.color = tint;
        }
    }

    /// <summary>The monster-mode cards wear their own background.</summary>
    public void SetMonsterBackground()
    {
        if (background is not null && DataManagerNew.Instance is { } data)
        {
            background.SetShape(HomeIcons.Card(data.bgModeMonster));
        }
    }

    private LevelSelect? levelSelect => levelChoose?.levelSelect;

    private void Announce()
    {
        FirebaseManager.Instance?.Click_Choose_MiniGame(Entry?.keyID ?? NameMiniGame);
        levelChoose?.uIHomeManager?.BtnSoundClick();
    }

    // The coming-soon and locked rows of a tap; true when one of them handled it.
    private bool HandleLockedTap()
    {
        var home = levelChoose?.uIHomeManager;
        var gold = Save?.gold ?? 0;
        if (isCommingSoon)
        {
            Gate(home, gold < diamondUnlock ? ShowPrice : () => levelChoose?.PopUpTutComingsoon?.SetActive(true));
            return true;
        }

        if (Entry?.isUnlock ?? false)
        {
            return false;
        }

        if (gold < diamondUnlock)
        {
            Gate(home, ShowPrice);
        }
        else if (Save is { isFirstTutUnlockMiniGame: true })
        {
            home?.tutHomeManager?.SetActiveTutConfirm();
            levelChoose?.SetTextConfirmUnlock(diamondUnlock);
            Funt_CheckInternetUnlockMinigame();
        }
        else
        {
            Gate(home, Funt_CheckInternetUnlockMinigame);
        }

        return true;
    }

    private void ShowPrice()
    {
        levelChoose?.SetTextTutUnlock(diamondUnlock);
        levelChoose?.PopUpTut?.SetActive(true);
    }

    private static void Gate(UIHomeManager? home, Action action)
    {
        if (home is null)
        {
            action();
        }
        else
        {
            home.OnPointerDown(action, false);
        }
    }
}
