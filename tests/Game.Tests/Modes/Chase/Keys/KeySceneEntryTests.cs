/*
 * Enters the two key scenes in two ways: by tapping through the home screen, which carries the
 * chosen level along, and by loading the scene directly in a bare GameHarness. Scenes gives each
 * theory the scene name and whether it is the hugging-monster one, and that flag picks the
 * expected table, mission line and box controls. Direct loads run for 10 or 4 seconds before
 * anything is checked, because the monster scene opens with a walk-in.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Modes.Chase;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Stage.Keys;
using MonsterArcade.Game.Tests.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>Both key-and-path scenes entered from their cards at the chosen level, and alone.</summary>
public sealed class KeySceneEntryTests
{
    public static TheoryData<string, bool> Scenes => new() { { KeyChaseScene.Name, false }, { CuddoScene.Name, true } };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_card_enters_the_scene_at_the_chosen_level(string scene, bool cuddo)
    {
        var id = -1;
        using var rig = new HomeRig((save, root) =>
        {
            // The index is looked up while the rig prepares its save, then kept outside the
            // callback because the card's name on the home screen is built from it.
            id = root.miniGames.FindIndex(m => m.nameLevelLoad == scene);
            save.list_Minigames[id].isUnlock = true;
            save.list_Minigames[id].levelMapMiniGame[0] = 3;
        });
        var card = HomeScene.Cards + "/Card" + id;
        if (rig.Find(card).GetComponentInParent<Engine.UI.ScrollRect>() is { } list)
        {
            // The card sits in the lower rows: scroll it into view first.
            list.verticalNormalizedPosition = 0f;
            // The list needs steps to move its contents before the tap, which would otherwise aim
            // at the card's old place.
            rig.Harness.Step(2);
        }

        rig.Tap(card);
        rig.Tap(HomeScene.LevelButtons + "/Level2");
        rig.RunUntilScene(scene);
        rig.Harness.Step(3);

        // Level buttons count from zero: Level2 sets levelChoose to 2, which is the third entry of
        // the table, read below as index 2.
        Assert.Equal(2, rig.Root.levelChoose);
        var manager = MainGamePlayManager.instance!;
        Assert.Equal(ChaseGameState.Playing, manager.stateGamePlay);
        var table = KeyLevelTable.LoadOrFallback();
        var level = ((KeyLevelList)manager.keyLevels!).Level!;
        Assert.Equal((cuddo ? table.cuddo : table.keyChase)[2].Kind, level.typeLevel);
        Assert.Equal(cuddo, level.hasIntro);
        Assert.Empty(rig.Errors);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_runs_alone_without_errors(string scene, bool cuddo)
    {
        var errors = new List<string>();
        // The sink is set up before the harness so that errors logged while the scene loads are
        // collected too.
        using var sink = new ChaseSceneTests.Sink(errors);
        using var harness = new GameHarness(GameScenes.RegisterAll);
        harness.LoadFirst(scene);
        harness.StepSeconds(cuddo ? 10 : 4);
        Assert.NotNull(MainGamePlayManager.instance?.keyLevels);
        Assert.Empty(errors);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_mission_line_fits_its_pill(string scene, bool cuddo)
    {
        using var harness = Alone(scene, cuddo);
        var line = MonsterArcade.Game.Modes.Chase.UI.UIManager.instance!.screenGamePlay!.handTutAnim!.GetComponentInChildren<Engine.UI.Text>(true)!;
        Assert.Equal(cuddo ? CuddoScene.Name : KeyChaseScene.Name, scene);
        Assert.Equal(cuddo ? CuddoScene.Mission : KeyChaseScene.Mission, line.text);
        // The text's natural width must fit the width of its box, with one unit of slack for
        // rounding.
        Assert.True(line.preferredWidth <= line.rectTransform.rect.size.X + 1f, $"\"{line.text}\" is {line.preferredWidth} wide in a box of {line.rectTransform.rect.size.X}");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void F_and_the_controls_line_offer_the_box_only_where_its_button_shows(string scene, bool cuddo)
    {
        using var harness = Alone(scene, cuddo);
        var ui = MonsterArcade.Game.Modes.Chase.UI.UIManager.instance!;
        var player = MainGamePlayManager.instance!.player!;
        // A first step ends the hugging monster's intro hold.
        harness.HoldKey(Engine.Input.KeyCode.W);
        // The box controls are checked only once the player is running, since the intro hold lasts
        // until the first step.
        harness.RunUntil(() => player.statePlayer, s => s == MonsterArcade.Game.Modes.Chase.Player.ChasePlayerState.Run, 60 * 5, "the run");
        harness.ReleaseKey(Engine.Input.KeyCode.W);
        Assert.Equal(!cuddo, ui.BtnHideBox!.activeSelf);
        Assert.Equal(!cuddo, ui.txtControlsHint!.text.Contains("F: box", StringComparison.Ordinal));

        // Pressing the key tests the input itself and not just the hidden button: in the monster
        // scene F must leave the player out of the box.
        harness.PressKey(Engine.Input.KeyCode.F);
        harness.Step(2);
        Assert.Equal(!cuddo, player.isInBox);
    }

    // The scene loaded on its own and run past the hugging monster's walk-in.
    private static GameHarness Alone(string scene, bool cuddo)
    {
        // The harness is returned running, so the caller owns it and disposes it with its own
        // using.
        var harness = new GameHarness(GameScenes.RegisterAll);
        harness.LoadFirst(scene);
        harness.StepSeconds(cuddo ? 10 : 4);
        return harness;
    }
}
