/*
 * Checks how the seeker sees, reveals, hits and moves, by placing the player and monsters at exact
 * spots in the test arena. The usual order is StartSeeking, Hold to freeze and park the monsters,
 * Face and Place to set up the scene, then a few frames so that sight is worked out from the new
 * positions. Cone geometry is tested on a separate cone far outside the arena, where nothing
 * blocks it. Steering and material fading have their own tests, the latter on a loose object.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Modes.AI.Rescue;
using MonsterArcade.Game.Modes.AI.Rescue.Scene;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

/// <summary>The seeker's view cone, its reveal zone and its swing, in the test arena (a crate stands at (0, 2)).</summary>
public sealed class RescueSeekerTests
{
    public static TheoryData<float, float, int> Steps => new()
    {
        // Halves go to the even number of steps; a cone of no steps (NaN vertices) is mended to one.
        { 2.5f, 1f, 2 },
        { 3.5f, 1f, 4 },
        { 90f, 0.5f, 45 },
        { 90f, 0f, 1 },
    };

    /// <summary>
    /// The step count is the angle times the resolution, rounded: 90 x 0.5 gives 45. The pair 2.5
    /// to 2 and 3.5 to 4 is what tells rounding to even from rounding halves up, which would give 3
    /// and 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void The_fan_has_the_rounded_number_of_steps(float angle, float resolution, int steps) =>
        Assert.Equal(steps, FieldOfView.StepCount(angle, resolution));

    /// <summary>
    /// Steps are the gaps between rays, so 45 steps need 46 rays, and the origin makes 47 vertices.
    /// At resolution 0 the single step gives 2 rays and 3 vertices. A fan has two triangles fewer
    /// than... its vertices, here 45 and 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 47)]
    [InlineData(0f, 3)]
    public void An_open_cone_has_one_rim_vertex_per_ray_and_its_origin_and_every_vertex_is_finite(float resolution, int vertices)
    {
        using var rig = new RescueRig();
        var cone = OpenCone(rig, resolution);
        rig.Harness.Step(2);

        Assert.Equal(vertices, cone.Vertices.Count);
        Assert.Equal(vertices - 2, cone.TriangleCount);
        Assert.Equal(cone.viewMesh!.vertexCount, cone.viewMesh.normals.Length);
        Assert.All(cone.Vertices, v => Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Z)));
        Assert.Equal(FieldOfView.MeshName, cone.viewMesh.name);
    }

    [Fact]
    public void Walls_cut_the_cone_with_refined_edge_vertices_and_hide_monsters_behind_them()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        Hold(rig);
        Face(rig, new Vector3(0f, 0f, -2f));
        var behind = rig.Monsters[0];
        var beside = rig.Monsters[1];
        // The crate covers x -1 to 1 and z 1 to 3, so it blocks the straight line from (0, -2) to
        // (0, 5). The line to (4, 2) runs at 45 degrees and is already at x = 1 when z is -1, so
        // it passes clear of the crate.
        Place(rig, behind, new Vector3(0f, 0f, 5f));
        Place(rig, beside, new Vector3(4f, 0f, 2f));
        rig.Harness.Step(3);

        var seen = new List<BF_AI>();
        rig.Player.radar!.VisibleTargetsNonAlloc(seen);
        Assert.Equal([beside], seen);
        Assert.True(beside.IsSeen);
        Assert.False(behind.IsSeen, "behind seen at " + behind.SeenPosition);

        // The crate splits the fan: more vertices than the open fan's, all of them on the near side of the crate.
        var cone = rig.Player.radar!;
        // An uncut fan has one vertex more than its steps for the rims and one for the origin,
        // hence the 2.
        Assert.True(cone.Vertices.Count > FieldOfView.StepCount(cone.viewAngle, cone.meshResolution) + 2);
        // The typed search must agree with the list read above, since both answer from the same
        // cone.
        Assert.True(cone.FindVisibleTargets<BF_AI>(out var fresh));
        Assert.Equal([beside], fresh);
    }

    /// <summary>
    /// The player looks along +Z from z = -5 and the monster stands one unit behind at z = -6. It
    /// counts as seen while the cone's own target list stays empty, so being revealed does not
    /// depend on the cone.
    /// </summary>
    [Fact]
    public void A_monster_in_the_reveal_zone_shows_even_behind_the_player()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        Hold(rig);
        Face(rig, new Vector3(0f, 0f, -5f));
        var monster = rig.Monsters[0];
        Place(rig, monster, new Vector3(0f, 0f, -6f));
        rig.Harness.StepSeconds(0.1);

        Assert.True(monster.IsSeen);
        Assert.True(monster.mesh!.activeSelf);
        Assert.Empty(rig.Player.radar!.visibleTargets);
    }

    public static TheoryData<float, bool> Reaches => new()
    {
        // Strictly closer than the reach starts the swing.
        { -0.3f, true },
        { 0.05f, false },
    };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void A_seen_free_monster_starts_the_swing_only_when_strictly_within_reach(float beyondReach, bool swings)
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        Hold(rig);
        Face(rig, new Vector3(-4f, 0f, -4f));
        var monster = rig.Monsters[0];
        // The monster stands straight ahead at the player's own hitDistance plus the offset, so
        // the test follows the setting if it changes. At x = -4 the crate, which ends at x = -1,
        // is out of the way.
        Place(rig, monster, new Vector3(-4f, 0f, -4f + rig.Player.hitDistance + beyondReach));
        rig.Harness.Step(2);

        Assert.True(monster.IsSeen);
        Assert.Equal(swings, rig.Player.IsAttacking);
        if (swings)
        {
            // The catch comes during the swing and the attack flag clears later, so the two are
            // awaited in that order.
            rig.Harness.RunUntil(() => monster.IsCaught, 60, "the swing to land");
            rig.Harness.RunUntil(() => !rig.Player.IsAttacking, 60, "the swing to end");
        }
    }

    [Fact]
    public void The_swing_cages_every_monster_in_its_cast_and_cannot_hit_a_caged_one_again()
    {
        using var rig = new RescueRig(RescueRig.Table(monsters: 3));
        rig.StartSeeking();
        Hold(rig);
        Face(rig, new Vector3(-4f, 0f, -4f));
        // Two monsters stand about 1 and 1.5 units from the player, while the third stays where
        // Hold parked it, across the arena. The count must therefore go from 3 to 1.
        Place(rig, rig.Monsters[0], new Vector3(-4f, 0f, -3f));
        Place(rig, rig.Monsters[1], new Vector3(-3.6f, 0f, -2.6f));
        rig.Harness.Step(2);

        rig.Player.Attack();
        Assert.True(rig.Monsters[0].IsCaught);
        Assert.True(rig.Monsters[1].IsCaught);
        Assert.False(rig.Monsters[2].IsCaught);
        Assert.Equal(1, BF_AIManager.CurrentAICount);

        // A second hit on a caged monster would lower the count again and end the level too early.
        // The log line appearing once confirms that the catch did not run twice.
        rig.Player.Attack();
        Assert.Equal(1, BF_AIManager.CurrentAICount);
        Assert.Single(rig.Lines, l => l == "Caught " + rig.Monsters[0].name);
    }

    [Fact]
    public void A_drag_on_free_screen_or_the_arrow_keys_steer_the_seeker_and_letting_go_stops_it()
    {
        using var rig = new RescueRig();
        rig.StartSeeking();
        var input = rig.Harness.Input;
        var start = rig.Player.transform.position;
        input.SetMousePosition(new Vector2(400f, 300f));
        input.SetMouseButton(0, true);
        // The press is held still for two frames before the pointer moves, so the drag has a
        // starting point to be measured from.
        rig.Harness.Step(2);
        input.SetMousePosition(new Vector2(600f, 300f));
        rig.Harness.StepSeconds(0.5);
        // A drag of 200 pixels to the right reaches the full deflection of 1, and right on the
        // screen is +X in the arena.
        Assert.Equal(1f, rig.Player.Direction.X, 3);
        Assert.True(rig.Player.transform.position.X > start.X + 1.5f);
        Assert.True(rig.Harness.Find("RescueUI/StaticCanvas/JoystickMove/Ring").activeSelf);

        input.SetMouseButton(0, false);
        rig.Harness.Step(2);
        Assert.Equal(Vector2.Zero, rig.Player.Direction);
        Assert.False(rig.Harness.Find("RescueUI/StaticCanvas/JoystickMove/Ring").activeSelf);

        // The position is read again after the stick is released, so the distance along +Z comes
        // from the arrow key alone.
        var before = rig.Player.transform.position;
        rig.Harness.HoldKey(Engine.Input.KeyCode.UpArrow);
        rig.Harness.StepSeconds(0.5);
        rig.Harness.ReleaseKey(Engine.Input.KeyCode.UpArrow);
        Assert.True(rig.Player.transform.position.Z > before.Z + 1.5f);
    }

    /// <summary>
    /// 0.9 itself already counts as see-through, and 0.95 keeps the material opaque. The alpha is
    /// written in both cases; only the queue and the keyword depend on the threshold.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.9f, true)]
    public void Fading_turns_materials_see_through_only_at_or_below_the_threshold(float alpha, bool transparent)
    {
        using var rig = new RescueRig();
        var go = new GameObject("Crate");
        // The object stays inactive until its renderer is listed, so the fade component wakes with
        // its setup complete.
        go.SetActive(false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material(Palette.Wood);
        var fade = go.AddComponent<FadeMaterial>();
        fade.renderers.Add(renderer);
        go.SetActive(true);

        fade.SetFade(alpha);

        Assert.Equal(transparent, fade.IsTransparent);
        var material = Assert.Single(fade.Materials);
        Assert.Equal(alpha, material.color.a, 3);
        Assert.Equal(transparent ? 3000 : 2000, material.renderQueue);
        Assert.Equal(transparent, material.IsKeywordEnabled(FadeMaterial.TransparentKeyword));
    }

    /// <summary>
    /// Builds a 90 degree cone at (200, 200), far outside the 16 by 16 arena, so no ray meets an
    /// obstacle and the vertex count depends on the resolution alone. The object is switched on
    /// only after every field is set.
    /// </summary>
    private static FieldOfView OpenCone(RescueRig rig, float resolution)
    {
        var go = new GameObject("TestCone");
        go.SetActive(false);
        go.transform.position = new Vector3(200f, 0.1f, 200f);
        var filter = go.AddComponent<MeshFilter>();
        var cone = go.AddComponent<FieldOfView>();
        cone.viewMeshFilter = filter;
        cone.viewAngle = 90f;
        cone.meshResolution = resolution;
        cone.obstacleMask = new LayerMask(BF_Layers.ObstacleMask);
        cone.targetMask = new LayerMask(BF_Layers.MonsterMask);
        go.SetActive(true);
        _ = rig;
        return cone;
    }

    // Every monster stands still where it is put.
    private static void Hold(RescueRig rig)
    {
        foreach (var monster in rig.Monsters)
        {
            // Zero speed stops the monster from walking back to its destination after a warp. The
            // shared parking spot is far from where the tests put the player.
            monster.agent!.speed = 0f;
            monster.agent.Warp(new Vector3(6f, 0f, 7f));
        }

        rig.Harness.Step(2);
        // Let sightings from before the move run out.
        rig.Harness.StepSeconds(0.6);
    }

    // The player at a place, looking along +Z.
    private static void Face(RescueRig rig, Vector3 at)
    {
        rig.Player.Agent!.Warp(at);
        rig.Player.transform.rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Only moves the monster. It stays there because Hold has set its speed to 0, so Hold has to
    /// come first.
    /// </summary>
    private static void Place(RescueRig rig, BF_AI monster, Vector3 at)
    {
        monster.agent!.Warp(at);
        _ = rig;
    }
}
