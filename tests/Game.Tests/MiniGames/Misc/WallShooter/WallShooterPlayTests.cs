/*
 * Plays the wall shooter through WallShooterPlay, which enters the scene and finds its manager,
 * spawner, gun and screen. Monsters take free spawn points, cling while their attack delay counts
 * down and then jump; one that reaches the player moves the status from playing to revival, while
 * a clock that reaches 0 wins. Tune writes to the enemy template and the spawner, so it must be
 * called before the monsters it should shape appear. The harness steps game time frame by frame,
 * so every wait is a number of frames or game seconds.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.WallShooter;

public sealed class WallShooterPlayTests
{
    [Fact]
    public void Shooting_every_monster_down_until_the_clock_runs_out_wins_and_advances_the_stored_level()
    {
        using var rig = new WallShooterPlay(MapDifficulty.normal, fromHome: true);
        Assert.Equal("100", rig.Gui.textTimePlay!.text);
        // With at most 1 second between spawns, an 8 second clock leaves ample room for the four
        // spawns asked for below, and the 4 second attack delay gives the gun time to clear each
        // monster.
        rig.Tune(hp: 2, delayAttack: 4f, spawnMin: 0.6f, spawnMax: 1f, timePlay: 8);
        var fallen = 0;
        rig.ShootUntil(() =>
        {
            // Keeps the highest number seen falling at once. A count taken at the end would be 0,
            // since the wall is empty by then.
            fallen = Math.Max(fallen, rig.Monsters.Count(m => m.actionStatus == EnemyActionStatus.fall));
            return rig.Manager.currentStatus != ShooterStatus.playing;
        }, 60 * 10, "the end of the clock");

        Assert.Equal(ShooterStatus.win, rig.Manager.currentStatus);
        Assert.True(fallen >= 1, "a monster was shot off the wall");
        Assert.True(rig.Spawner.SpawnCount >= 4);
        Assert.Empty(rig.Monsters);
        Assert.Equal("0", rig.Gui.textTimePlay.text);
        Assert.False(rig.Gui.RevivalPopUp!.activeSelf);
        rig.Game.Harness.RunUntil(() => rig.Gui.WinLevelPopUp!.gameObject.activeInHierarchy, 60, "the win popup");
        // Only the difficulty that was played moves on, from 0 to 1.
        Assert.Equal(1, rig.Game.StoredLevel(MapDifficulty.normal));
        Assert.Equal(0, rig.Game.StoredLevel(MapDifficulty.easy));

        // Nothing spawns or fires once the play is won.
        var spawned = rig.Spawner.SpawnCount;
        var shots = rig.Gun.ShotCount;
        rig.Game.Harness.HoldKey(KeyCode.Space);
        rig.Game.Harness.StepSeconds(4);
        Assert.Equal(spawned, rig.Spawner.SpawnCount);
        Assert.Equal(shots, rig.Gun.ShotCount);
    }

    [Fact]
    public void A_monster_that_reaches_the_player_offers_a_revival_and_declining_it_loses_with_the_clock_held()
    {
        using var rig = new WallShooterPlay();
        rig.Tune(hp: 3, delayAttack: 2f, spawnMin: 0.3f, spawnMax: 0.5f);
        rig.Game.Harness.RunUntil(() => rig.Manager.currentStatus == ShooterStatus.revival, 60 * 9, "a monster to reach the player");
        // The wall is cleared as soon as the status changes, before the offer opens.
        Assert.Empty(rig.Monsters);
        rig.Game.Harness.RunUntil(() => rig.Gui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        var clock = rig.Manager.timePlay;
        rig.Game.Harness.StepSeconds(2.5);
        // A running clock would have ticked at least twice in 2.5 seconds, so an equal value shows
        // it is held while the offer is open.
        Assert.Equal(clock, rig.Manager.timePlay);
        Assert.Empty(rig.Monsters);

        rig.Gui.BtnShowLose();
        rig.Game.Harness.Step(2);
        Assert.True(rig.Gui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(ShooterStatus.lose, rig.Manager.currentStatus);
        // Declining must not restart anything: clock and spawn count are compared again after 5
        // more seconds.
        var spawned = rig.Spawner.SpawnCount;
        rig.Game.Harness.StepSeconds(5);
        Assert.Equal(clock, rig.Manager.timePlay);
        Assert.Equal(spawned, rig.Spawner.SpawnCount);
        Assert.Equal(0, rig.Game.StoredLevel(MapDifficulty.easy));
    }

    [Fact]
    public void A_revival_granted_while_the_clock_shows_1_lets_it_reach_0_and_win_mended()
    {
        using var rig = new WallShooterPlay();
        rig.Tune(hp: 3, delayAttack: 1.5f, spawnMin: 0.2f, spawnMax: 0.3f);
        rig.Game.Harness.RunUntil(() => rig.Manager.currentStatus == ShooterStatus.revival, 60 * 9, "a monster to reach the player");

        // The offer opens on the last second of the clock; it stays open over several ticks.
        rig.Manager.timePlay = 1;
        rig.Game.Harness.RunUntil(() => rig.Gui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        // At 1 a single tick would end the clock, and 2.2 seconds span at least two, so none of
        // them may count while the offer is open.
        rig.Game.Harness.StepSeconds(2.2);
        Assert.Equal(1, rig.Manager.timePlay);
        var gold = rig.Game.Save.gold;
        // A 30 second attack delay keeps any new monster from reaching the player before the last
        // tick.
        rig.Tune(hp: 3, delayAttack: 30f, spawnMin: 0.2f, spawnMax: 0.3f);
        rig.Gui.Func_BtnRevival();
        // Play resumes when the rewarded video is finished, and that also brings 100 gold and sets
        // the time scale back to 1.
        rig.Game.FinishRewarded(rewarded: true);
        Assert.Equal(ShooterStatus.playing, rig.Manager.currentStatus);
        Assert.Equal(gold + 100, rig.Game.Save.gold);
        Assert.Equal(1f, Time.timeScale);

        rig.Game.Harness.RunUntil(() => rig.Manager.currentStatus == ShooterStatus.win, 60 * 2, "the clock to reach 0 after the revival");
        Assert.Equal("0", rig.Gui.textTimePlay!.text);
        rig.Game.Harness.RunUntil(() => rig.Gui.WinLevelPopUp!.gameObject.activeInHierarchy, 60, "the win popup");
    }

    [Fact]
    public void The_countdown_above_a_monster_reads_3_2_1_0_a_second_apart_and_the_jump_starts_at_3_seconds()
    {
        using var rig = new WallShooterPlay();
        rig.Tune(hp: 3, delayAttack: 3f, spawnMin: 0.1f, spawnMax: 0.1f);
        var monster = rig.Game.Harness.RunUntil(() => rig.Monsters.FirstOrDefault(), m => m is not null, 60 * 4, "a monster")!;
        // The monster already on the wall keeps its countdown; the long spawn delay keeps others
        // from joining it.
        rig.Tune(hp: 3, delayAttack: 3f, spawnMin: 60f, spawnMax: 60f);
        rig.Game.Harness.Step(1);
        var shown = new List<string> { monster.text!.text };
        var frames = 0;
        // Reads the label once a frame and adds it only when it differs from the last entry, so
        // shown ends up as the sequence of readings. The loop ends when the monster stops
        // clinging.
        while (monster.actionStatus == EnemyActionStatus.cling)
        {
            rig.Game.Harness.Step(1);
            frames++;
            if (shown[^1] != monster.text.text)
            {
                shown.Add(monster.text.text);
            }
        }

        Assert.Equal(["3", "2", "1", "0"], shown);
        Assert.Equal(EnemyActionStatus.attack, monster.actionStatus);
        // At 60 frames a second, 3 seconds are 180 frames; the range allows 174 to 186.
        Assert.InRange(frames / 60f, 2.9f, 3.1f);
    }

    [Fact]
    public void The_gun_fires_at_most_ten_bullets_a_second_and_every_bullet_goes_back_to_its_pool()
    {
        using var rig = new WallShooterPlay();
        rig.Tune(hp: 50, delayAttack: 60f, spawnMin: 60f, spawnMax: 60f);
        rig.Game.Harness.HoldKey(KeyCode.Space);
        rig.Game.Harness.StepSeconds(3);
        rig.Game.Harness.ReleaseKey(KeyCode.Space);
        // Ten shots a second for 3 seconds make 30, with one either way for the first and last
        // frame.
        Assert.InRange(rig.Gun.ShotCount, 29, 31);
        var pool = rig.Manager.ammoPool!;
        Assert.True(pool.Live > 0);
        Assert.Equal(30, pool.Live);
        // Every bullet is either out or parked, so the sum must stay at the pool's size; a lost or
        // extra bullet would change it.
        Assert.Equal(WallShooterRig.BulletPool, pool.Live + pool.Parked);

        // One fired straight up never touches anything; it still goes back when its life is over.
        var lost = rig.Manager.TakeAmmo(rig.Gun.fireShoot!.position)!;
        lost.Fire(new System.Numerics.Vector3(0f, 40f, 0f), rig.Manager);
        // 5.2 seconds outlast a bullet's life, so the earlier 30 must be back as well and Live
        // drops to 0.
        rig.Game.Harness.StepSeconds(5.2);
        Assert.Equal(0, pool.Live);
        Assert.True(lost.IsParked);
    }

    [Fact]
    public void With_every_spawn_point_taken_no_monster_spawns_until_one_is_freed()
    {
        using var rig = new WallShooterPlay();
        rig.Tune(hp: 5, delayAttack: 60f, spawnMin: 0.05f, spawnMax: 0.1f);
        var points = rig.Spawner.listPosEnemy.Count;
        // The 60 second attack delay keeps every monster clinging, so points fill up and none is
        // freed by a jump.
        rig.Game.Harness.RunUntil(() => rig.Monsters.Count == points, 60 * 4, "every point taken");
        var spawned = rig.Spawner.SpawnCount;
        rig.Game.Harness.StepSeconds(1);
        Assert.Equal(spawned, rig.Spawner.SpawnCount);
        Assert.Equal(points, spawned);

        rig.Monsters[0].Die();
        rig.Game.Harness.StepSeconds(0.5);
        // Half a second covers several delays of at most 0.1, yet one freed point allows exactly
        // one new monster.
        Assert.Equal(points + 1, rig.Spawner.SpawnCount);
        Assert.Equal(points, rig.Monsters.Count);
    }
}
