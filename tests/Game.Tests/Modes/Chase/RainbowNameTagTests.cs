/*
 * Drives two motionless rivals in front of the camera and reads the enabled flag of their name
 * labels. With one rival behind the other only the nearer label stays enabled; once the farther
 * rival is moved sideways, both are.
 */
using System.Numerics;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase;

/// <summary>Rival names over bunched-up rivals: the nearer one shows, a covered one waits until they part.</summary>
public sealed class RainbowNameTagTests
{
    [Fact]
    public void A_rival_name_behind_a_nearer_one_hides_until_the_rivals_part()
    {
        using var rig = new RainbowRig(RainbowRig.Table(3));
        rig.HoldRivals();
        rig.Harness.Step(3);
        rig.Rivals.SetActiveNameAI(true);
        var camera = rig.Manager.cameraManager!.GetCameraPlayer()!;
        var ahead = camera.position + (camera.forward * 10f);
        ahead.Y = 0.05f;
        var sideways = camera.right;
        var rivals = rig.Rivals.ListAI;
        // The spacing of 40 keeps the remaining rivals' names clear of the pair under test. Rival
        // 0 gets offset 0, so it stands 10 straight ahead.
        for (var i = 0; i < rivals.Count; i++)
        {
            rivals[i].transform.position = ahead + (sideways * (i * 40f));
        }

        var near = rivals[0];
        var far = rivals[1];
        far.transform.position = ahead + (camera.forward * 1.5f);
        rig.Harness.Step(2);
        // Hiding works through the component's enabled flag, so both label objects must stay
        // active.
        Assert.True(near._nameAI!.gameObject.activeInHierarchy && far._nameAI!.gameObject.activeInHierarchy);
        Assert.True(near._nameAI.enabled);
        Assert.False(far._nameAI.enabled);

        far.transform.position = ahead + (sideways * 8f);
        rig.Harness.Step(2);
        Assert.True(near._nameAI.enabled);
        Assert.True(far._nameAI.enabled);
    }
}
