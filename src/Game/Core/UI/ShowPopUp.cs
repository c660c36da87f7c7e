using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.UI;

/// <summary>A yes/no popup: a text and up to two buttons, each of which hides the popup before running its action.</summary>
public sealed class ShowPopUp : MonoBehaviour
{
    public Text? popUpText;
    public Button? yesButton;
    public Button? noButton;

    /// <summary>
    /// Shows <paramref name="text"/>. Each show replaces the actions of earlier shows: the listeners added by code
    /// are cleared from both buttons (scene-wired ones stay), so a click only ever runs this show's action.
    /// </summary>
    public void Show(string text, Action? yes, Action? no)
    {
        if (popUpText is not null)
        {
            popUpText.text = text;
        }

        Rewire(yesButton, yes);
        Rewire(noButton, no);
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);

    protected override void Awake()
    {
        yesButton?.onClick.AddListener(Hide);
        noButton?.onClick.AddListener(Hide);
    }

    private void Rewire(Button? button, Action? action)
    {
        if (button is null)
        {
            return;
        }

        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(Hide);
        if (action is not null)
        {
            button.onClick.AddListener(action);
        }
    }
}
