using MonsterArcade.Game.Core;

namespace MonsterArcade.Benchmarks.Rendering;

/// <summary>The scenes whose frames are measured against bare raylib: one line per scene.</summary>
internal static class BenchScenes
{
    /// <summary>
    /// A frame to measure: its name, the scene, and the scene it is reached from when not started on its own (the home
    /// through the loading screen has its catalogue and the first-run name popup; started alone it has neither).
    /// </summary>
    /// <param name="Returning">Started with a returning player's record: the home opens with the daily reward over it.</param>
    public readonly record struct Entry(string Name, string Scene, string? From = null, bool Returning = false);

    public static readonly Entry[] All =
    [
        new("Home", GameScenes.Home),
        new("HomeFromLoading", GameScenes.Home, From: GameScenes.Loading),
        new("HomeDailyReward", GameScenes.Home, From: GameScenes.Loading, Returning: true),
        new("PuzzleBox", "BoxyScene"),
        new("Corridor", "WormScene"),
        new("Sewer", "DCScene"),
        new("Colour", "ColorScene"),
        new("Swing", "MommyScene"),
        new("BirdChase", "VessaBirdScene"),
        new("RemoveRope", "RemoveRopeScene"),
        new("ClassRoom", "ClassRoomScene"),
        new("RainbowChase", "RainbowScene"),
        new("BossRescue", "BossRescueScene"),
        new("Parkour", "ParkourScene"),
        new("HideSeek", "HideSeekScene"),
        new("WallShooter", "WallShooterScene"),
        new("BearShooter", "BearShooterScene"),
        new("MusicBand", "MusicBandScene"),
    ];

    public static IEnumerable<string> Names => All.Select(e => e.Name);

    /// <summary>Seconds of game time played in the scene before the frame is frozen and measured (intro popups settle).</summary>
    public const double WarmUpSeconds = 3.0;

    /// <summary>At most this long to reach the scene from the one it starts from.</summary>
    public const double ReachSeconds = 30.0;
}
