/*
 * Checks that one death sends exactly one Level_Die event, whose third parameter ends in the index
 * of the last checkpoint reached. The player first walks into that checkpoint if needed, then the
 * game is lost and the event is read once the revival offer is up.
 */
using System.Numerics;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommyDeathRecordTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_death_is_recorded_with_the_last_checkpoint_reached(int checkPoint)
    {
        using var rig = new MommyRig(levelChoose: 1);
        rig.SkipIntro();
        // Index 0 holds from the start and needs no walk. For 2 the player is placed just short of
        // it and walks in, without passing checkpoint 1.
        if (checkPoint > 0)
        {
            var list = rig.Game.m_CheckPointManager!.m_CheckPoint;
            rig.Put(list[checkPoint].transform.position + new Vector3(0f, -1f, -1f));
            rig.FaceOn();
            rig.Harness.HoldKey(KeyCode.W);
            rig.Harness.RunUntil(() => rig.Game.m_CheckPointIndex == checkPoint, 60, "checkpoint " + checkPoint);
            rig.Harness.ReleaseKey(KeyCode.W);
        }

        rig.Game.Func_Lose();
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60, "the revival offer");
        var death = Assert.Single(rig.Fakes.Analytics.Events, e => e.Name == "Level_Die");
        Assert.EndsWith("_" + checkPoint, death.Parameters[2].ToString());
    }
}
