/*
 * Tests the two ways of leaving footprints, a factory that draws from a pool and a trail that
 * re-lays its oldest print, together with the fading print both of them use. Each test gets a
 * harness on an empty scene and builds its own walker and prints from the helpers at the bottom.
 * The fade rate decides what a test can see: slow prints outlast it, while faster ones fade or
 * return to the pool within it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.AI.Footprints;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>Prints laid, faded, pooled and re-laid, in an empty scene.</summary>
public sealed class FootprintTests : IDisposable
{
    private static readonly Color Design = new(0.2f, 0.1f, 0.3f, 0.6f);
    private readonly GameHarness harness;

    public FootprintTests()
    {
        harness = new GameHarness(registry => registry.Register("Prints", _ => { }));
        harness.LoadFirst("Prints");
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Asked_every_frame_the_factory_lays_one_print_per_rate_alternating_feet_from_the_right()
    {
        // The factory is asked on each of 60 frames, which make one second, and decides by itself
        // when a print is due.
        var factory = Walker(out var left, out var right);
        var laid = new List<Vector3>();
        for (var frame = 0; frame < 60; frame++)
        {
            var before = factory.nextIsLeft;
            factory.ProduceFootprint();
            // A flip of nextIsLeft is the sign that a print was laid, and its value from before
            // the call tells which foot it was for. It starts false, so the right foot comes
            // first.
            if (factory.nextIsLeft != before)
            {
                laid.Add(before ? left.position : right.position);
            }

            harness.Step();
        }

        // At 0, 0.3, 0.6 and 0.9 s of the one second asked.
        Assert.Equal(4, laid.Count);
        // None has faded back yet at this slow rate, so four prints laid means four prints
        // created.
        Assert.Equal(4, factory.FootprintPool!.CountAll);
        Assert.Equal(right.position, laid[0]);
        Assert.Equal(left.position, laid[1]);
    }

    [Fact]
    public void A_faded_print_goes_back_to_the_pool_and_the_next_print_reuses_it()
    {
        var factory = Walker(out _, out _);
        // Set on the prefab before the first print, so that the print made from it fades fast.
        factory.footprintPrefab!.fadeRate = 0.1f;
        factory.ProduceFootprint();
        var pool = factory.FootprintPool!;
        harness.RunUntil(() => pool.CountInactive == 1, 120, "the print to fade back into the pool");

        // Lets a full gap between prints pass, so the next request cannot be turned down for
        // coming too soon.
        harness.StepSeconds(0.3);
        factory.ProduceFootprint();
        // Still one print in total and none waiting, so the faded one was taken out again and no
        // second one was made.
        Assert.Equal(1, pool.CountAll);
        Assert.Equal(0, pool.CountInactive);
    }

    // Mended: a print laid again mid-fade starts over from the designer's colour at the normal pace.
    [Fact]
    public void A_print_laid_again_while_it_fades_keeps_the_designed_alpha_and_its_pace()
    {
        var print = Print(0.05f);
        print.gameObject.SetActive(true);
        print.Init(false);
        harness.StepSeconds(0.5);
        Assert.True(print.alpha < 0.9f);

        // Lays the same print again halfway through its fade, now for the left foot.
        print.Init(true);
        Assert.Equal(Design.a, print.render!.material!.color.a, 3);
        harness.StepSeconds(0.5);
        var oneFade = print.alpha;

        // A new print faded for the same half second is the yardstick: if the earlier fade were
        // still running as well, the re-laid print would have the lower alpha.
        var fresh = Print(0.05f);
        fresh.gameObject.SetActive(true);
        fresh.Init(true);
        harness.StepSeconds(0.5);
        Assert.Equal(fresh.alpha, oneFade, 3);
        // The fade scales the designed alpha and does not replace it: at a fade value of 0.5, the
        // designed 0.6 shows as 0.3.
        Assert.Equal(Design.a * print.alpha, print.render.material.color.a, 3);
        Assert.Same(print.fpLeft, print.filter!.sharedMesh);
    }

    [Fact]
    public void A_trail_lays_eleven_prints_at_the_feet_even_standing_still_then_re_lays_the_oldest()
    {
        var actor = new GameObject("Hider");
        var left = Child(actor.transform, "FootL", -0.2f);
        var right = Child(actor.transform, "FootR", 0.2f);
        var trail = actor.AddComponent<HS_SpawnFPCtrl>();
        trail.fpPrefab = Print(0.01f);
        trail.parentLeft = left;
        trail.parentRight = right;
        // At one print each 0.1 s, eleven take a little over a second, well inside the limit of
        // three.
        trail.timeSpawn = 0.1f;

        harness.RunUntil(() => trail.listFP.Count == 11, 60 * 3, "eleven prints");
        Assert.Equal(right.position, trail.listFP[0].transform.position);
        Assert.Equal(left.position, trail.listFP[1].transform.position);

        // Moves the feet away so that a re-laid print can be told from one left where it was.
        actor.transform.position = new Vector3(5f, 0f, 5f);
        harness.RunUntil(() => trail.recycleIndex == 1, 60, "the twelfth print");
        Assert.Equal(11, trail.listFP.Count);
        // Feet alternate from the right, so the twelfth print is a left one. It takes slot 0,
        // which held a right print, and the list stays at eleven.
        Assert.Equal(left.position, trail.listFP[0].transform.position);
    }

    /// <summary>
    /// Builds a walker with its feet 0.2 m to either side and slow-fading prints; a test that wants
    /// a quicker fade changes the prefab afterwards.
    /// </summary>
    private FootprintFactory Walker(out Transform left, out Transform right)
    {
        var walker = new GameObject("Walker");
        left = Child(walker.transform, "FootL", -0.2f);
        right = Child(walker.transform, "FootR", 0.2f);
        var factory = walker.AddComponent<FootprintFactory>();
        factory.footprintPrefab = Print(0.01f);
        factory.leftFoot = left;
        factory.rightFoot = right;
        return factory;
    }

    private static Footprint Print(float rate)
    {
        var go = new GameObject("Print");
        // Switched off before the components go on, so a print used as a prefab stays idle; tests
        // that use one directly switch it on before Init.
        go.SetActive(false);
        var filter = go.AddComponent<MeshFilter>();
        // Each print gets its own material, so fading one does not change the colour of another
        // built here.
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Design) { transparent = true };
        var print = go.AddComponent<Footprint>();
        print.filter = filter;
        print.fpLeft = new Mesh { name = "L" };
        print.fpRight = new Mesh { name = "R" };
        print.fadeRate = rate;
        return print;
    }

    private static Transform Child(Transform parent, string name, float x)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        // The offset is local, so the foot moves along when a test moves its parent.
        go.transform.localPosition = new Vector3(x, 0f, 0.1f);
        return go.transform;
    }
}
