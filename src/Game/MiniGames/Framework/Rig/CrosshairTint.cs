using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Framework.Rig;

/// <summary>
/// Colours the crosshair while the view is on something a hand can grab, punch or press within reach, so the player
/// knows a shot will tell. One ray a frame, the same the shot casts.
/// </summary>
public sealed class CrosshairTint : MonoBehaviour
{
    public S_PlayerHandController? player;
    public Image? ring;
    public Color idle = Color.white;
    public Color onTarget = Color.white;

    /// <summary>Metres within which a target counts.</summary>
    public float reach = HandPlayerRig.Reach;

    /// <summary>
    /// For a game whose hand takes things its own way (the rope game's centre), the test of "a shot now would
    /// tell"; null: the shot's ray.
    /// </summary>
    public Func<bool>? aimTest;

    /// <summary>Whether the view is on a target now.</summary>
    public bool OnTarget { get; private set; }

    protected override void LateUpdate()
    {
        var view = player?.m_CameraTrans;
        if (view is null || ring is null)
        {
            return;
        }

        OnTarget = aimTest is { } test ? test() : Physics.Raycast(view.position, view.forward, out var hit, reach, ~player!.m_IgnoreLayerMark.value)
            && hit.collider is { } collider
            && ActsOn(collider);
        ring.color = OnTarget ? onTarget : idle;
    }

    private static bool ActsOn(Collider collider) =>
        collider.TryGetComponent<IHandGrabPoint>(out _)
        || collider.TryGetComponent<IHandPunchTarget>(out _)
        || (collider.TryGetComponent<IHandPressTarget>(out var press) && press.CanPress);
}
