/*
 * Tests how a sewer round ends: by surviving the clock, by a monster's jump with or without a
 * revival, and how a pause affects both. Tune shortens the times so that an end comes soon,
 * PastStartWait brings the round to its start, and RunUntil waits for the event with a limit in
 * steps, sixty to a second. The results are read from the save, where a loop index of -1 means
 * that nothing is won yet at that difficulty.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Sewer;

public sealed class SewerEndTests
{
    public static TheoryData<MapDifficulty, bool> Wins => new()
    {
        { MapDifficulty.easy, false },
        { MapDifficulty.normal, true },
        { MapDifficulty.crazy, true },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Surviving_the_clock_wins_saves_the_next_loop_and_only_easy_clears_the_tutorial(MapDifficulty difficulty, bool tutorialAfter)
    {
        // The flag starts as true in each row, so a false afterwards can only come from the round
        // itself.
        using var rig = new SewerRig(difficulty, (save, _) => save.m_IsDCTutorial = true);
        rig.Tune(timeToWin: 60f);
        rig.PastStartWait();
        // Where the tutorial runs, its monster has to be punched first, or the round would not go
        // on to the clock.
        if (rig.Ui.m_UIMiniDCTutorial!.IsRunning)
        {
            rig.Harness.RunUntil(() => rig.Player.m_CanShootHand, 600, "the turn to the tutorial monster");
            rig.Player.Func_HandShoot();
        }

        Assert.Equal("01:00", rig.Ui.m_TextCountDown!.text);
        // The cast relies on both enums giving the same number to the same difficulty.
        var played = (DifficultyLevel)(int)difficulty;
        // The limit is 62 seconds for a clock of 60, so the win may come only slightly late.
        rig.Harness.RunUntil(() => rig.Game.IsWon, 60 * 62, "the win");
        Assert.Equal("00:00", rig.Ui.m_TextCountDown.text);
        Assert.All(rig.Spawner.m_PoolEnemy, m => Assert.True(m.m_CanUse));
        Assert.Equal(0, rig.DCLoop(played));
        Assert.Equal(tutorialAfter, rig.Save.m_IsDCTutorial);
        // Looks at a difficulty that was not played: Hard if Normal was, otherwise Normal. It must
        // still be at -1.
        Assert.Equal(-1, rig.DCLoop(played == DifficultyLevel._1_Normal ? DifficultyLevel._2_Hard : DifficultyLevel._1_Normal));

        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60, "the win popup");
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
    }

    [Fact]
    public void Winning_the_last_loop_keeps_it_and_marks_the_game_completed_at_that_difficulty()
    {
        using var rig = new SewerRig(MapDifficulty.hard, (save, root) =>
        {
            // With index 2 saved at hard the game must open the last loop. Winning it must leave
            // the index there instead of counting past the end.
            save.m_DCSave[2].m_CurrentDCLoopIndex = 2;
            root.levelChoose = -1;
        });
        var last = rig.Start.m_CurrentDCDiffcultLevel!.m_SewerIndex.Length - 1;
        Assert.Equal(last, rig.Game.m_LoopIndex);
        rig.Tune(timeToWin: 3f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy, 60 * 5, "the win popup");
        Assert.Equal(last, rig.DCLoop(DifficultyLevel._2_Hard));
        var entry = rig.Save.list_Minigames[rig.Save.currentMiniGame];
        // Completion is recorded by setting the level count of this game and difficulty to its
        // maximum.
        Assert.Equal(rig.Root.miniGames[rig.Save.currentMiniGame].countLevelMax, entry.levelMapMiniGame[(int)MapDifficulty.hard]);
    }

    [Fact]
    public void A_first_jump_offers_a_revival_that_adds_five_seconds_and_a_second_jump_loses()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        // Left alone, a monster jumps after about a second, and the 40 seconds leave room for two
        // jumps before the clock could win.
        rig.Tune(timeToWin: 40f, scare: 1f, spawnDelay: 0.2f);
        rig.PastStartWait();
        var gold = rig.Save.gold;
        rig.Harness.RunUntil(() => rig.Spawner.m_IsJumpScare, 60 * 8, "a monster to jump");
        Assert.True(rig.Game.m_StopUpdate);
        Assert.True(rig.Player.m_StopUpdate);
        Assert.False(rig.Spawner.m_IsCanSpawn);
        Assert.False(rig.Ui.m_TextCountDown!.gameObject.activeSelf);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 5, "the revival offer");
        Assert.True(rig.Spawner.m_JumpScareEnemy!.gameObject.activeSelf);

        // Read while the clock is halted by the jump, so the difference after the revival is
        // exactly the five seconds added.
        var left = rig.Game.m_TimeLeft;
        rig.Ui.Func_BtnRevival();
        rig.FinishRewarded(rewarded: true);
        Assert.Equal(left + 5f, rig.Game.m_TimeLeft, 3);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.False(rig.Spawner.m_JumpScareEnemy.gameObject.activeSelf);
        Assert.All(rig.Spawner.m_PoolEnemy, m => Assert.True(m.m_CanUse));
        Assert.True(rig.Ui.m_TextCountDown.gameObject.activeSelf);
        Assert.False(rig.Player.m_StopUpdate);
        // The gold was read before the jump, so the 100 covers everything earned up to and
        // including the revival.
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.Equal(1f, Time.timeScale);

        rig.Harness.RunUntil(() => rig.Spawner.m_IsJumpScare, 60 * 8, "a second jump");
        // The revival is used up, so the second jump leads straight to the lose popup and the
        // saved loop stays at -1.
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 5, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp.activeSelf);
        Assert.Equal(-1, rig.DCLoop(DifficultyLevel._1_Normal));
        // 45 seconds is the whole clock of 40 plus the 5 added, so a countdown still running after
        // the loss would reach a win here.
        rig.Harness.StepSeconds(45);
        Assert.False(rig.Game.IsWon);
    }

    [Fact]
    public void A_revival_in_the_last_seconds_lets_monsters_come_up_again()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        // A monster needs four of the nine seconds before it jumps, so the jump falls where less
        // than five are left. The revival must open spawning again even that late.
        rig.Tune(timeToWin: 9f, scare: 4f, spawnDelay: 0f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Spawner.m_IsJumpScare, 60 * 9, "a monster to jump");
        Assert.True(rig.Game.m_TimeLeft < 5f);
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 5, "the revival offer");
        rig.Ui.Func_BtnRevival();
        rig.FinishRewarded(rewarded: true);
        rig.Harness.Step(2);
        Assert.True(rig.Spawner.m_IsCanSpawn);
        rig.Harness.RunUntil(() => rig.Spawner.m_PoolEnemy.Exists(m => !m.m_CanUse), 60 * 3, "a monster after the revival");
    }

    [Fact]
    public void A_revival_ad_closed_without_reward_lets_the_offer_run_out_into_one_lose()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, scare: 1f);
        rig.PastStartWait();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 12, "the revival offer");
        rig.Ui.Func_BtnRevival();
        // Closing the ad early gives no revival: time runs again, but the round stays halted and
        // the offer keeps counting down.
        rig.FinishRewarded(rewarded: false);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Game.m_StopUpdate);

        // The HUD came back for the ad; with no revival it goes again, under the offer and then the lose popup.
        var hud = new[] { rig.Ui.m_StaticCanvas!.gameObject, rig.Ui.m_DynamicCanvas!.gameObject };
        Assert.All(hud, c => Assert.False(c.activeSelf, c.name));
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 8, "the lose popup");
        Assert.All(hud, c => Assert.False(c.activeSelf, c.name));
        // The lost round leaves the saved loop at -1.
        Assert.Equal(-1, rig.DCLoop(DifficultyLevel._1_Normal));
    }

    [Fact]
    public void Pause_holds_the_clock_and_the_monsters_and_resume_after_a_jump_keeps_the_countdown_halted()
    {
        using var rig = new SewerRig(MapDifficulty.normal);
        rig.Tune(timeToWin: 40f, scare: 2f);
        rig.PastStartWait();
        rig.Harness.StepSeconds(1);
        rig.Ui.Func_PauseGame();
        var left = rig.Game.m_TimeLeft;
        // Ten seconds is far longer than the two a monster needs to jump, so the missing jump
        // shows that monsters are held as well as the clock.
        rig.Harness.StepSeconds(10);
        Assert.Equal(left, rig.Game.m_TimeLeft);
        Assert.False(rig.Spawner.m_IsJumpScare);
        rig.Ui.Func_UnPauseGame();
        rig.Harness.StepSeconds(1);
        Assert.True(rig.Game.m_TimeLeft < left);

        rig.Harness.RunUntil(() => rig.Spawner.m_IsJumpScare, 60 * 8, "a monster to jump");
        // Resuming may only undo what the pause did. The halt set by the jump must remain, or the
        // clock would run on under the scare.
        rig.Ui.Func_PauseGame();
        rig.Ui.Func_UnPauseGame();
        Assert.True(rig.Game.m_StopUpdate);
    }
}
