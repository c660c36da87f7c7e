/*
 * Gives a scene popup templates for revival, lose, settings and win, so that tests can run the
 * popup controllers without the full layouts. Install creates the UIConfig object and assigns it
 * four prefabs, whose build callbacks first call Prepare on the root and then add the controller
 * with the parts it needs.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>Bare popup templates with the shared popups' components, held by a scene's own popup config.</summary>
internal static class TestPopups
{
    /// <summary>
    /// The flag sets whether the template roots are stored active. Passing true lets a test prove
    /// that popups still start closed.
    /// </summary>
    public static void Install(bool active)
    {
        var config = new GameObject("UIConfig").AddComponent<UIConfig>();
        config.PopUpShowRevival = new Prefab("PopUpShowRevival", root =>
        {
            Prepare(root, active);
            var bar = UiFactory.CreateImage("Bar", root.transform, Vector2.Zero, new Vector2(400f, 40f), Color.white);
            var revive = UiFactory.CreateButton("BtnRevival", root.transform, new Vector2(0f, -100f), new Vector2(300f, 80f), "Revive", Color.white);
            var no = UiFactory.CreateButton("BtnNoThanks", root.transform, new Vector2(0f, -200f), new Vector2(300f, 80f), "No thanks", Color.white);
            var controller = root.AddComponent<ShowRevivalController>();
            // The controller gets its bar and buttons by assignment, since nothing here looks them
            // up by name.
            controller.reviveProcess = bar;
            controller.btn_Revival = revive;
            controller.btn_Nothank = no;
        });
        config.PopUpShowLose = new Prefab("PopUpShowLose", root =>
        {
            Prepare(root, active);
            root.AddComponent<ShowLoseController>();
        });
        config.PopUpSetting = new Prefab("PopUpSetting", root =>
        {
            Prepare(root, active);
            var settings = root.AddComponent<SettingManager>();
            // Plain objects are enough where only their active state matters. They start outside
            // the popup, and the loop below puts them under its root so that they belong to it.
            settings.BtnSave = new GameObject("BtnSave");
            settings.BtnHome = new GameObject("BtnHome");
            settings.BtnResume = new GameObject("BtnResume");
            foreach (var button in new[] { settings.BtnSave, settings.BtnHome, settings.BtnResume })
            {
                button.transform.SetParent(root.transform, false);
            }
        });
        config.PopUpShowWin = new Prefab("PopUpShowWin", root =>
        {
            Prepare(root, active);
            root.AddComponent<ShowWinManager>();
        });
    }

    private static void Prepare(GameObject root, bool active)
    {
        // The counter goes on before the active state is set and before any controller is added,
        // so it is in place for the popup's later openings, each of which raises it through
        // OnEnable.
        root.AddComponent<RectTransform>();
        root.AddComponent<OpenCounter>();
        root.SetActive(active);
    }
}
