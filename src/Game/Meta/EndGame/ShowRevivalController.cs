using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The revive offer: a countdown image and two buttons whose actions its owner supplies. The owner opens it,
/// drives the countdown on <see cref="reviveProcess"/> and closes it; the popup decides nothing.
/// </summary>
public sealed class ShowRevivalController : MonoBehaviour
{
    public Image? reviveProcess;
    public Image? bg_PopupRevival;
    public Button? btn_Revival;
    public Button? btn_Nothank;

    private Action? onRevive;
    private Action? onNoThanks;
    private bool wired;

    /// <summary>
    /// Gives the two buttons their actions. A later call replaces the earlier actions rather than adding to
    /// them, so a tap runs each action once. <paramref name="alpha"/> is not used: the backdrop stays at 85 %.
    /// </summary>
    public void InitBtnCallAction(Action? onRevive, Action? onNoThanks, float alpha)
    {
        this.onRevive = onRevive;
        this.onNoThanks = onNoThanks;
        if (!wired)
        {
            wired = true;
            btn_Revival?.onClick.AddListener(Revive);
            btn_Nothank?.onClick.AddListener(NoThanks);
        }

        Func_SetAlpha(alpha);
    }

    public void Func_SetAlpha(float alpha)
    {
        _ = alpha;
        Templates.PopupWidgets.SetBackdropOpacity(bg_PopupRevival);
    }

    private void Revive() => onRevive?.Invoke();

    private void NoThanks() => onNoThanks?.Invoke();
}
