/*
 * Hands the block-delivery scene to SceneShot.Run for 60 frames and judges the picture alone, by
 * colour count and by the share of pixels matching two colour rules.
 */
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.AI.Blue.Scene;

namespace MonsterArcade.Window.Tests.Modes;

/// <summary>The block-delivery fight started on its own in a real window: the meadow, the blue collectors and the HUD draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class BlueWindowTests
{
    [SkippableFact]
    public void The_block_delivery_fight_draws_its_meadow_and_its_blue_collectors()
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        SceneShot.Run(
            BossBlueScene.Name,
            60,
            GameScenes.RegisterAll,
            null,
            path =>
            {
                var colours = ScreenshotColours.Distinct(path);
                Assert.True(colours > 40, $"only {colours} colours in the frame");
                // Green must lead both other channels by more than 30: (90, 150, 80) is grass,
                // (120, 140, 80) is not.
                var grass = ScreenshotColours.Share(path, (r, g, b) => g > r + 30 && g > b + 30);
                Assert.True(grass > 0.2f, $"only {grass:P0} of the frame is grass");
                // The collectors are small, so 0.1% of the samples is enough, but the blue must be
                // strong: (20, 60, 200) passes.
                var collectors = ScreenshotColours.Share(path, (r, g, b) => b > r + 80 && b > g + 40, step: 2);
                Assert.True(collectors > 0.001f, $"only {collectors:P2} of the frame is collector blue");
            });
    }
}
