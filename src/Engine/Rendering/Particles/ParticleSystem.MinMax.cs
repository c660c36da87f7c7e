using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

public sealed partial class ParticleSystem
{
    /// <summary>A constant, or a random value between two constants (picked per particle).</summary>
    public readonly struct MinMaxCurve
    {
        public MinMaxCurve(float constant)
        {
            constantMin = constant;
            constantMax = constant;
        }

        public MinMaxCurve(float min, float max)
        {
            constantMin = min;
            constantMax = max;
        }

        public float constantMin { get; }

        public float constantMax { get; }

        /// <summary>The value when constant (the upper value otherwise).</summary>
        public float constant => constantMax;

        public static implicit operator MinMaxCurve(float constant) => new(constant);

        /// <summary>The value for a random pick <paramref name="t"/> in [0, 1).</summary>
        public float Evaluate(float t) => constantMin + (constantMax - constantMin) * t;
    }

    /// <summary>A colour, or a random pick between two colours.</summary>
    public readonly struct MinMaxGradient
    {
        public MinMaxGradient(Color color)
        {
            colorMin = color;
            colorMax = color;
        }

        public MinMaxGradient(Color min, Color max)
        {
            colorMin = min;
            colorMax = max;
        }

        public Color colorMin { get; }

        public Color colorMax { get; }

        /// <summary>The colour when constant (the upper colour otherwise).</summary>
        public Color color => colorMax;

        public static implicit operator MinMaxGradient(Color color) => new(color);

        public Color Evaluate(float t) => Color.Lerp(colorMin, colorMax, t);
    }
}
