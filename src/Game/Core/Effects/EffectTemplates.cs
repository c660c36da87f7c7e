/*
 * Builds the particle effects held in the fields of an EffectManager. Fill pairs each field with a
 * Make call, which creates a named object under the manager, runs the Burst actions on it to add
 * one particle child each, then attaches an Effect and switches the object off. Burst itself only
 * returns an action, so no particle object exists until Make supplies the parent. ExpBallon goes
 * through MakeBalloon, which also wires its three systems into a SetColorEffect for later
 * recolouring.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Core.Effects;

/// <summary>
/// The effect templates, built from particle bursts in the shared palette: each kind has its own colours,
/// spread and life so that a kill, a pick-up and a win read differently at a glance.
/// </summary>
public static class EffectTemplates
{
    /// <summary>Builds every template as an inactive child of <paramref name="manager"/> and fills its fields.</summary>
    public static void Fill(EffectManager manager)
    {
        var root = manager.transform;
        manager.EffectKillAI = Make(root, "EffectKillAI", 2f, Burst("Puff", Palette.Ink, Palette.Purple, 40, 4f, 0.35f, 0.8f));
        manager.EffectKillAI_ModeTobrin = Make(root, "EffectKillAI_ModeTobrin", 2f, Burst("Ring", Palette.Teal, Palette.Blue, 36, 5f, 0.3f, 0.7f, ParticleSystemShapeType.Circle));
        manager.EffectHideBox = Make(root, "EffectHideBox", 1.5f, Burst("Dust", Palette.Sand, Palette.Wood, 24, 2f, 0.4f, 0.6f, ParticleSystemShapeType.Hemisphere));
        manager.EffectPickUp = Make(root, "EffectPickUp", 1.5f, Burst("Sparkle", Palette.Yellow, Palette.Default, 20, 3f, 0.2f, 0.6f, ParticleSystemShapeType.Cone));
        manager.ExpBallon = MakeBalloon(root);
        // Both bursts emit at time 0, but the fire starts at speed 1.4 to 3.15 and is gone within
        // 0.9 s, while the slower smoke lingers up to 1.6 s.
        manager._EffectCreeperBoomb = Make(root, "_EffectCreeperBoomb", 2.5f,
            Burst("Fire", Palette.Orange, Palette.Red, 60, 7f, 0.5f, 0.9f),
            Burst("Smoke", Palette.Stone, Palette.Ink, 30, 2f, 0.9f, 1.6f));
        manager.m_EffectKillCuddoes = Make(root, "m_EffectKillCuddoes", 1.5f, Burst("Splat", Palette.Pink, Palette.Red, 30, 4.5f, 0.25f, 0.5f, ParticleSystemShapeType.Hemisphere));
        manager.m_EffectDeathVorp = Make(root, "m_EffectDeathVorp", 3f, Burst("Shadow", Palette.Ink, Palette.Red, 70, 3f, 0.6f, 1.4f));
        manager.m_WinEffect = Make(root, "m_WinEffect", 3f,
            Burst("Confetti", Palette.Pink, Palette.Yellow, 80, 6f, 0.2f, 1.8f, ParticleSystemShapeType.Cone),
            Burst("Stars", Palette.Green, Palette.Blue, 40, 4f, 0.25f, 1.5f, ParticleSystemShapeType.Cone));
    }

    private static Effect MakeBalloon(Transform root)
    {
        // The child names double as lookup keys for the Find calls below, so a rename must be made
        // in both places. textBoom is a single particle with no launch speed.
        var effect = Make(root, "ExpBallon", 1.5f,
            Burst("_Spikes", Palette.Red, Palette.Red, 16, 6f, 0.15f, 0.35f),
            Burst("textBoom", Palette.Default, Palette.Default, 1, 0f, 0.9f, 0.6f, ParticleSystemShapeType.Sphere),
            Burst("_Spark", Palette.Yellow, Palette.Yellow, 28, 3f, 0.12f, 0.5f));
        var tint = effect.gameObject.AddComponent<SetColorEffect>();
        tint._Spikes = effect.transform.Find("_Spikes")!.GetComponent<ParticleSystem>();
        tint.textBoom = effect.transform.Find("textBoom")!.GetComponent<ParticleSystem>();
        tint._Spark = effect.transform.Find("_Spark")!.GetComponent<ParticleSystem>();
        return effect;
    }

    private static Effect Make(Transform root, string name, float lifetime, params Action<Transform>[] parts)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root, false);
        // The parts run before the Effect is added, so its particle children already exist by
        // then.
        foreach (var part in parts)
        {
            part(go.transform);
        }

        var effect = go.AddComponent<Effect>();
        // Each lifetime passed in exceeds the longest particle life of its bursts, 2.5 against 1.6
        // for the creeper; keep that margin when a burst is lengthened.
        effect.time = lifetime;
        go.SetActive(false);
        return effect;
    }

    internal static Action<Transform> Burst(string name, Color from, Color to, short count, float speed, float size, float life,
        ParticleSystemShapeType shape = ParticleSystemShapeType.Sphere) => parent =>
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var system = go.AddComponent<ParticleSystem>();
        var main = system.main;
        main.loop = false;
        main.duration = life;
        // Lives spread over 60 to 100 percent of the given value, so a life of 0.8 gives 0.48 to
        // 0.8 s and the burst thins out gradually.
        main.startLifetime = new ParticleSystem.MinMaxCurve(life * 0.6f, life);
        // Slow and large enough to read from the play camera, a dozen metres away.
        main.startSpeed = new ParticleSystem.MinMaxCurve(speed * 0.2f, speed * 0.45f);
        main.startSize = new ParticleSystem.MinMaxCurve(size * 1.2f, size * 2f);
        main.startColor = new ParticleSystem.MinMaxGradient(from, to);
        main.gravityModifier = 0.3f;
        system.emission.rateOverTime = 0f;
        // With the continuous rate at zero and looping off, this one burst at time 0 is the whole
        // emission.
        system.emission.SetBursts([new ParticleSystem.Burst(0f, count)]);
        system.shape.shapeType = shape;
        system.shape.radius = 0.2f;
        system.sizeOverLifetime.enabled = true;
        system.sizeOverLifetime.endMultiplier = 0f;
        // White, so the particles show their own colours rather than a darker product.
        system.material = new Material(Color.white) { unlit = true };
    };
}
