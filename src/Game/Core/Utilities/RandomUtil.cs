using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Utilities;

/// <summary>Random draws on the run's seeded generator.</summary>
public static class RandomUtil
{
    /// <summary>A uniform number between <paramref name="range"/>.X (min) and .Y (max).</summary>
    public static float Range(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>True when a uniform draw in [0, 1) is <paramref name="probability"/> or less: 1 is always true.</summary>
    public static bool Chance(float probability) => Rng.value <= probability;
}
