/*
 * Presses Escape in the boss menu and checks that just the topmost layer closes: level view, then
 * menu, or a price popup over the menu. BossMenuRig.Open supplies the opened menu, and Esc sends
 * the key and steps two frames before anything is checked.
 */
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;
using static MonsterArcade.Game.Tests.Meta.BossFight.BossMenuRig;

namespace MonsterArcade.Game.Tests.Meta.BossFight;

/// <summary>Esc (the back button) in the boss-fight menu takes one step back, as its buttons do.</summary>
public sealed class BossMenuBackKeyTests
{
    private static void Esc(HomeRig rig)
    {
        rig.Harness.PressKey(KeyCode.Escape);
        rig.Harness.Step(2);
    }

    [Fact]
    public void Esc_goes_from_a_fights_levels_to_the_fights_and_then_closes_the_menu()
    {
        using var rig = Open((_, root) => root.bossFights[0].save.isLocked = false, RescueScene);
        rig.Tap(Rescue);
        Assert.True(rig.Shown(LevelView));

        Esc(rig);
        Assert.False(rig.Shown(LevelView));
        Assert.True(rig.Shown(Menu));

        Esc(rig);
        Assert.False(rig.Shown(Menu));
    }

    /// <summary>
    /// The rescue fight costs 10 diamonds, so 25 brings up the purchase question and 3 the refusal.
    /// </summary>
    public static TheoryData<int, string> PricePopups => new() { { 25, BuyPopUp }, { 3, LockPopUp } };

    [Theory]
    [MemberData(nameof(PricePopups))]
    public void Esc_on_a_price_popup_closes_it_alone_and_pays_nothing(int diamonds, string popup)
    {
        using var rig = Open((save, _) => save.diamond = diamonds, RescueScene);
        rig.Tap(Rescue);
        Assert.True(rig.Shown(popup));

        Esc(rig);

        Assert.False(rig.Shown(popup));
        Assert.True(rig.Shown(Menu));
        // Balance and lock are both compared, so an Escape that acted as a yes would be caught.
        Assert.Equal(diamonds, rig.Save.diamond);
        Assert.True(rig.Root.bossFights[0].save.isLocked);
    }
}
