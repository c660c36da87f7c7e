/*
 * Plays the playground scene from start to end: bodies drop and settle, then the character is
 * walked into the zone. The steps build on each other, since the idle colour must be read before
 * the character enters the zone.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Physics.Playground;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Engine.Tests.Physics;

public class PhysicsPlaygroundSceneTests
{
    [Fact]
    public void BodiesSettleOnTheFloorAndTheZoneLightsUpWhenTheCharacterWalksIn()
    {
        using var h = new GameHarness(r => r.Register(new PhysicsPlaygroundScene()));
        h.LoadFirst(PhysicsPlaygroundScene.Name);
        var zone = h.Find("Zone").GetComponent<ZoneTint>()!;
        var idle = zone.color;

        h.StepSeconds(20);
        var dropper = h.Find("Dropper").GetComponent<BodyDropper>()!;
        // Twenty seconds must be enough for the dropper to reach its limit, so the height check
        // below covers the full set of dropped bodies.
        Assert.Equal(dropper.limit, dropper.count);
        foreach (var body in EngineObject.FindObjectsOfType<Rigidbody>())
        {
            if (!body.isKinematic)
            {
                Assert.InRange(body.transform.position.Y, 0f, 3f);
            }
        }

        // Walk the character from (-3, -2.5) into the zone at (6, -2.5).
        h.Input.SetVirtualAxis("Horizontal", 1f);
        h.RunUntil(() => h.Find("Player").transform.position.X > 5f, 600, "the player to reach the zone");
        h.Input.SetVirtualAxis("Horizontal", 0f);
        // The axis is released first and a few steps follow, which gives the trigger message and
        // the colour change time to arrive.
        h.Step(3);
        Assert.NotEqual(idle, zone.color);
        Assert.Equal(zone.occupiedColor, h.Find("Zone").GetComponent<MeshRenderer>()!.sharedMaterial!.color);
        Assert.True(h.Find("Player").GetComponent<CharacterController>()!.isGrounded);
    }
}
