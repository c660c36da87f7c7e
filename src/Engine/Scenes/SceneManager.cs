using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Scenes;

/// <summary>Scene loading by name or build index. A load replaces the active scene at the end of the frame.</summary>
public static class SceneManager
{
    private static SceneSet Set => EngineRuntime.Current.Scenes;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => Set.sceneLoaded += value;
        remove => Set.sceneLoaded -= value;
    }

    public static event Action<Scene>? sceneUnloaded
    {
        add => Set.sceneUnloaded += value;
        remove => Set.sceneUnloaded -= value;
    }

    public static int sceneCountInBuildSettings => Set.Registry.Count;

    public static void LoadScene(string sceneName) => Set.Load(sceneName);

    public static void LoadScene(int buildIndex) => Set.Load(buildIndex);

    public static AsyncOperation LoadSceneAsync(string sceneName) => Set.Load(sceneName);

    public static AsyncOperation LoadSceneAsync(int buildIndex) => Set.Load(buildIndex);

    public static Scene GetActiveScene() => Set.ActiveScene;

    /// <summary>Loads the active scene again.</summary>
    public static void ReloadActiveScene() => Set.Load(Set.ActiveScene.name);
}
