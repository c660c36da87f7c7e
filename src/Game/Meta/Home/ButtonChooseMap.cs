using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// One difficulty of the chooser. Easy is always open; a harder one opens once enough levels of the one below are
/// won and the player pays its price in diamonds.
/// </summary>
public sealed class ButtonChooseMap : MonoBehaviour
{
    public string nameLevelLoad = "";
    public MapDifficulty typeLevelLoad;
    public Image? star;

    /// <summary>Star colours: entry 1 once the difficulty was won, entry 0 before.</summary>
    public Color[] starsImage = [new(1f, 1f, 1f, 0.25f), new(1f, 0.83f, 0.25f, 1f)];

    public GameObject? _imageLock;
    public int idMinigame;
    public bool isUnlock;

    /// <summary>True while the difficulty has not been won yet.</summary>
    public bool isPassedMap;

    /// <summary>Unlock hints of normal, hard and crazy (entry = difficulty - 1).</summary>
    public List<GameObject> PupUpTuts = [];

    public Image? iconModeMiniGames;
    public UIHomeManager? _homeUI;
    public ChooseLevelController? chooseLevel;
    public Text? level;
    public Text? progess;
    public Image? _imageProgess;

    /// <summary>Unlock price in diamonds.</summary>
    public int diamondUnlock;

    public Image? crazyMode;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    private MinigameConfig? Config => GameManager.ins?.miniGames is { } games && idMinigame >= 0 && idMinigame < games.Count ? games[idMinigame] : null;

    public void SetIDLevelLoad(int id)
    {
        idMinigame = id;
        SetStar(id);
        SetIconMinigame();
        SetLevel();
        SetProgessDiamond();
        level?.gameObject.SetActive(isUnlock);
    }

    public void SetNameLevelLoad(string sceneName) => nameLevelLoad = sceneName;

    /// <summary>Lock and star state from the save entry of mini-game <paramref name="id"/>.</summary>
    public void SetStar(int id)
    {
        var entry = EntryOf(id);
        var d = (int)typeLevelLoad;
        isUnlock = typeLevelLoad switch
        {
            MapDifficulty.easy => true,
            MapDifficulty.normal => entry?.isUnlockNomal ?? false,
            MapDifficulty.hard => entry?.isUnlockHard ?? false,

            // Hard opens crazy with it; a paid crazy unlock is kept in its own flag.
            _ => (entry?.isUnlockHard ?? false) || (entry?.isUnlockCrazy ?? false),
        };
        if (typeLevelLoad == MapDifficulty.crazy)
        {
            Func_SetImageCrazy(isUnlock);
        }

        var won = entry?.isPassMap.Contains(d) ?? false;
        _imageLock?.SetActive(!isUnlock);
        isPassedMap = !won;
        if (star is not null && starsImage.Length > 1)
        {
            star.color = starsImage[won ? 1 : 0];
        }
    }

    public void SetIconMinigame()
    {
        if (iconModeMiniGames is not null && Config is { } config)
        {
            iconModeMiniGames.SetShape(HomeIcons.Mode(HomeIcons.At(config.iconModeMiniGame, (int)typeLevelLoad), (int)typeLevelLoad));
        }
    }

    /// <summary>Every difficulty button shows the level reached at easy.</summary>
    public void SetLevel()
    {
        if (level is not null)
        {
            level.text = "Level " + (Data?.Func_GetLevelMiniGameById(idMinigame, 0) ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The diamond balance against this difficulty's diamond price (a price of 0 reads full).</summary>
    public void SetProgessDiamond()
    {
        var diamond = Data?.gameSave.diamond ?? 0;
        if (progess is not null)
        {
            progess.text = ButtonChooseMinigame.ProgressText(diamond, diamondUnlock);
        }

        if (_imageProgess is not null)
        {
            _imageProgess.fillAmount = diamondUnlock <= 0 ? 1f : Math.Clamp((float)diamond / diamondUnlock, 0f, 1f);
        }
    }

    /// <summary>The button's tap, behind the internet gate unless few levels were loaded since the last check.</summary>
    public void ChooseMap()
    {
        var skip = (GameManager.ins?.countCheckLevelInternet ?? 0) < 3;
        void Run()
        {
            _homeUI?.BtnSoundClick();
            _funcionLoadMap();
        }

        if (_homeUI is null)
        {
            Run();
        }
        else
        {
            _homeUI.OnPointerDown(Run, skip);
        }
    }

    public void _funcionLoadMap()
    {
        if (isUnlock)
        {
            if (!string.IsNullOrEmpty(nameLevelLoad) && _homeUI is not null)
            {
                _homeUI.BeginMiniGame(UIHomeManager.StartPath.Difficulty, idMinigame, nameLevelLoad, typeLevelLoad);
            }
            else
            {
                ShowTutChooseMap();
            }

            return;
        }

        if (CanUnlockNow())
        {
            ShowConfirmUnlock();
        }
        else
        {
            ShowTutChooseMap();
        }
    }

    /// <summary>Enough wins at the difficulty below, in the mini-game this button shows.</summary>
    public bool Func_CheckCountWinToUnlock()
    {
        if (typeLevelLoad == MapDifficulty.easy)
        {
            return true;
        }

        var counts = Config?.countUnlockMap;
        var needed = typeLevelLoad switch
        {
            MapDifficulty.normal => counts?.countNormal ?? 0,
            MapDifficulty.hard => counts?.countHard ?? 0,
            _ => counts?.countCrazy ?? 0,
        };
        return (Data?.Func_GetLevelMiniGameById(idMinigame, (int)typeLevelLoad - 1) ?? 0) >= needed;
    }

    /// <summary>The wins are there and the diamonds cover the price.</summary>
    public bool CanUnlockNow() => Func_CheckCountWinToUnlock() && (Data?.gameSave.diamond ?? 0) >= diamondUnlock;

    public void ShowTutChooseMap()
    {
        var i = (int)typeLevelLoad - 1;
        if (i >= 0 && i < PupUpTuts.Count)
        {
            PupUpTuts[i].SetActive(true);
        }
    }

    public void ShowConfirmUnlock() => chooseLevel?.SetActivePopUpConfirm(idMinigame, typeLevelLoad, diamondUnlock, nameLevelLoad);

    /// <summary>Opens the difficulty on the button until the next refresh.</summary>
    public void UnlockBtn(int id, MapDifficulty d)
    {
        _ = d;
        isUnlock = true;
        level?.gameObject.SetActive(true);
        _homeUI?.levelChoose?.Card(id)?.Func_SetTextCountWinLevel();
        _imageLock?.SetActive(false);
        if (typeLevelLoad == MapDifficulty.crazy)
        {
            Func_SetImageCrazy(true);
        }
    }

    /// <summary>Crazy is drawn grey while locked.</summary>
    public void Func_SetImageCrazy(bool unlocked)
    {
        if (crazyMode is not null)
        {
            var v = unlocked ? 1f : 0.5f;
            crazyMode.color = new Color(v, v, v, 1f);
        }
    }

    private static MiniGame_Save? EntryOf(int id) =>
        Data?.gameSave.list_Minigames is { } list && id >= 0 && id < list.Length ? list[id] : null;
}
