/*
 * Builds ready-to-step ropes for the rope tests and reads back their particle positions.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Ropes;

namespace MonsterArcade.Engine.Tests.Ropes;

/// <summary>Small rope fixtures.</summary>
internal static class RopeBuild
{
    /// <summary>A straight rope from <paramref name="from"/> to <paramref name="to"/> (world space) at 10 particles a metre.</summary>
    public static Rope Straight(Vector3 from, Vector3 to, string name = "Rope", Action<Rope>? setup = null)
    {
        var go = new GameObject(name);
        // Kept inactive until the spawn points and the caller's setup are in place, so the rope
        // never wakes half configured.
        go.SetActive(false);
        var rope = go.AddComponent<Rope>();
        rope.spawnPoints = [from, to];
        setup?.Invoke(rope);
        go.SetActive(true);
        // Initialising here lets callers read measurements or pin particles before the first step.
        Assert.True(rope.TryInitialize());
        return rope;
    }

    public static Vector3[] Positions(Rope rope)
    {
        // The particle count comes from the measurements, so the rope must be initialised first.
        var n = rope.measurements.particleCount;
        var result = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            result[i] = rope.GetPositionAt(i);
        }

        return result;
    }
}
