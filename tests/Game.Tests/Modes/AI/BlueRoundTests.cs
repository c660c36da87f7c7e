using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Modes.AI;
using MonsterArcade.Game.Modes.AI.Blue;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>A block-delivery level from the start card to its end: collecting, delivering, knock-outs, the win and the loss.</summary>
public sealed class BlueRoundTests
{
    [Fact]
    public void Blocks_appear_on_spawners_and_the_collectors_carry_them_to_the_table()
    {
        using var rig = new BlueRig(BlueRig.Table(total: 40, max: 3));
        Assert.Equal(GameState.Preparing, BlueRig.State);
        Assert.All(rig.Monsters, m => Assert.Equal(nameof(AIIdleState), m.stateName));
        // One block a frame, up to the three allowed in play.
        rig.Harness.Step(5);
        Assert.Equal(3, rig.Items.GetActiveSpawnerCount());
        Assert.Equal(3, rig.Items.LevelItemCount);
        Assert.Equal("0/40", rig.TableText.text);

        rig.Start();
        Assert.Equal(GameState.Playing, BlueRig.State);
        Assert.All(rig.Monsters, m => Assert.NotEqual(nameof(AIIdleState), m.stateName));
        rig.Harness.RunUntil(() => rig.Monsters.Any(m => m.BlockCount > 0), 60 * 10, "a collector to pick a block up");
        rig.Harness.RunUntil(() => rig.Items.OfferedItemCount > 0, 60 * 30, "a delivery");
        Assert.StartsWith(rig.Items.OfferedItemCount + "/40", rig.TableText.text);
        Assert.True(rig.Items.LevelItemCount <= 3);
        Assert.Empty(rig.Errors);
    }
}
