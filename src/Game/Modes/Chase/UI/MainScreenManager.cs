using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Modes.Chase.UI;

/// <summary>The player-name field of the chase HUD: shows the saved name and stores a cleaned, saved edit.</summary>
public sealed class MainScreenManager : MonoBehaviour
{
    public InputField? NamePlayer;

    /// <summary>The field has the keyboard: the runner ignores the keys meanwhile.</summary>
    public bool IsTyping => NamePlayer is { isFocused: true };

    protected override void Start()
    {
        NamePlayer?.onEndEdit.AddListener(_ => ChangeName());
        if (DataManagerNew.Instance?.gameSave is { } save)
        {
            SetNamePlayerStart(save.username);
        }
    }

    /// <summary>Stores the typed name: trimmed, without tags, at most <see cref="PlayerName.MaxLength"/> characters, and saved; an empty edit keeps the old name.</summary>
    public void ChangeName()
    {
        if (DataManagerNew.Instance is not { } data || NamePlayer is null)
        {
            return;
        }

        var cleaned = PlayerName.Clean(NamePlayer.text, data.gameSave.username);
        NamePlayer.SetTextWithoutNotify(cleaned);
        if (cleaned == data.gameSave.username)
        {
            return;
        }

        data.gameSave.username = cleaned;
        data.SaveGame();
    }

    public void SetNamePlayerStart(string name) => NamePlayer?.SetTextWithoutNotify(name);
}
