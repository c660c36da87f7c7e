using Raylib_cs;

namespace MonsterArcade.Window.Tests;

/// <summary>Reads back a saved frame: how many distinct colours a grid of its pixels holds.</summary>
internal static class ScreenshotColours
{
    /// <summary>Distinct colours among the pixels every <paramref name="step"/> pixels of the PNG at <paramref name="path"/>.</summary>
    public static int Distinct(string path, int step = 8)
    {
        var image = RL.LoadImage(path);
        try
        {
            var colours = new HashSet<int>();
            for (var y = 0; y < image.Height; y += step)
            {
                for (var x = 0; x < image.Width; x += step)
                {
                    var c = RL.GetImageColor(image, x, y);
                    colours.Add(c.R << 16 | c.G << 8 | c.B);
                }
            }

            return colours.Count;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>The share (0..1) of the pixels every <paramref name="step"/> pixels that <paramref name="match"/> accepts (red, green, blue).</summary>
    public static float Share(string path, Func<int, int, int, bool> match, int step = 8)
    {
        var image = RL.LoadImage(path);
        try
        {
            int all = 0, hits = 0;
            for (var y = 0; y < image.Height; y += step)
            {
                for (var x = 0; x < image.Width; x += step)
                {
                    var c = RL.GetImageColor(image, x, y);
                    all++;
                    hits += match(c.R, c.G, c.B) ? 1 : 0;
                }
            }

            return all == 0 ? 0f : (float)hits / all;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Asserts that two saved frames of one size differ by at most <paramref name="tolerance"/> in any channel of any pixel.</summary>
    public static void AssertClose(string expectedPath, string actualPath, int tolerance)
    {
        var expected = RL.LoadImage(expectedPath);
        var actual = RL.LoadImage(actualPath);
        try
        {
            Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
            var off = 0;
            var worst = 0;
            var at = (X: 0, Y: 0);
            for (var y = 0; y < expected.Height; y++)
            {
                for (var x = 0; x < expected.Width; x++)
                {
                    var e = RL.GetImageColor(expected, x, y);
                    var a = RL.GetImageColor(actual, x, y);
                    var d = Math.Max(Math.Abs(e.R - a.R), Math.Max(Math.Abs(e.G - a.G), Math.Abs(e.B - a.B)));
                    if (d > tolerance)
                    {
                        off++;
                    }

                    if (d > worst)
                    {
                        worst = d;
                        at = (x, y);
                    }
                }
            }

            Assert.True(off == 0, $"{off} pixels differ by more than {tolerance}; the worst by {worst} at {at}");
        }
        finally
        {
            RL.UnloadImage(expected);
            RL.UnloadImage(actual);
        }
    }
}
