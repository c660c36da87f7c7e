using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Modes.Chase.Levels;

namespace MonsterArcade.Game.Modes.Chase.Stage.Keys;

/// <summary>The key chase: grab the keys before the rivals do, dodge the archers' arrows and the lava, and leave through the portal.</summary>
public sealed class KeyChaseScene : ISceneBuilder
{
    public const string Name = "KeyChaseScene";
    public const string Mission = "Grab the keys and run through the portal!";

    /// <summary>The level table to play instead of the shipped file (tests); null reads the file.</summary>
    public KeyLevelTable? Table { get; init; }

    public string SceneName => Name;

    public static void Register(SceneRegistry registry) => registry.Register(new KeyChaseScene());

    public void Build(Scene scene) => KeyChaseRig.Build((Table ?? KeyLevelTable.LoadOrFallback()).keyChase, Mission);
}
