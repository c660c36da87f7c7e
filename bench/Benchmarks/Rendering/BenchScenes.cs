namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>The scenes whose frames are measured against bare raylib: one line per scene.</summary>
internal static class BenchScenes
{
    public static readonly string[] Names =
    [
        "HomeScene",
        "BoxyScene",
        "WormScene",
        "DCScene",
        "ColorScene",
        "MommyScene",
        "VessaBirdScene",
    ];

    /// <summary>Seconds of game time played before the frame is frozen and measured (intro popups settle).</summary>
    public const double WarmUpSeconds = 3.0;
}
