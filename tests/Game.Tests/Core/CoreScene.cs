/*
 * Builds the small harness that other tests start from, so they need no real game scene. The
 * optional callback fills First's root while that scene is being built, before Start returns the
 * harness, which the caller must dispose.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>A harness with two empty scenes, "First" and "Second", and "First" loaded.</summary>
internal static class CoreScene
{
    public static GameHarness Start(Action<GameObject>? buildFirst = null)
    {
        var harness = new GameHarness(registry =>
        {
            registry.Register("First", _ =>
            {
                var root = new GameObject("Root");
                buildFirst?.Invoke(root);
            });
            registry.Register("Second", _ => new GameObject("Root").SetActive(true));
        });
        harness.LoadFirst("First");
        return harness;
    }
}
