using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The monster in the dark corner. It only acts: idle, it sways and breathes; attacking, it lunges at the player
/// with its arms up and its eyes flaring, and roars as the lunge starts.
/// </summary>
public sealed class S_EnemyColorController : MonoBehaviour
{
    public S_GameColorManager? m_GameColorManager;

    /// <summary>Where the player looks before the scare.</summary>
    public Transform? m_PosLookAt;

    /// <summary>The pose parts the attack moves; the scene builds them.</summary>
    public Transform? m_Body;
    public Transform? m_LeftArm;
    public Transform? m_RightArm;
    public Light? m_EyeGlow;

    /// <summary>Metres the lunge carries the body forward.</summary>
    public float m_LungeDistance = 2.2f;

    private float m_Attack;
    private Vector3 m_BodyRest;

    /// <summary>The "Idle" state: false while attacking.</summary>
    public bool Idle { get; private set; } = true;

    protected override void Start()
    {
        if (m_Body is not null)
        {
            m_BodyRest = m_Body.localPosition;
        }
    }

    /// <summary>The attack.</summary>
    public void Func_EnemyKillPlayer()
    {
        if (Idle)
        {
            Func_AtkSound();
        }

        Idle = false;
    }

    public void Func_EnemyIdle() => Idle = true;

    public void Func_EnemyDown(float value)
    {
    }

    public void Func_AtkSound() => Audio?.Func_PlaySound(SFXType._20_DrumoLoose);

    protected override void Update()
    {
        var target = Idle ? 0f : 1f;
        m_Attack = Mathf.MoveTowards(m_Attack, target, Time.deltaTime * (Idle ? 2f : 8f));
        var sway = MathF.Sin(Time.time * 1.3f) * 4f * (1f - m_Attack);
        if (m_Body is not null)
        {
            m_Body.localPosition = m_BodyRest + new Vector3(0f, 0.05f * MathF.Sin(Time.time * 2f), m_LungeDistance * m_Attack);
            m_Body.localRotation = Quaternion.Euler(-12f * m_Attack, 0f, sway);
        }

        var arm = -20f - (130f * m_Attack);
        if (m_LeftArm is not null)
        {
            m_LeftArm.localRotation = Quaternion.Euler(arm, 0f, 12f);
        }

        if (m_RightArm is not null)
        {
            m_RightArm.localRotation = Quaternion.Euler(arm, 0f, -12f);
        }

        if (m_EyeGlow is not null)
        {
            m_EyeGlow.intensity = 1.2f + (3f * m_Attack);
        }
    }

    private S_MiniGameAudioManager? Audio => (m_GameColorManager ?? S_GameColorManager.m_instance)?.m_UIColorManager?.m_AudioManager;
}
