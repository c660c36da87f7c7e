using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Meta.EndGame.Demo;
using MonsterArcade.Game.Meta.Home;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;
using MonsterArcade.Game.MiniGames.Chase.Sewer;

namespace MonsterArcade.Game.Core;

/// <summary>Registers the game's scenes. Build index order matters: the first scene is 0, the home scene 1.</summary>
public static class GameScenes
{
    /// <summary>The first scene: the game root and the loading screen.</summary>
    public const string Loading = LoadingScene.Name;

    public const string Home = "HomeScene";

    /// <summary>Registers every scene of the game; scenes of later games are added here beside their own builders.</summary>
    public static void RegisterAll(SceneRegistry registry)
    {
        registry.Register(new LoadingScene());
        registry.Register(new HomeScene());

        // A small scene that wins or loses on command, to play the shared end-of-game popups.
        EndGameDemoScene.Register(registry);
        MiniGames.Puzzle.PuzzleBoxScene.Register(registry);
        registry.Register(new ColorScene());
        registry.Register(new MiniGames.Chase.Worm.WormScene());
        registry.Register(new SewerScene());
        MiniGames.Chase.Mommy.Scene.MommyScene.Register(registry);
        registry.Register(new MiniGames.Chase.VessaBird.VessaBirdScene());
        registry.Register(new Modes.AI.Rescue.Scene.BossRescueScene());
        registry.Register(new MiniGames.Misc.RemoveRope.RemoveRopeScene());
        registry.Register(new Modes.AI.Blue.Scene.BossBlueScene());
        registry.Register(new MiniGames.Misc.ClassRoom.ClassRoomScene());
        Modes.Chase.Stage.RainbowScene.Register(registry);
        MiniGames.Misc.Parkour.ParkourScene.Register(registry);
        MiniGames.Misc.WallShooter.WallShooterScene.Register(registry);
        MiniGames.Misc.BearShooter.BearShooterScene.Register(registry);
        MiniGames.Misc.MusicBand.MusicBandScene.Register(registry);
        registry.Register(new Modes.AI.HideSeek.Scene.HideSeekScene());
        Modes.Chase.Stage.Keys.KeyChaseScene.Register(registry);
        Modes.Chase.Stage.Keys.CuddoScene.Register(registry);
    }
}
