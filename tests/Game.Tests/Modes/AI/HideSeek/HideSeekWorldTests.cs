/*
 * Checks the parts of the house that act on whoever is in it, and the reading of the level file.
 * The cage and train tests run a rig and place actors by warping them; the last test calls the
 * table's loader directly and needs no scene. Cages open to a touch only once half a second has
 * passed since the capture, so those tests time their steps around that limit. The west half of
 * the test house is used for them because the wall at x = 0 keeps the roaming seeker and hiders
 * away.
 */
using System.Numerics;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.AI.HideSeek;
using MonsterArcade.Game.Modes.AI.HideSeek.Scene;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI.HideSeek;

/// <summary>What the house does to those in it: cages that a touch opens, the train that carries its riders, the designer file.</summary>
public sealed class HideSeekWorldTests
{
    [Fact]
    public void A_caged_hider_touched_within_half_a_second_stays_caged_and_a_later_touch_frees_it()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 2));
        rig.Start();
        rig.Harness.Step(2);
        var caged = rig.Level.listAi[0];
        caged.nav!.Warp(new Vector3(-6f, 0f, -4f));
        rig.Harness.Step(1);
        caged.GetLock();
        Assert.Equal(HiderStatus.Lock, caged.status);
        Assert.True(caged.modelCage!.activeSelf);
        Assert.False(caged.nav.enabled);
        Assert.Equal(1, rig.Manager.listIconPlayer!.LockedCount);

        // The player walks into the cage at once: too early, it stays shut.
        rig.PutPlayer(-6f, -4.6f);
        rig.Harness.StepSeconds(0.2);
        Assert.Equal(HiderStatus.Lock, caged.status);

        // Out and in again after the half second: the cage opens and the hider runs off.
        rig.PutPlayer(-9f, 4f);
        // About 0.7 s have now passed since the capture and the cage is still shut, so time alone
        // does not free the hider. Moving away first also makes the next approach a new touch.
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(HiderStatus.Lock, caged.status);
        rig.PutPlayer(-6f, -4.6f);
        rig.Harness.RunUntil(() => caged.status == HiderStatus.Able, 30, "the touch to free the hider");
        Assert.False(caged.modelCage.activeSelf);
        Assert.True(caged.nav.enabled);
        Assert.Equal(0, rig.Manager.listIconPlayer.LockedCount);
        Assert.False(caged.textHelp!.activeSelf);
    }

    [Fact]
    public void Another_hider_touching_the_cage_frees_it_too_and_the_icon_row_counts_from_the_front()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 3));
        rig.Start();
        rig.Harness.Step(2);
        var icons = rig.Manager.listIconPlayer!;
        var caged = rig.Level.listAi[0];
        caged.nav!.Warp(new Vector3(-6f, 0f, -4f));
        rig.Harness.Step(1);
        caged.GetLock();
        // This one is caged where it stands and stays so, leaving two locks in the row and the
        // third hider free to help.
        rig.Level.listAi[1].GetLock();
        Assert.Equal([true, true, false], icons.list.Select(i => i.IsLocked));
        // Lets the half second run out first, so the friend's touch counts when it comes.
        rig.Harness.StepSeconds(0.6);

        var friend = rig.Level.listAi[2];
        friend.speed = 0f;
        friend.nav!.Warp(new Vector3(-6f, 0f, -4.8f));
        rig.Harness.RunUntil(() => caged.status == HiderStatus.Able, 30, "the friend's touch");
        // The freed hider is the first in the list and the second is still caged, yet the first
        // icon stays locked: the row shows how many are caged, not which.
        Assert.Equal([true, false, false], icons.list.Select(i => i.IsLocked));
    }

    [Fact]
    public void The_train_shuttles_along_x_and_carries_what_stands_on_it()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(train: true));
        var train = rig.Harness.FindComponent<HS_Train>();
        var z = train.transform.position.Z;
        rig.Start();
        // The player has to be on the train before the position is sampled, since the later checks
        // compare its movement with the train's.
        rig.PutPlayer(train.transform.position.X, z);
        var start = rig.Player.transform.position;
        var from = train.transform.position.X;
        Assert.InRange(from, -9f, -8.5f);

        // The track runs 6 m, from x = -9 to -3, in 3 s, which is 2 m a second. In 1.5 s that
        // gives about 3 m, hence the range of 2.5 to 3.5.
        rig.Harness.StepSeconds(1.5);
        var moved = train.transform.position.X - from;
        Assert.InRange(moved, 2.5f, 3.5f);
        Assert.Equal(2f, train.transform.localScale.X);
        Assert.True(train.transform.right.X > 0.99f);
        Assert.Equal(start.X + moved, rig.Player.transform.position.X, 1);
        Assert.Equal(start.Z, rig.Player.transform.position.Z, 1);

        // At the far end it stops, then runs back facing the other way.
        rig.Harness.RunUntil(() => train.transform.right.X < -0.99f, 60 * 4, "the run back");
        Assert.Equal(-3f, train.transform.position.X, 1);
        var back = rig.Player.transform.position.X;
        rig.Harness.StepSeconds(1);
        // One second back at 2 m a second is about 2 m; 1.5 leaves room for the start of the run.
        Assert.True(rig.Player.transform.position.X < back - 1.5f);
    }

    [Fact]
    public void The_shipped_houses_load_and_a_broken_file_names_its_field_and_plays_the_built_in_house()
    {
        var shipped = HS_LevelTable.LoadOrFallback();
        // The built-in house is what the loader falls back on, so another name shows that the
        // shipped file itself was read.
        Assert.NotEqual("Built-in", shipped.levels[0].name);
        Assert.Contains(shipped.levels, l => l.seekers.Count == 4 && l.hiders.Count == 8 && l.train is not null);

        // The empty seekers list must be reported by its path in the file and by the file's name,
        // so that a designer can find the entry.
        var e = Assert.Throws<DesignerDataException>(() => HS_LevelTable.Parse("""{ "levels": [ { "width": 20, "depth": 20, "seekers": [], "seekerPoints": [ { "x": 0, "z": 0 } ] } ] }"""));
        Assert.Contains("levels[0].seekers", e.Message);
        Assert.Contains(HS_LevelTable.File, e.Message);
        // A misspelt key is refused by name instead of being ignored, which would leave the
        // default play time in force unnoticed.
        e = Assert.Throws<DesignerDataException>(() => HS_LevelTable.Parse("""{ "levels": [ { "tmePlay": 3 } ] }"""));
        Assert.Contains("tmePlay", e.Message);
    }
}
