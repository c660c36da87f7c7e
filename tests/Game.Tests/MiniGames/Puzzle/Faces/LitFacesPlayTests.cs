/*
 * Wins a level of each lit face in the full game, from choosing the level to finding it saved. The
 * test finds a level holding just that face, loads the puzzle scene as a level tile would, checks
 * the tutorial title and starts play. It then reads the next target from the face's own state and
 * calls Shoot, which turns the view, fires a hand and waits until the face shows that the hit was
 * taken. Each wait has a step limit, so a face that stops responding fails the test by name
 * instead of hanging it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;
using MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle.Faces;

/// <summary>The lit faces in the whole game: entered from the home screen's way in, played with the player's own hand shots.</summary>
public class LitFacesPlayTests
{
    /// <summary>
    /// The titles are compared exactly, including the two spaces that end the first one.
    /// </summary>
    public static TheoryData<BoxyMiniGameType, string> Faces => new()
    {
        // the face of the level, its tutorial title
        { BoxyMiniGameType._2_CircleOfDestiny, "Highlight's tap  " },
        { BoxyMiniGameType._3_PianoCursed, "Remember order of keys" },
        { BoxyMiniGameType._0_DeathlyLight, "Remember lights" },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_one_face_level_of_each_lit_face_is_won_with_hand_shots_and_saved(BoxyMiniGameType kind, string title)
    {
        using var rig = new BoxyRig();
        var level = FirstLevelOf(kind);
        EnterLevel(rig, level);
        Assert.Equal(title, rig.Ui.m_TutorialUI!.m_TxtTutorial!.text);
        rig.Play();
        var face = rig.Manager.m_BoxyEnemyController!.Func_GetCurrent(kind)!;
        Assert.True(face.gameObject.activeInHierarchy);

        switch (face)
        {
            case S_CircleOfDestinyManager lamps:
                // The colour list is empty until the sequence is drawn, and the loop below takes
                // its length from it.
                rig.Harness.RunUntil(() => lamps.m_SetColor.Count > 0, 60 * 3, "the first lamp");
                for (var i = 0; i < lamps.m_SetColor.Count; i++)
                {
                    var lamp = lamps.LampOf(lamps.m_SetColor[i])!;
                    // After each hit there is a pause with no lamp to hit, so a shot fired at once
                    // would lose.
                    rig.Harness.RunUntil(() => lamp.m_IsNeedClick, 60 * 2, "the lamp to light");
                    Shoot(rig, lamp, () => !lamp.m_IsNeedClick);
                }

                break;
            case S_PianoCursedManager piano:
                // Each turn asks for the whole sequence so far, one key longer than the last:
                // three keys take 1 + 2 + 3 = 6 hits.
                for (var turn = 0; turn < piano.m_NumberOfColorPiano; turn++)
                {
                    for (var i = 0; i <= turn; i++)
                    {
                        // Checking the turn as well as the key keeps a shot from being fired
                        // before the new turn has begun.
                        rig.Harness.RunUntil(() => piano.m_CurrentIndex == turn && Array.Exists(piano.m_PianoCursedTriggerArray, k => k.m_IsNeedClick), 60 * 8, "the key to hit");
                        var key = Array.Find(piano.m_PianoCursedTriggerArray, k => k.m_IsNeedClick)!;
                        var clicked = piano.m_NumberClicked;
                        // A hit within a turn raises the click count; the one that ends a turn can
                        // show as the index moving on instead, so either is accepted.
                        Shoot(rig, key, () => piano.m_NumberClicked > clicked || piano.m_CurrentIndex > turn);
                    }
                }

                break;
            case S_DeathlyLightManager lights:
                for (var wave = 0; wave < lights.m_NumberOfWave; wave++)
                {
                    rig.Harness.RunUntil(() => lights.m_CurrenWave == wave && lights.m_ButtonLightController[0].m_CanClick, 60 * 8, "the code to enter");
                    foreach (var button in lights.m_ButtonLightController)
                    {
                        if (Array.IndexOf(lights.m_CurrentLineCode, button.m_ID) >= 0)
                        {
                            // The button that completes the code closes the whole panel, so a
                            // closed button counts as a hit too.
                            Shoot(rig, button, () => button.m_IsClickChoose || !button.m_CanClick);
                        }
                    }
                }

                break;
        }

        Assert.False(rig.Manager.m_IsLosing);
        rig.Harness.RunUntil(() => rig.Manager.m_IsLevelWon, 60 * 3, "the face's win");
        // Saving is waited for separately, since the win flag can be set before the progress is
        // written.
        rig.Harness.RunUntil(() => BoxyProgress.Entry(rig.Save, DifficultyLevel._0_Easy).m_CurrentMiniGameIndex == level, 60 * 4, "the level to be saved");
    }

    // Past the home grid's first screen: the puzzle box is entered the way a level tile enters it.
    private static void EnterLevel(BoxyRig rig, int level)
    {
        // The level choice and the save's current game are set before the scene is loaded, so they
        // are in place when it starts.
        var root = GameManager.ins!;
        root.typeLevelLoad = MapDifficulty.easy;
        root.levelChoose = level;
        rig.Save.currentMiniGame = root.miniGames.FindIndex(g => g.nameLevelLoad == PuzzleBoxScene.Name);
        rig.Save.CurrentNameMiniGame = PuzzleBoxScene.Name;
        SceneManager.LoadScene(PuzzleBoxScene.Name);
        rig.WaitForTutorial();
    }

    private static int FirstLevelOf(BoxyMiniGameType kind)
    {
        var levels = PuzzleBoxScene.LoadData(PuzzleBoxScene.Rules(2)).For(DifficultyLevel._0_Easy)!.m_BoxyMiniGameList;
        // Matches only levels with exactly one face, and returns the index in the merged list,
        // which is the number EnterLevel takes. It gives -1 when there is no such level.
        return Array.FindIndex(levels, l => l.m_BoxyMiniGame is [var only] && only == kind);
    }

    // Turns the view onto the target, shoots a hand at it, and steps until the shot has told.
    private static void Shoot(BoxyRig rig, Component target, Func<bool> told)
    {
        var done = false;
        void Done() => done = true;
        var player = rig.Player;
        player.m_SpeedLookAt = 30f;
        // Subscribes before the turn begins, so a turn that ends at once is not missed, and
        // unsubscribes afterwards so that handlers do not pile up over many shots.
        player.Event_LookAtDone += Done;
        // The eye height is taken off so that the view from the eyes, not from the player's base,
        // lines up with the target.
        player.Func_SlowLookAt(target.transform.position - new Vector3(0f, HandPlayerRig.EyeHeight, 0f), true);
        rig.Harness.RunUntil(() => done, 300, "the view to reach " + target.name);
        player.Event_LookAtDone -= Done;
        // One hand at home is enough to shoot; the wait goes on only while both are out or
        // shooting is not allowed.
        rig.Harness.RunUntil(() => player.m_CanShootHand && !(player.m_LeftHand!.IsOut && player.m_RightHand!.IsOut), 120, "a hand ready to shoot");
        player.Func_HandShoot();
        rig.Harness.RunUntil(told, 60, "the hand to reach " + target.name);
    }
}
