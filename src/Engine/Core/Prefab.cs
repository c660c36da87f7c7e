namespace MonsterArcade.Engine.Core;

/// <summary>
/// A named template: a builder that fills a fresh root object with children and components.
/// <see cref="EngineObject.Instantiate(Prefab)"/> runs it with waking deferred, so Awake sees what it set.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> build;

    public Prefab(string name, Action<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    internal void Build(GameObject root) => build(root);

    public override string ToString() => name;
}
