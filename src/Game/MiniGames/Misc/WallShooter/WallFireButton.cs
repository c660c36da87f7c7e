using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The on-screen fire button: the gun fires while it is held.</summary>
public sealed class WallFireButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public GunController? gun;

    public void OnPointerDown(PointerEventData eventData) => gun?.SetShoot(true);

    public void OnPointerUp(PointerEventData eventData) => gun?.SetShoot(false);

    // A button hidden while held (an end popup) must not leave the gun firing.
    protected override void OnDisable() => gun?.SetShoot(false);
}
