using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>Spins its object about the vertical and bobs it up and down, so a waiting block catches the eye.</summary>
public sealed class Blue_Hover : MonoBehaviour
{
    public float spinSpeed = 90f;
    public float bobHeight = 0.15f;
    public float bobSpeed = 2.5f;

    private Vector3 rest;

    protected override void Awake() => rest = transform.localPosition;

    protected override void Update()
    {
        var t = Time.time;
        transform.localPosition = rest + new Vector3(0f, MathF.Sin(t * bobSpeed) * bobHeight, 0f);
        transform.localRotation = Quaternion.Euler(20f, t * spinSpeed % 360f, 20f);
    }
}
