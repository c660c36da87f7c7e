using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Localization;

namespace MonsterArcade.Game.Core.UI;

/// <summary>Shows the device language's text of its record on the text widget of its object, once, when it starts.</summary>
public sealed class LocalizationText : MonoBehaviour
{
    public LocalizationData? textData;

    /// <summary>Key in the shipped text table, used when no record is set.</summary>
    public string key = "";

    /// <summary>The device language by name ("Japanese"...); tests and the demo replace it.</summary>
    public static Func<string> SystemLanguage { get; set; } = static () => Application.systemLanguage.ToString();

    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text is null)
        {
            return;
        }

        var data = textData ?? (string.IsNullOrEmpty(key) ? null : LocalizationTable.Shipped.Find(key));
        if (data is not null)
        {
            text.text = data.For(SystemLanguage());
        }
    }
}
