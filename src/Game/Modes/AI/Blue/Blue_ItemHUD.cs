using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.Blue;

/// <summary>The table's counter, "delivered/total", red once the delivered count reaches the alert share of the total.</summary>
public sealed class Blue_ItemHUD : MonoBehaviour
{
    public static readonly Color Alert = new(1f, 0f, 0f, 1f);

    public Text? text;
    public float alertPercentage = 0.8f;

    public void UpdateText(int delivered, int total)
    {
        if (text is null)
        {
            return;
        }

        text.text = delivered.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        text.color = alertPercentage * total <= delivered ? Alert : Color.white;
    }
}
