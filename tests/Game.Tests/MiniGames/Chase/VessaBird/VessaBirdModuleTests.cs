/*
 * Checks the pieces placed in the course modules by letting a real runner meet them. Most of the
 * ride tests share one path: Course builds a short course and slows the bird, Teleport puts the
 * runner on or near a piece, and the harness steps time while positions, parents and speeds are
 * compared. Two other tests look at the whole set of module templates and at the size of the bird.
 * Positions are taken before time is stepped, since the pieces move on their own.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using Xunit;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

/// <summary>The course pieces placed in the modules, each acting on the runner who meets it in play.</summary>
public sealed class VessaBirdModuleTests
{
    [Fact]
    public void The_shipped_courses_place_every_piece_and_every_module_kind()
    {
        var table = VessaBirdLevelTable.LoadOrFallback();
        // Flattens the table to the set of module ids it uses over its difficulties and loops. A
        // template whose id is missing from this set could never appear in a course from this
        // table, and the check below fails for it.
        var used = table.m_DifficultInfor.SelectMany(d => d.m_VessaBirdDifInfor.m_LoopModule).SelectMany(l => l.m_VessaBirdModule).ToHashSet();
        using var rig = new VessaBirdRig();
        var templates = rig.Manager.m_VessaBirdModuleArray;
        Assert.All(templates, t => Assert.Contains(t.m_VessaModule, used));
        // The templates share one parent, so a single search from it covers them all. Passing true
        // includes inactive objects in the search.
        var root = templates[0].transform.parent!.gameObject;
        Assert.NotEmpty(root.GetComponentsInChildren<S_PlatformAttach>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_KeepLocalRotation>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_LowAreController>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_StairController>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_TriggerParallax>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_MoveObjectController>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_RotationObjectController>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_FloorParallaxManager>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_TriggerMoveObj>(true));
        Assert.NotEmpty(root.GetComponentsInChildren<S_VessaDeadZoneTrigger>(true));
    }

    [Fact]
    public void The_ferry_carries_a_runner_standing_on_it_across_the_pit()
    {
        using var rig = Course(VessaModuleId._4_);
        var ferry = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_MoveObjectController>()!;
        // The runner is put a little above the deck, and the steps inside Teleport let physics
        // notice the contact. Being carried works through parenting, so the attach piece must
        // already be the runner's parent on the next check.
        rig.Teleport(ferry.transform.position + new Vector3(0f, 1.2f, 0f));
        var rider = ferry.GetComponentInChildren<S_PlatformAttach>()!.transform;
        Assert.Same(rider, rig.Player.transform.parent);
        var offset = rig.Player.transform.position - ferry.transform.position;
        var from = ferry.transform.position;
        rig.Harness.StepSeconds(1.5);
        Assert.True(Vector3.Distance(from, ferry.transform.position) > 1f, "the ferry stood still");
        // The offset from the ferry is compared, not the world position, because both move. The
        // 0.3 margin leaves room for the runner to settle from the height it was placed at.
        Assert.True(Vector3.Distance(offset, rig.Player.transform.position - ferry.transform.position) < 0.3f, $"the runner slid off the ferry: {offset} then {rig.Player.transform.position - ferry.transform.position}, ferry {from} to {ferry.transform.position}, parent {rig.Player.transform.parent?.name}");
        Assert.Equal(VessaGameState._0_Playing, rig.Manager.m_GameState);
    }

    [Fact]
    public void The_swing_deck_keeps_level_and_square_while_its_arm_turns_and_carries_the_runner()
    {
        using var rig = Course(VessaModuleId._5_);
        var deck = rig.Manager.m_VessaModuleArray![0].GetComponentInChildren<S_KeepLocalRotation>()!;
        var arm = deck.transform.parent!;
        rig.Teleport(deck.transform.position + new Vector3(0f, 1.2f, 0f));
        var rider = deck.GetComponentInChildren<S_PlatformAttach>()!.transform;
        Assert.Same(rider, rig.Player.transform.parent);
        var turn = arm.rotation;
        var from = deck.transform.position;
        rig.Harness.StepSeconds(1.5);
        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // 0.9999 stands for a turn of about 1.6 degrees. The arm must turn by more than that,
        // while the deck, its child, must stay within it of the identity rotation.
        Assert.True(Quaternion.Dot(turn, arm.rotation) < 0.9999f, "the arm did not turn");
        Assert.True(Vector3.Distance(from, deck.transform.position) > 0.5f, "the deck stood still");
        Assert.True(Quaternion.Dot(Quaternion.Identity, deck.transform.rotation) > 0.9999f, "the deck turned with its arm");
        Assert.Same(rider, rig.Player.transform.parent);
        Assert.True(Vector3.Distance(deck.transform.position, rig.Player.transform.position) < 2f);
    }

    [Fact]
    public void The_climb_is_walked_only_inside_its_stair_zone_and_the_mud_on_top_slows_the_runner()
    {
        using var rig = Course(VessaModuleId._6_);
        var module = rig.Manager.m_VessaModuleArray![0];
        // Kept from before the mud, so the end of the test can prove that the slowdown is undone
        // exactly.
        var speed = rig.Player.moveSpeed;
        var mud = module.GetComponentInChildren<S_LowAreController>()!;
        // This spot is on the module but short of the stair zone, so the outside slope limit must
        // still apply. Without that start, the climb would not show that the zone is what makes
        // the slope walkable.
        rig.Teleport(module.transform.position + new Vector3(0f, 1f, 0.6f));
        Assert.Equal(S_StairController.OutsideSlopeLimit, rig.Player.controller!.slopeLimit);
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.RunUntil(() => mud.m_IsInside, 60 * 6, "the runner to climb onto the mud");
        Assert.True(rig.Player.transform.position.Y > module.transform.position.Y + VessaBirdRideModules.ClimbHeight);
        Assert.Equal(mud.m_SlowSpeed, rig.Player.moveSpeed);
        // The key stays held, so the runner walks out of the mud by itself. Leaving must give back
        // the normal speed, and by then the stair zone must have put the outside slope limit back
        // too.
        rig.Harness.RunUntil(() => !mud.m_IsInside, 60 * 8, "the runner to leave the mud");
        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.Equal(speed, rig.Player.moveSpeed);
        Assert.Equal(S_StairController.OutsideSlopeLimit, rig.Player.controller.slopeLimit);
    }

    [Fact]
    public void The_treadmill_stands_still_until_the_runner_steps_on_then_streams()
    {
        using var rig = Course(VessaModuleId._7_);
        var module = rig.Manager.m_VessaModuleArray![0];
        var floor = module.GetComponentInChildren<S_FloorParallaxManager>()!;
        var tile = floor.m_FloorParallaxObj[0].transform;
        // Read before any time passes; with nobody on the treadmill the tile must match it exactly
        // after half a second, with no tolerance.
        var at = tile.position;
        rig.Harness.StepSeconds(0.5);
        Assert.Equal(at, tile.position);
        rig.Teleport(module.transform.position + new Vector3(0f, 1f, 1.4f));
        // The trigger has to have fired within Teleport's own steps, so the movement that follows
        // can be put down to the runner's arrival.
        Assert.True(module.GetComponentInChildren<S_TriggerParallax>()!.m_DoOne);
        rig.Harness.StepSeconds(0.5);
        Assert.True(Vector3.Distance(at, tile.position) > 0.5f, "the floor did not start");
    }

    [Fact]
    public void The_bird_looms_over_the_runner_taller_than_two_and_a_half_of_it_and_wider_than_the_deck()
    {
        using var rig = new VessaBirdRig();
        // The bounds start inverted, so the first corner replaces both of them.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var filter in rig.Bird.GetComponentsInChildren<MeshFilter>())
        {
            var b = filter.sharedMesh!.bounds;
            for (var i = 0; i < 8; i++)
            {
                // The three low bits of i pick the sign on each axis, giving the eight corners of
                // the box. For i = 5, binary 101, the corner is at plus X, minus Y, plus Z.
                // Corners are moved to world space one by one because a rotated or scaled part
                // changes which corner is outermost.
                var corner = b.center + new Vector3((i & 1) == 0 ? -b.extents.X : b.extents.X, (i & 2) == 0 ? -b.extents.Y : b.extents.Y, (i & 4) == 0 ? -b.extents.Z : b.extents.Z);
                var p = filter.transform.TransformPoint(corner);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }

        Assert.True(max.Y - min.Y > 2.5f * rig.Player.controller!.height, $"the bird is {max.Y - min.Y} m tall");
        Assert.True(max.X - min.X > VessaBirdBlocks.Width, $"the bird's wings span {max.X - min.X} m");
    }

    // The course alone, past the opening turn, with the bird held back so it catches nobody.
    private static VessaBirdRig Course(VessaModuleId module)
    {
        // The rig is handed over undisposed; the calling test owns it and releases it through its
        // using declaration.
        var rig = new VessaBirdRig(VessaBirdChaseTests.Course(module));
        rig.PastIntro();
        rig.Bird.m_Agent!.speed = 0.05f;
        return rig;
    }
}
