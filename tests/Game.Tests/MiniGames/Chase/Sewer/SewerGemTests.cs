/*
 * Drives the sewer game's gem offer through a booted SewerRig: when the gem appears, when a hand
 * may take it and what keeps it hidden. GemGame writes the offer switch and threshold before the
 * scene loads, and Tune has to come before PastStartWait because the start wait copies the loop's
 * pace. The tests then step the harness to a moment in play and read the state of the game manager
 * and spawner. Hand and Touch make the trigger contact without the player's own hand.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

public sealed class SewerGemTests
{
    /// <summary>
    /// Both values are in place before the sewer scene loads. The rig has already pointed
    /// currentMiniGame at the sewer card when this callback runs, so the threshold lands on the
    /// right save entry.
    /// </summary>
    private static SewerRig GemGame(bool allowed = true, int threshold = 0) =>
        new(MapDifficulty.normal, (save, root) =>
        {
            root.useDiamondOffer = allowed;
            save.list_Minigames[save.currentMiniGame].currentDiamonOffer = threshold;
        });

    [Fact]
    public void The_gem_waits_for_the_first_sewers_monster_to_be_punched_then_shows_there_once()
    {
        using var rig = GemGame();
        rig.Tune(timeToWin: 60f, spawnDelay: 0.5f, sequence: true);
        rig.PastStartWait();
        var gem = rig.Game.m_GemOfferObj!;
        // The flag turns true when the offer is decided, not when the gem shows: here it is set at
        // ten seconds played while the gem is still inactive.
        rig.Harness.RunUntil(() => rig.Game.m_DoOneShowGemOffer, 60 * 12, "ten seconds of play");
        Assert.InRange(rig.Game.duration - rig.Game.m_TimeLeft, 10f, 10.1f);
        Assert.False(gem.activeSelf);

        // Sequence mode put the first monster in the loop's first sewer.
        var first = rig.Loop.m_SewerIndex[0];
        var monster = rig.Spawner.Func_GetEnemyInSewer(first)!;
        monster.Func_PunchedBack(true);
        var sewer = rig.Game.m_SewerController[first];
        Assert.Same(sewer, rig.Spawner.m_BlockedSewer);
        // The taken list holds positions in the spawner's own sewer list, not sewer ids, hence the
        // IndexOf.
        Assert.Contains(rig.Spawner.m_SewerController.IndexOf(sewer), rig.Spawner.m_ListCurrenPawnPoint);
        rig.Harness.StepSeconds(0.35);
        Assert.True(gem.activeSelf);
        Assert.Equal(sewer.m_TriggerSpawnVFX!.m_PosSpawnVFX!.position, gem.transform.position);

        // Once a game: the next punch there places nothing new.
        rig.Harness.StepSeconds(12);
        Assert.True(rig.Game.m_DoOneShowGemOffer);
    }

    [Fact]
    public void A_hand_touch_within_a_second_is_ignored_and_the_next_takes_the_gem_and_frees_the_sewer()
    {
        using var rig = GemGame();
        rig.Tune(timeToWin: 60f);

        // Every sewer held, so no monster ever used the gem's sewer and the gem goes there at once.
        var open = rig.Loop.m_SewerIndex.Length;
        rig.Spawner.m_ListCurrenPawnPoint.AddRange(Enumerable.Range(0, open));
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Game.m_GemOfferObj!.activeSelf, 60 * 14, "the gem");
        var gem = rig.Game.m_GemOfferObj!;
        var offers = rig.Ui.m_GemOfferUI;
        Assert.False(offers!.activeSelf);

        var hand = Hand();
        Touch(rig, hand, gem);
        Assert.True(gem.activeSelf);
        // The gem's sewer is entered on top of the positions added by hand, so five open sewers
        // would give six entries here and five again once the gem is taken.
        Assert.Equal(open + 1, rig.Spawner.m_ListCurrenPawnPoint.Count);
        rig.Harness.StepSeconds(1.1);
        Touch(rig, hand, gem);
        Assert.False(gem.activeSelf);
        Assert.Null(rig.Spawner.m_BlockedSewer);
        Assert.Equal(open, rig.Spawner.m_ListCurrenPawnPoint.Count);
        Assert.Empty(rig.Spawner.m_PoolEnemy);
        Assert.True(offers!.activeSelf);
    }

    [Fact]
    public void The_gem_arms_one_second_after_it_shows_not_sooner_and_not_later()
    {
        using var rig = GemGame();
        rig.Tune(timeToWin: 60f);
        rig.Spawner.m_ListCurrenPawnPoint.AddRange(Enumerable.Range(0, rig.Loop.m_SewerIndex.Length));
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Game.m_GemOfferObj!.activeSelf, 60 * 14, "the gem");
        var gem = rig.Game.m_GemOfferObj!;
        var hand = Hand();

        // Contact falls in the first three steps after 0.9 seconds, still inside the unarmed
        // second; the 0.2 seconds below carry the next contact past it.
        rig.Harness.StepSeconds(0.9);
        Touch(rig, hand, gem);
        Assert.True(gem.activeSelf);
        rig.Harness.StepSeconds(0.2);
        Touch(rig, hand, gem);
        Assert.False(gem.activeSelf);
    }

    [Fact]
    public void A_gem_still_waiting_for_its_monster_stays_away_at_the_win()
    {
        using var rig = GemGame();
        // The offer is decided at ten seconds, so a twelve-second game wins two seconds later with
        // no monster punched.
        rig.Tune(timeToWin: 12f, spawnDelay: 0.5f, sequence: true);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Game.IsWon, 60 * 14, "the win");
        rig.Harness.StepSeconds(1);
        Assert.True(rig.Game.m_DoOneShowGemOffer);
        Assert.False(rig.Game.m_GemOfferObj!.activeSelf);
    }

    /// <summary>
    /// Each row shuts one gate and leaves the other open: offers off with threshold 0, then offers
    /// on with threshold 99.
    /// </summary>
    public static TheoryData<bool, int> Gated => new()
    {
        { false, 0 },
        { true, 99 },
    };

    [Theory]
    [MemberData(nameof(Gated))]
    public void No_gem_when_offers_are_off_or_the_saved_level_is_below_the_threshold(bool allowed, int threshold)
    {
        using var rig = GemGame(allowed, threshold);
        rig.Tune(timeToWin: 30f, spawnDelay: 60f);
        rig.PastStartWait();
        // Twelve seconds passes the ten-second decision but stops well short of the 30-second win.
        rig.Harness.StepSeconds(12);
        Assert.True(rig.Game.m_DoOneShowGemOffer);
        Assert.False(rig.Game.m_GemOfferObj!.activeSelf);
        Assert.Null(rig.Spawner.m_BlockedSewer);
    }

    /// <summary>A stand-in for a hand: a trigger tagged "Player" on a kinematic body, parked away from everything.</summary>
    private static GameObject Hand()
    {
        var hand = new GameObject("TestHand") { tag = "Player" };
        hand.transform.position = new System.Numerics.Vector3(0f, 30f, 0f);
        hand.AddComponent<BoxCollider>().isTrigger = true;
        hand.AddComponent<Rigidbody>().isKinematic = true;
        return hand;
    }

    /// <summary>
    /// Holds the hand 0.7 above the target for three steps, then parks it for three more, so the
    /// contact has ended before the next call makes another.
    /// </summary>
    private static void Touch(SewerRig rig, GameObject hand, GameObject target)
    {
        hand.transform.position = target.transform.position + new System.Numerics.Vector3(0f, 0.7f, 0f);
        rig.Harness.Step(3);
        hand.transform.position = new System.Numerics.Vector3(0f, 30f, 0f);
        rig.Harness.Step(3);
    }
}
