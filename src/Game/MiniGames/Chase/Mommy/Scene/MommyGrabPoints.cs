/*
 * Assembles grab points from primitives, trigger boxes and empty transforms, then wires them into
 * an S_GrapeController that the caller receives. Swing hangs its moving parts on a pivot, while
 * ZipLine stretches a cable between two ledges and stores the ride's two ends as transforms. Both
 * place the grab object and add its controller first, then call Marker, which copies the
 * controller's world position and links back to it.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy.Scene;

/// <summary>Builds the run's grab points: a rope swing over a pit and a zip line between two ledges.</summary>
public static class MommyGrabPoints
{
    public const float RopeLength = 5.5f;
    /// <summary>
    /// Together with RopeLength this fixes the seat height: 7.5 - 5.5 puts the seat 2 m above the
    /// module's local zero, where the floor's top lies.
    /// </summary>
    public const float PivotHeight = 7.5f;
    public const float SwingAngle = 35f;

    /// <summary>Release push of the swing player (metres per second along the way out).</summary>
    public const float ReleaseForce = 14f;

    private static readonly Color Rope = new(0.85f, 0.75f, 0.55f, 1f);

    /// <summary>A rope swing hanging over local (0, pivot, <paramref name="z"/>), swinging along the course.</summary>
    public static S_GrapeController Swing(Transform parent, float z, bool tutorial = false)
    {
        // The holder stays still and keeps the beam and look points in place; the ropes, seat,
        // grab box and pointer sit under the pivot, so they turn with it.
        var holder = new GameObject("Swing");
        holder.transform.SetParent(parent, false);
        holder.transform.localPosition = new Vector3(0f, PivotHeight, z);
        MommyCourseKit.Block(holder.transform, "Beam", new Vector3(0f, 0.3f, 0f), new Vector3(MommyCourseKit.Width, 0.4f, 0.5f), Palette.Wood, false);

        var pivot = new GameObject("SwingPivot") { tag = "Interact" };
        pivot.transform.SetParent(holder.transform, false);
        var grab = pivot.AddComponent<BoxCollider>();
        grab.isTrigger = true;
        // Reaching well below the seat: a shot from close by sends the hand out at body height.
        grab.center = new Vector3(0f, -(RopeLength + 1.5f) * 0.5f, 0f);
        // The box is 7 m tall and centred 3.5 m down, so it runs from the pivot to 1.5 m below the
        // seat, ending 0.5 m above floor level.
        grab.size = new Vector3(1.6f, RopeLength + 1.5f, 1.6f);
        for (var side = -1; side <= 1; side += 2)
        {
            var rope = Primitives.Create(PrimitiveType.Cylinder, "Rope");
            rope.transform.SetParent(pivot.transform, false);
            rope.transform.localPosition = new Vector3(side * 0.35f, -RopeLength * 0.5f, 0f);
            // Half the rope length is enough because the cylinder mesh is two units tall; centred
            // halfway down, each rope then reaches from the pivot to the seat.
            rope.transform.localScale = new Vector3(0.06f, RopeLength * 0.5f, 0.06f);
            rope.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(Rope);
        }

        var seat = MommyCourseKit.Block(pivot.transform, "Seat", new Vector3(0f, -RopeLength, 0f), new Vector3(0.9f, 0.12f, 0.35f), tutorial ? Palette.Yellow : Palette.Orange, false);
        var point = pivot.AddComponent<S_GrapeController>();
        point.m_IsGrapeSwing = true;
        point.m_Pivot = pivot.transform;
        point.m_PosPlayerSwing = seat.transform;
        point.m_StartRot = new Vector3(SwingAngle, 0f, 0f);
        point.m_EndRot = new Vector3(-SwingAngle, 0f, 0f);
        point.m_IdleRot = Vector3.Zero;
        point.m_TimeSwing = 1.4f;
        point.m_IsTutorialSwing = tutorial;
        point.m_IsLimitDistance = true;
        point.m_DistanceLimit = 14f;
        // Start and end look points are separate objects at one spot, 12 m further along the
        // course and 2.5 m up, so the view target is the same for both.
        point.m_LookAtStartPos = LookPoint(holder.transform, new Vector3(0f, -5f, 12f));
        point.m_LookAtEndPos = LookPoint(holder.transform, new Vector3(0f, -5f, 12f));
        point.m_TriggerTargetGrape = Marker(holder.transform, point, new Vector3(0f, -RopeLength - 0.4f, 0f), pivot.transform);
        return point;
    }

    /// <summary>A zip line from local (0, 2.2, <paramref name="z0"/>) to (0, 2.2, <paramref name="z1"/>).</summary>
    public static S_GrapeController ZipLine(Transform parent, float z0, float z1)
    {
        const float height = 2.2f;
        var mid = (z0 + z1) * 0.5f;
        var cable = new GameObject("ZipLine") { tag = "Interact" };
        cable.transform.SetParent(parent, false);
        // Centring the cable between the ends lets the grab box and wire use the plain length z1 -
        // z0. For 11.5 to 22.5 the centre is 17 and the length 11.
        cable.transform.localPosition = new Vector3(0f, height + 1.1f, mid);
        var grab = cable.AddComponent<BoxCollider>();
        grab.isTrigger = true;
        grab.size = new Vector3(1.2f, 1.2f, z1 - z0);
        var wire = MommyCourseKit.Block(cable.transform, "Wire", Vector3.Zero, new Vector3(0.08f, 0.08f, z1 - z0), Palette.Stone, false);
        wire.name = "Wire";
        for (var end = 0; end < 2; end++)
        {
            var z = end == 0 ? z0 : z1;
            // Posts stand 0.6 m outside the line's ends and run from y -0.05 to 4.35, so their
            // feet sink just below the floor's top.
            MommyCourseKit.Block(parent, "ZipPost", new Vector3(0f, (height + 1.1f) * 0.5f + 0.5f, z + (end == 0 ? -0.6f : 0.6f)),
                new Vector3(0.25f, height + 2.2f, 0.25f), Palette.Wood, false);
        }

        var handle = MommyCourseKit.Block(cable.transform, "Handle", new Vector3(0f, -0.4f, -(z1 - z0) * 0.5f + 0.5f), new Vector3(0.6f, 0.1f, 0.1f), Palette.Teal, false);
        handle.name = "Handle";
        var point = cable.AddComponent<S_GrapeController>();
        point.m_IsGrapeSwing = false;
        // The ride's ends are children of the module, not of the cable, so z0 and z1 can be used
        // unchanged. Here m_PosPlayerSwing is the far end, where a swing stores its seat.
        point.m_PosGrapeUpStart = LookPoint(parent, new Vector3(0f, height, z0));
        point.m_PosPlayerSwing = LookPoint(parent, new Vector3(0f, height, z1));
        point.m_TimeSwing = 2.2f;
        point.m_IsLimitDistance = true;
        point.m_DistanceLimit = 16f;
        // The start look point lies 8 m past the far end and the end one 8 m before the near end:
        // z 30.5 and 3.5 for a line from 11.5 to 22.5.
        point.m_LookAtStartPos = LookPoint(parent, new Vector3(0f, 1f, z1 + 8f));
        point.m_LookAtEndPos = LookPoint(parent, new Vector3(0f, 1f, z0 - 8f));
        point.m_TriggerTargetGrape = Marker(parent, point, new Vector3(0f, 0.8f, -((z1 - z0) * 0.5f) + 1f), cable.transform);
        return point;
    }

    private static Transform LookPoint(Transform parent, Vector3 at)
    {
        var go = new GameObject("LookAt");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go.transform;
    }

    /// <summary>The proximity marker: a large trigger and a pulsing pointer (at <paramref name="pointerAt"/> under <paramref name="pointerParent"/>) shown when the player is near.</summary>
    private static S_TriggerTargetGrape Marker(Transform parent, S_GrapeController point, Vector3 pointerAt, Transform pointerParent)
    {
        // The box reaches 18 m each way along the course. Trigger puts it on the aim-through
        // layer, so the hand can still be aimed at the grab box inside it.
        var marker = MommyCourseKit.Trigger<S_TriggerTargetGrape>(parent, "GrabMarker", Vector3.Zero, new Vector3(MommyCourseKit.Width, 30f, 36f));
        // Set in world space because the parent differs by caller. Left at the parent's origin, a
        // zip line's marker would be centred on the start of its module.
        marker.transform.position = point.transform.position;
        marker.m_GrapeController = point;
        var pointer = Primitives.Create(PrimitiveType.Torus, "Pointer");
        pointer.transform.SetParent(pointerParent, false);
        pointer.transform.localPosition = pointerAt;
        pointer.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        pointer.transform.localScale = new Vector3(0.5f);
        pointer.GetComponent<MeshRenderer>()!.sharedMaterial = MommyCourseKit.Glow(Palette.Green);
        pointer.AddComponent<S_AnimMarkGrape>();
        pointer.SetActive(false);
        marker.m_Target = pointer;
        return marker;
    }
}
