/*
 * Checks which picture the icon shows as time passes and what it does when pictures fail to load.
 * Start puts the player and the icon on one root and can swap the player's file reader, so a test
 * makes a picture fail by returning null. The tests then step time in units of CycleSeconds and
 * read ShownPicture or count the loads.
 */
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core.CrossPromo;

namespace MonsterArcade.Game.Tests.Core;

public sealed class CodeExampleTests
{
    [Fact]
    public void The_shipped_pictures_cycle_one_two_three_every_twenty_seconds()
    {
        using var harness = Start(null);
        var icon = harness.FindComponent<CodeExample>();
        var player = harness.FindComponent<AnimatedPicturePlayer>();
        // Sampled half-way through each step: at 10, 30, 50 and 70 s.
        harness.StepSeconds(CodeExample.CycleSeconds / 2);
        var seen = new List<int> { icon.ShownPicture };
        for (var i = 0; i < 3; i++)
        {
            harness.StepSeconds(CodeExample.CycleSeconds);
            seen.Add(icon.ShownPicture);
        }

        Assert.Equal([1, 2, 3, 1], seen);
        Assert.True(player.IsPlaying);
        Assert.Equal(128, player.width);
    }

    [Fact]
    public void A_failed_picture_falls_back_to_the_next_one_of_the_cycle()
    {
        using var harness = Start(file => file.StartsWith("Gifts/3", StringComparison.Ordinal) ? null : Shipped(file));
        var icon = harness.FindComponent<CodeExample>();
        // This is the middle of the third step, where picture 3 is due; it fails, so the cycle
        // wraps round to picture 1.
        harness.StepSeconds(2.5 * CodeExample.CycleSeconds);
        Assert.Equal(1, icon.ShownPicture);
        Assert.True(harness.FindComponent<AnimatedPicturePlayer>().IsPlaying);
    }

    [Fact]
    public void When_every_picture_fails_the_icon_stops_retrying_until_the_next_step()
    {
        var loads = 0;
        using var log = new LogCapture();
        using var harness = Start(_ =>
        {
            loads++;
            return null;
        });
        harness.Step(30);

        // Three loads are one try for each picture, and the remaining frames add none. The next
        // step of the cycle tries all three again, which makes 6.
        Assert.Equal(3, loads);
        Assert.Equal(3, log.Lines.Count(l => l == "Error Loading GIF"));
        harness.StepSeconds(CodeExample.CycleSeconds);
        Assert.Equal(6, loads);
    }

    private static string? Shipped(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Assets", file);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private static GameHarness Start(Func<string, string?>? read)
    {
        var harness = CoreScene.Start(root =>
        {
            var player = root.AddComponent<AnimatedPicturePlayer>();
            if (read is not null)
            {
                // Swapped before the icon is added, so that its first load already goes through
                // this reader.
                player.readFile = read;
            }

            root.AddComponent<CodeExample>();
        });
        harness.Step();
        return harness;
    }
}
