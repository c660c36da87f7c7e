using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.UI;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The level grid of one mini-game: levels passed, the current one, and the locked ones after it.</summary>
public sealed class LevelSelect : MonoBehaviour
{
    /// <summary>Builds one level button under the grid's content.</summary>
    public Func<RectTransform, BtnChooseLevel>? prefabBtn;

    public List<BtnChooseLevel> btnLevels = [];
    public RectTransform? _rectlistLevel;
    public UIHomeManager? uiHomeManager;
    public float _spaceSlide = 175f;
    public Text? _title;
    public ScrollRect? scrollRect;

    /// <summary>Page arrows, shown while levels lie out of view on their side.</summary>
    public GameObject? pageLeft;
    public GameObject? pageRight;

    /// <summary>The difficulty whose progress the grid shows, and which its levels are played at.</summary>
    public MapDifficulty difficulty = MapDifficulty.easy;

    /// <summary>The mini-game the grid shows.</summary>
    public int idMinigame;

    protected override void Awake()
    {
        foreach (var button in btnLevels)
        {
            button.levelSelect = this;
            button.gameObject.SetActive(false);
        }
    }

    /// <summary>Fills the grid for mini-game <paramref name="id"/>, whose scene is <paramref name="sceneName"/>.</summary>
    public void SetInitLevelSelect(int id, string sceneName)
    {
        idMinigame = id;
        var games = GameManager.ins?.miniGames;
        var n = games is not null && id >= 0 && id < games.Count ? games[id].countLevelMax : 0;
        var b = DataManagerNew.Instance?.Func_GetLevelMiniGameById(id, (int)difficulty) ?? 0;
        while (btnLevels.Count <= n && prefabBtn is not null && _rectlistLevel is not null)
        {
            var made = prefabBtn(_rectlistLevel);
            made.levelSelect = this;
            btnLevels.Add(made);
        }

        foreach (var button in btnLevels)
        {
            button.gameObject.SetActive(false);
        }

        for (var i = 0; i < n && i < btnLevels.Count; i++)
        {
            var button = btnLevels[i];
            button.gameObject.SetActive(true);
            var look = i < b ? 0 : i == b ? 1 : 2;
            button.SetImageButton(look);
            button.SetClickable(look != 2);
            button.SetInitBtn(i, sceneName, id);
        }

        if (b >= n && n > 0 && n <= btnLevels.Count)
        {
            btnLevels[n - 1].SetImageButton(0);
            btnLevels[n - 1].SetClickable(true);
        }

        SetPosBtnCurrent(b, n);
    }

    /// <summary>Horizontal scroll position that brings the current level into view.</summary>
    public static float ScrollFor(int current, int count)
    {
        if (current <= 1)
        {
            return 0f;
        }

        if (current >= count - 3)
        {
            return 1f;
        }

        return (current - 1.25f) / (count - 3.5f);
    }

    public void SetPosBtnCurrent(int current, int count)
    {
        if (scrollRect is not null)
        {
            scrollRect.horizontalNormalizedPosition = ScrollFor(current, count);
        }
    }

    /// <summary>Grid content height for <paramref name="count"/> levels: 710, and a row more for each five past twenty.</summary>
    public static float ListHeight(int count, float spaceSlide) => count < 20 ? 710f : 710f + (spaceSlide * ((count - 20) / 5));

    public void SetRectListLevel(int count)
    {
        if (_rectlistLevel is not null)
        {
            _rectlistLevel.sizeDelta = new Vector2(_rectlistLevel.sizeDelta.X, ListHeight(count, _spaceSlide));
        }
    }

    public void Func_SlideListLevel(bool toSecondPage)
    {
        _rectlistLevel?.DOAnchorPosX(toSecondPage ? -_spaceSlide : 0f, 0.5f);
    }

    /// <summary>Content width beyond the viewport, in pixels of the grid (0 when every level is in view).</summary>
    public float Overflow =>
        scrollRect?.viewport is { } view && _rectlistLevel is { } content ? Math.Max(0f, content.rect.width - view.rect.width) : 0f;

    /// <summary>Scrolls a viewport's width to the right (1) or the left (-1).</summary>
    public void Page(int direction)
    {
        if (scrollRect?.viewport is not { } view || Overflow <= 0f)
        {
            return;
        }

        var overflow = Overflow;
        var offset = scrollRect.horizontalNormalizedPosition * overflow;
        if (_rectlistLevel?.GetComponent<GridLayoutGroup>() is { } grid && grid.cellSize.X + grid.spacing.X > 0f)
        {
            // A page is the whole columns in view, so that paging never leaves a column cut at an edge.
            var pitch = grid.cellSize.X + grid.spacing.X;
            var columns = Math.Max(1f, MathF.Floor((view.rect.width - grid.padding.horizontal + grid.spacing.X) / pitch));
            offset = (MathF.Round(offset / pitch) + (direction * columns)) * pitch;
        }
        else
        {
            offset += direction * view.rect.width * 0.8f;
        }

        scrollRect.horizontalNormalizedPosition = Math.Clamp(offset / overflow, 0f, 1f);
    }

    // Escape (the hardware back button) leaves the grid as its back button does.
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && !BackKey.Covered)
        {
            BtnExit();
            return;
        }

        var overflow = Overflow > 1f;
        var at = scrollRect?.horizontalNormalizedPosition ?? 0f;
        pageLeft?.SetActive(overflow && at > 0.01f);
        pageRight?.SetActive(overflow && at < 0.99f);
    }

    /// <summary>The back button of the grid: the plain home screen again.</summary>
    public void BtnExit()
    {
        uiHomeManager?.BtnSoundClick();
        gameObject.SetActive(false);
        var choose = uiHomeManager?.levelChoose;
        choose?.BtnExit?.SetActive(false);
        choose?.homeDefaul?.SetActive(true);
        choose?.playerHome?.SetActive(true);
    }

    /// <summary>Opens the difficulty chooser of the mini-game the grid shows.</summary>
    public void BtnModes()
    {
        // The grid hid the home character; the chooser leaves it standing, so that its Home finds it there.
        uiHomeManager?.levelChoose?.playerHome?.SetActive(true);
        uiHomeManager?.levelChoose?.Card(idMinigame)?.ChooseMinigame();
    }
}
