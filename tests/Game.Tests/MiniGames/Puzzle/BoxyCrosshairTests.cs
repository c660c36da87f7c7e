using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The crosshair tells the player that a shot at a face's button would press it.</summary>
public class BoxyCrosshairTests
{
    [Fact]
    public void The_crosshair_is_green_on_a_button_that_takes_a_press_and_white_off_it_and_once_pressed()
    {
        using var rig = new BoxyRig();
        rig.Enter(MapDifficulty.easy, 0);
        rig.Play();
        var tint = rig.Harness.FindComponent<CrosshairTint>();
        var ring = tint.GetComponent<Image>()!;
        rig.Harness.RunUntil(() => tint.gameObject.activeInHierarchy, 60 * 2, "the HUD with the crosshair");

        // The view starts a little down, on the face's button: green before the player has moved the mouse.
        rig.Harness.Step();
        Assert.True(tint.OnTarget);

        rig.AimAtButton();
        rig.Harness.Step();
        Assert.True(tint.OnTarget);
        Assert.Equal(Palette.Green, ring.color);

        // Off the button, on the box's face around it.
        var player = rig.Player;
        player.transform.rotation = Quaternion.Euler(player.transform.eulerAngles.X - 12f, player.transform.eulerAngles.Y, 0f);
        player.m_StopUpdate = true;
        rig.Harness.Step();
        Assert.False(tint.OnTarget);
        Assert.Equal(tint.idle, ring.color);

        // Back on it once the press was taken: the button acts no more, the crosshair says so.
        rig.AimAtButton();
        var face = rig.Face;
        rig.ShootWhen(onGreen: true);
        rig.WaitForPress(face);
        rig.Harness.Step();
        Assert.False(face.m_TriggerClickArrowOfFate!.CanPress);
        Assert.False(tint.OnTarget);
    }
}
