/*
 * Checks the flight of reward icons: how many an amount launches, where they end, when the closing
 * callback runs and how the icon pool grows. Each test builds a flight on a new canvas with
 * Flight, starts it through ShowEffect or ShowEffectAutoCount, and steps the harness long enough
 * for the icons to land.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.Currency;
using MonsterArcade.Game.Meta.EndGame.Templates;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Currency;

public sealed class EffectGemTests
{
    /// <summary>
    /// The limits are inclusive: 50 still gives 2 icons and 51 gives 3, 1000 gives 8 and 1001 gives
    /// 9. A negative amount gets the smallest count.
    /// </summary>
    public static TheoryData<int, int> Amounts => new()
    {
        { -20, 2 }, { 50, 2 }, { 51, 3 }, { 200, 4 }, { 300, 5 }, { 400, 6 }, { 500, 7 }, { 1000, 8 }, { 1001, 9 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void The_icon_count_follows_the_amount_and_every_icon_lands_on_the_target(int amount, int icons)
    {
        using var harness = new GameHarness();
        var (flight, target) = Flight();
        harness.Step();
        var closed = 0;
        flight.ShowEffect(amount, new Vector3(100f, 100f, 0f), target, () => closed++);
        var landed = new List<Vector3>();
        // Subscribed after the start, which works because icons land in later frames; one landing
        // inside ShowEffect would be missed by the count. The list serves only as a counter.
        flight.IconLanded += () => landed.Add(Vector3.Zero);

        harness.StepSeconds(3);

        Assert.Equal(icons, flight.iconCount);
        Assert.Equal(icons, flight.poolArrayGem.Count);
        Assert.Equal(icons, landed.Count);
        // Landed icons stay in the pool, switched off and resting on the target.
        Assert.All(flight.poolArrayGem, icon =>
        {
            Assert.False(icon.gameObject.activeSelf);
            Assert.True(Vector3.Distance(icon.position, target.position) < 0.01f);
        });
        // The callback runs once for the burst, not once for each icon.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void An_amount_of_0_closes_at_once_and_a_burst_of_0_flies_nothing_and_never_closes()
    {
        using var harness = new GameHarness();
        var (flight, target) = Flight();
        var closed = 0;
        flight.ShowEffect(0, Vector3.Zero, target, () => closed++);
        // No frame has run yet, so the callback must have been called inside ShowEffect.
        Assert.Equal(1, closed);

        // Adding 10 tells this callback from the first: if it ran, closed would be 11.
        flight.ShowEffectAutoCount(0, () => closed += 10);
        harness.StepSeconds(2);
        Assert.Equal(1, closed);
        Assert.Empty(flight.poolArrayGem);
    }

    [Fact]
    public void A_later_burst_reuses_the_icons_and_creates_only_the_missing_ones()
    {
        using var harness = new GameHarness();
        var (flight, _) = Flight();
        flight.ShowEffectAutoCount(3, null);
        harness.StepSeconds(2);
        var first = flight.poolArrayGem.ToArray();

        flight.ShowEffectAutoCount(5, null);
        harness.StepSeconds(2);

        Assert.Equal(5, flight.poolArrayGem.Count);
        // Compares the icons themselves and their order: the first three stay at the front of the
        // pool and two new ones follow.
        Assert.Equal(first, flight.poolArrayGem.Take(3));
    }

    private static (EffectGem Flight, Transform Target) Flight()
    {
        var rect = UiFactory.CreateCanvas().rectTransform;
        var from = PopupWidgets.Child(rect, "From", new Vector2(-300f, -200f), new Vector2(10f));
        var to = PopupWidgets.Child(rect, "To", new Vector2(400f, 250f), new Vector2(10f));
        return (RewardFlight.Build(rect, "Flight", ProceduralShapes.Coin, Color.yellow, from, to), to);
    }
}
