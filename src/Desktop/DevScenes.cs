using MonsterArcade.Engine.Physics.Playground;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI.Demo;

namespace MonsterArcade.Desktop;

/// <summary>The engine's own demo scenes, reachable with --scene NAME.</summary>
internal static class DevScenes
{
    public static void Register(SceneRegistry registry)
    {
        registry.Register(new ShowcaseScene());
        registry.Register(new UiDemoScene());
        registry.Register(new PhysicsPlaygroundScene());
    }
}
