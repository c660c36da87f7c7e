using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Modes.AI.Rescue.Scene;

/// <summary>
/// The rescue boss fight: a walled arena of crates seen from above, the seeker with its view cone, the level of
/// the chosen index (from the boss menu) with its monsters, and the round's HUD.
/// </summary>
public sealed class BossRescueScene : ISceneBuilder
{
    public const string Name = "BossRescueScene";

    /// <summary>The table to play instead of the shipped file (tests); null reads the file.</summary>
    public BF_LevelTable? Table { get; init; }

    public string SceneName => Name;

    public void Build(Engine.Scenes.Scene scene)
    {
        var audio = BossSceneKit.Services();
        Mood();
        var table = Table ?? BF_LevelTable.LoadOrFallback();
        var print = BF_FootprintRig.Template();

        var player = BF_PlayerRig.Build();
        BF_CameraRig.Build(player.transform);

        // The manager wakes last, when everything it drives is in place.
        var game = new GameObject("RescueGame");
        game.SetActive(false);
        var manager = game.AddComponent<BF_GameManager>();
        manager.player = player;
        manager.levelRoot = new GameObject("LevelRoot").transform;
        manager.defaultLevel = BF_LevelBuilder.Template(table.defaultLevel, print);
        foreach (var level in table.levels)
        {
            manager.levels.Add(BF_LevelBuilder.Template(level, print));
        }

        manager.config = BossSceneKit.Config(Name, "boss_rescue", "Rescue", table.levels.Count);
        var gui = new GameObject("RescueUI").AddComponent<Gui>();
        gui.m_AudioManager = audio;
        manager.gui = gui;
        BF_HudRig.Build(gui, manager, player);
        game.SetActive(true);
    }

    /// <summary>Night in a storeroom: cool dim ambient, one soft moonlight from above.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.58f, 1f);
        RenderSettings.ambientIntensity = 0.9f;
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.06f, 0.07f, 0.12f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.12f, 0.13f, 0.2f, 1f);
        var moon = new GameObject("Moon").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.85f, 0.88f, 1f, 1f);
        moon.intensity = 1f;
        moon.transform.rotation = Quaternion.Euler(60f, 25f, 0f);
    }
}
