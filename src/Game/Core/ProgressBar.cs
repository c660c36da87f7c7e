using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core;

/// <summary>View holder of a progress bar: its fill image, an icon and a text. No behaviour.</summary>
public sealed class ProgressBar : MonoBehaviour
{
    public Image? image;
    public RectTransform? icon;
    public Text? text;
}
