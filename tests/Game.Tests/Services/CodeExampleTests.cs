/*
 * Runs the gift icon, a CodeExample beside a GifPlayer on one object, through its cycle of three
 * pictures. The tests step time and read the player's loaded file, and make loads fail through its
 * broken set or its readFile replacement.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Services;

public class CodeExampleTests
{
    private static GifPlayer Icon(params string[] broken)
    {
        var icon = new GameObject("Gift");
        var player = icon.AddComponent<GifPlayer>();
        // Broken names are set before CodeExample is added, so they already count at its first
        // load.
        player.broken.UnionWith(broken);
        icon.AddComponent<CodeExample>();
        return player;
    }

    [Fact]
    public void ThePicturesCycleEveryTwentySeconds()
    {
        using var rig = new ServiceRig();
        var player = Icon();
        var seen = new List<string>();

        // The one-second offset samples at 1, 21, 41 and 61 s, away from the moments of change.
        rig.StepSeconds(1);
        for (var i = 0; i < 4; i++)
        {
            seen.Add(player.loadedFile);
            rig.StepSeconds(CodeExample.SecondsPerGift);
        }

        Assert.Equal(["1.gif", "2.gif", "3.gif", "1.gif"], seen);
        Assert.True(player.isPlaying);
    }

    [Fact]
    public void APictureThatFailsToLoadFallsBackToTheNextOne()
    {
        using var rig = new ServiceRig();
        var player = Icon("3.gif");

        // Changes fall at 20 and 40 s; the second would bring 3.gif, which fails, so the cycle
        // wraps to 1.gif.
        rig.StepSeconds(40.1);

        Assert.Equal("1.gif", player.loadedFile);
    }

    [Fact]
    public void WhenEveryPictureFailsTheIconStopsRetryingUntilTheNextStep()
    {
        using var rig = new ServiceRig();
        var loads = 0;
        var player = Icon();
        player.readFile = _ =>
        {
            loads++;
            return null;
        };

        rig.StepSeconds(1);
        // One pass tries each of the three pictures once and then stops; the next step makes one
        // more pass, giving 6.
        Assert.Equal(3, loads);
        Assert.Equal("", player.loadedFile);
        Assert.Contains("Gifts/", player.loadError, StringComparison.Ordinal);

        rig.StepSeconds(CodeExample.SecondsPerGift);
        Assert.Equal(6, loads);
    }

    [Fact]
    public void ThePicturesAreOurOwnFramesAndTheIconShowsThemInTurn()
    {
        using var rig = new ServiceRig();
        var player = Icon();
        rig.StepSeconds(0.1);
        var first = player.CurrentFrame;
        // Both samples fall within the first 20 s, so the frame changed inside one picture.
        rig.StepSeconds(0.5);

        Assert.NotNull(first);
        Assert.NotSame(first, player.CurrentFrame);
        Assert.Equal(128, player.width);
        Assert.True(player.isPlaying);
    }
}
