using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.UI;

/// <summary>
/// Escape (the hardware back button) presses <see cref="button"/> while this popup and the button are shown,
/// so a popup closes the way its own close button does. With popups stacked, only the one shown last answers
/// a press: Esc on a panel opened from the settings closes that panel, not the settings under it.
/// </summary>
public sealed class BackKey : MonoBehaviour
{
    // In the order they were shown; the engine runs one game at a time.
    private static readonly List<BackKey> Shown = [];
    private static (EngineRuntime? Run, int Frame) handled;

    public Button? button;

    private bool Ready => button is { interactable: true } && button.gameObject.activeInHierarchy;

    protected override void OnEnable()
    {
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void Update()
    {
        var now = (EngineRuntime.CurrentOrNull, Time.frameCount);
        if (!Input.GetKeyDown(KeyCode.Escape) || handled == now)
        {
            return;
        }

        Shown.RemoveAll(static key => !key.IsAlive());
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            var key = Shown[i];
            if (key.Ready)
            {
                handled = now;
                key.button!.onClick.Invoke();
                return;
            }
        }
    }
}
