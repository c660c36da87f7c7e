using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>Moves a kinematic body back and forth along X, carrying what stands on it.</summary>
public sealed class PlatformShuttle : MonoBehaviour
{
    /// <summary>Half the travel in metres. Default 4.</summary>
    public float amplitude = 4f;

    /// <summary>Radians of the swing per second. Default 0.8.</summary>
    public float speed = 0.8f;

    private Vector3 home;
    private Rigidbody? body;

    protected internal override void Start()
    {
        home = transform.position;
        body = GetComponent<Rigidbody>();
    }

    protected internal override void FixedUpdate()
    {
        var target = home + new Vector3(amplitude * MathF.Sin(Time.fixedTime * speed), 0f, 0f);
        if (body is not null)
        {
            body.MovePosition(target);
        }
        else
        {
            transform.position = target;
        }
    }
}
