using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame.Templates;
using MonsterArcade.Game.Meta.Home;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Cheat;

/// <summary>
/// The cheat panel inside the settings popup ("{settings}/CheatPanel"), at home and in the games, opened by "Cheats"
/// beside the cheat label (so only in cheat builds); at home the backquote key (<see cref="CheatKey"/>) also opens
/// and closes the whole popup with it.
/// </summary>
public sealed class CheatPanel : MonoBehaviour
{
    public const string Name = "CheatPanel";

    public UIHomeManager? home;
    public SettingManager? settings;
    public CheatManager? cheats;
    public GameObject? panel;

    public bool IsOpen => panel is not null && panel.activeInHierarchy;

    /// <summary>Adds the panel to <paramref name="settings"/>; the home hands itself over later (<see cref="CheatKey"/>).</summary>
    public static CheatPanel Attach(SettingManager settings)
    {
        var popup = (RectTransform)settings.transform;
        var cheats = settings.gameObject.AddComponent<CheatManager>();
        cheats.PopUpSetting = settings;

        var box = Panel(popup, Name, new Vector2(0f, 0f), new Vector2(1100f, 560f), PopupPalette.PanelDark);
        Label(box, "Title", "Cheats", new Vector2(0f, 220f), new Vector2(600f, 70f), 46, Color.white);
        var actions = new (string Name, string Caption, Action Run)[]
        {
            ("BtnCheatCoin", "+1000 gold +100 gems", cheats.CheatCoin),
            ("BtnUnlockSkins", "All skins", cheats.UnlockAllSkin),
            ("BtnUnlockPets", "All pets", cheats.UnlockAllPet),
            ("BtnUnlockGames", "All games", cheats.UnlockAllMiniGame),
            ("BtnUnlockLevels", "All levels", cheats.UnlockAllLevelMiniGame),
            ("BtnUnlockModes", "All difficulties", cheats.UnlockAllModeMiniGame),
            ("BtnConsole", "Debug console", cheats.ToggleDebugConsle),
            ("BtnHideUI", "Hide UI", cheats.HideUI),
        };
        for (var i = 0; i < actions.Length; i++)
        {
            var at = new Vector2(i % 2 == 0 ? -260f : 260f, 120f - (i / 2 * 105f));
            var button = Button(box, actions[i].Name, actions[i].Caption, at, new Vector2(480f, 86f), i == 7 ? PopupPalette.Stop : PopupPalette.Home);
            button.onClick.AddPersistentListener(actions[i].Run);
        }

        var key = settings.gameObject.AddComponent<CheatPanel>();
        key.settings = settings;
        key.cheats = cheats;
        key.panel = box.gameObject;
        var close = Button(box, "BtnClose", "", new Vector2(510f, 240f), new Vector2(76f, 76f), PopupPalette.Stop, Engine.UI.Shapes.ProceduralShapes.Cross);
        close.onClick.AddPersistentListener(key.Close);
        box.gameObject.AddComponent<Core.UI.BackKey>().button = close;
        if (settings.cheat is { } label)
        {
            Button(label.transform, "BtnCheats", "Cheats", new Vector2(0f, -60f), new Vector2(200f, 64f), PopupPalette.Stop)
                .onClick.AddPersistentListener(key.Open);
        }

        box.gameObject.SetActive(false);
        return key;
    }

    /// <summary>Opens the settings popup on the cheat panel; nothing outside cheat builds.</summary>
    public void Open()
    {
        if (!(GameManager.ins?.isCheat ?? false) || settings is null || panel is null)
        {
            return;
        }

        if (!settings.gameObject.activeSelf)
        {
            if (home is null)
            {
                return;
            }

            home.ShowSetting(false);
        }

        panel.SetActive(true);
    }

    public void Close() => panel?.SetActive(false);

    /// <summary>The key: brings hidden UI back first, otherwise opens or closes the panel with its popup.</summary>
    public void Toggle()
    {
        if (!(GameManager.ins?.isCheat ?? false) || settings is null)
        {
            return;
        }

        // A hidden game interface coming back is the key's whole answer; the popup's own group is restored as it opens.
        if ((cheats?.ShowUI() ?? false) && settings._canvasGroup is { } group && group.gameObject != settings.gameObject)
        {
            return;
        }

        if (IsOpen)
        {
            Close();
            settings.SaveAndExit();
        }
        else
        {
            Open();
        }
    }
}
