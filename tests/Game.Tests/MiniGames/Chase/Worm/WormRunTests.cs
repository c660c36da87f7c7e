/*
 * Plays whole corridor runs and checks both the outcome and what is written to the save. WormRig
 * applies the stored progress and chosen level before the scene loads, because the loop is picked
 * during loading. Wins are triggered by teleporting the player onto the exit, and deaths by
 * waiting for the caterpillar or calling Func_KillPlayer. Popups and the fake ad are then driven
 * as a player would drive them. Counters such as gold, deaths and win events are read beforehand
 * and compared as differences, since booting may already have changed them.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Worm;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Worm;

/// <summary>Playing the corridor run end to end: the loop played, the win and its saved progress, the catch, the revival.</summary>
public sealed class WormRunTests
{
    /// <summary>Stored last-won loop, chosen level, loop played (a table of three loops).</summary>
    public static TheoryData<int, int, int> LoopChoices => new()
    {
        { -1, -1, 0 },
        { 0, -1, 1 },
        { 2, -1, 2 },
        { 7, -1, 2 },
        { 0, 2, 2 },
        { 1, 9, 2 },
    };

    /// <summary>
    /// With no level chosen (-1) the loop after the last won one is played, so stored 0 gives 1. A
    /// chosen level overrides progress, and both are held to the last index: stored 7 and chosen 9
    /// each give 2 in a table of three.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoopChoices))]
    public void The_loop_played_follows_the_saved_progress_or_the_chosen_level_held_to_the_table(int stored, int chosen, int played)
    {
        // Save slot 1 belongs to normal difficulty, matching the difficulty passed to the rig.
        using var rig = new WormRig(difficulty: MapDifficulty.normal, levelChoose: chosen, prepare: save => save.m_WormSave[1].m_CurrentWormLoopIndex = stored);
        Assert.Equal(played, rig.Start.m_CurrentLoopIndex);
        Assert.Equal(DifficultyLevel._1_Normal, rig.Manager.m_DifficultLevel);
        Assert.Equal(2, rig.Start.m_WormModuleArray!.Count);

        // The modules chain from the start piece to the exit, each where the one before ends.
        var last = rig.Start.m_WormModuleArray[^1];
        Assert.Equal(last.m_NextModulePos!.position, rig.Start.m_ModuleEnd!.transform.position);
        Assert.Empty(rig.Errors);
    }

    /// <summary>Stored last-won loop, chosen level, stored after the win (three loops).</summary>
    public static TheoryData<int, int, int> WinSaves => new()
    {
        { -1, -1, 0 },
        { 0, -1, 1 },
        { 1, 0, 2 },
        { 2, -1, 2 },
    };

    /// <summary>
    /// A win moves the stored index up by one and stops at the last loop, so 2 stays 2. The chosen
    /// level does not enter into it: with 1 stored and level 0 played, the result is 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(WinSaves))]
    public void Reaching_the_exit_wins_once_and_advances_the_stored_loop_of_the_played_difficulty(int stored, int chosen, int after)
    {
        using var rig = new WormRig(difficulty: MapDifficulty.hard, levelChoose: chosen, prepare: save => save.m_WormSave[2].m_CurrentWormLoopIndex = stored);
        rig.PastIntro();
        // Counted before the exit is reached, so the later check proves that exactly one win event
        // was added.
        var wins = rig.Fakes.Analytics.Events.FindAll(e => e.Name == "Level_Win").Count;
        var exit = rig.Start.m_ModuleEnd!.m_WormWinController!.transform.position;
        rig.Teleport(exit);
        rig.Harness.Step(2);

        Assert.Equal(WormGameState._3_Win, rig.Manager.m_GameState);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.False(rig.Enemy.m_Agent!.enabled);
        Assert.Equal(after, rig.Save.m_WormSave[2].m_CurrentWormLoopIndex);
        // Slot 0 still holds -1, which shows that the win was credited to the difficulty played.
        Assert.Equal(-1, rig.Save.m_WormSave[0].m_CurrentWormLoopIndex);

        rig.Harness.StepSeconds(0.7);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
        // The table counts as done once the stored index reaches 2, the last of three loops.
        Assert.Equal(after >= 2, rig.Ui.IsTableDone());

        // Walking out and in again, or the caterpillar arriving, brings no second result.
        rig.Teleport(exit + new Vector3(0f, 0f, 3f));
        rig.Teleport(exit);
        // A kill requested after the win must be ignored. The wait that follows gives a wrongly
        // started death time to show its popup.
        rig.Manager.Func_KillPlayer();
        rig.Harness.StepSeconds(1.5);
        Assert.Equal(after, rig.Save.m_WormSave[2].m_CurrentWormLoopIndex);
        Assert.Equal(wins + 1, rig.Fakes.Analytics.Events.FindAll(e => e.Name == "Level_Win").Count);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_caterpillar_catches_a_player_who_stands_still_and_the_first_death_offers_a_paid_revival()
    {
        using var rig = new WormRig();
        rig.PastIntro();
        var data = DataManagerNew.Instance!;
        var gold = data.gameSave.gold;
        // Slot 0 is the easy difficulty, the rig's default, so the death counts below belong to
        // that entry.
        var deaths = data.gameSave.list_Minigames[data.gameSave.currentMiniGame].dieCount[0];

        // Past two checkpoints, so the revival has somewhere behind the player to put the caterpillar.
        var modules = rig.Start.m_WormModuleArray!;
        rig.Teleport(modules[1].m_CheckPoint!.transform.position);
        Assert.Equal(2, rig.Manager.m_WormCheckPointManager!.m_CurrenIndexCheckPoint);
        // The player stands still from here on, so the caterpillar has to cover the distance and
        // catch by its own movement.
        rig.Harness.RunUntil(() => rig.Manager.IsDying, 60 * 40, "the caterpillar to catch the player");
        Assert.True(rig.Enemy.m_DoOneKillPlayerOne);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.True(Array.TrueForAll(rig.Manager.m_Light, l => l.activeSelf));

        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 90, "the revival offer");
        Assert.Equal(WormGameState._4_Loose, rig.Manager.m_GameState);
        Assert.Equal(deaths + 1, data.gameSave.list_Minigames[data.gameSave.currentMiniGame].dieCount[0]);
        var dieEvent = rig.Fakes.Analytics.Events.FindLast(e => e.Name == "Level_Die");
        Assert.Contains(dieEvent.Parameters, p => p.ValueText.EndsWith("_2", StringComparison.Ordinal));

        rig.Ui.Func_BtnRevival();
        var ad = rig.Fakes.Ads.FakeRewarded;
        ad.Display();
        // The fake ad is moved through its stages by hand, with the reward granted before it is
        // hidden.
        ad.GrantReward();
        ad.Hide();
        rig.Harness.StepSeconds(0.7);
        Assert.Equal(1f, Time.timeScale);
        // A revival paid for with a watched ad also gives 100 gold, unlike one granted without an
        // ad service.
        Assert.Equal(gold + 100, data.gameSave.gold);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        var spawn = modules[1].m_CheckPoint!.m_PosSpawn!.position;
        Assert.Equal(spawn.Z, rig.Player.transform.position.Z, 1);

        // The caterpillar starts again one checkpoint behind, and chases.
        var behind = modules[0].m_CheckPoint!.m_PosSpawn!.position;
        Assert.True(rig.Enemy.m_Agent!.enabled);
        Assert.InRange(rig.Enemy.transform.position.Z, behind.Z - 1.5f, behind.Z + 1.5f);
        // This flag limits the caterpillar to one kill per chase, so it must be cleared by the
        // revival or the second catch below could not happen.
        Assert.False(rig.Enemy.m_DoOneKillPlayerOne);

        // A second catch goes straight to the lose popup.
        rig.Harness.RunUntil(() => rig.Manager.IsDying, 60 * 40, "the second catch");
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 120, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        // Both deaths are counted although the first was revived, and the stored loop stays at -1
        // because nothing was won.
        Assert.Equal(deaths + 2, data.gameSave.list_Minigames[data.gameSave.currentMiniGame].dieCount[0]);
        Assert.Equal(-1, rig.Save.m_WormSave[0].m_CurrentWormLoopIndex);
    }

    [Fact]
    public void Without_an_ad_service_the_revival_is_granted_at_once_without_gold_and_nothing_waits_for_an_ad()
    {
        // With ads off the rig also destroys the ad wrapper object, so the revival has to manage
        // without one.
        using var rig = new WormRig(ads: false);
        rig.PastIntro();
        var gold = DataManagerNew.Instance!.gameSave.gold;
        // Killed right after the intro, before any checkpoint further on has been reached, so
        // there is no earlier one to send the caterpillar back to.
        rig.Manager.Func_KillPlayer();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 120, "the revival offer");
        rig.Ui.Func_BtnRevival();
        rig.Harness.StepSeconds(0.7);

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(gold, DataManagerNew.Instance.gameSave.gold);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.False(rig.Manager.IsDying);

        // Revived at the first checkpoint, the caterpillar goes back to its pen rather than onto the player.
        Assert.Equal(WormScene.CaterpillarStart.Z, rig.Enemy.transform.position.Z, 1);
        // Three more seconds show that the restarted chase does not catch the revived player
        // straight away.
        rig.Harness.StepSeconds(3);
        Assert.False(rig.Manager.IsDying);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
    }
}
