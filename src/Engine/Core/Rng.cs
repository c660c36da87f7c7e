using System.Numerics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Core;

/// <summary>Random numbers from the run's seeded source (tests fix the seed; the desktop host varies it).</summary>
public static class Rng
{
    private static System.Random Source => EngineRuntime.Current.Random;

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)Source.NextDouble());

    /// <summary>A float in [0, 1].</summary>
    public static float value => (float)Source.NextDouble();

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f)
                {
                    return v;
                }
            }
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            while (true)
            {
                var v = insideUnitSphere;
                var length = v.Length();
                if (length > 1e-4f)
                {
                    return v / length;
                }
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            var angle = Range(0f, MathF.PI * 2f);
            var radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>Shuffles a list in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Source.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
