/*
 * Presses a button through the player's own aim and hand shot, where the other colour tests touch
 * it with the rig's probe. The view must finish turning before the shot, since the hand follows
 * it.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorHandTests
{
    [Fact]
    public void A_hand_shot_at_the_button_asked_for_presses_it_and_the_mark_fills()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        rig.WaitForInput();
        var game = rig.Game;
        var button = rig.ButtonOf(game.CurrentSequence[0]);
        var player = rig.Player;

        var done = false;
        void Done() => done = true;
        player.m_SpeedLookAt = 12f;
        // Subscribed before the turn starts, so that an early finish is not missed.
        player.Event_LookAtDone += Done;
        player.Func_SlowLookAt(button.transform.position - new System.Numerics.Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        rig.Harness.RunUntil(() => done, 600, "the view to reach the button");
        player.Event_LookAtDone -= Done;

        player.Func_HandShoot();
        rig.Harness.RunUntil(() => button.PressCount == 1, 120, "the hand to press the button");
        Assert.False(game.IsDying);
        var marks = rig.Ui.m_ColorMarkSelectedManager!.m_ListMarkSelected;
        // The first mark must be both flagged as set and painted in the colour of the pressed
        // button.
        Assert.True(marks[0].m_IsSetColor);
        Assert.Equal(game.Func_GetColor(button.m_ButtonColor), marks[0].m_MarkSelected!.color);
    }
}
