using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// The fixed gun: while the fire button, the left mouse button on the wall or Space is held it fires pooled bullets
/// from its muzzle, one every <see cref="delayShoot"/> seconds (ten a second at the default).
/// </summary>
public sealed class GunController : MonoBehaviour
{
    public Transform? fireShoot;
    public float speedAmmo = 50f;
    public float delayShoot = 0.1f;
    public bool isShooting;
    public bool canShoot = true;

    /// <summary>The left mouse button is held on the play area (set by the aim each frame).</summary>
    public bool isPointerShooting;

    public MH_GameManger? manager;
    public S_MiniGameAudioManager? audioManager;

    private double readyAt;

    /// <summary>Bullets fired this play.</summary>
    public int ShotCount { get; private set; }

    /// <summary>Bound to the fire button: true on press, false on release.</summary>
    public void SetShoot(bool shooting) => isShooting = shooting;

    public void ResetShoot() => canShoot = true;

    protected override void FixedUpdate()
    {
        if (!canShoot && Time.time >= readyAt)
        {
            ResetShoot();
        }

        if (!canShoot || manager is not { currentStatus: ShooterStatus.playing })
        {
            return;
        }

        if (isShooting || isPointerShooting)
        {
            Shoot();
        }

        if (canShoot && Input.GetKey(KeyCode.Space))
        {
            Shoot();
        }
    }

    public void Shoot()
    {
        if (fireShoot is null || manager?.TakeAmmo(fireShoot.position) is not { } bullet)
        {
            return;
        }

        bullet.Fire(fireShoot.forward * speedAmmo, manager);
        canShoot = false;

        // A hair early, so float rounding of the step clock never costs a whole step.
        readyAt = Time.time + delayShoot - 0.0001;
        ShotCount++;
        audioManager?.Func_PlaySound(SFXType._0_HandPush);
    }
}
