/*
 * Drives the level grid of the home scene through a HomeRig. A test first shapes the save or the
 * first mini game in the rig's callback, then taps Card0 to open the grid, and after that reads
 * rig.Catalogue.levelSelect or asks which scene paths are shown. The scroll position and the list
 * height are checked on LevelSelect's static functions, apart from the laid out scene. The two
 * paging tests turn pages with BtnPageRight until that arrow is gone, and both judge a button's
 * place with InView.
 */
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The level grid: passed, current and locked levels, icons, scrolling.</summary>
public sealed class LevelGridTests
{
    /// <summary>
    /// The first row is plain arithmetic: 1.75 / 6.5, about 0.269. The other two sit at the limits:
    /// the same formula would give 8.75 / 6.5 = 1.35 for ten of ten and -1.25 / 2.5 = -0.5 for none
    /// of six, yet 1 and 0 are expected. With ten of ten reached no level is current, so the looks
    /// hold no 1.
    /// </summary>
    public static TheoryData<int, int, int[], float> Grids => new()
    {
        // levels, easy level reached, looks (0 passed, 1 current, 2 locked), scroll
        { 10, 3, [0, 0, 0, 1, 2, 2, 2, 2, 2, 2], (3 - 1.25f) / (10 - 3.5f) },
        { 10, 10, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 1f },
        { 6, 0, [1, 2, 2, 2, 2, 2], 0f },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void The_grid_shows_passed_current_and_locked_levels(int levels, int reached, int[] looks, float scroll)
    {
        using var rig = new HomeRig((save, root) =>
        {
            root.miniGames[0].countLevelMax = levels;
            save.list_Minigames[0].levelMapMiniGame[0] = reached;
        });

        rig.Tap(HomeScene.Cards + "/Card0");
        var grid = rig.Catalogue.levelSelect!;

        // Counts the active buttons instead of the list's length, so btnLevels may hold hidden
        // spare buttons without failing the test.
        Assert.Equal(levels, grid.btnLevels.FindAll(b => b.gameObject.activeSelf).Count);
        for (var i = 0; i < levels; i++)
        {
            var button = grid.btnLevels[i];
            Assert.Equal(looks[i] == 2, button._ImageLock!.activeSelf);
            Assert.Equal(looks[i] == 0, button.imageStar!.gameObject.activeSelf);
            Assert.Equal(looks[i] == 1, button.bgCurrent!.activeSelf);
            // A passed level stays playable: looks 0 and 1 both need an interactable button, and
            // only 2 refuses the tap.
            Assert.Equal(looks[i] != 2, button.button!.interactable);
            Assert.Equal("<color=#FFFFFFFF>Level " + (i + 1) + "</color>", button._TextLevel!.text);
        }

        // Compares to three decimals, and asks the static function with the row's own numbers; the
        // scroll view's actual position is not read here.
        Assert.Equal(scroll, LevelSelect.ScrollFor(reached, levels), 3);
        Assert.Equal("Monster 1", grid._title!.text);
    }

    [Fact]
    public void Levels_past_the_icon_list_wear_its_last_icon()
    {
        // Eight levels reach past the icon list only while that list has fewer than eight entries.
        // With exactly eight, both sides of the first assertion would be the same button.
        using var rig = new HomeRig((save, root) => root.miniGames[0].countLevelMax = 8);
        rig.Tap(HomeScene.Cards + "/Card0");
        var grid = rig.Catalogue.levelSelect!;
        var icons = rig.Root.miniGames[0].iconModeMiniGame;

        Assert.Equal(grid.btnLevels[icons.Count - 1].iconLevel!.sprite!.name, grid.btnLevels[7].iconLevel!.sprite!.name);
        // Without this check, a grid that put one icon on all its buttons would pass the assertion
        // above.
        Assert.NotEqual(grid.btnLevels[0].iconLevel!.sprite!.name, grid.btnLevels[1].iconLevel!.sprite!.name);
    }

    [Fact]
    public void A_locked_level_cannot_be_started()
    {
        using var rig = new HomeRig();
        rig.Tap(HomeScene.Cards + "/Card0");
        rig.Tap(HomeScene.LevelButtons + "/Level3");
        // The wait leaves time for a scene change to happen, so a start that takes effect only
        // after a delay is caught as well.
        rig.Harness.StepSeconds(1.2f);

        Assert.Equal(MonsterArcade.Game.Core.GameScenes.Home, rig.ActiveScene);
        Assert.Empty(rig.Events("Level_Start"));
    }

    /// <summary>
    /// Up to twenty levels the height stays at 710. 27 is seven past twenty and still adds a single
    /// row of 175, 710 + 175 = 885, so an incomplete second five adds nothing.
    /// </summary>
    public static TheoryData<int, float> Heights => new()
    {
        { 19, 710f },
        { 20, 710f },
        { 27, 885f },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void The_grid_grows_a_row_for_every_five_levels_past_twenty(int levels, float height) =>
        Assert.Equal(height, LevelSelect.ListHeight(levels, 175f));

    [Fact]
    public void Back_from_the_grid_returns_to_the_plain_home()
    {
        using var rig = new HomeRig();
        rig.Tap(HomeScene.Cards + "/Card0");
        // Opening the grid hides the home character. Checking it here gives the last assertion its
        // meaning: the character has to come back, not merely never have left.
        Assert.False(rig.Home.playerModel!.gameObject.activeSelf);

        rig.Tap(HomeScene.Levels + "/BtnExit");

        Assert.False(rig.Shown(HomeScene.Levels));
        Assert.True(rig.Shown(HomeScene.HomePanel));
        Assert.True(rig.Home.playerModel.gameObject.activeSelf);
    }

    /// <summary>
    /// Both ways out of the chooser, its home button and the Escape key, must skip the grid and
    /// land on the home panel, although the chooser was opened from inside the grid.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_from_the_chooser_opened_in_the_grid_shows_the_home_character_again(bool byEscape)
    {
        using var rig = new HomeRig();
        rig.Tap(HomeScene.Cards + "/Card0");
        rig.Tap(HomeScene.Levels + "/Body/BtnModes");
        Assert.True(rig.Shown(HomeScene.Chooser));

        if (byEscape)
        {
            rig.Harness.PressKey(MonsterArcade.Engine.Input.KeyCode.Escape);
            // The two frames give the key press time to be handled before the assertions read the
            // scene.
            rig.Harness.Step(2);
        }
        else
        {
            rig.Tap(HomeScene.Chooser + "/BtnBackHome");
        }

        Assert.False(rig.Shown(HomeScene.Chooser));
        Assert.True(rig.Shown(HomeScene.HomePanel));
        // activeInHierarchy also fails when a parent of the character was left hidden, which
        // activeSelf would not show.
        Assert.True(rig.Home.playerModel!.gameObject.activeInHierarchy);
    }

    /// <summary>
    /// Both rows expect the chooser to close. The second row differs only in having
    /// isFirstTutPlayGame set, which must not hold Escape back.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Escape_leaves_the_mode_chooser_even_while_the_first_play_hint_is_due(bool firstPlay, bool stays)
    {
        using var rig = new HomeRig((save, _) => save.isFirstTutPlayGame = firstPlay);
        rig.Tap(HomeScene.Cards + "/Card0");
        rig.Tap(HomeScene.Levels + "/Body/BtnModes");
        Assert.True(rig.Shown(HomeScene.Chooser));

        rig.Harness.PressKey(MonsterArcade.Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);

        Assert.Equal(stays, rig.Shown(HomeScene.Chooser));
    }

    /// <summary>
    /// Expects the same end state as the test that taps BtnExit: grid gone, home panel shown,
    /// character active again.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_grid_like_its_back_button()
    {
        using var rig = new HomeRig();
        rig.Tap(HomeScene.Cards + "/Card0");
        Assert.True(rig.Shown(HomeScene.Levels));

        rig.Harness.PressKey(MonsterArcade.Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);

        Assert.False(rig.Shown(HomeScene.Levels));
        Assert.True(rig.Shown(HomeScene.HomePanel));
        Assert.True(rig.Home.playerModel!.gameObject.activeSelf);
    }

    /// <summary>
    /// 15 levels still fit without arrows and 28 do not, so the grid's page capacity lies somewhere
    /// between these rows.
    /// </summary>
    public static TheoryData<int, bool> GridSizes => new()
    {
        // levels, pages (arrows) needed
        { 28, true },
        { 15, false },
        { 10, false },
    };

    [Theory]
    [MemberData(nameof(GridSizes))]
    public void Every_level_is_in_view_or_an_arrow_pages_to_it(int levels, bool pages)
    {
        using var rig = new HomeRig((_, root) => root.miniGames[0].countLevelMax = levels);
        rig.Tap(HomeScene.Cards + "/Card0");
        rig.Harness.Step(2);
        var grid = rig.Catalogue.levelSelect!;
        var right = HomeScene.Levels + "/BtnPageRight";
        // On opening, the grid stands at its first page: the right arrow shows only if there is
        // more to see, and the left one is hidden for every row.
        Assert.Equal(pages, rig.Shown(right));
        Assert.False(rig.Shown(HomeScene.Levels + "/BtnPageLeft"));

        // A set of indices, because a level can be in view on two neighbouring pages and must
        // count once.
        var seen = new HashSet<int>();
        // The limit of six pages ends the walk even if the right arrow never disappears, so the
        // test fails on an assertion or finishes but cannot hang.
        for (var page = 0; page < 6; page++)
        {
            for (var i = 0; i < levels; i++)
            {
                if (InView(grid, grid.btnLevels[i]))
                {
                    seen.Add(i);
                }
            }

            if (!rig.Shown(right))
            {
                break;
            }

            rig.Tap(right);
            rig.Harness.Step();
        }

        Assert.Equal(levels, seen.Count);
        // After the walk the left arrow must be there exactly when pages were turned; a grid that
        // fits on one page ends without either arrow.
        Assert.Equal(pages, rig.Shown(HomeScene.Levels + "/BtnPageLeft"));
    }

    [Theory]
    [InlineData(28)]
    [InlineData(41)]
    public void No_level_is_cut_at_an_edge_of_the_grid_on_any_page(int levels)
    {
        using var rig = new HomeRig((_, root) => root.miniGames[0].countLevelMax = levels);
        rig.Tap(HomeScene.Cards + "/Card0");
        rig.Harness.Step(2);
        var grid = rig.Catalogue.levelSelect!;
        var right = HomeScene.Levels + "/BtnPageRight";
        // Corner buffers filled again for the view on each page and for the box on each button.
        // Index 0 is used as the low corner and index 2 as the high one.
        var view = new System.Numerics.Vector3[4];
        var box = new System.Numerics.Vector3[4];
        for (var page = 0; page < 8; page++)
        {
            grid.scrollRect!.viewport!.GetWorldCorners(view);
            for (var i = 0; i < levels; i++)
            {
                ((MonsterArcade.Engine.UI.RectTransform)grid.btnLevels[i].transform).GetWorldCorners(box);
                // The width of the overlap between button and view, negative when the button lies
                // wholly to one side. A button from 0 to 100 in a view from 60 to 500 gives 100 -
                // 60 = 40: partly shown and not in view, so the assertion fails. Up to 0.5 counts
                // as not shown.
                var shown = Math.Min(box[2].X, view[2].X) - Math.Max(box[0].X, view[0].X);
                Assert.True(shown <= 0.5f || InView(grid, grid.btnLevels[i]), $"Level {i + 1} is cut on page {page}: {shown} of {box[2].X - box[0].X} shown");
            }

            if (!rig.Shown(right))
            {
                break;
            }

            rig.Tap(right);
            rig.Harness.Step();
        }

        // The loop can also stop at its limit of eight. A right arrow still showing here means the
        // pages did not come to an end within those turns.
        Assert.False(rig.Shown(right));
    }

    /// <summary>
    /// True when the whole button lies inside the viewport, in height as well as width. The slack
    /// of 0.5 on each side keeps a button that is flush with the edge from failing on float
    /// rounding.
    /// </summary>
    private static bool InView(LevelSelect grid, BtnChooseLevel level)
    {
        var view = new System.Numerics.Vector3[4];
        var box = new System.Numerics.Vector3[4];
        grid.scrollRect!.viewport!.GetWorldCorners(view);
        ((MonsterArcade.Engine.UI.RectTransform)level.transform).GetWorldCorners(box);
        const float slack = 0.5f;
        return box[0].X >= view[0].X - slack && box[2].X <= view[2].X + slack && box[0].Y >= view[0].Y - slack && box[2].Y <= view[2].Y + slack;
    }
}
