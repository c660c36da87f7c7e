using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Core;

/// <summary>The first scene: the game root, the save manager, the services and the loading screen.</summary>
public sealed class LoadingScene : ISceneBuilder
{
    public const string Name = "LoadingScene";

    /// <summary>Assets folder the catalogues are read from; null for the shipped one.</summary>
    public string? AssetsRoot { get; init; }

    /// <summary>A scene to launch on its own behind the game root, with no loading screen; null for a normal start.</summary>
    public string? StandaloneScene { get; init; }

    public string SceneName => Name;

    public void Build(Scene scene)
    {
        _ = scene;
        var root = new GameObject("GameManager");
        var gameManager = root.AddComponent<GameManager>();
        gameManager.standaloneScene = StandaloneScene;
        gameManager.LoadDesignerData(AssetsRoot);
        gameManager.countPlayAble = gameManager.miniGames.Count;
        gameManager.countShowRate = 3;

        var uiConfig = new GameObject("UIConfig");
        uiConfig.transform.SetParent(root.transform, false);
        gameManager.uIConfig = uiConfig.AddComponent<UIConfig>();
        EndGamePopups.Install(gameManager.uIConfig);
        gameManager.uIConfig.PopUpSetting ??= SettingsPopupTemplate.Prefab;

        var console = new GameObject("DebugConsole");
        console.transform.SetParent(root.transform, false);
        gameManager.debugConsole = console;

        _ = new GameObject("DataManagerNew").AddComponent<DataManagerNew>();
        _ = new GameObject(nameof(AudioManager)).AddComponent<AudioManager>();
        ServiceObjects.Create();
        if (StandaloneScene is not null)
        {
            return;
        }

        var screen = UiFactory.CreateCanvas("LoadingScreen");
        gameManager.loadingManager = screen.gameObject.AddComponent<LoadingManager>();
        LoadingScreenView.Build(screen, gameManager.loadingManager);
    }
}
