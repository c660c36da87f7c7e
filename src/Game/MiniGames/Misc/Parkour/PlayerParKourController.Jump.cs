using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

public sealed partial class PlayerParKourController
{
    /// <summary>Upward speed per unit of jump height, metres per second (a 50 Hz step's 1/10/0.02).</summary>
    public const float JumpSpeedPerHeight = 5f;

    /// <summary>A jump block's jump: <paramref name="height"/> for this one jump, wherever the runner is.</summary>
    public void SuperJump(float height)
    {
        _jumpHeight = height;
        jumping = true;
        jumpTimer = 0f;
    }

    /// <summary>
    /// A press on the ground starts a jump; while it lasts the body rises at a speed set by the jump height alone
    /// (not by the step length), keeping its level velocity; then extra gravity pulls it down.
    /// </summary>
    private void ApplyJump(float dt)
    {
        if (jumpLatched)
        {
            jumpLatched = false;
            if (isGrounded && !jumping)
            {
                jumping = true;
                jumpTimer = 0f;
            }
        }

        if (jumping)
        {
            var v = rb!.velocity;
            rb.velocity = new Vector3(v.X, _jumpHeight * JumpSpeedPerHeight, v.Z);
            jumpTimer += dt;
            if (jumpTimer > buttonTime)
            {
                playerAnimation?.SetJumpParkour(false);
                jumping = false;
                jumpTimer = 0f;
                _jumpHeight = baseJumpHeight;
            }
        }

        rb!.AddForce(transform.up * gravity * 2f * dt, ForceMode.Impulse);
        playerAnimation?.SetJumpParkour(!isGrounded);
    }
}
