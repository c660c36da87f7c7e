using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The player-name field: shows the saved name and stores what the player types, cleaned up.</summary>
public sealed class ChangeName : MonoBehaviour
{
    private InputField? field;

    protected override void Start()
    {
        field = GetComponent<InputField>();
        field?.onEndEdit.AddListener(_ => Func_ChangeName());
        Func_SetName();
    }

    public void Func_SetName()
    {
        if (DataManagerNew.Instance?.gameSave is { } save)
        {
            (field ?? GetComponent<InputField>())?.SetTextWithoutNotify(save.username);
        }
    }

    /// <summary>Stores the typed name (trimmed, without tags, at most <see cref="PlayerName.MaxLength"/> characters; empty keeps the old one).</summary>
    public void Func_ChangeName()
    {
        if (DataManagerNew.Instance is not { } data)
        {
            return;
        }

        var input = field ?? GetComponent<InputField>();
        data.gameSave.username = PlayerName.Clean(input?.text, data.gameSave.username);
        input?.SetTextWithoutNotify(data.gameSave.username);
        data.gameSave.firstChangeName = false;
        data.SaveGame();
    }
}
