using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Monsters;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Vision;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>The hugging monster: its walk-in, its patrol, what its cone sees, the chase and the catch.</summary>
public sealed class CuddoMonsterTests
{
    /// <summary>A hugging-monster level with one wall, 3 m wide, across the middle at z 24.</summary>
    private static KeyLevelEntry Level(bool idle = false) => new()
    {
        kind = nameof(ChaseLevelType.Cuddo),
        length = 80f,
        keys = 0,
        walls = [[0f, 24f, 3f, 1f]],
        monster = new KeyMonsterEntry { from = [0f, 40f], start = [0f, 30f], path = [[-4f, 34f], [4f, 34f]], speed = 1.6f, idle = idle, angle = 60f, range = 12f },
    };

    [Fact]
    public void The_monster_walks_in_roars_and_patrols_once_the_player_runs()
    {
        using var rig = new KeyChaseTestRig(Level(), cuddo: true);
        var monster = rig.Monster;
        Assert.Equal(ChasePlayerState.Introl, rig.Player.statePlayer);
        Assert.True(rig.Manager.cameraManager!.cameraIntrol!.activeSelf);
        rig.Harness.StepSeconds(CuddoController.WalkInDelay + 0.5);
        Assert.True(rig.Ui.falseControlPanel!.activeSelf);
        Assert.True(monster.transform.position.Z < 40f, "the walk-in has begun");

        // The tween ends on the start spot in the world, then the roar holds it still.
        rig.Harness.StepSeconds(CuddoController.WalkInSeconds);
        Assert.Equal(CuddoState.Stop, monster.stateCuddo);
        Assert.True(Vector3.Distance(monster.transform.position, monster.posMoveToStart!.position) < 0.01f);
        rig.Harness.StepSeconds(CuddoController.RoarHold + CuddoController.ControlDelay + 0.1);
        Assert.False(rig.Manager.cameraManager.cameraIntrol.activeSelf);
        Assert.False(rig.Ui.falseControlPanel.activeSelf);

        // The run starts with the player's first step; three seconds later the monster patrols.
        var from = rig.Player.transform.position.Z;
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.StepSeconds(0.5);
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.Equal(ChasePlayerState.Run, rig.Player.statePlayer);
        Assert.True(rig.Player.transform.position.Z > from + 1f);
        Assert.True(rig.Level.ProgessBar!.activeSelf);
        Assert.Equal(CuddoState.Stop, monster.stateCuddo);
        rig.Harness.StepSeconds(MainGamePlayManager.EnemyRunDelay);
        Assert.Equal(CuddoState.Run, monster.stateCuddo);
        var at = monster.transform.position;
        rig.Harness.StepSeconds(1);
        Assert.True(Vector3.Distance(at, monster.transform.position) > 1f, "it walks its path");
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_cone_sees_the_player_in_front_but_not_behind_a_wall_then_the_chase_catches_into_the_lose_flow()
    {
        using var rig = new KeyChaseTestRig(Level(), cuddo: true);
        rig.Harness.StepSeconds(9);
        var monster = rig.Monster;
        var cone = monster.GetComponent<EnemyVision>()!.Cone!;

        // The monster stands at z 30 looking down the track (its root looks away from where it looks).
        monster.stateCuddo = CuddoState.Stop;
        monster.transform.SetPositionAndRotation(new Vector3(0f, 0f, 30f), Quaternion.Identity);
        rig.Player.statePlayer = ChasePlayerState.Run;
        rig.Teleport(0f, 20f);
        cone.Refresh();
        Assert.Null(monster.targetPlayer);

        // The wall cuts the fan: its middle rays end at the wall, the outer ones run their full range.
        var middle = cone.NearVertices[1 + (cone.Directions.Length / 2)];
        Assert.InRange(middle.Length(), 4.5f, 5.5f);
        Assert.InRange(cone.NearVertices[1].Length(), 11.9f, 12.01f);

        rig.Teleport(3.5f, 22f);
        cone.Refresh();
        Assert.Same(rig.Player.gameObject, monster.targetPlayer);
        Assert.Equal(CuddoState.TargetPlayer, monster.stateCuddo);

        // The chase runs at 3.5 times the walk and stays on the monster's floor, then the hug catches.
        var before = monster.transform.position;
        rig.Harness.Step(6);
        var speed = Vector3.Distance(before, monster.transform.position) / (6f / 60f);
        Assert.InRange(speed, monster.speedEnemy * CuddoController.ChaseFactor * 0.9f, monster.speedEnemy * CuddoController.ChaseFactor * 1.1f);
        Assert.Equal(0f, monster.transform.position.Y, 3);
        rig.Harness.RunUntil(() => rig.Player.statePlayer == ChasePlayerState.Death, 60 * 6, "the catch");
        Assert.Equal(CuddoState.catchedPlayer, monster.stateCuddo);
        rig.Harness.StepSeconds(CuddoController.CatchLoseDelay + 0.2);
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.Equal(ChaseGameState.Lose, rig.Manager.stateGamePlay);
        Assert.Equal(1, rig.EventCount("Level_Lose"));
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [InlineData(ChasePlayerState.HideBox)]
    [InlineData(ChasePlayerState.Death)]
    public void A_player_that_cannot_be_targeted_is_not_taken_from_the_cone(ChasePlayerState state)
    {
        using var rig = new KeyChaseTestRig(Level(), cuddo: true);
        rig.Harness.StepSeconds(9);
        var monster = rig.Monster;
        monster.stateCuddo = CuddoState.Stop;
        monster.transform.SetPositionAndRotation(new Vector3(0f, 0f, 30f), Quaternion.Identity);
        rig.Teleport(3.5f, 22f);
        rig.Player.statePlayer = state;
        monster.GetComponent<EnemyVision>()!.Cone!.Refresh();
        Assert.Null(monster.targetPlayer);
    }
}
