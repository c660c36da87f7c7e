using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.UI;

/// <summary>Writes texts with a fixed prefix and suffix on the text widget of its object.</summary>
public class ExtendedTMP_Text : MonoBehaviour
{
    public string prefix = "";
    public string suffix = "";

    /// <summary>The text widget of this object, looked up at each use.</summary>
    public Text? textObject => GetComponent<Text>();

    public void UpdateText(string text)
    {
        if (textObject is { } widget)
        {
            widget.text = prefix + text + suffix;
        }
    }

    public void SetColorText(Color color)
    {
        if (textObject is { } widget)
        {
            widget.color = color;
        }
    }
}
