using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;

namespace MonsterArcade.Game.Core.Display;

/// <summary>Renders below the screen's native size (phones with very dense screens) by a fixed factor.</summary>
public sealed class AvoidMobileNativeResolution : MonoBehaviour
{
    /// <summary>Factor applied to the native size. Default 1.</summary>
    public float overideScale = 1f;

    /// <summary>Preferred refresh rate, in hertz. Default 60.</summary>
    public int perfectFps = 60;

    public bool fullScreen = true;

    public int nativeWidth;
    public int nativeHeight;
    public int scaledWidth;
    public int scaledHeight;

    /// <summary>Applies a resolution request; the desktop window keeps its size, so by default the request is only logged.</summary>
    public static Action<int, int, bool, int>? ApplyResolution { get; set; }

    /// <summary>The size <paramref name="width"/> x <paramref name="height"/> scaled by <paramref name="scale"/>, truncated.</summary>
    public static (int Width, int Height) Scale(int width, int height, float scale) => ((int)(width * scale), (int)(height * scale));

    protected override void Start()
    {
        nativeWidth = Screen.width;
        nativeHeight = Screen.height;
        (scaledWidth, scaledHeight) = Scale(nativeWidth, nativeHeight, overideScale);
        if (ApplyResolution is { } apply)
        {
            apply(scaledWidth, scaledHeight, fullScreen, perfectFps);
        }
        else
        {
            Debug.Log($"Resolution {nativeWidth}x{nativeHeight} -> {scaledWidth}x{scaledHeight} at {perfectFps} Hz");
        }
    }
}
