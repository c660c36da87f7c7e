using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>The bubble over a caged monster: "Help me!!!", then "Hurry!!!" with a filling bar once help is under way.</summary>
public sealed class BF_RescueUI : MonoBehaviour
{
    public const string HelpText = "Help me!!!";
    public const string HurryText = "Hurry!!!";

    /// <summary>Share of the help at which the bubble turns to "Hurry!!!" and shows its bar.</summary>
    public const float ShowProgressAbove = 0.1f;

    public Text? textHelp;

    /// <summary>The bar of help collected (filled image).</summary>
    public Image? rescueProgress;

    protected override void OnEnable()
    {
        if (textHelp is not null)
        {
            textHelp.text = HelpText;
        }
    }

    protected override void OnDisable() => rescueProgress?.gameObject.SetActive(false);

    public void SetFillAmount(float f)
    {
        var shown = f > ShowProgressAbove;
        if (textHelp is not null)
        {
            textHelp.text = shown ? HurryText : HelpText;
        }

        if (rescueProgress is not null)
        {
            rescueProgress.gameObject.SetActive(shown);
            rescueProgress.fillAmount = f;
        }
    }
}
