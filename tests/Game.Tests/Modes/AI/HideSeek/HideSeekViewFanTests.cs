using System.Numerics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.AI.HideSeek;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI.HideSeek;

/// <summary>The view fan: what it sees, what it never sees, and the rays it skips.</summary>
public sealed class HideSeekViewFanTests
{
    // Casting only the rays that cross a target answers as the whole fan does, wherever the actors stand.
    [Fact]
    public void The_fan_that_casts_only_rays_crossing_a_target_sees_what_the_whole_fan_sees()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 4));
        var actors = rig.Level.listAi.Cast<HS_BaseAi>().Concat(rig.Level.listEnemies).ToList();
        var random = new Random(7);
        Func<Collider, bool> any = c => c.attachedRigidbody is not null;
        var seen = 0;
        for (var round = 0; round < 60; round++)
        {
            foreach (var actor in actors)
            {
                actor.nav!.Warp(new Vector3(1f + ((float)random.NextDouble() * 10f), 0f, -7f + ((float)random.NextDouble() * 14f)));
                actor.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)random.NextDouble() * MathF.Tau);
            }

            rig.Harness.Step(1);
            foreach (var actor in actors)
            {
                var whole = actor.CastViewFanAll(any);
                Assert.Same(whole, actor.CastViewFan(any));
                seen += whole is null ? 0 : 1;
            }
        }

        Assert.InRange(seen, 20, 60 * actors.Count - 20);
    }

    // Mended: the rays see neither the caster's own body nor triggers (its cage, a caging zone).
    [Fact]
    public void A_caged_hider_in_a_caging_zone_sees_only_the_seeker_in_front_of_it()
    {
        using var rig = new HideSeekRig(HideSeekRig.Table(hiders: 2));
        var hider = rig.Level.listAi[0];
        var other = rig.Level.listAi[1];
        var seeker = rig.Level.listEnemies[0];
        hider.nav!.Warp(new Vector3(4f, 0f, 0f));
        other.nav!.Warp(new Vector3(4f, 0f, 1.5f));
        seeker.nav!.Warp(new Vector3(4f, 0f, 4f));
        hider.transform.rotation = Quaternion.Identity;
        var zone = new Engine.Core.GameObject("Zone");
        zone.transform.position = new Vector3(4f, 1f, 0f);
        zone.AddComponent<BoxCollider>().isTrigger = true;
        hider.modelCage!.SetActive(true);
        rig.Harness.Step(2);

        Func<Collider, bool> anything = _ => true;
        var first = hider.CastViewFanAll(anything);
        Assert.NotNull(first);
        Assert.Same(seeker, first!.GetComponentInParent<HS_Enemy>());
        Assert.Same(first, hider.CastViewFan(anything));
    }
}
