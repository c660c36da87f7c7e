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
    private static KeyLevelEntry TwoKeys(params float[][] spots) => new()
    {
        kind = nameof(ChaseLevelType.Blockvale),
        length = 60f,
        keys = 2,
        keySpots = spots.Length > 0 ? spots : [[-3f, 14f], [3f, 24f], [0f, 34f]],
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
}
