/*
 * Registers a scene under a fixed name and assembles it in code when it is built. Three full-size
 * layers go onto one canvas in order: the world with its monster, the HUD with its two buttons,
 * and the popup parent. The game and UI components share the canvas object and are linked to each
 * other last, once everything they refer to exists.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Meta.EndGame.Templates;
using MonsterArcade.Game.Services;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Demo;

/// <summary>A minimal game scene that wins or loses on command, to play and test the end-of-game popups.</summary>
public sealed class EndGameDemoScene : ISceneBuilder
{
    public const string Name = "EndGameDemo";

    public string SceneName => Name;

    public static void Register(SceneRegistry registry)
    {
        // Makes repeated calls harmless: the builder registered first under this name stays.
        if (!registry.Contains(Name))
        {
            registry.Register(new EndGameDemoScene());
        }
    }

    public void Build(Scene scene)
    {
        _ = scene;
        _ = EngineRuntime.Current.GetSystem<EventSystem>();
        var canvas = UiFactory.CreateCanvas();
        var canvasObject = canvas.gameObject;
        var canvasRect = canvas.rectTransform;

        var world = Fill(canvasRect, "World").gameObject.AddComponent<Image>();
        world.color = new Color(0.16f, 0.34f, 0.3f);
        // The backdrop fills the canvas, so it must not catch pointer events.
        world.raycastTarget = false;
        var monster = Icon(world.transform, "Monster", ProceduralShapes.Circle, Vector2.Zero, 220f, new Color(0.55f, 0.3f, 0.85f));
        // The eyes are children of the monster, so their offsets are relative to it and they
        // follow its transform.
        Icon(monster.transform, "EyeL", ProceduralShapes.Circle, new Vector2(-45f, 30f), 50f, Color.white);
        Icon(monster.transform, "EyeR", ProceduralShapes.Circle, new Vector2(45f, 30f), 50f, Color.white);

        var hud = Fill(canvasRect, "Hud");
        var game = canvasObject.AddComponent<EndGameDemoGame>();
        game.monster = monster.transform;
        var win = Button(hud, "BtnWin", "WIN", new Vector2(-200f, -400f), new Vector2(320f, 120f), PopupPalette.Go, ProceduralShapes.Star());
        win.onClick.AddPersistentListener(game.Win);
        var die = Button(hud, "BtnDie", "DIE", new Vector2(200f, -400f), new Vector2(320f, 120f), PopupPalette.Stop, ProceduralShapes.Cross);
        die.onClick.AddPersistentListener(game.Die);
        // Read once per build: a played level index of 4 shows LEVEL 5, and with neither saved
        // data nor a chosen level it shows 1.
        Label(hud, "Level", "LEVEL " + ShowLoseController.LostLevelNumber(), new Vector2(0f, 450f), new Vector2(600f, 100f), 64, Color.white);
        MissionBannerTemplate.Build(hud, "Win the level, or lose it!");

        // Kept outside the HUD because the UI deactivates the HUD when a popup flow starts; popups
        // parented there would vanish with it.
        var popups = Fill(canvasRect, "PopUps");
        var ads = new GameObject("LoadingAds").AddComponent<LoadingAdsManager>();
        var ui = canvasObject.AddComponent<EndGameDemoUI>();
        ui.m_PopUpCanvas = popups;
        ui.m_StaticCanvas = hud.gameObject;
        ui.m_LoadingAdsManager = ads;
        // A rewarded revival calls Revive through this reference; left null, the gold would still
        // be paid but the game would not resume.
        ui.game = game;
        game.ui = ui;
    }
}
