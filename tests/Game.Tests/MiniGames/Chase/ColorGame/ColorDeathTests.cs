/*
 * Presses wrong buttons in the colour room and follows the death from the monster's attack through
 * the revival offer to either a replayed turn or the lose popup. ColorRig enters the room, touches
 * raised buttons and steps time. WaitForInput comes before the first press, because the choice of
 * a right or wrong button depends on the sequence and index of the open turn. Logged events are
 * checked as well, since a death counted twice could leave the popups looking normal.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.Tests.Meta.Home;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorDeathTests
{
    [Fact]
    public void A_wrong_press_turns_the_player_to_the_monster_which_attacks_then_the_unused_offer_ends_in_the_lose_popup()
    {
        using var rig = new ColorRig(MapDifficulty.normal);
        rig.WaitForInput();
        rig.Poke(rig.WrongButton());
        Assert.True(rig.Game.IsDying);
        Assert.False(rig.Game.IsTakingInput);

        rig.Harness.RunUntil(() => !rig.Monster.Idle, 60 * 10, "the monster to attack");
        var toMonster = rig.Monster.m_PosLookAt!.position - rig.Player.transform.position;
        // Height is dropped from both vectors so that only the heading counts. A dot product above
        // 0.95 allows roughly 18 degrees of error.
        toMonster.Y = 0f;
        var view = rig.Player.m_CameraTrans!.forward;
        view.Y = 0f;
        Assert.True(Vector3.Dot(Vector3.Normalize(toMonster), Vector3.Normalize(view)) > 0.95f, "the player faces the monster");
        Assert.True(rig.Player.m_StopUpdate);

        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 3, "the revival offer");
        Assert.True(rig.Monster.Idle);
        Assert.False(rig.Ui.m_ColorMarkSelectedManager!.gameObject.activeSelf);
        // Nobody answers the offer, so it has to run out by itself and give way to the lose popup.
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 8, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        // -1 is the value for a difficulty with no level won, so losing must store nothing.
        Assert.Equal(-1, rig.SavedLoop(DifficultyLevel._1_Normal));
        Assert.Single(rig.Home.Events("Level_Lose"));
    }

    [Fact]
    public void A_revival_replays_the_same_turn_from_its_first_entry_and_the_next_wrong_press_loses_without_an_offer()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        // One turn is played first so that the death falls in turn 1. A revival that wrongly
        // restarted at turn 0 would otherwise go unnoticed.
        rig.PlayTurnRight();
        rig.WaitForInput();
        var turn = rig.Game.m_CurrentTurn;
        var wave = rig.Game.m_CurrentWave;
        // Copied, so the comparison after the revival is with the colours as they were before the
        // death.
        var sequence = rig.Game.CurrentSequence.ToArray();
        Assert.Equal(1, turn);

        // Right first entry, then a wrong second one.
        rig.Poke(rig.ButtonOf(sequence[0]));
        rig.Poke(rig.WrongButton());
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 10, "the revival offer");

        var gold = rig.Save.gold;
        var shown = rig.Tv.ShownCount;
        var ad = rig.Home.Fakes.Ads.FakeRewarded;
        // The ad is loaded before the button asks for it, and the reward is granted before the ad
        // is hidden. The two steps that follow let the game react.
        ad.CompleteLoad();
        rig.Ui.Func_BtnRevival();
        ad.Display();
        ad.GrantReward();
        ad.Hide();
        rig.Harness.Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.False(rig.Player.m_StopUpdate);
        Assert.False(rig.Game.IsDying);

        rig.WaitForInput();
        Assert.Equal(turn, rig.Game.m_CurrentTurn);
        Assert.Equal(wave, rig.Game.m_CurrentWave);
        Assert.Equal(sequence, rig.Game.CurrentSequence.ToArray());
        // The first entry had already been pressed correctly, yet the replay starts again at 0.
        Assert.Equal(0, rig.Game.m_CurrentIndexColor);
        // Turn 1 shows two entries, so the replay must raise the screen count by exactly turn + 1
        // = 2.
        Assert.Equal(shown + turn + 1, rig.Tv.ShownCount);

        rig.Poke(rig.WrongButton());
        rig.Harness.RunUntil(() => rig.Ui.LoseLevelePopUp!.activeSelf, 60 * 10, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp.activeSelf);
    }

    [Fact]
    public void A_second_press_while_the_first_wrong_one_is_paid_for_brings_no_second_death()
    {
        using var rig = new ColorRig(MapDifficulty.easy);
        rig.WaitForInput();
        var wrong = rig.WrongButton();
        var right = rig.ButtonOf(rig.Game.CurrentSequence[0]);
        rig.Poke(wrong);
        rig.Poke(right);
        // Waiting for the shake to end means the next press cannot be ignored just because the
        // button is still busy. The dying state has to reject it.
        rig.Harness.RunUntil(() => wrong.m_CanClick, 60, "the shake to settle");
        rig.Poke(wrong);
        Assert.Equal(0, rig.Game.m_CurrentIndexColor);

        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 10, "the revival offer");
        // Long enough for the offer to run out and for a second death, if there were one, to log
        // another loss.
        rig.Harness.StepSeconds(8);
        Assert.True(rig.Ui.LoseLevelePopUp!.activeSelf);
        Assert.Single(rig.Home.Events("Level_Lose"));
    }

    public static TheoryData<int, string> DeathPoints => new()
    {
        { 0, "Wave 1" },
        { 2, "Wave 3" },
    };

    [Theory]
    [MemberData(nameof(DeathPoints))]
    public void A_death_is_counted_at_its_one_based_wave(int wave, string point)
    {
        using var rig = new ColorRig(MapDifficulty.hard);
        rig.WaitForInput();
        // The wave is set directly instead of being played up to. Index 2 must be reported as
        // "Wave 3".
        rig.Game.m_CurrentWave = wave;
        rig.Poke(rig.WrongButton());
        rig.Harness.RunUntil(() => rig.Ui.RevivalPopUp!.activeSelf, 60 * 10, "the revival offer");
        var die = Assert.Single(rig.Home.Events("Level_Die"));
        Assert.EndsWith("_" + point, HomeRig.Param(die.Parameters, "minigame_diff_level_round"));
    }
}
