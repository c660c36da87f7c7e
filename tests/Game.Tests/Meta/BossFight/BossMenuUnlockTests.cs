/*
 * Follows a boss fight from locked to unlocked: the price check on tapping, the confirmation, the
 * payment and what is saved. Each test sets diamonds, prices or locks through BossMenuRig.Open
 * before the menu appears, then taps as a player would. The rescue fight, first in the list, costs
 * 10 diamonds and the delivery fight 20, and the expected numbers rest on these prices. Balance
 * and lock are checked together, since a purchase has to change both or neither.
 */
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;
using static MonsterArcade.Game.Tests.Meta.BossFight.BossMenuRig;

namespace MonsterArcade.Game.Tests.Meta.BossFight;

/// <summary>The fight buttons: the price gate, paying in diamonds, and fights whose scene is not in the game yet.</summary>
public sealed class BossMenuUnlockTests
{
    /// <summary>
    /// Diamonds, popup that opens, popup that stays shut. The limit is inclusive: exactly 10 is
    /// enough and 9 is not.
    /// </summary>
    public static TheoryData<int, string, string> Gates => new()
    {
        { 10, BuyPopUp, LockPopUp },
        { 250, BuyPopUp, LockPopUp },
        { 9, LockPopUp, BuyPopUp },
        { 0, LockPopUp, BuyPopUp },
    };

    [Theory]
    [MemberData(nameof(Gates))]
    public void A_locked_fight_asks_to_confirm_only_when_the_diamonds_cover_its_price(int diamonds, string opens, string stays)
    {
        using var rig = Open((save, _) => save.diamond = diamonds, RescueScene);
        Assert.True(rig.Shown(Menu));
        Assert.Equal($"{diamonds}/10", rig.Display(Rescue).lockCounter!.text);

        rig.Tap(Rescue);

        Assert.True(rig.Shown(opens));
        Assert.False(rig.Shown(stays));
        Assert.Equal("10", rig.Find(opens + "/Body/Price").GetComponent<Engine.UI.Text>()!.text);
        // The first tap only asks; nothing is paid before the yes button.
        Assert.Equal(diamonds, rig.Save.diamond);
        Assert.True(rig.Root.bossFights[0].save.isLocked);
    }

    [Fact]
    public void Confirming_pays_diamonds_saves_the_unlock_and_refreshes_the_other_locked_fights()
    {
        using var rig = Open((save, _) => save.diamond = 25, RescueScene, DeliveryScene);
        rig.Tap(Rescue);
        rig.Tap(BuyPopUp + "/Body/BtnYes");

        // 25 held less the price of 10.
        Assert.Equal(15, rig.Save.diamond);
        Assert.False(rig.Root.bossFights[0].save.isLocked);
        // Read back through a new slot on the same store, so the check fails if the purchase
        // changed only the save in memory.
        var stored = new SaveSlot(rig.Store).Read()!;
        Assert.Equal(15, stored.diamond);
        Assert.False(Array.Find(stored.list_BossFight, f => f.id == rig.Root.bossFights[0].save.id)!.isLocked);
        Assert.Equal("15", rig.Home._Diamond!.text);
        Assert.Single(rig.Events("Spend_Virtual_Currency"));
        Assert.False(rig.Find(Rescue + "/Lock").activeSelf);
        Assert.True(rig.Find(Rescue + "/Progress").activeSelf);
        // The other fight was not tapped, yet its counter has to follow the new balance: 15 of 20
        // fills the bar to 0.75.
        Assert.Equal("15/20", rig.Display(Delivery).lockCounter!.text);
        Assert.Equal(0.75f, rig.Display(Delivery).progressBar!.fillAmount, 3);

        // The unlocked button now opens the levels, and stays unlocked at the next visit.
        rig.Tap(Rescue);
        Assert.True(rig.Shown(LevelView));
        Assert.False(rig.Shown(BuyPopUp));
        // Entering home again must neither restore the lock nor charge a second time.
        rig.EnterHome();
        Assert.False(rig.Root.bossFights[0].save.isLocked);
        Assert.Equal(15, rig.Save.diamond);
    }

    [Fact]
    public void Diamonds_spent_while_the_confirmation_is_open_leave_the_fight_locked_and_the_balance_whole()
    {
        using var rig = Open((save, _) => save.diamond = 12, RescueScene);
        rig.Tap(Rescue);
        // 12 was enough to open the confirmation, but 4 is below the price when yes is tapped. The
        // balance therefore has to be checked again at that moment, or it would fall to -6.
        rig.Save.diamond = 4;
        rig.Tap(BuyPopUp + "/Body/BtnYes");

        Assert.Equal(4, rig.Save.diamond);
        Assert.True(rig.Root.bossFights[0].save.isLocked);
        Assert.True(rig.Display(Rescue).lockShown);
        Assert.True(rig.Shown(LockPopUp));
        Assert.False(rig.Shown(LevelView));
    }

    [Fact]
    public void A_fight_whose_scene_is_not_built_says_coming_soon_and_takes_no_diamonds()
    {
        using var rig = Open((save, root) =>
        {
            // Far above the fight's price of 5, so a lack of diamonds cannot be what blocks the
            // purchase.
            save.diamond = 500;
            AddUnbuiltFight(root);
        });

        Assert.True(rig.Find(Unbuilt + "/Soon").activeSelf);
        Assert.False(rig.Find(Unbuilt + "/Lock").activeSelf);
        rig.Tap(Unbuilt);

        Assert.True(rig.Shown(SoonPopUp));
        Assert.False(rig.Shown(BuyPopUp));
        Assert.False(rig.Shown(LevelView));
        Assert.Equal(500, rig.Save.diamond);
        // A missing scene is an expected state here, so it must not log an error either.
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_fight_that_costs_nothing_is_open_whatever_its_save_says()
    {
        // Only the price is changed and the saved lock is left alone, so a price of 0 has to be
        // enough to open the fight.
        using var rig = Open((_, root) => root.bossFights[0].requiredDiamondCount = 0, RescueScene);

        Assert.False(rig.Display(Rescue).lockShown);
        rig.Tap(Rescue);
        Assert.True(rig.Shown(LevelView));
    }

    [Fact]
    public void Closing_the_panel_from_the_level_view_reopens_it_on_the_fights()
    {
        using var rig = Open((_, root) => root.bossFights[0].save.isLocked = false, RescueScene);
        rig.Tap(Rescue);
        rig.Tap(Menu + "/Body/BtnClose");
        Assert.False(rig.Shown(Menu));

        // The panel was closed with the levels showing, so opening it has to switch back to the
        // list of fights.
        rig.Tap(HomeScene.HomePanel + "/BtnBoss");
        Assert.True(rig.Shown(Menu + "/Body/Modes"));
        Assert.False(rig.Shown(LevelView));
    }
}
