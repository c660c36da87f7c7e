/*
 * Boots the game from its first scene through BootRun and checks when the home scene loads and
 * what holds once it has. Each test has a new memory store and a manual clock, so no earlier save
 * plays a part. The timing tests watch the loading bar, and one of them clears a service flag to
 * keep home waiting; the last test looks at the game manager after home has loaded.
 */
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Core;

public class BootSequenceTests
{
    private static readonly DateTime Day1 = new(2026, 3, 2, 10, 0, 0);

    [Fact]
    public void HomeLoadsOnTheFrameAfterTheBarPassesOne()
    {
        using var run = new BootRun(new MemorySettingsStore(), new ManualClock(Day1));
        var bar = run.Harness.FindComponent<LoadingManager>();
        run.Harness.RunUntil(() => bar.fillAmomut > 1f, 60 * 10, "the loading bar to pass 1");
        var barFrame = run.Harness.Runtime.FrameCount;
        run.RunToHome();

        var home = run.Loads.Single(l => l.name == GameScenes.Home);
        // The gap is 0 when home loads in the very frame in which the bar is first seen above 1.
        Assert.InRange(home.frame - barFrame, 0, 1);
        Assert.InRange(home.time, 6.0, 7.5);
    }

    [Fact]
    public void WithASlowFirstOpenTheBarStopsPast125AndHomeWaitsForTheServices()
    {
        using var run = new BootRun(new MemorySettingsStore(), new ManualClock(Day1));
        var bar = run.Harness.FindComponent<LoadingManager>();
        var plugins = run.Harness.FindComponent<PluginManager>();

        // The held flag limits the clearing to one time. The steps counter counts changes of the
        // bar, not frames, and firstAbove keeps the number of the change that took it past 1.
        var held = false;
        var steps = 0;
        var firstAbove = -1;
        var last = bar.fillAmomut;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            run.Harness.Step();

            // Hold the first-open step open, as a slow remote configuration would.
            if (!held && plugins.isFirstOpen_Done)
            {
                plugins.isFirstOpen_Done = false;
                held = true;
            }

            if (bar.fillAmomut != last)
            {
                steps++;
                last = bar.fillAmomut;
                if (firstAbove < 0 && last > 1f)
                {
                    firstAbove = steps;
                }
            }
        }

        Assert.True(held);
        // The counts fit an empty bar that grows by 0.005: 200 changes reach 1, the next passes
        // it, and 50 more end at about 1.255.
        Assert.Equal(201, firstAbove);
        Assert.Equal(251, steps);
        Assert.True(bar.fillAmomut >= LoadingManager.StopFill);
        Assert.False(run.AtHome);

        plugins.isFirstOpen_Done = true;
        run.Harness.Step(2);
        Assert.True(run.AtHome);
    }

    [Fact]
    public void TheRootSurvivesTheHomeLoadAndCountsPlayableEntriesWithScenesOnly()
    {
        using var run = BootRun.ToHome(new MemorySettingsStore(), new ManualClock(Day1));
        var root = GameManager.ins;
        Assert.NotNull(root);
        Assert.NotEmpty(root.miniGames);

        // Games land one by one: the catalogue counts as playable up to the first game without a scene in this run.
        var registry = run.Harness.Runtime.Scenes.Registry;
        // The first gap ends the count even if later entries have scenes: with scenes for entries
        // 0, 1 and 3, the result is 2. FindIndex returns -1 when no scene is missing, and then the
        // whole list counts.
        var firstMissing = root.miniGames.FindIndex(m => !registry.Contains(m.nameLevelLoad));
        var playable = firstMissing < 0 ? root.miniGames.Count : firstMissing;
        Assert.True(playable >= 2, "the puzzle box and the corridor run have scenes");
        Assert.Equal(playable, root.countPlayAble);
        Assert.NotNull(DataManagerNew.Instance);
        Assert.True(DataManagerNew.Instance.isLoaded);

        // The first scene is build index 0 and the home scene 1: the win popup loads home by index.
        Assert.Equal((0, 1), (registry.IndexOf(GameScenes.Loading), registry.IndexOf(GameScenes.Home)));
    }
}
