using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// Builds the sewer scene: the player in the middle of a dim chamber, the map templates, the HUD and the start-up
/// that picks the loop and creates its map.
/// </summary>
public sealed class SewerScene : ISceneBuilder
{
    public const string Name = "DCScene";

    public static readonly Vector3 PlayerSpot = new(0f, 1f, 0f);

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        RenderSettings.ambientLight = new Color(0.3f, 0.36f, 0.32f, 1f);
        RenderSettings.fogColor = new Color(0.06f, 0.1f, 0.08f, 1f);
        RenderSettings.skyTopColor = new Color(0.04f, 0.06f, 0.05f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.08f, 0.12f, 0.09f, 1f);
        var moon = new GameObject("Skylight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.6f, 0.8f, 0.65f, 1f);
        moon.intensity = 0.5f;
        moon.transform.rotation = Quaternion.Euler(60f, 20f, 0f);

        var alone = GameManager.ins is null;
        if (alone)
        {
            StandaloneServices.AddWhenAlone();
        }

        var audio = MiniGameSoundTable.CreateAudio();
        var player = BuildPlayer(audio);

        var ui = new GameObject("UIDCManager").AddComponent<S_UIDCManager>();
        ui.m_AudioManager = audio;
        SewerHud.Build(ui, player);

        var maps = new GameObject("Maps");
        var start = new GameObject("ManagerDCScene").AddComponent<S_ManagerDCScene>();
        start.m_SceneDCAndDifficult = [.. SewerLevels.Load().m_SceneDCAndDifficult];
        start.m_GameDCManagerArray = SewerMaps.BuildAll(maps.transform);
        start.m_UIDCManager = ui;
        start.m_PlayerDC = player;
        start.m_PlayAlone = alone;
        if (ui.m_UIMiniDCTutorial is { } tutorial)
        {
            tutorial.m_ManagerDCScene = start;
        }
    }

    /// <summary>The shared hand player, as the sewer game's own kind, held still until a game starts.</summary>
    private static S_PlayerDapChuot BuildPlayer(S_MiniGameAudioManager audio)
    {
        var player = HandPlayerSwap.Build<S_PlayerDapChuot>(PlayerSpot, 0f, audio);
        player.m_StopUpdate = true;
        return player;
    }
}
