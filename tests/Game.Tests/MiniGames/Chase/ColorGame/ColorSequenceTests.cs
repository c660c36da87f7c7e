/*
 * Checks the rules by which a turn's colours are drawn from a palette, and which button indices
 * count as a lead. The draws vary, so the tests repeat them, asserting what must hold each time
 * and that the different outcomes do turn up. The last argument of both draw methods is the lead's
 * index in the palette, with -1 for no lead.
 */
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.Tests.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorSequenceTests
{
    /// <summary>
    /// Leads are given by position here: 1 is Green and 2 is Heart.
    /// </summary>
    private static readonly ColorGameColor[] Four = [ColorGameColor.Red, ColorGameColor.Green, ColorGameColor.Heart, ColorGameColor.Yellow];

    [Fact]
    public void Different_colours_make_a_permutation_of_the_palette_and_a_lead_always_comes_first()
    {
        using var rig = FrameworkRig.Bare();
        var firsts = new HashSet<ColorGameColor>();
        // If each colour is equally likely to come first, the chance that a given one never does
        // in 60 draws is 0.75 to the power 60, about 3 in 100 million.
        for (var i = 0; i < 60; i++)
        {
            var drawn = S_GameColorManager.DrawDifferent(Four, 4, -1);
            Assert.Equal(Four.Order(), drawn.Order());
            firsts.Add(drawn[0]);

            var led = S_GameColorManager.DrawDifferent(Four, 3, 2);
            Assert.Equal(ColorGameColor.Heart, led[0]);
            Assert.Equal(3, led.Distinct().Count());
        }

        Assert.Equal(4, firsts.Count);
    }

    [Fact]
    public void Repeating_colours_put_the_lead_first_whenever_it_was_drawn_at_all()
    {
        using var rig = FrameworkRig.Bare();
        var sawWithout = false;
        for (var i = 0; i < 200; i++)
        {
            // Draws may repeat, so Green can be missing: with even odds that happens in 27 of 64
            // draws of three, and 200 rounds reach both branches.
            var drawn = S_GameColorManager.DrawAny(Four, 3, 1);
            if (drawn.Contains(ColorGameColor.Green))
            {
                Assert.Equal(ColorGameColor.Green, drawn[0]);
            }
            else
            {
                sawWithout = true;
            }
        }

        Assert.True(sawWithout);
    }

    [Fact]
    public void A_palette_too_small_for_different_colours_still_fills_the_sequence()
    {
        using var rig = FrameworkRig.Bare();
        // Two colours cannot fill four places without repeats. Both must be used up first, and the
        // rest may then repeat.
        var drawn = S_GameColorManager.DrawDifferent(Four[..2], 4, -1);
        Assert.Equal(4, drawn.Length);
        Assert.Equal(2, drawn[..2].Distinct().Count());
    }

    public static TheoryData<int, bool> LeadIndices => new() { { 31, false }, { 32, true }, { 40, true }, { 0, false } };

    [Theory]
    [MemberData(nameof(LeadIndices))]
    public void Only_button_indices_from_32_lead(int index, bool lead) =>
        Assert.Equal(lead, new ColorAndIndexButton { m_btnIndex = index }.IsLead);
}
