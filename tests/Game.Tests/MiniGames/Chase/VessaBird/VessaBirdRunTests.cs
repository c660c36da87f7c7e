/*
 * Plays whole runs on the short test courses and checks the game state at each turning point. A
 * run goes from the opening turn to play, and from there to a win at the finish or to a catch,
 * after which a paid revival leads back to play. Popups and the return to play come after a delay,
 * so the tests step time between the event and those checks.
 */
using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>A run end to end: the opening turn, the win at the finish, the catch, the revival and the saved loop.</summary>
public sealed class VessaBirdRunTests
{
    [Fact]
    public void The_opening_turn_holds_the_player_then_gives_control_facing_away_from_the_bird()
    {
        using var rig = new VessaBirdRig();
        Assert.True(rig.Player.m_StopUpdate);
        Assert.Equal(VessaGameState._0_Playing, rig.Manager.m_GameState);
        rig.PastIntro();
        Assert.True(rig.Ui.m_TutManager!.activeSelf);
        var away = rig.Player.transform.position - rig.Bird.transform.position;
        // Both vectors have length one, so 0.9 allows about 26 degrees between the view and the
        // direction away from the bird.
        Assert.True(Vector3.Dot(rig.Player.transform.forward, Vector3.Normalize(away)) > 0.9f);
    }

    [Fact]
    public void Reaching_the_finish_wins_once_advances_the_saved_loop_and_opens_the_win_popup()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        var end = rig.Manager.m_ModuleEnd!.transform.position;
        rig.Teleport(end + new Vector3(0f, 1f, VessaBirdScene.EndLength - 2f));
        Assert.Equal(VessaGameState._3_Winning, rig.Manager.m_GameState);
        // A fresh save holds -1, so the first win must bring it to 0.
        Assert.Equal(0, rig.Save.m_VessaSave[(int)DifficultyLevel._0_Easy].m_CurrentVessaBirdLoopIndex);
        rig.Harness.StepSeconds(0.7);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);

        // The bird reaching the player after the win brings no loss.
        rig.Catch();
        Assert.Equal(VessaGameState._3_Winning, rig.Manager.m_GameState);
        Assert.Empty(rig.Errors);
    }

    // Loops saved before a hard win at easy and at hard (of three each), and whether the popup calls the game completed.
    public static TheoryData<int, int, bool> Completed => new()
    {
        { 2, -1, false },
        { -1, 1, true },
    };

    /// <summary>
    /// Both rows win at hard, with three loops in each difficulty. A hard save of -1 becomes 0,
    /// which is not the last loop, even though easy stands at 2. A hard save of 1 becomes 2, the
    /// last index, so the game counts as completed although easy was never won.
    /// </summary>
    [Theory]
    [MemberData(nameof(Completed))]
    public void The_win_popup_calls_the_game_completed_by_the_played_difficultys_loops_not_easys(int easySaved, int hardSaved, bool completed)
    {
        using var rig = new VessaBirdRig(VessaBirdRig.Table(3), MapDifficulty.hard, save =>
        {
            save.m_VessaSave[(int)DifficultyLevel._0_Easy].m_CurrentVessaBirdLoopIndex = easySaved;
            save.m_VessaSave[(int)DifficultyLevel._2_Hard].m_CurrentVessaBirdLoopIndex = hardSaved;
        });
        rig.PastIntro();
        rig.Teleport(rig.Manager.m_ModuleEnd!.transform.position + new Vector3(0f, 1f, VessaBirdScene.EndLength - 2f));
        Assert.Equal(VessaGameState._3_Winning, rig.Manager.m_GameState);
        Assert.Equal(completed, rig.Ui.IsTableDone());
    }

    [Fact]
    public void A_catch_offers_the_revival_and_the_paid_ad_resumes_at_checkpoint_one_with_the_bird_at_the_start()
    {
        using var rig = new VessaBirdRig();
        rig.PastIntro();
        rig.Catch();
        Assert.Equal(VessaGameState._2_Losing, rig.Manager.m_GameState);
        Assert.Equal(VessaEnemyState._1_Stop, rig.Bird.m_EnemyState);
        // Read after the catch and before the revival, so the difference below is the revival's
        // payment alone.
        var gold = rig.Save.gold;
        rig.Revive();
        Assert.Equal(gold + S_UIMiniGameManagerGold, rig.Save.gold);
        Assert.Equal(1, rig.CheckPoints.m_CurrenIndexCheckPoint);
        Assert.True(Vector3.Distance(rig.Spawn(1), rig.Player.transform.position) < 0.5f);
        Assert.True(rig.BirdNear(rig.Spawn(0)));
        // The revival places both characters at once but play resumes later: the state is still
        // losing here and must change within the 0.6 seconds that follow.
        Assert.Equal(VessaGameState._2_Losing, rig.Manager.m_GameState);
        rig.Harness.StepSeconds(0.6);
        Assert.Equal(VessaGameState._0_Playing, rig.Manager.m_GameState);
        Assert.Equal(VessaEnemyState._0_Chase, rig.Bird.m_EnemyState);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
    }

    /// <summary>
    /// Taken from the game's own constant, so a changed payment does not break the test.
    /// </summary>
    private const int S_UIMiniGameManagerGold = MonsterArcade.Game.MiniGames.Framework.S_UIMiniGameManager.RevivalGold;
}
