/*
 * Builds the settings popup in a form that both the home screen and the games can use.
 * BuildSettingsPopup fills a given full-screen rect and returns the SettingManager with its
 * sliders and buttons attached; BuildSettings wraps it for the home screen, adds the back key and
 * hides the result. Closing is shared between two components on the same object: SettingManager
 * handles saving and pausing, and PopupSetting holds the backdrop and the body.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Meta.Cheat;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    // The settings popup: version, sound and music sliders, and Save (home) or Home and Resume (in a game).
    private static void BuildSettings(RectTransform root, UIHomeManager home)
    {
        var popup = Fill(root, "Settings");
        home.settingManager = BuildSettingsPopup(popup);
        // On the home screen the back key acts as Save. It is added here and not in the shared
        // builder, so another caller has to choose its own back button. BtnSave is set by the call
        // above, which therefore comes first.
        popup.gameObject.AddComponent<BackKey>().button = home.settingManager.BtnSave!.GetComponent<Button>();
        popup.gameObject.SetActive(false);
    }

    /// <summary>Fills <paramref name="popup"/> (a full-screen rect) with the settings popup; home and the games share it.</summary>
    internal static SettingManager BuildSettingsPopup(RectTransform popup)
    {
        var backdrop = popup.gameObject.AddComponent<Image>();
        backdrop.color = PopupPalette.Backdrop;
        var body = Panel(popup, "Body", Vector2.Zero, new Vector2(900f, 640f), PopupPalette.Panel);
        var shell = popup.gameObject.AddComponent<PopupSetting>();
        shell.backgound = backdrop;
        shell.popup = body;

        var settings = popup.gameObject.AddComponent<SettingManager>();
        settings._canvasGroup = popup.gameObject.AddComponent<CanvasGroup>();
        Label(body, "Title", "Settings", new Vector2(0f, 250f), new Vector2(600f, 80f), 56, PopupPalette.Ink);
        settings.txt_Version = Label(body, "Version", "", new Vector2(0f, 190f), new Vector2(600f, 40f), 28, PopupPalette.Muted);
        settings.slider_sound = VolumeRow(body, "Sound", 90f, ProceduralShapes.Speaker);
        settings.slider_Music = VolumeRow(body, "Music", -30f, ProceduralShapes.Speaker);

        // Save is centred and spans -140 to 140, while Home spans -310 to -30 and Resume 30 to
        // 310. Save overlaps both, so it must not be shown together with them.
        settings.BtnSave = Tap(Button(body, "BtnSave", "Save", new Vector2(0f, -220f), new Vector2(280f, 96f), PopupPalette.Go), settings.SaveAndExit).gameObject;
        settings.BtnHome = Tap(Button(body, "BtnHome", "Home", new Vector2(-170f, -220f), new Vector2(280f, 96f), PopupPalette.Home, ProceduralShapes.Home), settings.BtnBackHome).gameObject;
        settings.BtnResume = Tap(Button(body, "BtnResume", "Resume", new Vector2(170f, -220f), new Vector2(280f, 96f), PopupPalette.Go, ProceduralShapes.Play), () =>
        {
            // Resume lifts the pause before it asks the popup to close.
            settings.UnPause();
            shell.OnClick_Close();
        }).gameObject;

        var cheat = Label(body, "Cheat", "cheats on", new Vector2(330f, 250f), new Vector2(200f, 40f), 24, PopupPalette.Stop);
        settings.cheat = cheat.gameObject;
        // Attached once the sliders, buttons and cheat label are in place, so the panel receives a
        // settings object with those fields filled.
        CheatPanel.Attach(settings);
        return settings;
    }

    private static Slider VolumeRow(RectTransform body, string name, float y, ProceduralShape icon)
    {
        // The names are built from the row's name: "Sound" gives "SoundIcon", "SoundLabel" and
        // "SliderSound". Renaming a row renames these objects and also changes the label the
        // player sees.
        Icon(body, name + "Icon", icon, new Vector2(-360f, y), 60f, PopupPalette.Ink);
        Label(body, name + "Label", name, new Vector2(-240f, y), new Vector2(160f, 60f), 38, PopupPalette.Ink);
        var slider = UiFactory.CreateSlider("Slider" + name, body, new Vector2(120f, y), new Vector2(480f, 44f), PopupPalette.Go, 0f, 100f, 65f);
        // Fractions are kept, so code that reads a volume must not expect whole numbers.
        slider.wholeNumbers = false;
        return slider;
    }
}
