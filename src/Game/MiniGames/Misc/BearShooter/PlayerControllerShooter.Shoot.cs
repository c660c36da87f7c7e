using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

public sealed partial class PlayerControllerShooter
{
    /// <summary>Metres the gun sees down the middle of the view.</summary>
    public const float Range = 10f;

    /// <summary>Speed of a bullet, metres a second (the push of 40 on a unit mass).</summary>
    public const float BulletSpeed = 40f;

    public Bullet_Mini_Game_Shoot? BulletPrfab;
    public Transform? PointShoot;
    public float countBullet = 12f;
    public float shotInterval = 0.25f;
    public float nextShotTime;
    public float circleTime = 0.5f;

    /// <summary>Layers the aim and the bullets see: everything but the player's own body.</summary>
    public int aimMask = Physics.DefaultRaycastLayers;

    /// <summary>Bullets fired this play.</summary>
    public int ShotCount { get; private set; }

    /// <summary>The auto-fire step: a bear under the crosshair within range, the gun ready and a bullet left.</summary>
    public void Shoot()
    {
        if (camPlayer is null || countBullet <= 0f || Time.time < nextShotTime)
        {
            return;
        }

        var view = camPlayer.transform;
        if (!Physics.Raycast(view.position, view.forward, out var hit, Range, aimMask, QueryTriggerInteraction.Collide)
            || hit.collider is not { } seen || !IsBear(seen))
        {
            return;
        }

        var from = PointShoot?.position ?? view.position;
        if (BulletPrfab is not null)
        {
            var bullet = Instantiate(BulletPrfab, from, Quaternion.Identity);
            bullet.transform.LookAt(hit.point);
            bullet.gameObject.SetActive(true);
            bullet.Launch(bullet.transform.forward * BulletSpeed, aimMask);
        }

        nextShotTime = Time.time + shotInterval;
        countBullet -= 1f;
        ShotCount++;
        ReloadUIBullet(countBullet);
        ReloadCircleBullet(circleTime);
        manager?.audioManager?.Func_PlaySound(Framework.SFXType._0_HandPush);
    }

    public void ReloadUIBullet(float count) => manager?.UiMiniGameShootManager?.ReloadTxtBullet(count);

    public void ReloadCircleBullet(float seconds) => manager?.UiMiniGameShootManager?.ReloadCircleBullet(seconds);
}
