/*
 * Puts a numbered banner on screen and hides it 1.5 seconds later through a delayed call made by
 * method name.
 */
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The question-number banner: "Question n" for a moment before each new question.</summary>
public sealed class WaveUI : MonoBehaviour
{
    public const string Prefix = "Question ";

    public GameObject? parent;
    public Text? text;

    public void ShowQuestion(int number)
    {
        parent?.SetActive(true);
        if (text is not null)
        {
            text.text = Prefix + number.ToString(CultureInfo.InvariantCulture);
        }

        // Cancels a hide still pending from an earlier call, which would otherwise cut this banner
        // short.
        CancelInvoke(nameof(HideQuestion));
        Invoke(nameof(HideQuestion), 1.5f);
    }

    public void HideQuestion() => parent?.SetActive(false);
}
