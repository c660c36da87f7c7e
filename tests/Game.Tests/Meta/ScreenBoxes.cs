using MonsterArcade.Engine.Core;
using Xunit;

namespace MonsterArcade.Game.Tests.Meta;

/// <summary>Screen rectangles of widgets, for the layout tests: window shapes to try, overlap and containment.</summary>
internal static class ScreenBoxes
{
    /// <summary>Landscape, near-square, ultra-wide and portrait windows.</summary>
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (1920, 1080), (2560, 1080), (800, 1000), (1280, 1024)];

    /// <summary>Each of <paramref name="cases"/> on each of the <see cref="Windows"/>.</summary>
    public static TheoryData<string, int, int> OnEachWindow(params string[] cases)
    {
        var data = new TheoryData<string, int, int>();
        foreach (var item in cases)
        {
            foreach (var (w, h) in Windows)
            {
                data.Add(item, w, h);
            }
        }

        return data;
    }

    public static bool Meet(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    /// <summary>Whether <paramref name="box"/> lies on a screen of the given size, to half a pixel.</summary>
    public static bool OnScreen(Rect box, int width, int height) =>
        box.xMin >= -0.5f && box.xMax <= width + 0.5f && box.yMin >= -0.5f && box.yMax <= height + 0.5f;
}
