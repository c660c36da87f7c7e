/*
 * Checks how the two singleton bases pick their instance. Singleton looks one up in the scene on
 * reading, reports duplicates, and creates one when there is none; SingletonPersistent keeps the
 * first and destroys later ones. Scene builds a harness with a chosen number of probes, and the
 * two empty probe classes give the bases a concrete type.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Tests.Core;

public class SingletonTests
{
    [Fact]
    public void TwoInTheSceneReportOnceAndTheFirstIsUsed()
    {
        using var harness = Scene(out var first, 2);
        using var log = new LogCapture();
        Assert.Same(first, SceneProbe.Instance);
        // The second read must not log again, which the single matching line below confirms.
        Assert.Same(first, SceneProbe.Instance);
        Assert.Single(log.Lines, l => l == "[Singleton: T]: There is more than one SceneProbe in the scene.");
    }

    [Fact]
    public void NoneInTheSceneCreatesOneNamedAfterTheType()
    {
        using var harness = Scene(out _, 0);
        var made = SceneProbe.Instance;
        Assert.Equal("SceneProbe", made.gameObject.name);
        Assert.Same(made, SceneProbe.Instance);
    }

    [Fact]
    public void AnInstanceGoneWithItsSceneIsLookedUpAgain()
    {
        using var harness = Scene(out var first, 1);
        Assert.Same(first, SceneProbe.Instance);
        EngineObject.Destroy(first!.gameObject);
        // Destruction takes effect with the step, so the lookup has to wait for it.
        harness.Step();
        Assert.NotSame(first, SceneProbe.Instance);
    }

    [Fact]
    public void ALaterPersistentInstanceIsDestroyedAndTheFirstStays()
    {
        using var harness = Scene(out _, 0);
        using var log = new LogCapture();
        var first = new GameObject("One").AddComponent<PersistentProbe>();
        var second = new GameObject("Two").AddComponent<PersistentProbe>();
        harness.Step();
        Assert.Same(first, PersistentProbe.Instance);
        Assert.False(second.IsAlive());
        Assert.Contains("[SingletonPersistent: Two]: There is already an instance of type in the scene", log.Lines);
    }

    private static GameHarness Scene(out SceneProbe? first, int probes)
    {
        SceneProbe? made = null;
        // The callback runs during LoadFirst, and a lambda cannot capture an out parameter, so the
        // first probe passes through a local that is copied out after loading.
        var harness = new GameHarness(registry => registry.Register("Probes", _ =>
        {
            for (var i = 0; i < probes; i++)
            {
                var probe = new GameObject("Probe" + i).AddComponent<SceneProbe>();
                // Keeps the earliest probe, the one a lookup is expected to return when there are
                // several.
                made ??= probe;
            }
        }));
        harness.LoadFirst("Probes");
        first = made;
        return harness;
    }

    public sealed class SceneProbe : Singleton<SceneProbe>
    {
    }

    public sealed class PersistentProbe : SingletonPersistent<PersistentProbe>
    {
    }
}
