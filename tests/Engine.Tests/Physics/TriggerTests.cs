/*
 * Checks which trigger messages reach which objects when colliders meet, part, change size or are
 * switched off. A PhysicsEventLog on either side records what it hears, and the tests compare its
 * event list, its counts or its folded summary after stepping the harness. One table-driven test
 * covers the kinds of mover, with a switch that builds the scene and a loop that drives it. The
 * others cover scaled triggers, triggers that belong to a parent's body, and reactivation. Logs
 * are attached before the steps whose messages they must catch.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using PhysicsApi = MonsterArcade.Engine.Physics.Physics;

namespace MonsterArcade.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>Moves its kinematic body along +X at a fixed speed from FixedUpdate.</summary>
    public sealed class Slider : MonoBehaviour
    {
        public float speed = 2f;

        protected internal override void FixedUpdate()
        {
            // Adds to the body's own position on each fixed step, so the distance follows
            // simulated time: 2 m/s over a 0.02 s step is 0.04 m.
            var rb = GetComponent<Rigidbody>()!;
            rb.MovePosition(rb.position + new Vector3(speed * Time.fixedDeltaTime, 0f, 0f));
        }
    }

    /// <summary>
    /// Selects how the mover is built and what happens to it during the run. The three values for a
    /// body inside the zone share the switch's default setup and differ in what is done at frame
    /// 150 or checked at the end.
    /// </summary>
    public enum Scenario
    {
        DynamicFallsThroughStaticTrigger,
        KinematicSlidesThroughStaticTrigger,
        ControllerWalksThroughStaticTrigger,
        BodyFallsAsleepInside,
        BodyDestroyedInside,
        BodyDeactivatedInside,
        StaticColliderInsideStaticTrigger,
        TriggerOnTheMoverSweepsOverStaticCollider,
    }

    /// <summary>
    /// The columns are the scenario, what the zone hears and what the mover hears, and each message
    /// names the other object. When the mover is destroyed or deactivated the zone still gets its
    /// Exit but the mover does not, and two static colliders exchange no messages at all.
    /// </summary>
    public static TheoryData<Scenario, string, string> Scenarios => new()
    {
        { Scenario.DynamicFallsThroughStaticTrigger, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone TriggerExit:Zone" },
        { Scenario.KinematicSlidesThroughStaticTrigger, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone TriggerExit:Zone" },
        { Scenario.ControllerWalksThroughStaticTrigger, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone TriggerExit:Zone" },
        { Scenario.BodyFallsAsleepInside, "TriggerEnter:Mover TriggerStay:Mover", "TriggerEnter:Zone TriggerStay:Zone" },
        { Scenario.BodyDestroyedInside, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone" },
        { Scenario.BodyDeactivatedInside, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone" },
        { Scenario.StaticColliderInsideStaticTrigger, "", "" },
        { Scenario.TriggerOnTheMoverSweepsOverStaticCollider, "TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover", "TriggerEnter:Zone TriggerStay:Zone TriggerExit:Zone" },
    };

    /// <summary>The exact message sequence each side hears, with runs of Stay folded into one.</summary>
    [Theory]
    [MemberData(nameof(Scenarios))]
    public void TriggerMessagesComeOncePerChangeOfContact(Scenario scenario, string zoneHears, string moverHears)
    {
        using var h = new GameHarness();
        // One scenario swaps the roles: the zone becomes solid and the mover becomes the trigger.
        // Both flags derive from this value, so that pair always has exactly one trigger.
        var zoneIsTrigger = scenario != Scenario.TriggerOnTheMoverSweepsOverStaticCollider;
        var zone = Build.Box("Zone", Vector3.Zero, new Vector3(2f), trigger: zoneIsTrigger);
        var zoneLog = zone.gameObject.AddComponent<PhysicsEventLog>();
        Collider mover;
        switch (scenario)
        {
            case Scenario.DynamicFallsThroughStaticTrigger:
                // The zone spans -1 to 1 on each axis and there is no floor, so the sphere enters
                // from above and drops out below.
                mover = Build.Sphere("Mover", new Vector3(0f, 3f, 0f), 0.3f);
                Build.Body(mover);
                break;
            case Scenario.KinematicSlidesThroughStaticTrigger:
            case Scenario.TriggerOnTheMoverSweepsOverStaticCollider:
                // Starts clear of the zone. With a half width of 0.25 it touches at X = -1.25 and
                // leaves at X = 1.25, which is 1.75 m and 4.25 m of travel, or about 0.9 s and 2.1
                // s at 2 m/s.
                mover = Build.Box("Mover", new Vector3(-3f, 0f, 0f), new Vector3(0.5f), trigger: !zoneIsTrigger);
                Build.Body(mover, kinematic: true);
                mover.gameObject.AddComponent<Slider>();
                break;
            case Scenario.ControllerWalksThroughStaticTrigger:
                mover = new GameObject("Mover").AddComponent<CharacterController>();
                mover.transform.position = new Vector3(-3f, 0f, 0f);
                ((CharacterController)mover).height = 1f;
                ((CharacterController)mover).radius = 0.3f;
                break;
            case Scenario.StaticColliderInsideStaticTrigger:
                mover = Build.Sphere("Mover", Vector3.Zero, 0.3f);
                break;
            default:
                // The shelf's top is at Y = -0.4, so the sphere of radius 0.3 settles at about Y =
                // -0.1, well inside the zone. The shelf overlaps the zone too, but both are
                // static, so it must not appear in the zone's log.
                Build.Box("Shelf", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 0.2f, 4f));
                mover = Build.Sphere("Mover", new Vector3(0f, 0.5f, 0f), 0.3f);
                Build.Body(mover);
                break;
        }

        // Added before the first step, because some movers start inside the zone and their Enter
        // would otherwise be missed.
        var moverLog = mover.gameObject.AddComponent<PhysicsEventLog>();
        for (var frame = 0; frame < 240; frame++)
        {
            if (mover is CharacterController controller)
            {
                // A controller has no Slider to drive it, so the loop moves it. At 4/60 m a frame
                // it covers the 1.7 m to first contact in about 26 frames and is out after about
                // 65.
                controller.Move(new Vector3(4f / 60f, 0f, 0f));
            }

            h.Step();
            // By this frame the mover has long been inside. Acting after the step leaves 89 more
            // frames in which the zone can receive its Exit.
            if (frame == 150 && scenario == Scenario.BodyDestroyedInside)
            {
                EngineObject.Destroy(mover.gameObject);
            }

            if (frame == 150 && scenario == Scenario.BodyDeactivatedInside)
            {
                mover.gameObject.SetActive(false);
            }
        }

        if (scenario == Scenario.BodyFallsAsleepInside)
        {
            Assert.True(mover.attachedRigidbody!.IsSleeping(), "the body should be asleep inside the trigger");
            // The summary folds runs of Stay into one, so the raw count is needed to show that
            // messages keep coming while the body sleeps.
            var stays = zoneLog.Count("TriggerStay");
            h.Step(10);
            Assert.True(zoneLog.Count("TriggerStay") > stays, "a sleeping body is still reported inside");
        }

        Assert.Equal(zoneHears, zoneLog.Summary("Trigger"));
        // The log is still read when its object has been destroyed, which shows that the mover
        // heard nothing after its last Stay.
        Assert.Equal(moverHears, moverLog.Summary("Trigger"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void AThinTriggerStretchedByItsScaleOverlapsWhatItsScaledShapeCovers(float yaw)
    {
        using var h = new GameHarness();
        var hand = Build.Box("Hand", Vector3.Zero, new Vector3(0.4f, 0.4f, 0.01f), trigger: true);
        hand.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        var handLog = hand.gameObject.AddComponent<PhysicsEventLog>();
        // The trigger's thin axis in world space: +Z without yaw and +X at 90 degrees. Placing the
        // target along it makes both cases test the same geometry.
        var reach = hand.transform.TransformDirection(Vector3.UnitZ);
        var target = Build.Sphere("Target", reach * 0.8f, 0.05f);
        // Two static colliders would exchange no messages, so the target needs a body even though
        // it never moves.
        Build.Body(target, kinematic: true);

        h.Step(5);
        // At first the trigger reaches 0.005 m and the target's near side is at 0.75 m, so any
        // event here would be false.
        Assert.Empty(handLog.events);
        Assert.DoesNotContain(hand, PhysicsApi.OverlapSphere(reach * 0.8f, 0.05f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide));

        // A tween-like stretch to 170 times the depth: 1.7 m deep, reaching 0.85 m each way.
        for (var i = 1; i <= 30; i++)
        {
            // The depth grows by about 0.056 m a step. The half depth passes 0.75 m at i = 27,
            // where the scale is 153.1 and the reach about 0.766 m, so contact begins during the
            // stretch and must be reported once.
            hand.transform.localScale = new Vector3(1f, 1f, 1f + (169f * i / 30f));
            h.Step();
        }

        Assert.Equal("TriggerEnter:Target", handLog.events[0]);
        Assert.Equal(1, handLog.Count("TriggerEnter"));
        Assert.Contains(hand, PhysicsApi.OverlapSphere(reach * 0.8f, 0.05f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide));
        // 0.84 lies just within the 0.85 m reach. The ray meets the trigger's top at Y = 0.2
        // before it could meet the target sphere, whose surface is lower.
        Assert.True(PhysicsApi.Raycast(reach * 0.84f + new Vector3(0f, 2f, 0f), -Vector3.UnitY, out var hit, 5f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Same(hand, hit.collider);
        // The bounds follow the world axes, so the dot product picks the size along the stretched
        // axis: Z without yaw, X at 90 degrees.
        var depth = Vector3.Dot(hand.bounds.size, AbsAxes(reach));
        Assert.Equal(1.7f, depth, 1);

        hand.transform.localScale = Vector3.One;
        h.Step(2);
        Assert.Equal(1, handLog.Count("TriggerExit"));
    }

    [Fact]
    public void EveryBehaviourOnBothObjectsAndOnTheBodysObjectHearsTheMessages()
    {
        using var h = new GameHarness();
        var carrier = new GameObject("Carrier");
        var carrierBody = carrier.AddComponent<Rigidbody>();
        carrierBody.isKinematic = true;
        var carrierLog = carrier.AddComponent<PhysicsEventLog>();
        var sensor = Build.Box("Sensor", Vector3.Zero, Vector3.One, trigger: true);
        // The sensor has no body of its own. Under the carrier its collider belongs to the
        // carrier's body, which is why the carrier's log hears the sensor's messages too.
        sensor.transform.SetParent(carrier.transform, false);
        sensor.transform.localPosition = new Vector3(2f, 0f, 0f);
        var first = sensor.gameObject.AddComponent<PhysicsEventLog>();
        var second = sensor.gameObject.AddComponent<PhysicsEventLog>();
        var rock = Build.Sphere("Rock", new Vector3(2f, 0f, 0f), 0.3f);
        var rockLog = rock.gameObject.AddComponent<PhysicsEventLog>();

        h.Step(3);

        Assert.Same(carrierBody, sensor.attachedRigidbody);
        Assert.Equal("TriggerEnter:Rock", first.events[0]);
        Assert.Equal("TriggerEnter:Rock", second.events[0]);
        Assert.Equal("TriggerEnter:Rock", carrierLog.events[0]);
        // The rock is told the name of the collider's object, not of the object that holds the
        // body.
        Assert.Equal("TriggerEnter:Sensor", rockLog.events[0]);

        // Moving the carrier takes its child trigger along.
        carrier.transform.position = new Vector3(0f, 5f, 0f);
        h.Step(3);
        Assert.Equal(1, first.Count("TriggerExit"));
        Assert.Equal(1, carrierLog.Count("TriggerExit"));
        // The ray is long enough to reach the rock at Y = 0 as well, so hitting the sensor first
        // shows that its shape moved. Its centre is now at Y = 5 and its half height is 0.5, hence
        // 5.5.
        Assert.True(PhysicsApi.Raycast(new Vector3(2f, 10f, 0f), -Vector3.UnitY, out var hit, 20f, PhysicsApi.AllLayers, QueryTriggerInteraction.Collide));
        Assert.Same(sensor, hit.collider);
        Assert.Equal(5.5f, hit.point.Y, 2);
    }

    [Fact]
    public void SwitchingABodyOffAndOnInsideATriggerLeavesItInside()
    {
        using var h = new GameHarness();
        var zone = Build.Box("Zone", Vector3.Zero, new Vector3(2f), trigger: true);
        var log = zone.gameObject.AddComponent<PhysicsEventLog>();
        var mover = Build.Box("Mover", Vector3.Zero, new Vector3(0.5f));
        Build.Body(mover, kinematic: true);
        h.Step(3);

        mover.gameObject.SetActive(false);
        // No step runs between the two calls, yet the log must still show an Exit followed by a
        // new Enter.
        mover.gameObject.SetActive(true);
        h.Step(3);

        Assert.Equal("TriggerEnter:Mover TriggerStay:Mover TriggerExit:Mover TriggerEnter:Mover TriggerStay:Mover", log.Summary());
    }

    /// <summary>
    /// Drops the signs, so that a direction along a negative axis still selects a positive size.
    /// </summary>
    private static Vector3 AbsAxes(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
