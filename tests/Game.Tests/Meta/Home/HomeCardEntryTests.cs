using MonsterArcade.Game.Meta.Home;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta.Home;

/// <summary>The real games entered from their cards reach their first play with nothing logged as an error.</summary>
public sealed class HomeCardEntryTests
{
    public static TheoryData<string> Games => new()
    {
        "BoxyScene", "WormScene", "DCScene", "ColorScene", "MommyScene", "VessaBirdScene", "ParkourScene", "HideSeekScene",
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_card_then_its_first_level_plays_the_game_without_an_error(string scene)
    {
        var id = -1;
        using var rig = new HomeRig(
            (save, root) =>
            {
                id = root.miniGames.FindIndex(m => m.nameLevelLoad == scene);
                save.list_Minigames[id].isUnlock = true;
            },
            realGames: true);
        // A player scrolls the catalogue to the lower cards first.
        rig.Catalogue.scorllRect!.verticalNormalizedPosition = id < 8 ? 1f : 0f;
        rig.Harness.Step(2);
        rig.Tap(HomeScene.Cards + "/Card" + id);
        rig.Tap(HomeScene.LevelButtons + "/Level0");
        rig.RunUntilScene(scene);
        rig.Harness.StepSeconds(3);

        Assert.Equal(scene, rig.ActiveScene);
        Assert.Equal(id, rig.Save.currentMiniGame);
        Assert.Empty(rig.Errors);
    }
}
