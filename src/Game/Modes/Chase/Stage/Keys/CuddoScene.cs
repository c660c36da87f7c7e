using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Modes.Chase.Levels;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>The hugging-monster chase: slip past the big pink monster's sight, behind the walls, to the portal.</summary>
public sealed class CuddoScene : ISceneBuilder
{
    public const string Name = "CuddoScene";
    public const string Mission = "Stay out of the red light and reach the portal!";

    public KeyLevelTable? Table { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new CuddoScene());

    public void Build(Scene scene) => KeyChaseRig.Build((Table ?? KeyLevelTable.LoadOrFallback()).cuddo, Mission);
}
