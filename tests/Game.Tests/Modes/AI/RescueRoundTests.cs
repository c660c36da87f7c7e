/*
 * Plays single rescue levels and checks each phase by the global game state: Preparing, PreGame
 * while the monsters hide, Playing while the player seeks, then Win or Lose. Each test builds a
 * rig with a small table whose hiding or seeking time suits the phase it looks at, and moves on
 * with StartSeeking and Catch. The game state and the monster count are static, so they are read
 * from their types and not from the rig. The last two tests cover a catch and a timeout falling
 * together, and a second press of start.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI;
using MonsterArcade.Game.Modes.AI.Rescue;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>A rescue level from the start card to its end: the hiding phase, the seeking, the catch, the win and the loss.</summary>
public sealed class RescueRoundTests
{
    [Fact]
    public void The_start_card_hides_the_monsters_in_the_dark_then_the_seeking_clock_runs()
    {
        // Two seconds of hiding let the one-second step below stop halfway, with the overlay
        // partly faded and the monsters still walking to their spots.
        using var rig = new RescueRig(RescueRig.Table(hiding: 2f));
        Assert.Equal(GameState.Preparing, RescueRig.State);
        Assert.False(rig.Manager.gameplayUI!.activeSelf);
        Assert.All(rig.Monsters, m => Assert.False(m.mesh!.activeSelf));
        Assert.False(rig.Player.enabled);

        rig.Harness.Tap("RescueUI/StaticCanvas/StartCard/BtnStart");
        Assert.Equal(GameState.PreGame, RescueRig.State);
        Assert.True(rig.Manager.gameplayUI!.activeSelf);
        rig.Harness.StepSeconds(1.0);
        Assert.InRange(rig.Manager.overlay!.color.a, 0.3f, 0.9f);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(BF_MoveState), m.stateName));

        rig.Harness.RunUntil(() => RescueRig.State == GameState.Playing, 60 * 4, "the seeking phase");
        Assert.True(rig.Player.enabled);
        Assert.True(rig.Manager.gameTimer.IsRunning);
        // 20 is the test table's default seeking time, so the clock took its length from the
        // level's data.
        Assert.Equal(20f, rig.Manager.gameTimer.DefaultTime);
    }

    [Fact]
    public void Catching_every_monster_wins_the_level_and_opens_the_win_popup()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        foreach (var monster in rig.Monsters)
        {
            rig.Catch(monster);
            Assert.True(monster.cage!.activeSelf);
            Assert.True(monster.mesh!.activeSelf);
            Assert.False(monster.GetComponent<Engine.Physics.Collider>()!.enabled);
        }

        // Catch returns as soon as the cage closes, so one more frame runs before the result is
        // read.
        rig.Harness.Step(1);
        Assert.Equal(GameState.Win, RescueRig.State);
        Assert.Equal(0, BF_AIManager.CurrentAICount);
        rig.Harness.RunUntil(() => rig.Ui.WinLevelPopUp!.gameObject.activeSelf, 60 * 3, "the win popup");
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        // The title counts from 1 while the level played is index 0.
        Assert.Equal("WIN LEVEL 1", rig.Ui.WinLevelPopUp!.titleWin!.text);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void When_the_seeking_time_runs_out_the_monsters_freeze_and_dance_and_the_lose_popup_offers_no_revival()
    {
        // The catch below uses up part of these two seconds. Only one of the two monsters is
        // caught, so the level can end only by the clock, with one monster caged and one free to
        // compare.
        using var rig = new RescueRig(RescueRig.Table(seeking: 2f));
        rig.StartSeeking();
        rig.Catch(rig.Monsters[0]);
        rig.Harness.RunUntil(() => RescueRig.State == GameState.Lose, 60 * 4, "the lose");

        var free = rig.Monsters[1];
        Assert.Equal(nameof(AIIdleState), free.stateName);
        Assert.Equal(0f, free.agent!.speed);
        Assert.True(free.mesh!.activeSelf);
        Assert.False(free.UIElements!.activeSelf);
        Assert.True(free.animator!.GetBool(BF_AI.VictoryParameter));
        // Losing also puts away the cage of a monster that was already caught.
        Assert.False(rig.Monsters[0].cage!.activeSelf);
        Assert.False(rig.Player.enabled);

        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 3, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.False(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);

        // Nothing acts after the end: the seen monster stays shown, no cage opens, the state stays Lose.
        rig.Harness.StepSeconds(3);
        Assert.Equal(GameState.Lose, RescueRig.State);
        Assert.True(free.mesh!.activeSelf);
    }

    // Mended: the catch is judged before the clock, so the last catch in the frame the time runs out only wins.
    [Fact]
    public void A_last_catch_in_the_frame_the_clock_runs_out_wins_and_never_also_loses()
    {
        using var rig = new RescueRig(RescueRig.Table(monsters: 1));
        rig.StartSeeking();
        // Listening starts after the seeking has begun, so the list holds only what follows the
        // catch. An exact match with a single Win then rules out a Lose before or after it.
        var states = new List<GameState>();
        GameStateManager.OnStateUpdated += states.Add;
        // The clock is emptied and the monster caught with no frame in between, so the next update
        // finds both conditions true at once.
        rig.Manager.gameTimer.CurrentTime = 0f;
        rig.Monsters[0].OnCaught();
        rig.Harness.StepSeconds(3);

        Assert.Equal([GameState.Win], states);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
        // The event is static and outlives the rig, so the handler is taken off again.
        GameStateManager.OnStateUpdated -= states.Add;
    }

    // Mended: the start control acts once a level; pressed again during play it does not restart the hiding.
    [Fact]
    public void Pressing_start_again_during_the_seeking_changes_nothing()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        rig.Harness.StepSeconds(1);
        var left = rig.Manager.gameTimer.CurrentTime;

        // Calls the manager directly because the start card is no longer the way in during play.
        rig.Manager.ReadyGame();
        rig.Harness.Step(1);

        Assert.Equal(GameState.Playing, RescueRig.State);
        Assert.False(rig.Manager.hidingTimer.IsRunning);
        // About 19 of the 20 seconds are left before the second press. A restarted clock would
        // read close to 20 again, so a lower value shows it simply kept running.
        Assert.True(rig.Manager.gameTimer.CurrentTime < left);
    }
}
