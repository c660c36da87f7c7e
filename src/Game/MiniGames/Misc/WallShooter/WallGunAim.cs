using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>
/// Turns the gun onto a point of the wall: the point under the mouse when it moves, nudged by WASD or the arrows,
/// and kept on the wall. A reticle shows it, and holding the left mouse button over the play area fires.
/// </summary>
public sealed class WallGunAim : MonoBehaviour
{
    /// <summary>Wall units per second the keys move the aim.</summary>
    public const float KeySpeed = 7f;

    public Camera? view;
    public Transform? pivot;
    public GunController? gun;
    public MH_GameManger? manager;
    public RectTransform? reticle;
    public CanvasScaler? scaler;

    /// <summary>The aim plane, just in front of the monsters (world z).</summary>
    public float planeZ = 11f;

    /// <summary>Lower-left and upper-right corners of the aim area on the plane.</summary>
    public Vector2 min = new(-8f, 0.6f);
    public Vector2 max = new(8f, 8.5f);

    private Vector3 lastMouse = new(float.NaN);

    public Vector3 AimPoint { get; private set; } = new(0f, 4f, 11f);

    /// <summary>Aims at <paramref name="point"/> (projected onto the aim plane along the view).</summary>
    public void AimAt(Vector3 point)
    {
        var from = view?.transform.position ?? Vector3.Zero;
        var along = point - from;
        var onPlane = MathF.Abs(along.Z) > 1e-4f ? from + (along * ((planeZ - from.Z) / along.Z)) : point;
        AimPoint = Clamp(onPlane);
        Apply();
    }

    protected override void Start() => AimAt(AimPoint);

    protected override void Update()
    {
        var playing = manager is { currentStatus: ShooterStatus.playing };
        if (gun is not null)
        {
            gun.isPointerShooting = playing && Input.GetMouseButton(0) && !EventSystem.IsPointerOverUI;
        }

        if (!playing)
        {
            return;
        }

        var mouse = Input.mousePosition;
        if (mouse != lastMouse && view is not null && !float.IsNaN(lastMouse.X))
        {
            var ray = view.ScreenPointToRay(mouse);
            if (MathF.Abs(ray.direction.Z) > 1e-4f)
            {
                var t = (planeZ - ray.origin.Z) / ray.direction.Z;
                if (t > 0f)
                {
                    AimPoint = Clamp(ray.origin + (ray.direction * t));
                }
            }
        }

        lastMouse = mouse;
        var keys = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        if (keys != Vector2.Zero)
        {
            AimPoint = Clamp(AimPoint + (new Vector3(keys, 0f) * (KeySpeed * Time.deltaTime)));
        }

        Apply();
    }

    private Vector3 Clamp(Vector3 p) => new(Math.Clamp(p.X, min.X, max.X), Math.Clamp(p.Y, min.Y, max.Y), planeZ);

    private void Apply()
    {
        pivot?.LookAt(AimPoint);
        if (reticle is null || view is null)
        {
            return;
        }

        var screen = view.WorldToScreenPoint(AimPoint);
        reticle.anchoredPosition = CanvasPoint.FromScreen(new Vector2(screen.X, screen.Y), scaler);
    }
}
