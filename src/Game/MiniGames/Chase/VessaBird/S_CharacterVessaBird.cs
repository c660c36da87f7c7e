using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>
/// The bird chase's first-person runner: looks by drag, walks by stick or keys, falls, and fires the drone at move
/// triggers. The match controller runs <see cref="Func_Update"/> while the match plays.
/// </summary>
public sealed class S_CharacterVessaBird : MonoBehaviour
{
    public VariableJoystick? variableJoystick;
    public float moveSpeed = 5f;

    /// <summary>Degrees of turn per unit of drag axis.</summary>
    public float lookSpeedMobile = 0.1f;

    public float rotationX;
    public float rotationY;
    public CharacterController? controller;
    public Vector3 playerVelocity;
    public bool groundedPlayer;
    public float gravityValue = -9.81f;
    public bool m_StopUpdate;
    public Transform? m_CameraTrans;
    public LayerMask m_IgnoreLayerMark;
    public S_DroneController? m_DroneController;
    public Transform? m_PosVFXWin;
    public S_MiniGameAudioManager? m_AudioManager;

    // The platform the runner rode at the end of the last update, and where the runner then stood.
    private Transform? carrier;
    private Vector3 carriedFrom;

    public void Func_Update()
    {
        if (m_StopUpdate || controller is null)
        {
            carrier = null;
            return;
        }

        // The character controller carries a runner standing on a moving platform by itself; the platform's parent
        // link has carried it too since the last update, so that carry is taken back before the controller adds its own.
        if (transform.parent is { } parent && parent == carrier)
        {
            transform.position = carriedFrom;
        }

        if (Input.GetKeyUp(KeyCode.F))
        {
            Func_ClickBtn();
        }

        groundedPlayer = controller.isGrounded;
        if (groundedPlayer && playerVelocity.Y < 0f)
        {
            playerVelocity.Y = 0f;
        }

        var axes = VirtualAxisHub.Current;
        rotationX += axes.GetAxis("Mouse X") * lookSpeedMobile;
        rotationY += axes.GetAxis("Mouse Y") * lookSpeedMobile;
        rotationY = Mathf.Repeat(Quaternion.Euler(rotationY, rotationX, 0f).eulerAngles.X, 360f);
        rotationY = ClampPitch(rotationY);
        transform.rotation = Quaternion.Euler(-rotationY, rotationX, 0f);

        float h, v;
        if (variableJoystick is not null && (variableJoystick.Horizontal != 0f || variableJoystick.Vertical != 0f))
        {
            h = variableJoystick.Horizontal;
            v = variableJoystick.Vertical;
        }
        else
        {
            h = Input.GetAxis("Horizontal");
            v = Input.GetAxis("Vertical");
        }

        h *= moveSpeed;
        v *= moveSpeed;
        var view = m_CameraTrans ?? transform;
        var right = Flat(view.right);
        var forward = Flat(view.forward);
        var dt = Time.deltaTime;
        controller.Move(((right * h) + (forward * v)) * dt * moveSpeed);
        playerVelocity.Y += gravityValue * dt;
        controller.Move(playerVelocity * dt);
        carrier = transform.parent;
        carriedFrom = transform.position;
    }

    /// <summary>0 &lt; pitch &lt; 200 is held to [0, 90] (up); 200 &lt; pitch &lt; 360 to [300, 360] (down to 60°).</summary>
    public static float ClampPitch(float pitch)
    {
        if (pitch > 0f && pitch < 200f)
        {
            return MathF.Min(pitch, 90f);
        }

        if (pitch > 200f && pitch < 360f)
        {
            return MathF.Max(pitch, 300f);
        }

        return pitch;
    }

    /// <summary>Aims from the camera centre; a move trigger hit sends the drone there.</summary>
    public void Func_ClickBtn()
    {
        var view = m_CameraTrans ?? transform;
        if (!Physics.Raycast(view.position, view.forward, out var hit, float.PositiveInfinity, ~m_IgnoreLayerMark.value, QueryTriggerInteraction.Collide))
        {
            return;
        }

        if (hit.collider?.GetComponent<S_TriggerMoveObj>() is not null)
        {
            m_DroneController?.Func_MoveToPos(hit.point);
        }
    }

    public void Func_EnableUpdate()
    {
        var euler = transform.localEulerAngles;
        rotationX = Mathf.Repeat(euler.Y, 360f);

        // The view applies the pitch negated (up is positive), so it is read back negated: control resumes without a jump.
        rotationY = Mathf.Repeat(-euler.X, 360f);
        playerVelocity = Vector3.Zero;
        m_StopUpdate = false;
    }

    public void Func_EnableUpdate(Quaternion rotation)
    {
        transform.localRotation = rotation;
        Func_EnableUpdate();
    }

    public void Func_StopUpdate() => m_StopUpdate = true;

    /// <summary>Re-parents the runner (a moving platform) keeping its world rotation.</summary>
    public void Func_SetParent(Transform? parent)
    {
        m_StopUpdate = true;
        carrier = null;
        var rotation = transform.rotation;
        transform.SetParent(parent, true);
        transform.rotation = rotation;
        m_StopUpdate = false;
    }

    /// <summary>Puts the runner at a revival point; the character controller is moved with it.</summary>
    public void Func_Place(Vector3 position, Quaternion localRotation)
    {
        var wasOn = controller is { enabled: true };
        if (controller is not null)
        {
            controller.enabled = false;
        }

        carrier = null;
        transform.position = position;
        transform.localRotation = localRotation;
        if (controller is not null)
        {
            controller.enabled = wasOn;
        }

        Func_EnableUpdate();
    }

    public void Func_SpawnVfxWin()
    {
        if (m_PosVFXWin is not null)
        {
            EffectManager.Instance?.SpawnEffecWin(m_PosVFXWin.position);
        }

        m_AudioManager?.Func_PlaySound(SFXType._31_WinMiniGames);
        m_AudioManager?.Func_PlaySound(SFXType._53_FireWork);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        var length = v.Length();
        return length <= 0.00001f ? Vector3.Zero : v / length;
    }
}
