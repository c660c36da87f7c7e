/*
 * Animates the teacher's body, head and arms. SetTrigger only records the state; each Update eases
 * two weights, attack and nod, towards it and mixes them into the parts' local rotations. The rush
 * in MoveToScrare moves the teacher's own transform instead, so both can run together. Parts that
 * are null are skipped.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

public sealed partial class EnemyClassroom
{
    /// <summary>The pose parts the scene builds; the poses move them.</summary>
    public Transform? m_Body;
    public Transform? m_Head;
    public Transform? m_LeftArm;
    public Transform? m_RightArm;

    /// <summary>
    /// Weight of the attack pose, 0 to 1; it also fades out the idle sway.
    /// </summary>
    private float m_Attack;
    private float m_Nod;
    private float m_NodTime;

    /// <summary>Sets the pose: "Idle" sways, "True" nods and claps, "Attack" looms with its claws up.</summary>
    public void SetTrigger(string trigger)
    {
        State = trigger;
        if (trigger == "True")
        {
            // Restarts the nod, so a second right answer in a row nods again.
            m_NodTime = 0f;
        }
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        var attacking = State == "Attack";
        // Rising takes about 0.17 s, less than the 0.2 s between the attack pose and the strike;
        // sinking back takes 0.5 s.
        m_Attack = Mathf.MoveTowards(m_Attack, attacking ? 1f : 0f, dt * (attacking ? 6f : 2f));
        m_NodTime += dt;
        // Each hump of the sine lasts about 0.52 s, so three nods fit into the 1.6 s before the
        // weight eases to 0.
        m_Nod = State == "True" && m_NodTime < 1.6f ? MathF.Abs(MathF.Sin(m_NodTime * 6f)) : Mathf.MoveTowards(m_Nod, 0f, dt * 3f);
        var t = Time.time;
        if (m_Body is not null)
        {
            m_Body.localRotation = Quaternion.Euler(14f * m_Attack, 0f, 3f * MathF.Sin(t * 1.1f) * (1f - m_Attack));
            m_Body.localPosition = new Vector3(0f, 0.04f * MathF.Sin(t * 2f), 0f);
        }

        if (m_Head is not null)
        {
            m_Head.localRotation = Quaternion.Euler((18f * m_Nod) - (10f * m_Attack), 10f * MathF.Sin(t * 0.7f) * (1f - m_Attack), 0f);
        }

        // From -10 degrees at rest the arms reach -70 at a full nod and -150 at a full attack.
        var arm = -10f - (60f * m_Nod) - (140f * m_Attack);
        if (m_LeftArm is not null)
        {
            m_LeftArm.localRotation = Quaternion.Euler(arm, 0f, 10f + (20f * m_Attack));
        }

        if (m_RightArm is not null)
        {
            m_RightArm.localRotation = Quaternion.Euler(arm, 0f, -10f - (20f * m_Attack));
        }
    }
}
