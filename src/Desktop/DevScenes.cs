/*
 * Adds the demo scenes to the registry that the launcher passes in; Program hands Register over as
 * a delegate.
 */
using MonsterArcade.Engine.Physics.Playground;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI.Demo;
using MonsterArcade.Game.Core.Demo;
using MonsterArcade.Game.Meta.Demo;
using MonsterArcade.Game.MiniGames.Framework.Playground;

namespace MonsterArcade.Desktop;

/// <summary>The demo scenes of the engine and of the game's shared helpers, reachable with --scene NAME.</summary>
internal static class DevScenes
{
    /// <summary>
    /// Most scenes are registered as instances built here, but HandPlaygroundScene registers itself
    /// and MetaDemoScene supplies a sequence, so additions to that sequence need no change here.
    /// </summary>
    public static void Register(SceneRegistry registry)
    {
        registry.Register(new ShowcaseScene());
        registry.Register(new UiDemoScene());
        registry.Register(new PhysicsPlaygroundScene());
        registry.Register(new HelpersDemoScene());
        HandPlaygroundScene.Register(registry);
        registry.Register(new Game.Modes.Chase.Stage.Keys.VisionPlayground());
        foreach (var meta in MetaDemoScene.All())
        {
            registry.Register(meta);
        }
    }
}
