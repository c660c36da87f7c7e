/*
 * Plays the whole game through BoxyRig, loses the first face with a shot well off green, and then
 * leaves the lose popup by one of its buttons. The buttons are tapped by their scene path, as a
 * player would, so the tests also cover whether they can be reached.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>A lost level is left by replaying or by going home; home waits only on the first-unlock tutorial.</summary>
public class BoxyLoseTests
{
    [Fact]
    public void A_lost_first_face_opens_the_lose_popup_whose_home_button_leads_home()
    {
        using var rig = new BoxyRig();
        rig.Enter(MapDifficulty.easy, 0);
        rig.LoseFace();
        var lose = rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        rig.Harness.RunUntil(() => lose.gameObject.activeInHierarchy, 60 * 8, "the lose popup");
        Assert.True(lose.btn_tryAgain!.gameObject.activeInHierarchy);
        Assert.True(lose.btn_Home!.gameObject.activeInHierarchy);

        rig.Harness.Step();
        rig.Harness.Tap(lose.btn_Home.transform.GetPath());
        rig.Harness.RunUntil(() => rig.ActiveScene == GameScenes.Home, 60 * 4, "the home scene");
        Assert.Equal(HomeState.OpenChooseLevel, GameManager.ins!.stateHome);
    }

    [Fact]
    public void While_the_first_unlock_tutorial_is_pending_a_lost_level_offers_try_again_alone()
    {
        // The rig clears this flag in its constructor before it calls prepare, so setting it here
        // holds when the home screen is entered again.
        using var rig = new BoxyRig(prepare: (save, _) => save.isFirstTutUnlockMiniGame = true);
        rig.Enter(MapDifficulty.easy, 0);
        rig.LoseFace();
        var lose = rig.Ui.LoseLevelePopUp!.GetComponent<ShowLoseController>()!;
        rig.Harness.RunUntil(() => lose.gameObject.activeInHierarchy, 60 * 8, "the lose popup");
        // The popup is already active, so activeSelf tells that the home button itself was
        // switched off.
        Assert.False(lose.btn_Home!.gameObject.activeSelf);

        rig.Harness.Step();
        rig.Harness.Tap(lose.btn_tryAgain!.transform.GetPath());
        // Ui is looked up again on each check, so the wait does not depend on the component found
        // before the retry.
        rig.Harness.RunUntil(() => rig.Ui is { } ui && !ui.LoseLevelePopUp!.activeSelf && ui.m_TutorialUI is { IsShowing: true }, 60 * 8, "the level again");
    }
}
