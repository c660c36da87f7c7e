/*
 * Holds what one grid button needs to start its level. SetInitBtn must run before a tap, as it
 * stores the level, scene and mini-game that Func_ChooseAndPlay hands to the home manager.
 * SetImageButton and SetClickable are independent, so drawing a button as locked does not by
 * itself disable it; a caller has to set both.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>One level of the grid: passed (star), current (highlighted) or locked (not clickable).</summary>
public sealed class BtnChooseLevel : MonoBehaviour
{
    public Text? _TextLevel;
    public Image? iconLevel;
    /// <summary>
    /// Zero-based: level 0 is labelled "Level 1".
    /// </summary>
    public int _level;
    public string _nameLevelLoad = "";
    public int _idMiniGame;
    public LevelSelect? levelSelect;
    public GameObject? _ImageLock;
    public Color _starPass = new(1f, 0.83f, 0.25f, 1f);
    public Color _startCurrent = new(1f, 1f, 1f, 1f);
    public Image? imageStar;
    public GameObject? bgCurrent;
    public Button? button;

    public void SetInitBtn(int level, string sceneName, int id)
    {
        _level = level;
        _nameLevelLoad = sceneName;
        _idMiniGame = id;
        if (_TextLevel is not null)
        {
            _TextLevel.text = "<color=#FFFFFFFF>Level " + (level + 1).ToString(CultureInfo.InvariantCulture) + "</color>";
        }

        var games = GameManager.ins?.miniGames;
        if (iconLevel is not null && games is not null && id >= 0 && id < games.Count)
        {
            // Fewer icons than levels: the later levels share the last one.
            var icons = games[id].iconModeMiniGame;
            // With 4 icons, level 6 gives 3; an empty list gives 0 rather than -1.
            var d = Math.Min(level, Math.Max(icons.Count - 1, 0));
            iconLevel.SetShape(HomeIcons.Mode(HomeIcons.At(icons, level), d));
        }
    }

    /// <summary>Look 0 passed, 1 current, 2 locked; any other value changes nothing.</summary>
    public void SetImageButton(int look)
    {
        if (look is < 0 or > 2)
        {
            return;
        }

        if (imageStar is not null)
        {
            imageStar.gameObject.SetActive(look == 0);
            // A locked button's star is hidden, so its colour is left alone.
            if (look != 2)
            {
                imageStar.color = look == 0 ? _starPass : _startCurrent;
            }
        }

        _ImageLock?.SetActive(look == 2);
        _TextLevel?.gameObject.SetActive(true);
        bgCurrent?.SetActive(look == 1);
    }

    public void SetClickable(bool on)
    {
        if (button is not null)
        {
            button.interactable = on;
        }
    }

    /// <summary>The button's tap: plays this level, behind the internet gate.</summary>
    public void Func_ChooseAndPlay()
    {
        if (levelSelect?.uiHomeManager is not { } home)
        {
            return;
        }

        // Read at the tap, so a later change of difficulty does not affect this start; the id,
        // scene and level are fields, read only when the callback runs.
        var difficulty = levelSelect.difficulty;
        home.OnPointerDown(() => home.BeginMiniGame(UIHomeManager.StartPath.Level, _idMiniGame, _nameLevelLoad, difficulty, _level), false);
    }
}
