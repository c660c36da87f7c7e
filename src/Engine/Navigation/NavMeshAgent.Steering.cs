using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Navigation;

public sealed partial class NavMeshAgent
{
    private const float ArriveEpsilon = 0.01f;
    private Vector3 push;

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
        if (hasPathField && !stopped)
        {
            AdvanceCorners(dt);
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
        if (hasPathField && !stopped)
        {
            target = FollowCorners(start, velocityField.Length() * dt, target);
        }

        cell = mesh.MoveAlongSurface(cell, start, target, areaMask, out groundPosition);
        var moved = groundPosition - start;
        moved.Y = 0f;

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

    /// <summary>At speeds that pass a corner within one step, walks the path itself instead of overshooting.</summary>
    private Vector3 FollowCorners(Vector3 start, float stepLength, Vector3 steered)
    {
        var corner = pathField.buffer[cornerIndex];
        var d = Flat(corner - start);
        var last = cornerIndex == pathField.count - 1;
        if (stepLength < d && !last)
        {
            return steered;
        }

        var p = start;
        while (true)
        {
            corner = pathField.buffer[cornerIndex];
            d = Flat(corner - p);
            last = cornerIndex == pathField.count - 1;
            if (last)
            {
                // Never run past the end (less the stopping distance).
                var room = MathF.Max(0f, d - stoppingDistance);
                var step = MathF.Min(stepLength, room);
                return d > 1e-6f ? p + (corner - p) * (step / d) : p;
            }

            if (stepLength < d)
            {
                return p + (corner - p) * (stepLength / d);
            }

            stepLength -= d;
            p = corner;
            cornerIndex++;
        }
    }

    /// <summary>Moves on to the next corner once close to the current one.</summary>
    private void AdvanceCorners(float dt)
    {
        var reach = Math.Clamp(velocityField.Length() * dt * 1.5f, 0.02f, 0.3f);
        while (cornerIndex < pathField.count - 1 && Flat(pathField.buffer[cornerIndex] - groundPosition) < reach)
        {
            cornerIndex++;
        }
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
