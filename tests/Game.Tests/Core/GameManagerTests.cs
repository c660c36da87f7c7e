/*
 * Checks the `GameManager` root in two settings: alone in a minimal scene built by `Bare`, and
 * inside a full start to the home scene through `BootRun.ToHome`. The bare tests cover the play
 * clock, the death counter, the fallbacks when catalogues are absent and the rule for a second
 * root. The booted ones need the save and catalogues that a real start loads. Tests reach the root
 * either through the `out` parameter of `Bare` or through the static `GameManager.ins`, which the
 * first root holds.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Tests.Core;

public class GameManagerTests
{
    private static readonly DateTime Day = new(2026, 7, 1, 9, 0, 0);

    /// <summary>
    /// Fractions of a second are dropped, seconds are not zero-padded, and minutes wrap at 60 with
    /// no hour shown: 3725 s is 62 minutes 5 seconds, which reads "2minutes5", the same as 125.5 s.
    /// </summary>
    public static TheoryData<float, string> PlayTimes => new()
    {
        { 0f, "0minutes0" },
        { 59.9f, "0minutes59" },
        { 125.5f, "2minutes5" },
        { 3725f, "2minutes5" },
    };

    [Theory]
    [MemberData(nameof(PlayTimes))]
    public void PlayTimeReadsMinutesAndSecondsWrapping(float seconds, string expected)
    {
        using var harness = Bare(out var root);
        root.ingame_Duration = seconds;
        Assert.Equal(expected, root.StringIngame());
    }

    [Fact]
    public void PlayTimeRunsOnlyWhileStartedAndDeathsCountUntilReset()
    {
        using var harness = Bare(out var root);
        root.SetIngameDuration(start: true, reset: true);
        harness.Step(60);
        root.SetIngameDuration(start: false, reset: false);
        // Sixty steps come to about one second, so a clock that kept running here would read near
        // 2 and miss the range below.
        harness.Step(60);
        Assert.InRange(root.ingame_Duration, 0.98f, 1.02f);

        root.SetDieCount(false);
        root.SetDieCount(false);
        Assert.Equal(2, root.dieCount);
        root.SetDieCount(true);
        Assert.Equal(0, root.dieCount);
    }

    [Fact]
    public void ARootWithoutConsoleOrNamesWakesAndStillReachesHome()
    {
        using var log = new LogCapture();
        // The malformed JSON must leave `NameConfigs` empty rather than stop the root from waking,
        // so `RandomName` has nothing to draw from and returns the fallback.
        using var harness = Bare(out var root, names: "{not a list");
        Assert.Same(root, GameManager.ins);
        Assert.Empty(root.NameConfigs);
        Assert.Equal(GameManager.FallbackRivalName, root.RandomName());
        Assert.Equal("", root.GetTextureSkinAI());
        Assert.Equal("", root.Func_GetImageIcon(1, 3));
        Assert.Equal(OperatingSystem.IsMacOS(), root.isIOS);
        // Home is reached by the root's own doing: the test loads no further scene, it just steps
        // until the active one changes.
        harness.RunUntil(() => harness.Runtime.Scenes.ActiveScene.name == GameScenes.Home, 600, "the home scene");
        Assert.Same(root, GameManager.ins);
    }

    [Fact]
    public void ASecondRootDoesNotReplaceTheFirst()
    {
        using var harness = Bare(out var root);
        var second = new GameObject("Second").AddComponent<GameManager>();
        Assert.Same(root, GameManager.ins);
        // The second root loses the claim to `ins` but is not destroyed for it.
        Assert.True(second.IsAlive());
    }

    [Fact]
    public void TheMapLabelUsesTheChosenLevelOrTheStoredEasyLevel()
    {
        using var run = BootRun.ToHome(new MemorySettingsStore(), new ManualClock(Day));
        var root = GameManager.ins!;
        var save = run.Save;
        save.currentMiniGame = 2;
        save.CurrentNameMiniGame = save.list_Minigames[2].keyID;
        // Four distinct numbers show which entry is read. The easy level is the first one, 3, and
        // it is used although the difficulty is set to hard below.
        save.list_Minigames[2].levelMapMiniGame = [3, 7, 8, 9];
        root.typeLevelLoad = MapDifficulty.hard;

        // -1 means no level is chosen, which sends the label to the stored level. With 4 chosen,
        // the label says 4 while the win title counts from one and says 5.
        root.levelChoose = -1;
        Assert.Equal(save.CurrentNameMiniGame + "_Level_3", root._String_Minigame_Map());
        root.levelChoose = 4;
        Assert.Equal(save.CurrentNameMiniGame + "_Level_4", root._String_Minigame_Map());
        Assert.Equal("WIN LEVEL 5", DataManagerNew.Instance!.Func_TitleWin());
    }

    [Fact]
    public void RivalNamesAndOutfitsComeFromTheCatalogues()
    {
        using var run = BootRun.ToHome(new MemorySettingsStore(), new ManualClock(Day));
        var root = GameManager.ins!;
        // The picks are random, so repeated draws make an out-of-catalogue result likely to show.
        for (var i = 0; i < 50; i++)
        {
            Assert.Contains(root.RandomName(), root.NameConfigs);
            Assert.Contains(root.GetTextureSkinAI(), root.arrayDataSkin_Clothers.Select(s => s.skinTexture));
        }
    }

    /// <summary>
    /// Builds a harness whose first scene holds just a `GameManager`, plus an empty home scene for
    /// it to move on to. The scene callback runs inside `LoadFirst`, and a lambda cannot capture an
    /// `out` parameter, so the root travels through the local `made` and is valid from that call
    /// on. The caller owns the harness and must dispose it.
    /// </summary>
    private static GameHarness Bare(out GameManager root, string? names = null)
    {
        GameManager? made = null;
        var harness = new GameHarness(registry =>
        {
            registry.Register("Bare", _ =>
            {
                made = new GameObject("GameManager").AddComponent<GameManager>();
                made.ListNameJson = names;
            });
            registry.Register(GameScenes.Home, _ => new GameObject("BareHome"));
        }, new MemorySettingsStore(), new ManualClock(Day));
        harness.LoadFirst("Bare");
        root = made!;
        return harness;
    }
}
