using System.Numerics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;
using MonsterArcade.Game.Modes.Chase.Stage;
using Xunit;
using Xunit.Abstractions;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.Parkour;

/// <summary>
/// Every shipped course can be won: the runner's real jump (a normal one and a jump block's) is measured once off a
/// platform's edge, and from the spawn platform each platform is reached only by a hop that measured arc clears,
/// a jump block standing on it, or a gate; enough stars, or the finish, must then stand on a reached platform.
/// </summary>
public sealed class ParkourShippedCourseTests(ITestOutputHelper output)
{
    /// <summary>How far inside the far platform the runner's centre must come down, and how high above its top.</summary>
    private const float Landing = 0.15f;
    private const float Clearance = 0.05f;

    private static readonly Lazy<(List<Vector2> Normal, List<Vector2> Pad)> Arcs = new(MeasureArcs);

    public static TheoryData<int> Courses()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < LevelParkour.LoadOrFallback().levelParkours.Length; i++)
        {
            data.Add(i);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void Each_shipped_course_can_be_won_with_the_runners_jump(int index)
    {
        var level = LevelParkour.LoadOrFallback().levelParkours[index];
        var (normal, pad) = Arcs.Value;
        output.WriteLine($"jump: {Reach(normal, 0f):0.0} m level, top {normal.Max(p => p.Y):0.00} m; jump block: {Reach(pad, 0f):0.0} m level, top {pad.Max(p => p.Y):0.00} m");
        var platforms = level.platforms;
        var reached = new bool[platforms.Length];
        var start = PlatformUnder(platforms, LevelParkour.Point(level.spawn));
        Assert.True(start >= 0, $"course {index + 1}: the spawn stands on no platform");
        reached[start] = true;
        for (var grew = true; grew;)
        {
            grew = false;
            for (var b = 0; b < platforms.Length; b++)
            {
                if (!reached[b] && Reaches(level, reached, b, normal, pad))
                {
                    reached[b] = true;
                    grew = true;
                }
            }
        }

        var unreached = Enumerable.Range(0, platforms.Length).Where(i => !reached[i]).ToList();
        output.WriteLine($"course {index + 1}: unreached platforms [{string.Join(", ", unreached)}]");
        var stars = level.stars.Count(s => PlatformUnder(platforms, LevelParkour.Point(s)) is var p && p >= 0 && reached[p]);
        var finish = level.finish.Length == 3 && PlatformUnder(platforms, LevelParkour.Point(level.finish)) is var f && f >= 0 && reached[f];
        Assert.True(stars >= level.countToWin || finish,
            $"course {index + 1}: {stars} of {level.countToWin} stars reachable, finish reachable {finish}; unreached platforms [{string.Join(", ", unreached)}]");
    }

    private static bool Reaches(ParkourLevelEntry level, bool[] reached, int target, List<Vector2> normal, List<Vector2> pad)
    {
        var platforms = level.platforms;
        var to = platforms[target];
        for (var a = 0; a < platforms.Length; a++)
        {
            if (!reached[a])
            {
                continue;
            }

            var from = platforms[a];
            if (Clears(normal, Gap(from, to), Top(to) - Top(from)))
            {
                return true;
            }

            foreach (var p in level.jumpPads.Select(j => LevelParkour.Point(j.at)).Where(p => PlatformUnder(platforms, p) == a))
            {
                if (Clears(pad, Gap(p, to), Top(to) - Top(from)))
                {
                    return true;
                }
            }

            if (level.gates.Any(g => PlatformUnder(platforms, LevelParkour.Point(g.at)) == a && PlatformUnder(platforms, LevelParkour.Point(g.to)) == target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an arc (level distance, height over the take-off) passes over <paramref name="gap"/> at <paramref name="rise"/> or higher.</summary>
    /// <summary>
    /// Whether an arc (level distance, height over the take-off) comes down on a top <paramref name="gap"/> away and
    /// <paramref name="rise"/> higher: over it by <see cref="Landing"/>, without meeting its side first.
    /// </summary>
    private static bool Clears(List<Vector2> arc, float gap, float rise)
    {
        foreach (var p in arc)
        {
            if (p.X >= gap - ChasePlayerRig.Radius && p.Y < rise)
            {
                return false;
            }

            if (p.X >= gap + Landing && p.Y >= rise + Clearance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the arc carries before it falls back below <paramref name="rise"/>.</summary>
    private static float Reach(List<Vector2> arc, float rise) => arc.Where(p => p.Y >= rise).Max(p => p.X);

    private static float Top(ParkourPlatform p) => p.at[1] + (p.size[1] / 2f);

    /// <summary>The level distance between two platforms' tops (0 where they overlap).</summary>
    private static float Gap(ParkourPlatform a, ParkourPlatform b)
    {
        var dx = MathF.Max(0f, MathF.Abs(a.at[0] - b.at[0]) - ((a.size[0] + b.size[0]) / 2f));
        var dz = MathF.Max(0f, MathF.Abs(a.at[2] - b.at[2]) - ((a.size[2] + b.size[2]) / 2f));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    private static float Gap(Vector3 point, ParkourPlatform b)
    {
        var dx = MathF.Max(0f, MathF.Abs(point.X - b.at[0]) - (b.size[0] / 2f));
        var dz = MathF.Max(0f, MathF.Abs(point.Z - b.at[2]) - (b.size[2] / 2f));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }

    /// <summary>The platform a marker standing at <paramref name="point"/> is on, or -1.</summary>
    private static int PlatformUnder(ParkourPlatform[] platforms, Vector3 point)
    {
        for (var i = 0; i < platforms.Length; i++)
        {
            var p = platforms[i];
            if (MathF.Abs(point.X - p.at[0]) <= p.size[0] / 2f && MathF.Abs(point.Z - p.at[2]) <= p.size[2] / 2f
                && point.Y >= Top(p) - 0.5f && point.Y <= Top(p) + 1.5f)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The runner's arcs run off a lone platform's edge at full speed: a normal jump and a jump block's.</summary>
    private static (List<Vector2> Normal, List<Vector2> Pad) MeasureArcs() => (Arc(pad: false), Arc(pad: true));

    private static List<Vector2> Arc(bool pad)
    {
        var table = new LevelParkour
        {
            levelParkours =
            [
                new ParkourLevelEntry
                {
                    intro = false,
                    countToWin = 1,
                    spawn = [0f, 0.05f, -30f],
                    deathHeight = -40f,
                    platforms = [new ParkourPlatform { at = [0f, -0.5f, -20f], size = [6f, 1f, 24f] }],
                    stars = [[2.5f, 0f, -31f]],
                    finish = [],
                },
            ],
        };
        using var rig = new ParkourRig(table: table);
        rig.Go();
        rig.Teleport(new Vector3(0f, 0.05f, -30f));
        rig.Harness.HoldKey(KeyCode.W);
        rig.Harness.RunUntil(() => rig.Player.transform.position.Z >= -8.6f, 60 * 5, "the platform's edge");
        var start = rig.Player.transform.position;
        if (pad)
        {
            rig.Player.SuperJump(2.4f);
        }
        else
        {
            rig.Harness.PressKey(KeyCode.Space);
        }

        var arc = new List<Vector2>();
        for (var i = 0; i < 60 * 4 && rig.Player.transform.position.Y > start.Y - 12f; i++)
        {
            rig.Harness.Step(1);
            var at = rig.Player.transform.position;
            arc.Add(new Vector2(at.Z - start.Z, at.Y - start.Y));
        }

        rig.Harness.ReleaseKey(KeyCode.W);
        Assert.True(arc.Max(p => p.Y) > 1f, "the runner jumped");
        return arc;
    }
}
