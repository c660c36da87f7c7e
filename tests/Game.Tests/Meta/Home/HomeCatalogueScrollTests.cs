/*
 * Checks that the card list moves under mouse drags and wheel turns without a card being tapped by
 * accident. The helpers feed raw mouse input to the harness frame by frame, and the tests compare
 * the content's Y before and after. Positions are looked up again for each gesture, because the
 * cards move with the list. One test turns the first-play hint back on to cover the list being
 * held still and then released.
 */
using System.Numerics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>
/// The card catalogue scrolls under the mouse: a drag that starts on a card moves the list and taps nothing, and
/// the wheel over the cards moves it too. Driven through the event system at 1280 x 720.
/// </summary>
public sealed class HomeCatalogueScrollTests
{
    /// <summary>
    /// The 200 pixels come in steps of 25 over 8 frames and in steps of 100 over 2 frames, so a
    /// slow and a quick drag are both covered.
    /// </summary>
    [Theory]
    [InlineData(HomeRig.FirstGame, 8)]
    [InlineData(HomeRig.ThirdGame, 8)]
    [InlineData(HomeRig.FirstGame, 2)]
    public void A_drag_from_a_card_moves_the_catalogue_and_taps_no_card(string startOn, int frames)
    {
        using var rig = Rig();
        var scroll = rig.Catalogue.scorllRect!;
        var before = scroll.content!.anchoredPosition.Y;

        Drag(rig, CentreOf(rig, startOn), new Vector2(0f, 200f), frames);

        // Asks for half of the 200 pixels dragged, so the check does not depend on the exact
        // distance the list travels.
        Assert.True(scroll.content.anchoredPosition.Y > before + 100f, $"the list stayed at {scroll.content.anchoredPosition.Y}");
        AssertNoCardTapped(rig);
    }

    [Fact]
    public void The_wheel_over_the_cards_scrolls_the_catalogue_down_and_back_up()
    {
        using var rig = Rig();
        var scroll = rig.Catalogue.scorllRect!;
        // Wheel only adds scroll and does not move the pointer, so the pointer must already rest
        // on a card.
        rig.Harness.MoveMouse(CentreOf(rig, HomeRig.SecondGame));
        rig.Harness.Step();

        Wheel(rig, -3f);
        var down = scroll.content!.anchoredPosition.Y;
        Assert.True(down > 60f, $"wheel down left the list at {down}");

        Wheel(rig, 3f);
        Assert.True(scroll.content.anchoredPosition.Y < down - 60f, $"wheel up left the list at {scroll.content.anchoredPosition.Y}");
        AssertNoCardTapped(rig);
    }

    [Fact]
    public void On_a_new_save_the_catalogue_scrolls_again_once_the_hinted_card_was_followed()
    {
        // The rig switches this hint off by default; turning it on here is what makes the list
        // hold still at first.
        using var rig = new HomeRig((save, _) => save.isFirstTutPlayGame = true);
        rig.Harness.Runtime.ScreenWidth = 1280;
        rig.Harness.Runtime.ScreenHeight = 720;
        var scroll = rig.Catalogue.scorllRect!;

        // While the first-play hint points at the first card the list holds still.
        Drag(rig, CentreOf(rig, HomeRig.SecondGame), new Vector2(0f, 200f), 8);
        Assert.Equal(0f, scroll.content!.anchoredPosition.Y, 1f);

        rig.Tap(HomeScene.Cards + "/" + Card(rig, HomeRig.FirstGame).name);
        rig.Tap(HomeScene.Levels + "/BtnExit");
        Assert.True(rig.Shown(HomeScene.HomePanel));

        Drag(rig, CentreOf(rig, HomeRig.SecondGame), new Vector2(0f, 200f), 8);
        Assert.True(scroll.content.anchoredPosition.Y > 100f, $"the list stayed at {scroll.content.anchoredPosition.Y}");
    }

    private static HomeRig Rig()
    {
        var rig = new HomeRig();
        // The size changes after the home was laid out, so two frames are stepped before a test
        // measures anything.
        rig.Harness.Runtime.ScreenWidth = 1280;
        rig.Harness.Runtime.ScreenHeight = 720;
        rig.Harness.Step(2);
        return rig;
    }

    private static ButtonChooseMinigame Card(HomeRig rig, string scene) =>
        rig.Catalogue.buttonChooseMinigames.Find(c => c.NameMiniGame == scene) ?? throw new InvalidOperationException("no card for " + scene);

    private static Vector2 CentreOf(HomeRig rig, string scene) =>
        rig.Harness.Runtime.GetSystem<CanvasSystem>().ScreenCentreOf(Card(rig, scene).gameObject) ?? throw new InvalidOperationException(scene + " is hidden");

    // Press, move in even steps past the drag threshold, release, and let the inertia settle.
    private static void Drag(HomeRig rig, Vector2 from, Vector2 by, int frames)
    {
        var input = rig.Harness.Input;
        input.SetMousePosition(from);
        // The pointer arrives, presses and moves in separate frames, so the press lands on the
        // start point and the later movement counts as a drag.
        rig.Harness.Step();
        input.SetMouseButton(0, true);
        rig.Harness.Step();
        for (var i = 1; i <= frames; i++)
        {
            // Each position is worked out from the start point, so rounding does not add up and
            // the last step, where i equals frames, lands on from + by.
            input.SetMousePosition(from + (by * i / frames));
            rig.Harness.Step();
        }

        input.SetMouseButton(0, false);
        rig.Harness.Step();
        rig.Harness.StepSeconds(0.5);
    }

    private static void Wheel(HomeRig rig, float notches)
    {
        rig.Harness.Input.AddScroll(new Vector2(0f, notches));
        rig.Harness.Step();
        rig.Harness.StepSeconds(0.3);
    }

    private static void AssertNoCardTapped(HomeRig rig)
    {
        // A tap would show up as a logged event or as the level grid replacing the home panel, so
        // both signs are checked.
        Assert.Empty(rig.Events("Click_Choose_MiniGame"));
        Assert.True(rig.Shown(HomeScene.HomePanel));
        Assert.False(rig.Shown(HomeScene.Levels));
    }
}
