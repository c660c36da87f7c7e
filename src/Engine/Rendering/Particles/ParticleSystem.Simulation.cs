/*
 * Steps the particle system through time and works out what each live particle looks like.
 * Simulate is the entry point: it ages and moves the particles already alive, then emits new ones
 * while the cycle runs, so a newborn is not moved until the next step. Live particles fill the
 * first count slots of the particles array in no stable order, and Spawn and Age both rely on that
 * packing. Sample only reads that state, applying the over-lifetime modules without storing the
 * result.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private const float Gravity = 9.81f;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds of scaled time: ages, moves, emits.</summary>
    internal void Simulate(float deltaTime)
    {
        // A stopped system with particles left still runs, so they live out their time.
        if (paused || (!playing && count == 0))
        {
            return;
        }

        var dt = deltaTime * main.simulationSpeed;
        // A zero or negative simulation speed freezes the system here; it never runs backwards.
        if (dt <= 0f)
        {
            return;
        }

        Age(dt);
        if (playing && emitting)
        {
            EmitOverTime(dt);
        }

        // Playing ends only once emission is over and the last particle has died.
        if (!emitting && count == 0)
        {
            playing = false;
        }
    }

    private void Age(float dt)
    {
        var fall = new Vector3(0f, -Gravity * main.gravityModifier.constant * dt, 0f);
        var world = main.simulationSpace == ParticleSystemSimulationSpace.World;
        // Local-space velocities are stored in the object's axes, so the downward pull is turned
        // into them and still points down in the world when the object is tilted.
        var gravity = world ? fall : transform.InverseTransformDirection(fall);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap and i stays put, so the moved particle is
                // aged in this same pass.
                particles[i] = particles[--count]; // order does not matter: particles are not sorted
                continue;
            }

            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void EmitOverTime(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
            {
                return;
            }

            // Only the time left after the delay counts: 0.01 s of delay and a 0.03 s step leave
            // 0.02 s of emission.
            dt = -delayLeft;
        }

        time += dt;
        if (emission.enabled)
        {
            // The fraction carries over between steps, so low rates still emit: at 10 per second
            // and 0.016 s steps, 0.16 builds up each time and the seventh step reaches 1.12, emits
            // one and keeps 0.12.
            emitCarry += emission.rateOverTime.constant * dt;
            var whole = (int)emitCarry;
            emitCarry -= whole;
            Emit(whole);
            FireBursts(MathF.Min(time, main.duration));
        }

        if (time >= main.duration)
        {
            if (main.loop)
            {
                // Keeps the overshoot so cycles do not drift: with a duration of 5, 5.02 becomes
                // 0.02, and bursts due by then fire at once.
                time -= main.duration;
                ResetBursts();
                if (emission.enabled)
                {
                    FireBursts(time);
                }
            }
            else
            {
                time = main.duration;
                emitting = false;
            }
        }
    }

    // Fires every burst repeat due by <paramref name="to"/> seconds into the cycle that has not fired yet.
    private void FireBursts(float to)
    {
        var bursts = emission.Bursts;
        // Counts the repeats already fired per burst in this cycle; it must be as long as bursts,
        // which ResetBursts ensures.
        var fired = emission.Fired;
        for (var b = 0; b < bursts.Length; b++)
        {
            var burst = bursts[b];
            var cycles = burst.cycleCount <= 0 ? int.MaxValue : burst.cycleCount;
            while (fired[b] < cycles)
            {
                // The minimum interval makes each repeat later than the last, so an unlimited
                // burst reaches a break. Time 1, interval 0.5 and three cycles fire at 1, 1.5 and
                // 2.
                var at = burst.time + fired[b] * MathF.Max(burst.repeatInterval, 0.0001f);
                if (at > to || at >= main.duration + 1e-6f)
                {
                    break;
                }

                fired[b]++;
                Emit((int)MathF.Round(burst.count.Evaluate(NextUnit())));
            }
        }
    }

    private void ResetBursts()
    {
        var fired = emission.Fired;
        if (fired.Length != emission.Bursts.Length)
        {
            // SetBursts allocates a new counter array, so fired has to be read again afterwards.
            emission.SetBursts(emission.Bursts);
            fired = emission.Fired;
        }

        Array.Clear(fired);
    }

    private void Spawn()
    {
        if (count >= main.maxParticles)
        {
            return;
        }

        if (count == particles.Length)
        {
            // Capacity doubles from 16 up to the particle limit: with 1000 it ends 256, 512, 1000.
            Array.Resize(ref particles, Math.Min(Math.Max(16, particles.Length * 2), Math.Max(16, main.maxParticles)));
        }

        var (position, direction) = ShapePoint();
        var speed = main.startSpeed.Evaluate(NextUnit());
        if (main.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            position = transform.TransformPoint(position);
            direction = transform.TransformDirection(direction);
        }

        particles[count++] = new Particle
        {
            Position = position,
            Velocity = direction * speed,
            Age = 0f,
            Lifetime = MathF.Max(0.0001f, main.startLifetime.Evaluate(NextUnit())),
            StartSize = main.startSize.Evaluate(NextUnit()),
            StartColor = main.startColor.Evaluate(NextUnit()),
        };
    }

    // A birth point and unit direction in the system's local space.
    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        if (!shape.enabled)
        {
            return (Vector3.Zero, Vector3.UnitZ);
        }

        var r = shape.radius;
        switch (shape.shapeType)
        {
            case ParticleSystemShapeType.Sphere:
            case ParticleSystemShapeType.Hemisphere:
            {
                var d = NextDirection();
                if (shape.shapeType == ParticleSystemShapeType.Hemisphere)
                {
                    d.Y = MathF.Abs(d.Y);
                }

                // The cube root spreads births evenly through the volume, since half the radius
                // encloses an eighth of it: a pick of 0.125 lands at half the radius.
                return (d * (r * MathF.Cbrt(NextUnit())), d);
            }

            case ParticleSystemShapeType.Circle:
            {
                var a = NextUnit() * MathF.Tau;
                var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                // Area grows with the square of the radius, hence the square root for an even
                // disc.
                return (d * (r * MathF.Sqrt(NextUnit())), d);
            }

            case ParticleSystemShapeType.Box:
            {
                var s = shape.scale;
                return (new Vector3((NextUnit() - 0.5f) * s.X, (NextUnit() - 0.5f) * s.Y, (NextUnit() - 0.5f) * s.Z), Vector3.UnitZ);
            }

            default:
            {
                var a = NextUnit() * MathF.Tau;
                var k = MathF.Sqrt(NextUnit());
                var ring = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                // Sharing k with the birth radius makes centre particles leave straight along +Z
                // and rim ones at the full angle; at 25 degrees, k = 0.5 leans about 13. The clamp
                // keeps the tangent finite.
                var spread = MathF.Tan(Math.Clamp(shape.angle, 0f, 89f) * MathF.PI / 180f) * k;
                return (ring * (r * k), Vector3.Normalize(new Vector3(ring.X * spread, ring.Y * spread, 1f)));
            }
        }
    }

    /// <summary>World position, size in metres and colour of live particle <paramref name="index"/> right now.</summary>
    internal void Sample(int index, in Matrix4x4 localToWorld, out Vector3 position, out float size, out Color color)
    {
        // The index must be below count, and may mean another particle after the next Simulate.
        ref readonly var p = ref particles[index];
        position = main.simulationSpace == ParticleSystemSimulationSpace.World ? p.Position : Vector3.Transform(p.Position, localToWorld);
        var life = p.Life;
        size = p.StartSize;
        if (sizeOverLifetime.enabled)
        {
            size *= sizeOverLifetime.startMultiplier + (sizeOverLifetime.endMultiplier - sizeOverLifetime.startMultiplier) * life;
        }

        color = p.StartColor;
        if (colorOverLifetime.enabled)
        {
            var tint = Color.Lerp(colorOverLifetime.startColor, colorOverLifetime.endColor, life);
            color = new Color(color.r * tint.r, color.g * tint.g, color.b * tint.b, color.a * tint.a);
        }
    }
}
