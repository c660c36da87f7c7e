using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using InputApi = MonsterArcade.Engine.Input.Input;

namespace MonsterArcade.Engine.Physics.Playground;

/// <summary>Walks a character controller with the movement axes; Space jumps.</summary>
public sealed class PlaygroundWalker : MonoBehaviour
{
    /// <summary>Walking speed in m/s. Default 4.</summary>
    public float speed = 4f;

    /// <summary>Take-off speed of a jump in m/s. Default 5.</summary>
    public float jumpSpeed = 5f;

    private CharacterController? controller;
    private float verticalSpeed;

    protected internal override void Start() => controller = GetComponent<CharacterController>();

    protected internal override void Update()
    {
        if (controller is null)
        {
            return;
        }

        var dt = Time.deltaTime;
        var walk = new Vector3(InputApi.GetAxis("Horizontal"), 0f, InputApi.GetAxis("Vertical"));
        if (walk.LengthSquared() > 1f)
        {
            walk = Vector3.Normalize(walk);
        }

        if (controller.isGrounded)
        {
            verticalSpeed = InputApi.GetKeyDown(KeyCode.Space) ? jumpSpeed : -1f;
        }

        verticalSpeed += Physics.gravity.Y * dt;
        controller.Move((walk * speed * dt) + new Vector3(0f, verticalSpeed * dt, 0f));
    }
}
