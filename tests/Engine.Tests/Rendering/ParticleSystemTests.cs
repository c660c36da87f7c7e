/*
 * Exercises particle emission, ageing, replay and stopping by stepping a GameHarness and reading
 * the particle count and play state. MakeSystem builds each effect on an inactive object, applies
 * the test's settings and then activates it, so a test only has to step time and check. The
 * harness has to exist before the system is made, and nothing is emitted until it steps. The
 * timings are chosen so that lifetime, duration and rate each give a count that can be worked out
 * by hand.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    /// <summary>
    /// The first value is both the label and the key that the test switches on, so a renamed row
    /// has to be renamed there too. The bounds differ only for the steady rate, where the last
    /// particle may fall on either side of the final step.
    /// </summary>
    public static TheoryData<string, float, int, int> Emissions => new()
    {
        // case, seconds stepped, fewest and most particles alive
        { "burst of 30 at the start", 0.1f, 30, 30 },
        { "burst gone after its lifetime", 1.2f, 0, 0 },
        { "20 a second for 2 s", 2f, 39, 41 },
        { "burst capped by max particles", 0.1f, 12, 12 },
        { "burst repeated 3 times 0.25 s apart", 0.6f, 15, 15 },
    };

    [Theory]
    [MemberData(nameof(Emissions))]
    public void Emits_by_bursts_and_rate_and_lets_particles_die(string name, float seconds, int least, int most)
    {
        using var h = new GameHarness();
        var ps = MakeSystem(p =>
        {
            p.main.loop = false;
            p.main.duration = 5f;
            p.emission.rateOverTime = 0f;
            // A row whose name matches no case falls through to the repeated burst, so a new row
            // needs its own case.
            switch (name)
            {
                case "burst of 30 at the start":
                    p.emission.SetBursts([new ParticleSystem.Burst(0f, 30)]);
                    break;
                case "burst gone after its lifetime":
                    // After 1.2 s both the 0.5 s duration and the 1 s lifetime have passed, so no
                    // particle is alive and the system has ended too.
                    p.main.startLifetime = 1f;
                    p.main.duration = 0.5f;
                    p.emission.SetBursts([new ParticleSystem.Burst(0f, 30)]);
                    break;
                case "20 a second for 2 s":
                    // With a life of 100 s nothing dies during the run, so the count equals what
                    // was emitted: 20 a second for 2 s is 40, give or take one.
                    p.main.startLifetime = 100f;
                    p.emission.rateOverTime = 20f;
                    break;
                case "burst capped by max particles":
                    // The burst asks for 30 but only 12 fit, and the surplus is dropped.
                    p.main.maxParticles = 12;
                    p.emission.SetBursts([new ParticleSystem.Burst(0f, 30)]);
                    break;
                default:
                    // Five particles at 0, 0.25 and 0.5 s make 15 by 0.6 s. The default lifetime
                    // has to outlast that, or the early ones would be missing from the count.
                    p.emission.SetBursts([new ParticleSystem.Burst(0f, 5, 3, 0.25f)]);
                    break;
            }
        });

        h.StepSeconds(seconds);

        Assert.InRange(ps.particleCount, least, most);
        // Only this row runs past both its duration and its last particle, so only here can the
        // stopped state be checked.
        if (name == "burst gone after its lifetime")
        {
            Assert.False(ps.isPlaying);
            Assert.True(ps.isStopped);
        }
    }

    [Fact]
    public void Gravity_pulls_world_particles_down_while_colour_and_size_follow_their_life()
    {
        using var h = new GameHarness();
        var ps = MakeSystem(p =>
        {
            p.main.simulationSpace = ParticleSystemSimulationSpace.World;
            p.main.startSpeed = 0f;
            p.main.startLifetime = 2f;
            p.main.startSize = 0.5f;
            p.main.startColor = Color.red;
            p.main.gravityModifier = 1f;
            // With no shape and no start speed, gravity is the only thing that moves the particle,
            // so its height can be predicted.
            p.shape.enabled = false;
            p.emission.rateOverTime = 0f;
            p.emission.SetBursts([new ParticleSystem.Burst(0f, 1)]);
            p.sizeOverLifetime.enabled = true;
            p.sizeOverLifetime.startMultiplier = 1f;
            p.sizeOverLifetime.endMultiplier = 0f;
            // No gradient is set, so the alpha check below relies on the default one: it keeps red
            // at 1 and fades alpha to about 0.5 by mid-life.
            p.colorOverLifetime.enabled = true;
        });
        // The system is already active here, but its burst comes with the first step, so the
        // particle still starts at height 10.
        ps.transform.position = new Vector3(0f, 10f, 0f);

        h.StepSeconds(1.0);

        Assert.Equal(1, ps.particleCount);
        ps.Sample(0, ps.transform.localToWorldMatrix, out var position, out var size, out var colour);
        Assert.InRange(position.Y, 10f - 5.2f, 10f - 4.7f); // half g t² after one second
        Assert.InRange(size, 0.24f, 0.26f); // halfway through a 2 s life
        Assert.Equal(1f, colour.r, 3);
        Assert.InRange(colour.a, 0.48f, 0.52f);
    }

    [Fact]
    public void Enabling_again_replays_and_copies_keep_their_own_settings()
    {
        using var h = new GameHarness();
        var ps = MakeSystem(p =>
        {
            p.main.loop = false;
            p.main.startLifetime = 10f;
            p.emission.rateOverTime = 0f;
            p.emission.SetBursts([new ParticleSystem.Burst(0f, 8)]);
        });
        h.Step(2);
        Assert.Equal(8, ps.particleCount);

        // Deactivating clears the particles at once; no step is needed before the count reads
        // zero.
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        ps.gameObject.SetActive(true);
        h.Step(2);
        Assert.Equal(8, ps.particleCount); // the pooled-effect pattern: reactivated, it bursts again

        // The copy is never configured, so its eight particles show that the burst settings came
        // across with it.
        var copy = EngineObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        h.Step(2);
        Assert.Equal(8, copy.particleCount);
        Assert.NotSame(ps.main, copy.main);
        // Changing the copy must leave the source white, which would fail if both shared one
        // settings object.
        copy.main.startColor = Color.blue;
        Assert.Equal(Color.white, ps.main.startColor.color);
        Assert.Equal(10f, copy.main.startLifetime.constant);
    }

    [Fact]
    public void Stop_lets_particles_finish_and_pause_freezes_them()
    {
        using var h = new GameHarness();
        var ps = MakeSystem(p =>
        {
            p.main.startLifetime = 0.5f;
            p.emission.rateOverTime = 50f;
        });
        h.StepSeconds(0.3);
        // At 50 a second about 15 particles exist after 0.3 s, and none has reached its 0.5 s life
        // yet.
        var alive = ps.particleCount;
        Assert.True(alive > 5);

        ps.Pause();
        // The pause lasts twice a particle's lifetime, so an unchanged count means that neither
        // ageing nor emission went on.
        h.StepSeconds(1.0);
        Assert.Equal(alive, ps.particleCount);

        ps.Play();
        // Stop ends emission only. The system counts as playing until its last particle dies,
        // which 0.6 s covers for a 0.5 s life.
        ps.Stop();
        Assert.True(ps.isPlaying);
        Assert.False(ps.isEmitting);
        h.StepSeconds(0.6);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    private static ParticleSystem MakeSystem(Action<ParticleSystem> configure)
    {
        // Built inactive so the settings are in place when it first plays on enable.
        var go = new GameObject("Effect");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        configure(ps);
        go.SetActive(true);
        return ps;
    }
}
