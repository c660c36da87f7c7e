using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>Turns the shop preview about the world up axis with a horizontal drag, inside its yaw limits.</summary>
public sealed class ModelShopController : MonoBehaviour
{
    public GameObject? Model;

    /// <summary>Optional cheat hook run once when the preview wakes (unlocks every mini-game in cheat builds).</summary>
    public Action? cheat;

    public int mouseSensetivity = 40;
    public float yawAngle;
    public System.Numerics.Vector2 yawLimits = new(-150f, 150f);
    public bool limitYaw = true;

    protected override void Awake() => cheat?.Invoke();

    protected override void Update()
    {
        // On the desktop the mouse moves freely: only a held button turns the model, as a drag does on a phone.
        if (Input.touchCount > 0 || Input.GetMouseButton(0))
        {
            RotateModel(Input.GetAxis("Mouse X"));
        }
    }

    /// <summary>Turns by frame time × <paramref name="axis"/> × 2 × sensitivity degrees, held inside the limits.</summary>
    public void RotateModel(float axis)
    {
        var d = Time.deltaTime * axis * (2f * mouseSensetivity);
        yawAngle += d;
        if (limitYaw && yawAngle > yawLimits.Y)
        {
            yawAngle = yawLimits.Y;
            d = 0f;
        }

        if (limitYaw && yawAngle < yawLimits.X)
        {
            yawAngle = yawLimits.X;
            d = 0f;
        }

        Model?.transform.Rotate(System.Numerics.Vector3.UnitY, d, Space.World);
    }
}
