using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Blue.Scene;

/// <summary>
/// The block-delivery boss fight: a sunny fenced meadow with trees, floating blocks on their spawners, the blue
/// collectors and their golden table, the player with a club and the orbit camera behind it.
/// </summary>
public sealed class BossBlueScene : ISceneBuilder
{
    public const string Name = "BossBlueScene";

    /// <summary>The table to play instead of the shipped file (tests); null reads the file.</summary>
    public Blue_LevelTable? Table { get; init; }

    public string SceneName => Name;

    public void Build(Engine.Scenes.Scene scene)
    {
        var audio = BossSceneKit.Services();
        Mood();
        new GameObject("ItemManager").AddComponent<Blue_ItemManager>();
        var table = Table ?? Blue_LevelTable.LoadOrFallback();

        var attack = Blue_PlayerRig.Build();
        var player = attack.GetComponent<Blue_PlayerMovement>()!;
        var camera = Blue_CameraRig.Build(player.transform);

        // The manager wakes last, when everything it drives is in place and listening.
        var game = new GameObject("BlueGame");
        game.SetActive(false);
        var manager = game.AddComponent<Blue_GameManager>();
        manager.player = player;
        manager.cameraController = camera;
        manager.defaultLevel = Blue_LevelBuilder.Template(table.defaultLevel);
        foreach (var level in table.levels)
        {
            manager.levels.Add(Blue_LevelBuilder.Template(level));
        }

        manager.config = BossSceneKit.Config(Name, "boss_delivery", "Block Delivery", table.levels.Count);
        var gui = new GameObject("BlueUI").AddComponent<Gui>();
        gui.m_AudioManager = audio;
        manager.gui = gui;
        Blue_HudRig.Build(gui, manager, player, attack, camera);
        game.SetActive(true);
    }

    /// <summary>A bright afternoon: warm sun from the side, a soft sky.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.62f, 0.66f, 0.72f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.38f, 0.6f, 0.9f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.78f, 0.87f, 0.95f, 1f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(1f, 0.96f, 0.88f, 1f);
        sun.intensity = 1.1f;
        sun.transform.rotation = Quaternion.Euler(50f, -30f, 0f);
    }
}
