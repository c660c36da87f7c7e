using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Navigation;

public sealed partial class NavMeshAgent
{
    private const float ArriveEpsilon = 0.01f;
    private const float CornerReach = 0.02f;
    // Re-planning after being pushed off the line waits this long between goes, so that a crowd does not re-plan every frame.
    private const float RepathInterval = 0.25f;
    private Vector3 push;
    private bool offPath;
    private float repathWait;

    /// <summary>Binds to the current mesh and follows outside moves of the transform; true when on the mesh.</summary>
    private bool EnsureOnMesh()
    {
        system ??= Runtime.EngineRuntime.Current.GetSystem<NavMeshSystem>();
        var data = system.navMeshData;
        if (data is null)
        {
            mesh = null;
            cell = -1;
            return false;
        }

        if (meshVersion != system.version || !ReferenceEquals(mesh, data))
        {
            mesh = data;
            meshVersion = system.version;
            var wasFollowing = hasPathField;
            if (Place(CurrentGround()) && wasFollowing)
            {
                Repath();
            }
        }
        else if (updatePosition && cell >= 0 && transform.position != lastWritten)
        {
            if (Place(CurrentGround()) && hasPathField)
            {
                Repath();
            }
        }
        else if (cell < 0)
        {
            Place(CurrentGround());
        }

        return cell >= 0;
    }

    private Vector3 CurrentGround() =>
        updatePosition || cell < 0 ? transform.position - new Vector3(0f, baseOffset, 0f) : groundPosition;

    private bool Place(Vector3 ground)
    {
        if (mesh is null)
        {
            system ??= Runtime.EngineRuntime.Current.GetSystem<NavMeshSystem>();
            mesh = system.navMeshData;
            meshVersion = system.version;
        }

        if (mesh is null || !mesh.SampleCell(ground, MathF.Max(height, 0.5f), areaMask, out var c, out var p))
        {
            cell = -1;
            return false;
        }

        cell = c;
        groundPosition = p;
        lastWritten = updatePosition ? p + new Vector3(0f, baseOffset, 0f) : transform.position;
        return true;
    }

    private void Repath()
    {
        mesh!.FindPath(groundPosition, cell, destinationField, areaMask, pathField);
        StartPath();
    }

    private void WriteTransform()
    {
        if (updatePosition)
        {
            var p = groundPosition + new Vector3(0f, baseOffset, 0f);
            transform.position = p;
            lastWritten = transform.position;
        }
    }

    /// <summary>First half of a step: the velocity it wants, before agents push each other apart.</summary>
    internal bool Steer(float dt)
    {
        if (!EnsureOnMesh())
        {
            return false;
        }

        var desired = Vector3.Zero;
        repathWait -= dt;
        if (offPath && hasPathField && repathWait <= 0f)
        {
            // Pushed or slid off the line to its corner: plan again from here.
            offPath = false;
            repathWait = RepathInterval;
            Repath();
        }

        if (hasPathField && !stopped)
        {
            AdvanceCorners();
            var target = pathField.buffer[cornerIndex];
            var last = cornerIndex == pathField.count - 1;
            var to = new Vector3(target.X - groundPosition.X, 0f, target.Z - groundPosition.Z);
            var dist = to.Length();
            var remaining = remainingDistance;
            if (last && remaining <= MathF.Max(stoppingDistance, ArriveEpsilon))
            {
                if (remaining <= ArriveEpsilon && velocityField.LengthSquared() < 1e-4f)
                {
                    ResetPath();
                }
            }
            else if (dist > 1e-5f)
            {
                var s = speed;
                if (autoBraking && last)
                {
                    s = MathF.Min(s, MathF.Sqrt(2f * acceleration * MathF.Max(0f, remaining - stoppingDistance)));
                }

                desired = to * (s / dist);
            }
        }

        var flat = new Vector3(velocityField.X, 0f, velocityField.Z);
        velocityField = Vector3.MoveTowards(flat, desired, acceleration * dt);
        return true;
    }

