/*
 * Steps a full start for 100 frames and checks the loading screen at that point: the bar, the
 * version text and the monster picture.
 */
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Tests.Core;

public class LoadingScreenTests
{
    [Fact]
    public void TheBarShowsTheFillAndTheCornerShowsTheVersion()
    {
        using var run = new BootRun(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 11, 1, 9, 0, 0)));
        run.Harness.Step(100);
        var loading = run.Harness.FindComponent<LoadingManager>();

        Assert.NotNull(loading.progressBar?.image);
        // The manager's own fill value may run past 1 while the image stops at full, so the
        // comparison caps it.
        Assert.Equal(Math.Min(loading.fillAmomut, 1f), loading.progressBar.image.fillAmount, 4);
        // Guards against the check above passing with a bar that never moved.
        Assert.True(loading.fillAmomut > 0.2f);
        Assert.Equal("version: " + Application.version, loading.txt_Version?.text);
        Assert.NotNull(run.Harness.TryFind("LoadingScreen/Monster/Eye"));
    }
}
