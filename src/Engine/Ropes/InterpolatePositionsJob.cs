using System.Numerics;

namespace MonsterArcade.Engine.Ropes;

/// <summary>
/// Places the drawn particles between physics steps: blended from where the last step began to where it ended
/// (<see cref="extrapolate"/> false), or run on past the end at the same speed (true).
/// </summary>
public sealed class InterpolatePositionsJob
{
    public Vector3[] positions = [];

    /// <summary>The particles as the last physics step found them.</summary>
    public Vector3[] stepStartPositions = [];

    public float invDeltaTime;
    public float timeSinceFixedUpdate;
    public bool extrapolate;
    public Vector3[] interpolatedPositions = [];

    public void Execute()
    {
        // A frame longer than a step must not carry the drawn rope past where it has been simulated to.
        var f = Math.Clamp(timeSinceFixedUpdate * invDeltaTime, 0f, 1f);
        for (var i = 0; i < positions.Length; i++)
        {
            var p = positions[i];
            var moved = p - stepStartPositions[i];
            interpolatedPositions[i] = extrapolate ? p + (moved * f) : stepStartPositions[i] + (moved * f);
        }
    }
}
