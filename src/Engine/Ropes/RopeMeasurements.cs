namespace MonsterArcade.Engine.Ropes;

/// <summary>The rope's size as measured from its spawn curve (metres).</summary>
public struct RopeMeasurements
{
    /// <summary>Length of the spawn polyline in world space.</summary>
    public float spawnCurveLength;

    /// <summary>Length of the resampled particles' polyline.</summary>
    public float realCurveLength;

    /// <summary>Segments between particles; at least 1.</summary>
    public int segmentCount;

    /// <summary><see cref="segmentCount"/> + 1.</summary>
    public int particleCount;

    /// <summary>Rest distance between neighbouring particles.</summary>
    public float particleSpacing;
}
