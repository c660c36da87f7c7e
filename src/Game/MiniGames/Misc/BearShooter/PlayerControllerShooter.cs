using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// The bear shooter's first-person player: it looks by drag, walks by stick or keys, and its gun fires by itself
/// at a bear in the middle of the view. A bear's touch ends the walk in the jump scare.
/// </summary>
public sealed partial class PlayerControllerShooter : MonoBehaviour
{
    /// <summary>The player object's name: pipes, bears and lights find it by it.</summary>
    public const string ObjectName = "Character";

    public const string Tag = "Player";

    public VariableJoystick? variableJoystick;
    public CharacterController? characterController;
    public BoxCollider? bodyCollider;
    public float speed = 4f;
    public float lookSpeedMobile = 0.1f;

    /// <summary>Yaw in degrees; the course runs the other way from the world's forward.</summary>
    public float rotationX = 180f;

    /// <summary>Pitch in degrees, 0 to 360 (300 is 60 degrees up).</summary>
    public float rotationY;

    public Transform? m_CameraTrans;
    public Camera? camPlayer;
    public GameObject? BearJumScare;
    public GameManagerShooter? manager;

    private bool stopped;

    /// <summary>Metres walked this play (tests read it).</summary>
    public float Walked { get; private set; }

    protected override void Start()
    {
        var data = manager?.PlayerData;
        if (data is not null)
        {
            countBullet = data.CountBullet;
            shotInterval = data.timeShoot;
            circleTime = data.timeAddBullet;
        }

        ReloadUIBullet(countBullet);
        Apply();
    }

    protected override void Update()
    {
        if (stopped || Time.timeScale <= 0f)
        {
            return;
        }

        ControlerPlayer();
        Shoot();
    }

    /// <summary>Puts the player on <paramref name="position"/> (the start).</summary>
    public void Place(Vector3 position)
    {
        var had = characterController is { enabled: true };
        if (characterController is not null)
        {
            characterController.enabled = false;
        }

        transform.position = position;
        if (characterController is not null)
        {
            characterController.enabled = had;
        }
    }

    /// <summary>The end of the play: no more walking, looking or shooting.</summary>
    public void Stop()
    {
        stopped = true;
        nextShotTime = 99999f;
    }

    public void ControlerPlayer()
    {
        var hub = VirtualAxisHub.Current;
        rotationX += hub.GetAxis("Mouse X") * lookSpeedMobile;
        rotationY = S_PlayerHandController.ClampPitch(Mathf.Repeat(rotationY + (hub.GetAxis("Mouse Y") * lookSpeedMobile), 360f));
        Apply();

        // The stick wins when it is pushed; the keys are read the same way, at full tilt the same speed.
        var x = variableJoystick?.Horizontal ?? 0f;
        var y = variableJoystick?.Vertical ?? 0f;
        if (x == 0f && y == 0f)
        {
            x = Engine.Input.Input.GetAxis("Horizontal");
            y = Engine.Input.Input.GetAxis("Vertical");
        }

        var view = m_CameraTrans ?? transform;
        var move = ((Flat(view.right) * x) + (Flat(view.forward) * y)) * (Time.deltaTime * speed);
        if (characterController is { enabled: true } && move != Vector3.Zero)
        {
            var before = transform.position;
            characterController.Move(move);
            Walked += Vector3.Distance(before, transform.position);
        }
    }

    /// <summary>A bear's touch: the jump scare, no more shots, the body out of play.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (stopped || manager is not { IsPlaying: true } || !IsBear(other))
        {
            return;
        }

        Stop();
        BearJumScare?.SetActive(true);
        if (bodyCollider is not null)
        {
            bodyCollider.enabled = false;
        }

        if (characterController is not null)
        {
            characterController.enabled = false;
        }

        manager.Caught();
    }

    private void Apply()
    {
        // The body turns about Y only; the view carries the pitch.
        transform.localRotation = Quaternion.Euler(0f, rotationX, 0f);
        if (m_CameraTrans is not null)
        {
            m_CameraTrans.localRotation = Quaternion.Euler(rotationY, 0f, 0f);
        }
    }

    private static bool IsBear(Collider other) =>
        other.CompareTag(Bear_Mini_Game_Shooter.Tag) || (other.attachedRigidbody?.CompareTag(Bear_Mini_Game_Shooter.Tag) ?? false);

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        var length = v.Length();
        return length < 0.00001f ? Vector3.Zero : v / length;
    }
}
