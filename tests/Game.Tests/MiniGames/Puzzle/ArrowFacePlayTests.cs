/*
 * Plays the puzzle box through BoxyRig from entry to win, loss and revival. A level is a row of
 * faces, each won by stopping its arrow on green, and the level is won with its last face. A miss
 * on the first face loses outright, while a miss on the second opens a revival offer that brings
 * the same face back. Progress is kept for each difficulty and must survive into a new run on the
 * same settings store.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>The puzzle box played through the whole game: entered as the home screen enters it, faces shot at.</summary>
public class ArrowFacePlayTests
{
    [Fact]
    public void Stopping_the_arrow_on_green_wins_the_level_saves_it_and_the_next_start_plays_the_next_level()
    {
        var store = new MemorySettingsStore();
        // The first rig is disposed before the second is made, so whatever the second run knows
        // has come through the shared store.
        using (var rig = new BoxyRig(store))
        {
            rig.Enter(MapDifficulty.easy);
            Assert.Equal(0, S_ManagerBoxyScene.CurrentLevelIndex);
            // Game time stands still while the tutorial is up and starts with Play.
            Assert.Equal(0f, Time.timeScale);
            Assert.Equal("Survival Arrow", rig.Ui.m_TutorialUI!.m_TxtTutorial!.text);
            Assert.Equal("Press the button to stop the arrow into the green area to survive.", rig.Ui.m_TutorialUI.m_TxtTutorialDescription!.text);

            rig.Play();
            Assert.Equal(1f, Time.timeScale);
            rig.AimAtButton();
            // Held from before the shot, so the wait and the light check concern the very face
            // that was pressed.
            var face = rig.Face;
            rig.ShootWhen(onGreen: true);
            rig.WaitForPress(face);
            rig.Harness.RunUntil(() => rig.Manager.m_IsLevelWon, 90, "the face's win");
            Assert.False(face.m_Light!.activeSelf);

            var win = rig.Ui.WinLevelPopUp!;
            rig.Harness.RunUntil(() => win.gameObject.activeSelf, 60 * 4, "the win popup");
            Assert.Equal("WIN LEVEL 1", win.titleWin!.text);
            Assert.Equal(1, rig.Data.Func_GetLevelMiniGame(0));
            // The two records count differently: the stored level is the next one to play, now 1,
            // while m_CurrentMiniGameIndex is the last one won, now 0, or -1 where none has been.
            Assert.Equal(0, BoxyProgress.Entry(rig.Save, DifficultyLevel._0_Easy).m_CurrentMiniGameIndex);
            Assert.Equal(-1, BoxyProgress.Entry(rig.Save, DifficultyLevel._1_Normal).m_CurrentMiniGameIndex);
            Assert.False(rig.Save.m_IsFirstPlayBoxy);
        }

        // The progress is in the store: a new run of the game starts the puzzle box on the next level.
        using (var rig = new BoxyRig(store))
        {
            rig.Enter(MapDifficulty.easy);
            Assert.Equal(1, S_ManagerBoxyScene.CurrentLevelIndex);
            Assert.Equal(2, rig.Manager.m_BoxyPuzzDifficult!.m_BoxyMiniGame.Length);
        }
    }

    [Fact]
    public void Stopping_the_arrow_off_green_on_the_first_face_scares_and_loses_without_a_revival()
    {
        using var rig = new BoxyRig();
        rig.Enter(MapDifficulty.easy);
        var monster = rig.Manager.m_BoxyEnemyController!;
        rig.LoseFace();
        rig.WaitForLoss();

        rig.Harness.RunUntil(() => monster.m_Monster!.activeSelf, 60 * 4, "the jump scare");
        // The box is swapped for the monster and the player stops updating before the lose popup
        // opens.
        Assert.False(monster.m_FakeBox!.gameObject.activeSelf);
        Assert.True(rig.Player.m_StopUpdate);
        var lose = rig.Ui.LoseLevelePopUp!;
        rig.Harness.RunUntil(() => lose.activeSelf, 60 * 4, "the lose popup");
        Assert.False(rig.Ui.RevivalPopUp!.activeSelf);
        Assert.Equal(1, rig.Save.list_Minigames[rig.Save.currentMiniGame].dieCount[0]);
        // Single also checks that one loss is reported as one death.
        var death = Assert.Single(rig.Fakes.Analytics.Events, e => e.Name == "Level_Die");
        Assert.EndsWith("_1_ArrowOfFate", Meta.Home.HomeRig.Param(death.Parameters, "minigame_diff_level_round"), StringComparison.Ordinal);
        Assert.Equal(-1, BoxyProgress.Entry(rig.Save, DifficultyLevel._0_Easy).m_CurrentMiniGameIndex);
    }

    [Fact]
    public void A_two_face_level_offers_gems_with_its_second_face_and_a_revival_that_rolls_the_lost_face_back_to_be_won()
    {
        // Sets the stored progress to 1 beforehand, as if the first level had been won, so that
        // the level at index 1 can be entered.
        using var rig = new BoxyRig(prepare: (save, _) => save.list_Minigames[0].levelMapMiniGame[0] = 1);
        rig.Enter(MapDifficulty.easy, level: 1);
        rig.WinFace();
        // Kept so that the second face can be recognised by the manager pointing at a different
        // object.
        var first = rig.Face;

        // The second face rolls in 0.5 s after the win, and the gem offer comes with it.
        rig.Harness.RunUntil(() => rig.Manager.m_BoxyEnemyController!.m_ArrowOfFateManager != first, 60 * 3, "the second face");
        rig.Harness.RunUntil(() => rig.Ui.m_GemOfferUI!.activeSelf, 60 * 4, "the gem offer");
        // This count starts at 1 while m_BoxFace starts at 0, so the second face is 2 here and 1
        // below.
        Assert.Equal(2, rig.Manager.m_CurrentGameCount);
        var gold = rig.Save.gold;
        rig.ClaimGemOffer();
        Assert.Equal(gold + 300, rig.Save.gold);
        rig.WaitForTutorial();
        Assert.Equal(1, rig.Face.m_BoxFace);

        // Read again after the 300 from the gem offer, so that the revival's 100 is measured
        // alone.
        gold = rig.Save.gold;
        rig.LoseFace();
        var revival = rig.Ui.RevivalPopUp!;
        rig.Harness.RunUntil(() => revival.activeSelf, 60 * 6, "the revival offer");
        rig.WatchRevivalAd();
        Assert.Equal(gold + 100, rig.Save.gold);
        Assert.False(revival.activeSelf);

        // The same face comes back and, this time, can be won.
        rig.WinFace();
        // Still face 1: the revival returns to the face that was lost and does not replay the
        // first one.
        Assert.Equal(1, rig.Face.m_BoxFace);
        var win = rig.Ui.WinLevelPopUp!;
        rig.Harness.RunUntil(() => win.gameObject.activeSelf, 60 * 5, "the win popup");
        Assert.Equal("WIN LEVEL 2", win.titleWin!.text);
        // The index is zero-based and the popup's title is not, so level 2 is stored as 1.
        Assert.Equal(1, BoxyProgress.Entry(rig.Save, DifficultyLevel._0_Easy).m_CurrentMiniGameIndex);
        Assert.False(rig.Ui.LoseLevelePopUp!.activeSelf);
    }
}
