using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Platform;

/// <summary>The window's drawable size in pixels (1280x720 headless).</summary>
public static class Screen
{
    public static int width => EngineRuntime.Current.ScreenWidth;

    public static int height => EngineRuntime.Current.ScreenHeight;

    public static float dpi => 96f;

    /// <summary>Set by the window host; asking for a change is passed to it.</summary>
    public static bool fullScreen { get; set; }

    /// <summary>Ignored on the desktop: the screen never sleeps while the window is open.</summary>
    public static int sleepTimeout { get; set; }
}
