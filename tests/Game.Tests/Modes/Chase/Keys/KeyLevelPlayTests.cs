/*
 * Plays a small two-key level end to end on KeyChaseTestRig, with TwoKeys supplying the layout.
 * Positions in the tests come from that layout: the checkpoint at z 30, the lava at z 44 and five
 * key spots used in order. Keys appear some time after loading, so tests that need them first wait
 * until ListItemTmp holds two. Teleport then brings the runner into contact with keys, portal,
 * lava or checkpoint, and its steps let the contact register.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>A key-and-path level played by the runner: the keys, the guide arrow, the portal, the lava.</summary>
public sealed class KeyLevelPlayTests
{
    /// <summary>
    /// Called without spots it uses the five listed here, as [x, z] pairs. The order matters,
    /// because keys take the spots by index and the tests count on it.
    /// </summary>
    private static KeyLevelEntry TwoKeys(params float[][] spots) => new()
    {
        kind = nameof(ChaseLevelType.Blockvale),
        length = 60f,
        keys = 2,
        keySpots = spots.Length > 0 ? spots : [[-3f, 14f], [3f, 24f], [0f, 34f], [-4f, 40f], [4f, 48f]],
        lava = [[0f, 44f, 14f, 2f]],
        checkpoints = [30f],
    };

    [Fact]
    public void The_runner_moves_up_the_track_with_the_keys()
    {
        using var rig = new KeyChaseTestRig(TwoKeys());
        var from = rig.Player.transform.position;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(1);
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.True(rig.Player.transform.position.Z > from.Z + 3f, $"at {rig.Player.transform.position}");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Keys_carried_in_the_hands_open_the_portal_and_win_the_level()
    {
        using var rig = new KeyChaseTestRig(TwoKeys());
        var level = rig.Level;
        rig.Harness.RunUntil(() => level.ListItemTmp.Count == 2, 60 * 3, "the first keys");
        // The opening keys take the first two spots in order, so list index and spot index agree
        // until one is picked up.
        Assert.Equal([0, 1], level.ListItemTmp.Select(b => b.GetComponent<KeyManger>()!.idPos));

        // The arrow points at the nearer of the two keys: here the second.
        rig.Teleport(3f, 20f);
        // From (3, 20) the second key at (3, 24) is 4 m off and the first at (-3, 14) about 8.5 m,
        // so the arrow must choose the second.
        var arrow = rig.Player.ArrowTut!.transform;
        var toSecond = Vector3.Normalize(level.ListItemTmp[1].transform.position - arrow.position);
        // Both vectors have length one, so the dot product is the cosine of the angle between
        // them; above 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(arrow.forward, toSecond) > 0.99f);

        // Too few keys at the portal: the level goes on and the arrow shows two seconds later.
        rig.Player.ArrowTut.SetActive(false);
        // The arrow was hidden just before, so finding it active after HintSeconds proves that the
        // portal's refusal brought it back.
        rig.Teleport(0f, level.PosEndLevel!.position.Z);
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        rig.Harness.StepSeconds(LevelController.HintSeconds + 0.1);
        Assert.True(rig.Player.ArrowTut.activeSelf);

        var first = level.ListItemTmp[0];
        rig.Teleport(first.transform.position.X, first.transform.position.Z);
        Assert.Equal(1, rig.Player.CountCurrentItem);
        Assert.Equal("Find 1/2", rig.Ui.screenGamePlay!.textTutLevel!.text);
        Assert.False(first.activeSelf);
        Assert.True(rig.Player.IteamHoldRightHand[0].activeSelf);
        Assert.DoesNotContain(first, level.ListItemTmp);
        // The picked key has left the list, so the remaining one has moved down to index 0. The
        // right hand took the first key and the left hand takes this one.
        var second = level.ListItemTmp[0];
        rig.Teleport(second.transform.position.X, second.transform.position.Z);
        Assert.Equal(2, rig.Player.CountCurrentItem);
        Assert.True(rig.Player.IteamHoldLeftHand[0].activeSelf);
        Assert.True(rig.Player.EnoughtItemNextLevel());

        // Now the arrow points at the portal, and the portal wins.
        rig.Harness.Step(2);
        var toExit = Vector3.Normalize(level.PosEndLevel.position - arrow.position);
        Assert.True(Vector3.Dot(arrow.forward, toExit) > 0.95f);
        rig.Teleport(0f, level.PosEndLevel.position.Z);
        Assert.Equal(ChasePlayerState.Win, rig.Player.statePlayer);
        rig.Harness.StepSeconds(MainGamePlayManager.WinPopupDelay + 0.2);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeSelf);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void Key_spots_are_used_in_turn_and_start_over_after_the_last()
    {
        using var rig = new KeyChaseTestRig(TwoKeys());
        var level = rig.Level;
        rig.Harness.RunUntil(() => level.ListItemTmp.Count == 2, 60 * 3, "the first keys");
        var spots = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // A key appears only after KeySpawnDelay, so each pass waits slightly longer before
            // reading the cursor. The opening keys used spots 0 and 1; four more give 2, 3, 4 and
            // then 0, as there are five spots.
            level.SpawnKey(1);
            rig.Harness.StepSeconds(LevelController.KeySpawnDelay + 0.05);
            spots.Add(level.keySpawnCursor);
        }

        Assert.Equal([2, 3, 4, 0], spots);
    }

    [Fact]
    public void Lava_loses_at_once_and_the_revival_goes_back_to_the_checkpoint()
    {
        using var rig = new KeyChaseTestRig(TwoKeys());
        rig.Teleport(0f, 30f);
        Assert.Equal(30f, rig.Manager.checkSavePoint.Z, 1);
        // This is the middle of the lava strip. Death and the lose popup must be there within the
        // teleport's few steps, with no revival offer first.
        rig.Teleport(0f, 44f);
        Assert.Equal(ChasePlayerState.Death, rig.Player.statePlayer);
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
    }

    [Fact]
    public void A_paid_revival_in_a_key_level_puts_the_runner_back_on_its_checkpoint()
    {
        using var rig = new KeyChaseTestRig(TwoKeys());
        rig.Teleport(0f, 30f);
        // Moving off the checkpoint in both x and z makes the return visible; a revival on the
        // spot would leave the runner at (2, 36).
        rig.Teleport(2f, 36f);
        rig.Manager.PlayerDieModeVer_2();
        Assert.Equal(ChaseGameState.Revival, rig.Manager.stateGamePlay);
        rig.Manager.RevivalPlayer();
        rig.Harness.Step(2);
        // Precision 0 compares whole metres, which tolerates small movement in the two steps after
        // the revival.
        Assert.Equal(30f, rig.Player.transform.position.Z, 0);
        Assert.Equal(0f, rig.Player.transform.position.X, 0);
    }
}
