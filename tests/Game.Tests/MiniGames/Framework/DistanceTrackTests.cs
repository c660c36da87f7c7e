/*
 * Checks how a distance track turns two runners' positions into slider values, and how it numbers
 * its checkpoints. Track builds the manager with its checkpoints and sliders, Runner makes a
 * tagged character, and Func_StartDistanceTrack ties them together. After that
 * Func_UpdateDistanceTrack has to be called once a frame, after the step in which the triggers
 * fire, for distances and sliders to move.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

public class DistanceTrackTests
{
    private static S_DistanceTrackManager Track(params float[] zs)
    {
        var track = new GameObject("Track").AddComponent<S_DistanceTrackManager>();
        foreach (var z in zs)
        {
            track.m_DistanceTrackTriggerList.Add(Checkpoint(track, z));
        }

        // Inserts no checkpoint, but runs the call that, as the insertion test shows, gives the
        // list its numbers.
        track.Func_AddTrackTrigger([]);
        var canvas = UiFactory.CreateCanvas();
        track.m_CharacterSlider = UiFactory.CreateSlider("Player", canvas.transform, Vector2.Zero, new Vector2(400f, 20f), Color.white, value: 0f);
        track.m_EnemySlider = UiFactory.CreateSlider("Enemy", canvas.transform, new Vector2(0f, 40f), new Vector2(400f, 20f), Color.white, value: 0f);
        return track;
    }

    /// <summary>
    /// The box is 6 wide, 3 high and only 0.5 deep around the track's centre line, so a runner at X
    /// 0 and Y 1 must cross it.
    /// </summary>
    private static S_DistanceTrackTrigger Checkpoint(S_DistanceTrackManager track, float z)
    {
        var go = new GameObject("Checkpoint");
        go.transform.position = new Vector3(0f, 1f, z);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(6f, 3f, 0.5f);
        var trigger = go.AddComponent<S_DistanceTrackTrigger>();
        trigger.m_DistanceTrackManager = track;
        return trigger;
    }

    /// <summary>
    /// The tag tells the two runners apart: the player goes by "Respawn", the enemy by "Enemy".
    /// </summary>
    private static Transform Runner(string tag, float z)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = new Vector3(0f, 1f, z);
        go.AddComponent<CharacterController>();
        return go.transform;
    }

    [Fact]
    public void Runners_passing_checkpoints_move_their_sliders_toward_their_share_of_the_track()
    {
        using var rig = FrameworkRig.Bare();
        var track = Track(0f, 10f, 20f, 40f);
        var player = Runner("Respawn", 1f);
        var enemy = Runner("Enemy", -1f);
        track.Func_StartDistanceTrack(player, enemy);
        Assert.Equal(40f, track.m_MaxDistance, 3);

        // Walk the player through the checkpoint at 10 and on to 25; the enemy stays put.
        var controller = player.GetComponent<CharacterController>()!;
        // 48 moves of 0.5 make 24 units, from 1 to 25, which crosses the checkpoints at 10 and 20.
        // A move is no longer than a checkpoint is deep, so none is jumped over.
        for (var i = 0; i < 48; i++)
        {
            controller.Move(new Vector3(0f, 0f, 0.5f));
            rig.Step(1);
            track.Func_UpdateDistanceTrack();
        }

        Assert.Equal(2, track.m_CurrentCharacterCheckPoint);
        Assert.Equal(0, track.m_CurrentEnemyCheckPoint);
        // The checkpoint at 20 plus the 5 units walked beyond it.
        Assert.Equal(25f, track.m_CharacterDistance, 1);
        // The enemy stands 1 unit short of the checkpoint at 0, and the distance comes out as 1,
        // not -1.
        Assert.Equal(1f, track.m_EnemyDistance, 2);

        // The sliders move toward their target over many frames, so they get 600 to come within
        // 0.002 of it.
        for (var i = 0; i < 600; i++)
        {
            rig.Step(1);
            track.Func_UpdateDistanceTrack();
        }

        // The player's share is 25 / 40 = 0.625, the enemy's 1 / 40 = 0.025.
        Assert.InRange(track.m_CharacterSlider!.value, (25f / 40f) - 0.002f, (25f / 40f) + 0.002f);
        Assert.InRange(track.m_EnemySlider!.value, (1f / 40f) - 0.002f, (1f / 40f) + 0.002f);
    }

    /// <summary>
    /// A single checkpoint, and two in the same place: both give a length of zero.
    /// </summary>
    public static TheoryData<float[]> Lengthless => new()
    {
        new[] { 5f },
        new[] { 5f, 5f },
    };

    [Theory]
    [MemberData(nameof(Lengthless))]
    public void A_track_without_length_leaves_the_sliders_at_zero(float[] zs)
    {
        using var rig = FrameworkRig.Bare();
        var track = Track(zs);
        // Both runners stand 3 units from the checkpoint at 5, so dividing by the zero length
        // would show up as a value that is not 0.
        track.Func_StartDistanceTrack(Runner("Respawn", 8f), Runner("Enemy", 2f));
        for (var i = 0; i < 30; i++)
        {
            rig.Step(1);
            track.Func_UpdateDistanceTrack();
        }

        Assert.Equal(0f, track.m_MaxDistance);
        Assert.Equal(0f, track.m_CharacterSlider!.value);
        Assert.False(float.IsNaN(track.m_EnemySlider!.value));
        Assert.Equal(0f, track.m_EnemySlider.value);
    }

    [Fact]
    public void A_module_s_checkpoints_go_before_the_finish_and_all_are_renumbered()
    {
        using var rig = FrameworkRig.Bare();
        var track = Track(0f, 10f, 20f, 30f, 100f);
        // Kept before the insertion, so the check below is on the same object and not on whatever
        // ends up last.
        var finish = track.m_DistanceTrackTriggerList[^1];
        var extra = new[] { Checkpoint(track, 40f), Checkpoint(track, 50f), Checkpoint(track, 60f) };

        track.Func_AddTrackTrigger(extra);

        var list = track.m_DistanceTrackTriggerList;
        // Five checkpoints plus three: the extras take indices 4 to 6 and the finish moves from 4
        // to 7.
        Assert.Equal(8, list.Count);
        Assert.Same(finish, list[7]);
        Assert.Same(extra[0], list[4]);
        for (var i = 0; i < list.Count; i++)
        {
            Assert.Equal(i, list[i].m_ID);
        }
    }
}
