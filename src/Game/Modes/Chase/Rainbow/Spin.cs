using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>Turns its object about the vertical axis and bobs it a little: pickups and the sleeping monsters' Z's.</summary>
public sealed class Spin : MonoBehaviour
{
    public float degreesPerSecond = 90f;
    public float bob = 0.15f;
    public float bobSpeed = 2f;

    private float clock;
    private Vector3 rest;

    protected override void Start() => rest = transform.localPosition;

    protected override void Update()
    {
        clock += Time.deltaTime;
        transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
        transform.localPosition = rest + new Vector3(0f, MathF.Sin(clock * bobSpeed) * bob, 0f);
    }
}
