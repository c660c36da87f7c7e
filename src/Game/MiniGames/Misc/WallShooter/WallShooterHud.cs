using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The wall shooter's HUD on the shared one: the play clock, the fire button, the aim reticle and its own controls line.</summary>
public static class WallShooterHud
{
    public const string MissionText = "Shoot the monsters before their countdown ends!";
    public const string ControlsText = "Mouse or WASD: aim   Hold left mouse, FIRE or Space: shoot   Esc: pause";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    /// <summary>Builds the HUD on <paramref name="gui"/>; returns the reticle the aim moves.</summary>
    public static RectTransform Build(Gui gui, GunController gun)
    {
        MiniGameHudRig.Build(gui, MissionText);
        var hud = gui.m_StaticCanvas!;
        gui.staticUi = hud.gameObject;
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = ControlsText;
        }

        // The aim is the reticle, not the middle of the view.
        gui.m_DynamicCanvas!.Find("Crosshair")?.gameObject.SetActive(false);
        var reticle = UiFactory.CreateImage("Reticle", gui.m_DynamicCanvas, Vector2.Zero, new Vector2(64f, 64f), new Color(1f, 1f, 1f, 0.95f), ProceduralShapes.Ring(0.12f));
        reticle.raycastTarget = false;
        UiFactory.CreateImage("Dot", reticle.transform, Vector2.Zero, new Vector2(12f, 12f), Palette.Red, ProceduralShapes.Circle).raycastTarget = false;

        var clockBack = UiFactory.CreateImage("ClockPanel", hud, Vector2.Zero, new Vector2(240f, 96f), Panel, ProceduralShapes.Pill());
        clockBack.raycastTarget = false;

        // Below the banner strip along the top right.
        clockBack.rectTransform.Pin(new Vector2(1f, 1f), new Vector2(-160f, -150f));
        UiFactory.CreateText("Label", clockBack.transform, new Vector2(-62f, 0f), new Vector2(100f, 40f), "TIME", 26, Palette.Default).raycastTarget = false;
        var clock = UiFactory.CreateText("TxtTimePlay", clockBack.transform, new Vector2(40f, 0f), new Vector2(130f, 80f), "100", 54, Palette.Yellow);
        clock.raycastTarget = false;
        clock.fontStyle = FontStyle.Bold;
        gui.textTimePlay = clock;

        var fire = UiFactory.CreateImage("BtnFire", hud, Vector2.Zero, new Vector2(170f, 170f), Palette.Red, ProceduralShapes.Circle);
        fire.rectTransform.Pin(new Vector2(1f, 0f), new Vector2(-150f, 190f));
        UiFactory.CreateText("Label", fire.transform, Vector2.Zero, new Vector2(160f, 60f), "FIRE", 40, Color.white).raycastTarget = false;
        fire.gameObject.AddComponent<WallFireButton>().gun = gun;
        return reticle.rectTransform;
    }
}
