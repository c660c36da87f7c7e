namespace MonsterArcade.Engine.Rendering;

/// <summary>Saving what the window shows.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Saves the next drawn frame as a PNG at <paramref name="path"/> (absolute, or relative to the working
    /// directory). Headless runs draw nothing and save nothing.
    /// </summary>
    public static void CaptureScreenshot(string path) => RenderSystem.Current.PendingScreenshot = Path.GetFullPath(path);
}
