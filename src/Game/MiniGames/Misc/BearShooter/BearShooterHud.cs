/*
 * Adds a bullet panel to the shared mini-game HUD and hands its changing parts to the UI manager.
 * Build runs the shared rig first, because everything after it hangs from m_StaticCanvas, which
 * must be set by then. The reload fill and the bullet count are stored on the manager, to which
 * the player controller sends its ammunition updates.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The bear shooter's HUD on the shared one: the bullets left with the reload ring, and its own mission and controls lines.</summary>
public static class BearShooterHud
{
    public const string MissionText = "Reach the green exit! Bears in the crosshair get shot";
    public const string ControlsText = "Hold right mouse: look   WASD: walk   Keep bears in the crosshair   Esc: pause";

    private static readonly Color Panel = new(0.13f, 0.14f, 0.19f, 0.78f);

    public static void Build(UiMiniGameShootManager ui)
    {
        MiniGameHudRig.Build(ui, MissionText);
        var hud = ui.m_StaticCanvas!;
        // A missing node or Text leaves the rig's own hint in place instead of failing.
        if (hud.Find("ControlsHint/Text")?.GetComponent<Text>() is { } hint)
        {
            hint.text = ControlsText;
        }

        var back = UiFactory.CreateImage("BulletPanel", hud, Vector2.Zero, new Vector2(300f, 130f), Panel, ProceduralShapes.Pill());
        back.raycastTarget = false;
        back.rectTransform.Pin(new Vector2(1f, 0f), new Vector2(-200f, 190f));
        var ring = UiFactory.CreateImage("ReloadTrack", back.transform, new Vector2(-80f, 0f), new Vector2(100f, 100f), new Color(1f, 1f, 1f, 0.2f), ProceduralShapes.Ring(0.18f));
        ring.raycastTarget = false;
        var fill = UiFactory.CreateImage("ImgReload", ring.transform, Vector2.Zero, new Vector2(100f, 100f), Palette.Yellow, ProceduralShapes.Ring(0.18f));
        // A filled image draws only the fillAmount share of the ring: 0.25 would show a quarter
        // turn over the faint track, and 1 starts it whole.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        fill.fillAmount = 1f;
        fill.raycastTarget = false;
        ui.imgReload = fill;
        var shell = UiFactory.CreateImage("Bullet", ring.transform, Vector2.Zero, new Vector2(26f, 52f), Palette.Orange, ProceduralShapes.Pill());
        shell.raycastTarget = false;
        var count = UiFactory.CreateText("TxtBullet", back.transform, new Vector2(50f, 0f), new Vector2(150f, 100f), "12", 64, Color.white);
        count.fontStyle = FontStyle.Bold;
        count.raycastTarget = false;
        ui.txtBullet = count;
    }
}
