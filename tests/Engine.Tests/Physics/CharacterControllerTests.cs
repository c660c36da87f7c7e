/*
 * Tests how a CharacterController moves: over steps, along walls, up slopes, on a moving platform,
 * against loose bodies and out of an overlap. Player makes the capsule used throughout, and Walk
 * drives it by pairing one SimpleMove with one harness step per frame. Obstacles come from Build,
 * and the limits in the asserts are mostly an obstacle's face position less the capsule's 0.4 m
 * radius. HitLog and Conveyor are helper components that record contacts and move the platform.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>Counts the controller's hits per collider name.</summary>
    public sealed class HitLog : MonoBehaviour
    {
        public readonly Dictionary<string, int> hits = [];

        protected internal override void OnControllerColliderHit(ControllerColliderHit hit) =>
            hits[hit.gameObject.name] = hits.GetValueOrDefault(hit.gameObject.name) + 1;
    }

    private static CharacterController Player(Vector3 feet)
    {
        var go = new GameObject("Player");
        go.transform.position = feet;
        var cc = go.AddComponent<CharacterController>();
        cc.radius = 0.4f;
        cc.height = 1.8f;
        // Half the height, which puts the object's origin at the capsule's feet; the tests read
        // transform.position.Y as foot height because of it.
        cc.center = new Vector3(0f, 0.9f, 0f);
        cc.stepOffset = 0.3f;
        cc.skinWidth = 0.02f;
        go.AddComponent<HitLog>();
        return cc;
    }

    private static void Walk(GameHarness h, CharacterController cc, Vector3 speed, int frames, Action<int>? eachFrame = null)
    {
        for (var i = 0; i < frames; i++)
        {
            // Called every frame even at zero speed, because SimpleMove also applies gravity and
            // so brings a standing player down to the ground.
            cc.SimpleMove(speed);
            h.Step();
            // Runs after the step, so the callback sees the position and grounding that this frame
            // produced.
            eachFrame?.Invoke(i);
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.5f, false)]
    public void ClimbsAStepNoTallerThanItsStepOffset(float stepHeight, bool climbs)
    {
        using var h = new GameHarness();
        Build.Floor();
        // The near face is at x = 6.5 - 5 = 1.5, and the top is at stepHeight.
        Build.Box("Step", new Vector3(6.5f, stepHeight / 2f, 0f), new Vector3(10f, stepHeight, 4f));
        var cc = Player(new Vector3(0f, 0.05f, 0f));

        Walk(h, cc, new Vector3(2f, 0f, 0f), 150);

        Assert.Equal(climbs, cc.transform.position.X > 2f);
        if (climbs)
        {
            // Standing height may exceed the step by the skin width and a centimetre, so a 0.25 m
            // step allows 0.25 to 0.28.
            Assert.InRange(cc.transform.position.Y, stepHeight, stepHeight + cc.skinWidth + 0.01f);
            Assert.True(cc.isGrounded);
        }
        else
        {
            // A blocked capsule stops with its centre one radius before the face, at x = 1.1.
            Assert.True(cc.transform.position.X < 1.5f - 0.4f + 0.01f);
            Assert.True((cc.collisionFlags & CollisionFlags.Sides) != 0);
        }
    }

    [Fact]
    public void StopsAtAWallAndSlidesAlongIt()
    {
        using var h = new GameHarness();
        Build.Floor();
        Build.Box("Wall", new Vector3(2f, 1.5f, 0f), new Vector3(1f, 3f, 20f));
        var cc = Player(new Vector3(0f, 0.05f, 0f));

        Walk(h, cc, new Vector3(2f, 0f, 0f), 90);
        var stopped = cc.transform.position;
        // The wall's face is at x = 1.5, so the centre belongs at 1.1. It may stop up to 5 cm
        // short, which covers the skin, but hardly go past.
        Assert.InRange(stopped.X, 1.5f - 0.4f - 0.05f, 1.5f - 0.4f + 0.001f);
        Assert.True((cc.collisionFlags & CollisionFlags.Sides) != 0);
        Assert.True(cc.GetComponent<HitLog>()!.hits.GetValueOrDefault("Wall") > 0);

        // The push into the wall continues while z is added, so only the part of the motion along
        // the wall should survive.
        Walk(h, cc, new Vector3(2f, 0f, 2f), 60);
        Assert.True(cc.transform.position.X <= 1.5f - 0.4f + 0.001f, "the wall still holds it back");
        Assert.True(cc.transform.position.Z - stopped.Z > 1.5f, "it slides along the wall");
        Assert.True(cc.isGrounded);
    }

    [Theory]
    [InlineData(25f, true)]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void WalksUpASlopeUnderItsLimitStayingGrounded(float degrees, bool climbs)
    {
        using var h = new GameHarness();
        Build.Floor();
        // The box is centred at floor height, so once tilted its lower half lies under the floor
        // and the top face rises out of it without a lip.
        var ramp = Build.Box("Ramp", new Vector3(4f, 0f, 0f), new Vector3(8f, 0.4f, 6f));
        ramp.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var cc = Player(new Vector3(0f, 0.05f, 0f));
        cc.slopeLimit = 45f;

        var airborneOnRamp = 0;
        Walk(h, cc, new Vector3(2f, 0f, 0f), 150, _ =>
        {
            // The top face leaves the floor at x = 4 - 0.2 / sin(angle), which is 3.53 at 25° and
            // 3.69 at 40°. Beyond 3.8 the player is on the slope, and each frame without ground
            // contact counts as a hop.
            if (cc.transform.position.X > 3.8f && !cc.isGrounded)
            {
                airborneOnRamp++;
            }
        });

        Assert.Equal(climbs, cc.transform.position.Y > 0.5f);
        if (climbs)
        {
            Assert.Equal(0, airborneOnRamp);
        }
    }

    /// <summary>Moves a kinematic platform along X.</summary>
    public sealed class Conveyor : MonoBehaviour
    {
        protected internal override void FixedUpdate()
        {
            var rb = GetComponent<Rigidbody>()!;
            // Scaling by the fixed step makes this 1.5 m/s whatever the physics rate.
            rb.MovePosition(rb.position + new Vector3(1.5f * Time.fixedDeltaTime, 0f, 0f));
        }
    }

    [Fact]
    public void RidesAMovingPlatformItStandsOn()
    {
        using var h = new GameHarness();
        var platform = Build.Box("Platform", new Vector3(0f, -0.25f, 0f), new Vector3(4f, 0.5f, 4f));
        Build.Body(platform, kinematic: true);
        platform.gameObject.AddComponent<Conveyor>();
        var cc = Player(new Vector3(0f, 0.05f, 0f));

        Walk(h, cc, Vector3.Zero, 20);
        // The platform already moves while the player is falling onto it, so the offset after
        // landing is the baseline, not zero.
        var landed = cc.transform.position.X - platform.transform.position.X;
        Walk(h, cc, Vector3.Zero, 100);

        var offset = cc.transform.position.X - platform.transform.position.X;
        // The platform is 4 m wide, so at x > 2.5 it has left the starting point behind; a player
        // that was not carried would have dropped off.
        Assert.True(platform.transform.position.X > 2.5f);
        Assert.InRange(offset - landed, -0.05f, 0.05f);
        Assert.True(cc.isGrounded);
        Assert.Equal(0f, cc.transform.position.Y, 1);
    }

    [Fact]
    public void PushesDynamicBodiesAsAKinematicCapsule()
    {
        using var h = new GameHarness();
        Build.Floor();
        var ball = Build.Sphere("Ball", new Vector3(0f, 0.3f, 0f), 0.3f);
        Build.Body(ball);
        var cc = Player(new Vector3(0f, 0.05f, 0f));
        // Now 0.5 m from the ball's centre along z, less than the radii of 0.4 and 0.3 together,
        // so they overlap. Move is never called: the push has to come from the physics step alone.
        cc.transform.position = new Vector3(0f, 0.05f, 0.5f);
        h.Step(20);
        Assert.True(ball.transform.position.Z < -0.1f, "the ball was pushed away from the capsule");
    }

    [Fact]
    public void AMoveStartingInsideABoxFirstPushesTheCapsuleOut()
    {
        using var h = new GameHarness();
        Build.Floor();
        Build.Box("Crate", new Vector3(0.7f, 0.5f, 0f), Vector3.One);
        var cc = Player(new Vector3(0f, 0.05f, 0f));
        h.Step();

        // The requested motion is straight down, so any sideways shift must come from resolving
        // the overlap.
        cc.Move(new Vector3(0f, -0.01f, 0f));

        // The crate's near face is at x = 0.2, so a 0.4 m capsule has to stand at x = -0.2 or less.
        Assert.True(cc.transform.position.X < -0.19f, $"still inside at {cc.transform.position}");
        // Rules out an escape upwards: the crate's top is at y = 1.
        Assert.InRange(cc.transform.position.Y, -0.01f, 0.1f);
    }
}