    internal void AddPush(Vector3 offset) => push += offset;

    /// <summary>Last part of a step: the separation push, over the ground, and the transform write.</summary>
    internal void ApplyPush()
    {
        if (cell >= 0 && mesh is not null && push.LengthSquared() > 1e-10f)
        {
            cell = mesh.MoveAlongSurface(cell, groundPosition, groundPosition + push, areaMask, out groundPosition);
            offPath |= hasPathField && push.LengthSquared() > 0.01f;
            WriteTransform();
        }

        push = Vector3.Zero;
    }

    internal Vector3 ground => groundPosition;

    internal bool onMesh => cell >= 0;

    /// <summary>Second half: moves along the path and the ground, then turns.</summary>
    internal void Commit(float dt)
    {
        if (cell < 0 || mesh is null || dt <= 0f)
        {
            return;
        }

        var start = groundPosition;
        var target = start + velocityField * dt;
        var following = hasPathField && !stopped;
        if (following && FollowCorners(velocityField.Length() * dt))
        {
            // Walked leg by leg through corners within this step.
            target = groundPosition;
        }
        else
        {
            cell = mesh.MoveAlongSurface(cell, start, target, areaMask, out groundPosition);
        }

        var moved = groundPosition - start;
        moved.Y = 0f;
        var intended = target - start;
        intended.Y = 0f;
        offPath |= following && (moved - intended).LengthSquared() > 1e-4f;

        // Report what really happened: sliding along an edge or being held back shows in the velocity.
        var wanted = new Vector3(velocityField.X, 0f, velocityField.Z);
        if (moved.LengthSquared() < wanted.LengthSquared() * dt * dt * 0.98f)
        {
            velocityField = moved / dt;
        }

        if (updateRotation)
        {
            var face = velocityField.LengthSquared() > 1e-4f ? velocityField : Vector3.Zero;
            face.Y = 0f;
            if (face.LengthSquared() > 1e-6f)
            {
                var look = Quaternion.LookRotation(Vector3.Normalize(face), Vector3.UnitY);
                transform.rotation = Quaternion.RotateTowards(transform.rotation, look, angularSpeed * dt);
            }
        }

        WriteTransform();
    }

    /// <summary>
    /// At speeds that reach a corner within one step, walks the path leg by leg instead of overshooting, and
    /// never past the end (less the stopping distance). False when the step ends before the next corner.
    /// </summary>
    private bool FollowCorners(float stepLength)
    {
        var d = Flat(pathField.buffer[cornerIndex] - groundPosition);
        if (stepLength < d && cornerIndex < pathField.count - 1)
        {
            return false;
        }

        while (true)
        {
            var corner = pathField.buffer[cornerIndex];
            d = Flat(corner - groundPosition);
            var last = cornerIndex == pathField.count - 1;
            var room = last ? MathF.Max(0f, d - stoppingDistance) : d;
            var step = MathF.Min(stepLength, room);
            var to = d > 1e-6f ? groundPosition + ((corner - groundPosition) * (step / d)) : groundPosition;
            cell = mesh!.MoveAlongSurface(cell, groundPosition, to, areaMask, out groundPosition);
            offPath |= Flat(to - groundPosition) > 0.01f;
            if (last || stepLength < d)
            {
                return true;
            }

            stepLength -= d;
            cornerIndex++;

            // Rounding the corner within the step: carry the speed on along the next leg.
            var leg = pathField.buffer[cornerIndex] - groundPosition;
            leg.Y = 0f;
            if (leg.LengthSquared() > 1e-10f)
            {
                velocityField = Vector3.Normalize(leg) * velocityField.Length();
            }
        }
    }

    /// <summary>Moves on to the next corner once close to the current one.</summary>
    private void AdvanceCorners()
    {
        while (cornerIndex < pathField.count - 1 && Flat(pathField.buffer[cornerIndex] - groundPosition) < CornerReach)
        {
            cornerIndex++;
        }
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
