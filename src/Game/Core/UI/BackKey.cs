using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.UI;

/// <summary>
/// Escape (the hardware back button) presses <see cref="button"/> while this popup and the button are shown,
/// so a popup closes the way its own close button does.
/// </summary>
public sealed class BackKey : MonoBehaviour
{
    public Button? button;

    protected override void Update()
    {
        if (button is { interactable: true } && button.gameObject.activeInHierarchy && Input.GetKeyDown(KeyCode.Escape))
        {
            button.onClick.Invoke();
        }
    }
}
