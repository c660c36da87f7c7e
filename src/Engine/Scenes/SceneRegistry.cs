/*
 * Keeps the builders in a list whose positions are the build indices, and a dictionary from scene
 * name to position. Register keeps the two in step, and lookups by name go through the dictionary
 * to the list. Entries are never removed, so an index stays valid.
 */
namespace MonsterArcade.Engine.Scenes;

/// <summary>The scene builders by name; the build index is the order of registration.</summary>
public sealed class SceneRegistry
{
    private readonly List<ISceneBuilder> builders = [];
    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "Menu" and "menu" are two scenes.
    /// </summary>
    private readonly Dictionary<string, int> byName = new(StringComparer.Ordinal);

    public int Count => builders.Count;

    /// <summary>Adds a builder, or replaces the one with the same scene name (keeping its index).</summary>
    public void Register(ISceneBuilder builder)
    {
        if (byName.TryGetValue(builder.SceneName, out var index))
        {
            builders[index] = builder;
            return;
        }

        // Count before the Add is the index the builder will get: 0 for the first.
        byName[builder.SceneName] = builders.Count;
        builders.Add(builder);
    }

    public void Register(string sceneName, Action<Scene> build) => Register(new DelegateSceneBuilder(sceneName, build));

    public bool Contains(string sceneName) => byName.ContainsKey(sceneName);

    public int IndexOf(string sceneName) => byName.TryGetValue(sceneName, out var i) ? i : -1;

    public ISceneBuilder? Get(string sceneName) => byName.TryGetValue(sceneName, out var i) ? builders[i] : null;

    public ISceneBuilder? Get(int buildIndex) => buildIndex >= 0 && buildIndex < builders.Count ? builders[buildIndex] : null;

    public IReadOnlyList<string> Names => builders.ConvertAll(b => b.SceneName);

    private sealed class DelegateSceneBuilder(string sceneName, Action<Scene> build) : ISceneBuilder
    {
        public string SceneName { get; } = sceneName;

        public void Build(Scene scene) => build(scene);
    }
}
