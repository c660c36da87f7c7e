namespace MonsterArcade.Engine.Tweening;

/// <summary>Arithmetic a value type needs to be tweened: unclamped interpolation, sum and difference.</summary>
internal interface ITweenOps<T>
{
    static abstract T Lerp(T a, T b, float t);

    static abstract T Add(T a, T b);

    static abstract T Subtract(T a, T b);
}
