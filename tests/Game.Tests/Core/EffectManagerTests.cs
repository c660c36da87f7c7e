/*
 * Checks how EffectManager places, recycles and tints effects, and that one manager outlives a
 * scene change. Start builds a manager in the First scene and fills it with inactive templates; a
 * spawn activates a copy, which goes inactive again when its time is up and serves a later spawn.
 * Tests step past that time to force a reuse, and Live lists what is active at that moment.
 * Holding on to an earlier effect and comparing it with the later one shows whether the same
 * object came back.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core.Effects;

namespace MonsterArcade.Game.Tests.Core;

public sealed class EffectManagerTests
{
    /// <summary>
    /// Each row gives the spawn method, the start of the copy's name and its position when spawned
    /// at the origin, so the vector is the height offset itself.
    /// </summary>
    public static TheoryData<string, string, Vector3> Placements => new()
    {
        { nameof(EffectManager.SpawnEffectKillAI), "EffectKillAI", new Vector3(0, 1, 0) },
        { nameof(EffectManager.SpawnEffectHideBox), "EffectHideBox", new Vector3(0, 1, 0) },
        { nameof(EffectManager.SpawnEffecPickUp), "EffectPickUp", new Vector3(0, 2, 0) },
        { nameof(EffectManager.SpawnEffecWin), "m_WinEffect", Vector3.Zero },
        { nameof(EffectManager.SpawnEffecDeathVorp), "m_EffectDeathVorp", Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Each_kind_is_placed_at_its_height_above_the_point(string operation, string template, Vector3 expected)
    {
        using var harness = Start();
        // The method is looked up by name so one test covers every row. It must stay public with a
        // single overload, or the lookup fails.
        typeof(EffectManager).GetMethod(operation)!.Invoke(EffectManager.Instance, [Vector3.Zero]);
        var effect = Live().Single();
        Assert.StartsWith(template, effect.name, StringComparison.Ordinal);
        Assert.Equal(expected, effect.transform.position);
    }

    [Fact]
    public void A_spawned_effect_bursts_into_particles_and_a_reused_one_bursts_again()
    {
        using var harness = Start();
        var manager = EffectManager.Instance!;
        // The lifetime is set on the template before the first spawn, because the copy takes its
        // time from there.
        manager.EffectKillAI!.time = 1f;
        manager.SpawnEffectKillAI(Vector3.Zero);
        harness.Step(2);
        var effect = Live().Single();
        Assert.True(effect.GetComponentInChildren<ParticleSystem>()!.particleCount > 0);

        // 1.5 seconds is past the lifetime of 1, so the effect has gone back and the next spawn
        // must reuse it.
        harness.StepSeconds(1.5);
        manager.SpawnEffectKillAI(Vector3.Zero);
        harness.Step(2);
        // The same object has to burst again, so its particles must be restarted on reuse, not
        // only on creation.
        Assert.Same(effect, Live().Single());
        Assert.True(effect.GetComponentInChildren<ParticleSystem>()!.particleCount > 0);
    }

    [Fact]
    public void Effects_return_after_their_time_and_come_back_newest_returned_first()
    {
        using var harness = Start();
        var manager = EffectManager.Instance!;
        manager.EffectKillAI!.time = 2f;
        manager.SpawnEffectKillAI(Vector3.Zero);
        // One frame between the spawns makes the first effect return before the second.
        harness.Step();
        manager.SpawnEffectKillAI(Vector3.One);
        var first = Live()[0];
        var second = Live()[1];

        // At 1.9 of 2 seconds the first is still playing. Another 0.2 takes both past their end.
        harness.StepSeconds(1.9);
        Assert.True(first.gameObject.activeSelf);
        harness.StepSeconds(0.2);
        Assert.False(first.gameObject.activeSelf);
        Assert.False(second.gameObject.activeSelf);

        manager.SpawnEffectKillAI(Vector3.Zero);
        // The second effect went back last and comes out first, as from a stack.
        Assert.True(second.gameObject.activeSelf);
        Assert.False(first.gameObject.activeSelf);
        // Inactive objects are counted too, so a total of 2 shows that the third spawn created
        // nothing new.
        Assert.Equal(2, manager.GetComponentsInChildren<Effect>(true).Count(e => e.name.StartsWith("EffectKillAI(", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_balloon_burst_takes_a_given_colour_and_keeps_its_own_without_one()
    {
        using var harness = Start();
        var manager = EffectManager.Instance!;
        // A default colour means none was given, and the burst keeps the red of its template.
        manager.SpawnEffecExpBallon(Vector3.Zero, default);
        var tint = Live().Single().GetComponent<SetColorEffect>()!;
        Assert.Equal(Palette.Red, tint._Spikes!.main.startColor.colorMax);

        // The wait lets the first burst return, so the green one reuses the same object and the
        // tint fetched above still refers to it.
        harness.StepSeconds(2);
        manager.SpawnEffecExpBallon(Vector3.Zero, Palette.Green);
        foreach (var system in new[] { tint._Spikes, tint.textBoom!, tint._Spark! })
        {
            Assert.Equal(Palette.Green, system.main.startColor.color);
        }
    }

    [Fact]
    public void The_parkour_explosion_follows_its_parent_and_a_reuse_moves_to_the_new_parent()
    {
        using var harness = Start();
        var manager = EffectManager.Instance!;
        var a = new GameObject("PatrolA").transform;
        var b = new GameObject("PatrolB").transform;
        manager.SpawnEffecExpCreeper(new Vector3(1, 0, 0), a);
        var boom = Live().Single();
        Assert.Same(a, boom.transform.parent);

        // After three seconds the effect is free again, though it still hangs under PatrolA. The
        // reuse has to move it to PatrolB and set its world position.
        harness.StepSeconds(3);
        manager.SpawnEffecExpCreeper(new Vector3(2, 0, 0), b);
        Assert.Same(b, boom.transform.parent);
        Assert.Equal(new Vector3(2, 0, 0), boom.transform.position);
    }

    [Fact]
    public void A_second_manager_in_a_later_scene_destroys_itself()
    {
        using var harness = Start();
        var first = EffectManager.Instance;
        SceneManager.LoadScene("Second");
        // This step completes the scene load, so the second manager is created in the new scene
        // while the first lives on.
        harness.Step();
        var second = new GameObject("Effects").AddComponent<EffectManager>();
        // The duplicate is removed during this frame, which is why it is checked only afterwards.
        harness.Step();

        Assert.False(second.IsAlive());
        Assert.Same(first, EffectManager.Instance);
    }

    // Templates are inactive, so the active effects are the ones in play.
    private static List<Effect> Live() => [.. EngineObject.FindObjectsOfType<Effect>()];

    private static GameHarness Start() => CoreScene.Start(root =>
    {
        var manager = new GameObject("EffectManager").AddComponent<EffectManager>();
        EffectTemplates.Fill(manager);
    });
}
