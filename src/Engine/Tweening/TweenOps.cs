/*
 * Supplies the arithmetic that value tweens need for each animated type. The To overloads pass one
 * of these stateless structs to ValueTweener as a type argument. Every type offers the same three
 * operations, and Subtract yields the delta that Add puts back.
 */
using System.Numerics;

namespace MonsterArcade.Engine.Tweening;

internal readonly struct FloatOps : ITweenOps<float>
{
    /// <summary>
    /// Does not clamp t, so an overshooting ease passes the end: 0 to 10 at 1.1 gives 11.
    /// </summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static float Add(float a, float b) => a + b;

    public static float Subtract(float a, float b) => a - b;
}

internal readonly struct IntOps : ITweenOps<int>
{
    /// <summary>
    /// Rounds instead of truncating, with halves going away from zero: 0 to 5 at 0.5 is 2.5, giving
    /// 3, and 0 to -5 gives -3.
    /// </summary>
    public static int Lerp(int a, int b, float t) => (int)MathF.Round(a + ((b - a) * t), MidpointRounding.AwayFromZero);

    public static int Add(int a, int b) => a + b;

    public static int Subtract(int a, int b) => a - b;
}

internal readonly struct Vector2Ops : ITweenOps<Vector2>
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * t);

    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
}

internal readonly struct Vector3Ops : ITweenOps<Vector3>
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
}

internal readonly struct Vector4Ops : ITweenOps<Vector4>
{
    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + ((b - a) * t);

    public static Vector4 Add(Vector4 a, Vector4 b) => a + b;

    public static Vector4 Subtract(Vector4 a, Vector4 b) => a - b;
}

internal readonly struct QuaternionOps : ITweenOps<Quaternion>
{
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    // Applies b after a (b is a delta in world terms).
    public static Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(Quaternion.Concatenate(a, b));

    /// <summary>
    /// Undoes b first, then applies a, so Add(b, result) gives a's rotation back. Swapping the
    /// arguments would break that for rotations about different axes.
    /// </summary>
    public static Quaternion Subtract(Quaternion a, Quaternion b) => Quaternion.Normalize(Quaternion.Concatenate(Quaternion.Inverse(b), a));
}

internal readonly struct ColorOps : ITweenOps<Core.Color>
{
    public static Core.Color Lerp(Core.Color a, Core.Color b, float t) =>
        new(a.r + ((b.r - a.r) * t), a.g + ((b.g - a.g) * t), a.b + ((b.b - a.b) * t), a.a + ((b.a - a.a) * t));

    public static Core.Color Add(Core.Color a, Core.Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

    /// <summary>
    /// Channels turn negative where b is larger, as a delta requires.
    /// </summary>
    public static Core.Color Subtract(Core.Color a, Core.Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
}
