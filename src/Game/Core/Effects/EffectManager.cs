using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Pooling;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Core.Effects;

/// <summary>
/// Plays the game's short particle effects at a point and reuses each once it has finished. One manager serves the
/// whole run: the first to wake survives every scene load, and later ones destroy themselves.
/// </summary>
public sealed class EffectManager : MonoBehaviour
{
    public Effect? EffectKillAI;
    public Effect? EffectKillAI_ModeTobrin;
    public Effect? EffectHideBox;
    public Effect? EffectPickUp;
    public Effect? ExpBallon;
    public Effect? _EffectCreeperBoomb;
    public Effect? m_EffectKillCuddoes;
    public Effect? m_EffectDeathVorp;
    public Effect? m_WinEffect;

    /// <summary>The one live manager, or null before one has woken.</summary>
    public static EffectManager? Instance => InstanceRegistry.Get<EffectManager>();

    public void SpawnEffectKillAI(Vector3 position) => Spawn("Kill_fx", EffectKillAI, null, position.WithY(position.Y + 1f));

    public void SpawnEffectKillAI_Tobrin(Vector3 position) => Spawn("Kill_fx_Tobrin", EffectKillAI_ModeTobrin, null, position.WithY(position.Y + 1f));

    public void SpawnEffectHideBox(Vector3 position) => Spawn("HideBox_fx", EffectHideBox, null, position.WithY(position.Y + 1f));

    public void SpawnEffecPickUp(Vector3 position) => Spawn("EffectPickUp_fx", EffectPickUp, null, position.WithY(position.Y + 2f));

    public void SpawnEffecExpBallon(Vector3 position, Color color) => Spawn("Ballon_exp", ExpBallon, null, position, default, color);

    public void SpawnEffecExpCreeper(Vector3 position, Transform? parent) => Spawn("Creeper_exp", _EffectCreeperBoomb, parent, position);

    public void SpawnEffecEffectKillCuddoes(Vector3 position) => Spawn("EffectEffectKillCuddoes", m_EffectKillCuddoes, null, position);

    public void SpawnEffecDeathVorp(Vector3 position) => Spawn("EffecDeathVorp", m_EffectDeathVorp, null, position);

    public void SpawnEffecWin(Vector3 position) => Spawn("EffectEffecWin_brell", m_WinEffect, null, position);

    public void SpawnXnSound(Vector3 position)
    {
    }

    public void SpawnPickUpSound(Vector3 position)
    {
    }

    public void TurnOnRunning()
    {
    }

    public void TurnOffRunning()
    {
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            InstanceRegistry.Set(this);
        }
        else
        {
            Destroy(gameObject);
        }

        DontDestroyOnLoad(gameObject);
    }

    /// <summary>
    /// The shared spawn step: reuse the newest pooled effect of the key (a destroyed one counts as none) or copy
    /// the template; place it; start its life; tint it when a colour is given. The all-zero rotation and colour
    /// mean "none".
    /// </summary>
    private void Spawn(string key, Effect? template, Transform? parent, Vector3 position, Quaternion rotation = default, Color color = default)
    {
        var effect = RecyclePool.Get<Effect>(key);
        if (!effect.IsAlive())
        {
            if (!template.IsAlive())
            {
                Engine.Diagnostics.Debug.LogError("EffectManager: no template for " + key);
                return;
            }

            effect = Instantiate(template, parent ?? transform);
        }

        var t = effect.transform;
        if (parent is not null)
        {
            t.SetParent(parent, true);
        }

        t.position = position;
        if (rotation != default)
        {
            t.rotation = rotation;
        }

        effect.gameObject.SetActive(true);
        effect.Init(key);
        if ((color.r * color.r) + (color.g * color.g) + (color.b * color.b) + (color.a * color.a) >= 1e-10f)
        {
            effect.GetComponent<SetColorEffect>()?.SetColorPatical(color);
        }
    }
}
