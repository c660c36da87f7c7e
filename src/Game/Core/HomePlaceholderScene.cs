using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;

namespace MonsterArcade.Game.Core;

/// <summary>A bare "HomeScene" that stands in until the home screen is built, so that the start sequence completes.</summary>
public sealed class HomePlaceholderScene : ISceneBuilder
{
    public string SceneName => GameScenes.Home;

    public void Build(Scene scene)
    {
        _ = scene;
        _ = new GameObject("HomePlaceholder");
    }
}
