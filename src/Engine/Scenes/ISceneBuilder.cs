namespace MonsterArcade.Engine.Scenes;

/// <summary>Builds one scene's objects. Objects created in <see cref="Build"/> wake after it returns.</summary>
public interface ISceneBuilder
{
    string SceneName { get; }

    void Build(Scene scene);
}
