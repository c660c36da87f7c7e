using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Engine.Scenes;

/// <summary>
/// The loaded scenes of one run: the active scene and the persistent one that holds objects kept across
/// loads. Loads are applied at the end of the frame.
/// </summary>
public sealed partial class SceneSet
{
    private readonly EngineRuntime runtime;
    private readonly Scene persistent = new("DontDestroyOnLoad", -1);
    private Scene active;
    private Scene? building;
    private (ISceneBuilder Builder, AsyncOperation Operation)? pending;

    internal SceneSet(EngineRuntime runtime)
    {
        this.runtime = runtime;
        active = new Scene("Untitled", -1);
    }

    /// <summary>The builders, by name and build index.</summary>
    public SceneRegistry Registry { get; } = new();

    public Scene ActiveScene => active;

    /// <summary>Raised after a new scene has been built and woken.</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>Raised after a scene's objects have been destroyed.</summary>
    public event Action<Scene>? sceneUnloaded;

    /// <summary>Raised before a scene's objects are destroyed (systems clear per-scene state here).</summary>
    internal event Action<Scene>? sceneUnloading;

    internal Scene SceneForNewObjects => building ?? active;

    internal bool HasPendingLoad => pending is not null;

    /// <summary>Asks for <paramref name="sceneName"/> to replace the active scene at the end of this frame.</summary>
    public AsyncOperation Load(string sceneName)
    {
        var builder = Registry.Get(sceneName);
        if (builder is null)
        {
            Debug.LogError($"Scene '{sceneName}' is not registered");
            var failed = new AsyncOperation();
            return failed;
        }

        return Queue(builder);
    }

    public AsyncOperation Load(int buildIndex)
    {
        var builder = Registry.Get(buildIndex);
        if (builder is null)
        {
            Debug.LogError($"No scene at build index {buildIndex}");
            return new AsyncOperation();
        }

        return Queue(builder);
    }

    private AsyncOperation Queue(ISceneBuilder builder)
    {
        if (pending is { } previous)
        {
            Debug.LogWarning($"Scene load of '{previous.Builder.SceneName}' replaced by '{builder.SceneName}'");
        }

        var operation = new AsyncOperation();
        pending = (builder, operation);
        return operation;
    }

    /// <summary>Applies a pending load; called by the loop at the end of the frame.</summary>
    internal void ApplyPendingLoad()
    {
        if (pending is not { } request)
        {
            return;
        }

        if (!request.Operation.allowSceneActivation)
        {
            request.Operation.progress = 0.9f;
            return;
        }

        pending = null;
        LoadNow(request.Builder);
        request.Operation.Complete();
    }

    /// <summary>Destroys the active scene's objects and builds <paramref name="builder"/>'s scene in its place.</summary>
    internal void LoadNow(ISceneBuilder builder)
    {
        var old = active;
        sceneUnloading?.Invoke(old);
        foreach (var root in old.RootsSnapshot())
        {
            runtime.Lifecycle.DestroyNow(root);
        }

        old.isLoaded = false;
        Invoke(sceneUnloaded, old);

        var scene = new Scene(builder.SceneName, Registry.IndexOf(builder.SceneName));
        active = scene;
        runtime.Time.levelLoadTime = runtime.Time.timeAsDouble;
        building = scene;
        runtime.Lifecycle.SuspendWake();
        try
        {
            builder.Build(scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"Building scene '{scene.name}'");
        }
        finally
        {
            building = null;
            runtime.Lifecycle.ResumeWake();
        }

        Debug.Log($"Scene loaded: {scene.name}");
        if (sceneLoaded is { } handlers)
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((Action<Scene, LoadSceneMode>)handler)(scene, LoadSceneMode.Single);
                }
                catch (Exception e)
                {
                    Debug.LogException(e, "sceneLoaded handler");
                }
            }
        }
    }

    private static void Invoke(Action<Scene>? handlers, Scene scene)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<Scene>)handler)(scene);
            }
            catch (Exception e)
            {
                Debug.LogException(e, "scene event handler");
            }
        }
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.sceneField == persistent)
        {
            return;
        }

        root.sceneField.RemoveRoot(root);
        persistent.AddRoot(root);
        SetSceneRecursive(root, persistent);
    }

    internal void SetSceneRecursive(GameObject go, Scene scene)
    {
        go.sceneField = scene;
        foreach (var child in go.transformField.children)
        {
            SetSceneRecursive(child.gameObject, scene);
        }
    }

    /// <summary>The active scene and then the persistent one.</summary>
    internal IEnumerable<Scene> LoadedScenes()
    {
        yield return active;
        yield return persistent;
    }
}
