using System.Numerics;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// Builds the band: the stage seen straight on through an orthographic camera, the five players, the instruments
/// from the song (each loop synthesised, each look made), the screen with its bar and tutorial, and the manager.
/// </summary>
public sealed class MusicBandScene : ISceneBuilder
{
    public const string Name = "MusicBandScene";

    /// <summary>The song to play instead of the shipped file (tests); null reads the file.</summary>
    public BandSong? Song { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new MusicBandScene());

    public void Build(Scene scene)
    {
        StandaloneServices.AddWhenAlone();
        Mood();
        var song = Song ?? BandSongData.Load();
        foreach (var info in song.instruments)
        {
            info.sound = BandSynth.Render(info, song);
            info.material = new Material(info.Colour);
        }

        var view = new GameObject("Main Camera") { tag = "MainCamera" };
        view.transform.position = new Vector3(0f, 1.8f, -12f);
        view.transform.rotation = Quaternion.Euler(4f, 0f, 0f);
        var camera = view.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        view.AddComponent<AudioListener>();

        // The manager wakes last, once the players and the screen are in place.
        var game = new GameObject("MusicGameManager");
        game.SetActive(false);
        var manager = game.AddComponent<MusicGameManager>();
        manager.song = song;
        manager.playBackDuration = song.CycleSeconds;
        manager.listInfoStru = [.. song.instruments];
        manager.camera = camera;
        var home = game.AddComponent<MusicBandHome>();

        // The stage rides with the players, so a tablet's lower framing moves both.
        var row = new GameObject("ListPlayer");
        manager.transListPlayer = row.transform;
        var stage = new GameObject("Stage");
        stage.transform.SetParent(row.transform, false);
        MusicBandStageRig.BuildStage(stage.transform);
        var players = MusicBandStageRig.BuildPlayers(row.transform, song.instruments, manager);
        var pointAt = new GameObject("TutorialPoint");
        pointAt.transform.SetParent(players[players.Count / 2].transform, false);
        pointAt.transform.localPosition = new Vector3(0f, 3.4f, 0f);
        MusicBandHud.Build(manager, home, pointAt.transform, camera, song.instruments.Count);
        game.SetActive(true);
    }

    /// <summary>A warm show light over a dark hall.</summary>
    private static void Mood()
    {
        RenderSettings.ambientLight = new Color(0.55f, 0.5f, 0.6f, 1f);
        RenderSettings.ambientIntensity = 1f;
        RenderSettings.fog = false;
        RenderSettings.skyTopColor = new Color(0.06f, 0.04f, 0.1f, 1f);
        RenderSettings.skyHorizonColor = new Color(0.12f, 0.08f, 0.16f, 1f);
        var key = new GameObject("KeyLight").AddComponent<Light>();
        key.type = LightType.Directional;
        key.color = new Color(1f, 0.95f, 0.88f, 1f);
        key.intensity = 1f;
        key.transform.rotation = Quaternion.Euler(35f, 15f, 0f);
    }
}
