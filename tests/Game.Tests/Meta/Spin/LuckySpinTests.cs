/*
 * Plays the lucky wheel from opening to claim under a fixed start time, so that the three-hour
 * wait between free spins can be checked to the second. A free spin records its day and second of
 * the day in the save, while an ad spin leaves that record alone. When the wheel stops, the prize
 * is only pending: a claim, Escape or the next start of the game pays it, and the tests check that
 * it is paid once. Tests that need a certain prize overwrite the sectors through `Rigged` before
 * spinning.
 */
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.Meta;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Meta.Spin;

namespace MonsterArcade.Game.Tests.Meta.Spin;

public class LuckySpinTests
{
    /// <summary>
    /// Noon is 12 * 3600 = 43200 seconds into the day, the `lastSpin` value expected after a free
    /// spin.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 5, 4, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void TheFirstFreeSpinOfANewRecordTurns84SectorsAndStartsTheThreeHourWait()
    {
        using var rig = new MetaRig(Noon);
        var wheel = LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        Assert.True(rig.Shown(LuckySpinPopup.FreeSpin));
        Assert.False(rig.Shown(LuckySpinPopup.AdSpin));

        rig.Tap(LuckySpinPopup.FreeSpin);
        // 84 sectors of 45 degrees are 3780 degrees, ten and a half turns. With eight sectors to a
        // turn, 84 leaves a remainder of 4, the sector won, and the wheel rests at 180 degrees.
        Assert.Equal(84 * 45, wheel.tmp);
        Assert.Equal(4, wheel.indexSectorGet);
        // The ad spin is locked from the start of the turn until the claim, so a second spin
        // cannot replace a prize that is still pending.
        Assert.False(rig.Find(LuckySpinPopup.AdSpin).GetComponent<Button>()!.interactable);
        // Stops just short of the full turn to show that the claim card does not come up early.
        rig.StepSeconds(WheelSpinManager.TurnSeconds - 0.1);
        Assert.False(rig.Shown(LuckySpinPopup.Claim));
        rig.Harness.RunUntil(() => rig.Shown(LuckySpinPopup.Claim), 12, "the wheel to stop");

        Assert.Equal("+ 200", rig.Find(LuckySpinPopup.Name + "/PopUpClaim/Card/PrizeValue").GetComponent<Text>()!.text);
        var stored = rig.Stored;
        Assert.Equal((43200, GameClock.DayNumber(Noon), false), (stored.lastSpin, stored.lastdaySpin, stored.canSpin));
        Assert.Equal("03:00:00", rig.Find(LuckySpinPopup.Countdown).GetComponent<Text>()!.text);
        Assert.True(rig.Shown(LuckySpinPopup.AdSpin));
        // C#'s `%` keeps the sign, so a wheel turned backwards may read -180. Adding 360 and
        // taking the remainder again brings it into 0 to 360, here 180.
        Assert.Equal(180f, ((wheel.spinWheel!.eulerAngles.Z % 360f) + 360f) % 360f, 1);
        Assert.True(rig.Sent("LuckySpin", "isRewardAds=Free"));

        rig.Tap(LuckySpinPopup.Claim);
        Assert.Equal(200, rig.Stored.gold);
        // The flight's amount is the number of icons flown, 5, and not the 200 gold paid.
        Assert.Equal(("gold", 5), (rig.Home.Flights[0].currency, rig.Home.Flights[0].amount));
        Assert.True(rig.Find(LuckySpinPopup.AdSpin).GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void APrizeLeftUnclaimedWhenThePlayerQuitsIsPaidOnceAtTheNextStart()
    {
        // The store and the clock outlive the three runs below. Disposing one run and booting the
        // next on the same store stands for quitting and starting again.
        var store = new Engine.Storage.MemorySettingsStore();
        var clock = new Engine.Runtime.ManualClock(Noon);
        using (var first = BootRun.ToHome(store, clock))
        {
            var home = first.Harness.FindComponent<Game.Meta.Home.UIHomeManager>();
            var wheel = LuckySpinPopup.Open(home.transform);
            first.Harness.Step();
            wheel.Func_Spin();
            first.Harness.RunUntil(() => wheel.PrizePending, 60 * 6, "the wheel to stop");
            // Stopping the wheel pays nothing by itself; the run ends here with the prize still
            // owed.
            Assert.Equal(0, first.Save.gold);
        }

        using (var second = BootRun.ToHome(store, clock))
        {
            Assert.Equal(200, second.Save.gold);
            // The owed record must be gone once it is paid, or the third start would pay another
            // 200.
            Assert.False(store.HasKey(OwedSpinPrize.Key));
        }

        using var third = BootRun.ToHome(store, clock);
        Assert.Equal(200, third.Save.gold);
    }

    [Fact]
    public void EscapeClosesTheWheelOnlyWhileItIsNotTurning()
    {
        using var rig = new MetaRig(Noon);
        LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(LuckySpinPopup.FreeSpin);

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        // The key press must be ignored while the wheel turns, so the panel is still up.
        Assert.True(rig.Shown(LuckySpinPopup.Name));

        rig.Harness.RunUntil(() => rig.Shown(LuckySpinPopup.Claim), 60 * 12, "the wheel to stop");
        rig.Tap(LuckySpinPopup.Claim);
        rig.Harness.StepSeconds(1.5);
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.False(rig.Shown(LuckySpinPopup.Name));
    }

    [Fact]
    public void EscapeOnThePrizeTakesItOnceAsClaimDoes()
    {
        using var rig = new MetaRig(Noon);
        LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        rig.Tap(LuckySpinPopup.FreeSpin);
        rig.Harness.RunUntil(() => rig.Shown(LuckySpinPopup.Claim), 60 * 12, "the wheel to stop");

        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);

        // Escape takes the prize and closes the claim card only; the wheel's panel stays open
        // behind it.
        Assert.False(rig.Shown(LuckySpinPopup.Claim));
        Assert.True(rig.Shown(LuckySpinPopup.Name));
        Assert.Equal(200, rig.Stored.gold);
        // With the card gone, a further press finds nothing to claim, so the gold must stay at
        // 200.
        rig.Harness.PressKey(Engine.Input.KeyCode.Escape);
        rig.Harness.Step(2);
        Assert.Equal(200, rig.Stored.gold);
    }

    /// <summary>
    /// The wait is 10800 s. From 23:00 it ends at 02:00 the next day, so 01:59:59 leaves 1; from
    /// 9:30 to 10:00 1800 s have passed and 9000 remain. The fourth row has the same times of day
    /// but three days between, so the day number has to count. A clock set back gives the full
    /// period and no more: an hour back would otherwise read 14400.
    /// </summary>
    public static TheoryData<DateTime, DateTime, int, bool> Waits => new()
    {
        // free spin stopped, now, countdown (s), due
        { new(2026, 5, 4, 23, 0, 0), new(2026, 5, 5, 1, 59, 59), 1, false },
        { new(2026, 5, 4, 23, 0, 0), new(2026, 5, 5, 2, 0, 0), 0, true },
        { new(2026, 5, 4, 9, 30, 0), new(2026, 5, 4, 10, 0, 0), 9000, false },
        { new(2026, 5, 1, 9, 30, 0), new(2026, 5, 4, 10, 0, 0), 0, true },
        // The clock went back: an hour before the stop, and a day before it.
        { new(2026, 5, 4, 9, 30, 0), new(2026, 5, 4, 8, 30, 0), WheelSpinManager.FreeSpinPeriod, false },
        { new(2026, 5, 4, 9, 30, 0), new(2026, 5, 3, 9, 30, 0), WheelSpinManager.FreeSpinPeriod, false },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void TheFreeSpinIsDueThreeHoursAfterTheLastOneStopped(DateTime stopped, DateTime now, int countdown, bool due)
    {
        using var rig = new MetaRig(now, save =>
        {
            // The save splits the moment into seconds since midnight and a day number; both must
            // be set together, as either alone gives a wrong wait.
            save.lastSpin = (int)stopped.TimeOfDay.TotalSeconds;
            save.lastdaySpin = GameClock.DayNumber(stopped);
        });
        Assert.Equal(countdown, WheelSpinManager.Countdown(rig.Save, now));
        var wheel = LuckySpinPopup.Open(rig.Canvas.transform);
        Assert.Equal(due, wheel.Bool_CheckCountTime());
        Assert.Equal(due, rig.Stored.canSpin);
        Assert.Equal(due, rig.Shown(LuckySpinPopup.FreeSpin));
        // The panel shows either the free button or the countdown, never both and never neither.
        Assert.Equal(!due, rig.Shown(LuckySpinPopup.Countdown));
    }

    [Fact]
    public void AWaitThatRunsOutWhileThePanelIsOpenBringsTheFreeSpinBack()
    {
        // 10798 s is two seconds short of the three hours, so the wait runs out soon after the
        // panel opens.
        var stopped = Noon.AddSeconds(-10798);
        using var rig = new MetaRig(Noon, save =>
        {
            save.lastSpin = (int)stopped.TimeOfDay.TotalSeconds;
            save.lastdaySpin = GameClock.DayNumber(stopped);
        });
        LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        Assert.Equal("00:00:01", rig.Find(LuckySpinPopup.Countdown).GetComponent<Text>()!.text);
        Assert.False(rig.Shown(LuckySpinPopup.FreeSpin));
        rig.StepSeconds(2.1);
        Assert.True(rig.Shown(LuckySpinPopup.FreeSpin));
        Assert.True(rig.Stored.canSpin);
    }

    public static TheoryData<bool> AdAnswers => new() { true, false };

    [Theory]
    [MemberData(nameof(AdAnswers))]
    public void ARewardedSpinLeavesTheFreeSpinScheduleAlone(bool rewarded)
    {
        // One hour into the wait the free spin is not due, so the panel offers the ad spin.
        var stopped = Noon.AddHours(-1);
        using var rig = new MetaRig(Noon, save =>
        {
            save.lastSpin = (int)stopped.TimeOfDay.TotalSeconds;
            save.lastdaySpin = GameClock.DayNumber(stopped);
        });
        var wheel = LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        var before = rig.Stored;

        rig.Tap(LuckySpinPopup.AdSpin);
        rig.Ad.Finish(rewarded);
        // Long enough for a full turn. Without the reward the wheel must not have started, so the
        // same wait ends with no prize pending.
        rig.StepSeconds(WheelSpinManager.TurnSeconds + 0.2);

        Assert.Equal(["Spin_Rw"], rig.Ad.Placements);
        Assert.Equal(rewarded, wheel.PrizePending);
        Assert.Equal(rewarded, rig.Shown(LuckySpinPopup.Claim));
        Assert.Equal(rewarded, rig.Sent("LuckySpin", "isRewardAds=RewardAds"));
        var after = rig.Stored;
        Assert.Equal((before.lastSpin, before.lastdaySpin, before.canSpin), (after.lastSpin, after.lastdaySpin, after.canSpin));
    }

    /// <summary>
    /// Gold flies five icons whatever the sum, while these diamond prizes fly one icon each: 3 for
    /// the single claim, 6 for the doubled one.
    /// </summary>
    public static TheoryData<SpinSectorType, int, bool, int, int> Prizes => new()
    {
        // every sector of the wheel, doubled, gold or diamonds gained, icons flown
        { SpinSectorType.Gold, 50, true, 100, 5 },
        { SpinSectorType.Gold, 50, false, 50, 5 },
        { SpinSectorType.Diamond, 3, true, 6, 6 },
        { SpinSectorType.Diamond, 3, false, 3, 3 },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void AClaimPaysThePrizeOnceOrTwiceAfterAnAd(SpinSectorType type, int value, bool doubled, int gained, int icons)
    {
        using var rig = new MetaRig(Noon);
        var wheel = Rigged(rig, type, value);
        rig.Tap(LuckySpinPopup.FreeSpin);
        rig.StepSeconds(WheelSpinManager.TurnSeconds + 0.2);

        if (doubled)
        {
            rig.Tap(LuckySpinPopup.ClaimX2);
            Assert.Equal(["Claim_Spin_X2"], rig.Ad.Placements);

            // The single claim taken while the ad is up, then the ad's reward: the prize is paid once.
            rig.Ad.Finish(rewarded: true);
            wheel.BtnClaim();
        }
        else
        {
            rig.Tap(LuckySpinPopup.Claim);
            // A repeated claim straight after the tap must add neither gold nor a second flight.
            wheel.BtnClaim();
        }

        var stored = rig.Stored;
        Assert.Equal(gained, type == SpinSectorType.Gold ? stored.gold : stored.diamond);
        var flight = Assert.Single(rig.Home.Flights);
        Assert.Equal((type == SpinSectorType.Gold ? "gold" : "gem", icons), (flight.currency, flight.amount));
        Assert.False(rig.Shown(LuckySpinPopup.Claim));
        Assert.Contains("catalogue", rig.Home.Calls);
    }

    [Fact]
    public void ThePetSectorGivesPetEightOnceAndThenPays400Gold()
    {
        using var rig = new MetaRig(Noon);
        // Created so that the test can see the won pet put on a character and not just written to
        // the save.
        var character = SkinModels.Character("HomeCharacter", null, System.Numerics.Vector3.Zero);
        var wheel = Rigged(rig, SpinSectorType.Skin, 0);
        rig.Tap(LuckySpinPopup.FreeSpin);
        rig.StepSeconds(WheelSpinManager.TurnSeconds + 0.2);

        Assert.Equal("New", rig.Find(LuckySpinPopup.Name + "/PopUpClaim/Card/PrizeValue").GetComponent<Text>()!.text);
        // Pet eight can be given only once, so there is nothing to double and the ad claim is off.
        Assert.False(wheel.rwClaim!.interactable);
        rig.Tap(LuckySpinPopup.Claim);
        var stored = rig.Stored;
        Assert.True(stored.listSkins_Pets[8].isUnlock);
        Assert.Equal(8, stored.idSkin_Pets);
        Assert.Equal("pet/cyclops", Assert.Single(character.petsTmp).name);
        // The sector the wheel stopped on switches to 400 gold as part of the claim, without
        // waiting for the panel to be reopened.
        var landed = wheel.listSector[wheel.indexSectorGet];
        Assert.Equal((SpinSectorType.Gold, 400, "400"), (landed.typeSpin, landed.value, landed.txtValue!.text));

        // Every sector that showed the pet pays gold from the next opening on.
        wheel.gameObject.SetActive(false);
        LuckySpinPopup.Open(rig.Canvas.transform);
        rig.Harness.Step();
        // The free spin was used up above, so the second turn has to come from an ad.
        rig.Tap(LuckySpinPopup.AdSpin);
        rig.Ad.Finish(rewarded: true);
        rig.StepSeconds(WheelSpinManager.TurnSeconds + 0.2);
        Assert.True(wheel.rwClaim.interactable);
        rig.Tap(LuckySpinPopup.ClaimX2);
        rig.Ad.Finish(rewarded: true);
        // The pet itself brought no gold, so the whole balance comes from the second prize,
        // doubled: 2 * 400.
        Assert.Equal(800, rig.Stored.gold);
    }

    // A wheel whose every sector holds the same prize, so the test does not depend on where it lands.
    private static WheelSpinManager Rigged(MetaRig rig, SpinSectorType type, int value)
    {
        var wheel = LuckySpinPopup.Open(rig.Canvas.transform);
        // The sectors are overwritten on the opened wheel, so this must run before a spin is
        // started. `ResetSectorSkin` follows the new type and value so that it works on them.
        foreach (var sector in wheel.listSector)
        {
            sector.typeSpin = type;
            sector.value = value;
            sector.ResetSectorSkin();
        }

        rig.Harness.Step();
        return wheel;
    }
}
