/*
 * Opens a scene at a given window size, shows a banner strip over it, and asserts that each
 * remaining graphic lies inside the window and clear of the strip. ScenesAndWindows pairs the
 * scene names with the window sizes, the theory picks the rig that can start the scene, and Check
 * measures through that rig's harness. The rig must stay alive until Check returns, because the
 * graphics are looked up in the running scene.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom;
using MonsterArcade.Game.MiniGames.Misc.MusicBand;
using MonsterArcade.Game.MiniGames.Misc.RemoveRope;
using MonsterArcade.Game.MiniGames.Misc.WallShooter;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using MonsterArcade.Game.Tests.Meta;
using MonsterArcade.Game.Tests.Modes.AI;

namespace MonsterArcade.Game.Tests.MiniGames.Misc;

/// <summary>The playing screens of the newer games: every widget on screen, none under the banner, at any window size.</summary>
public sealed class MiscHudLayoutTests
{
    public static TheoryData<string, int, int> ScenesAndWindows() =>
        ScreenBoxes.OnEachWindow(ClassRoomScene.Name, RemoveRopeScene.Name, WallShooterScene.Name, BearShooterScene.Name, MusicBandScene.Name, BossRescueScene.Name);

    [Theory]
    [MemberData(nameof(ScenesAndWindows))]
    public void The_playing_hud_stays_on_screen_and_clear_of_the_banner(string scene, int width, int height)
    {
        if (scene == BossRescueScene.Name)
        {
            using var rescue = new RescueRig();
            rescue.Manager.ReadyGame();
            Check(rescue.Harness, width, height);
            return;
        }

        using var rig = new MiscGameRig(scene);
        // Only a scene holding a ClassLessonStart has a lesson to begin; elsewhere the lookup
        // gives null and the call is skipped.
        EngineObject.FindObjectOfType<ClassLessonStart>()?.Begin();
        Check(rig.Harness, width, height);
    }

    private static void Check(Engine.Hosting.GameHarness harness, int width, int height)
    {
        harness.Runtime.ScreenWidth = width;
        harness.Runtime.ScreenHeight = height;
        // The canvas is named Overlay because the loop below skips paths by that prefix. The
        // window size is set first, and the three seconds let the layout settle before boxes are
        // read.
        var banner = Game.Services.Views.BannerArea.Strip(UiFactory.CreateCanvas("Overlay").rectTransform);
        banner.SetActive(true);
        harness.StepSeconds(3f);

        // Name plates over the monsters follow them off the screen's edge; scrolled content is clipped by its viewport.
        var strip = banner.GetComponent<Graphic>()!.screenRect;
        foreach (var graphic in EngineObject.FindObjectsOfType<Graphic>())
        {
            var path = graphic.transform.GetPath();
            var box = graphic.screenRect;
            // A graphic covering the whole window, such as 1919 by 1079 or more at 1920x1080,
            // would meet the strip wherever it lay, so it is left out.
            if (graphic.gameObject == banner || path.StartsWith("Overlay", StringComparison.Ordinal) || graphic.canvas is null
                || (box.width >= width - 1f && box.height >= height - 1f) || graphic.GetComponentInParent<RectMask2D>() is not null
                || path.Contains("/Overheads/", StringComparison.Ordinal))
            {
                continue;
            }

            Assert.True(ScreenBoxes.OnScreen(box, width, height), $"{path} {box} leaves the {width}x{height} screen");
            Assert.False(ScreenBoxes.Meet(box, strip), $"{path} {box} meets the banner {strip} at {width}x{height}");
        }
    }
}
