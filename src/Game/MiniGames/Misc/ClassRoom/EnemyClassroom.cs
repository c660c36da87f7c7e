using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The monster teacher at the front. It nods at a right answer; at a wrong one it rushes to its scare point and
/// attacks: the camera shakes, the fog closes in and it roars. A revival puts it back in its place.
/// </summary>
public sealed partial class EnemyClassroom : MonoBehaviour
{
    public const string FogKey = "Fog";

    /// <summary>Fog density while the teacher attacks.</summary>
    public const float AttackFog = 0.3f;

    public Transform? posScare;

    /// <summary>Seconds of the rush to <see cref="posScare"/>. Default 1.</summary>
    public float timeMove = 1f;

    /// <summary>Extra seconds before the lose alert. Default 0.3.</summary>
    public float timeScare = 0.3f;

    public Vector3 angleStart;
    public Vector3 angleScrare;
    public SoundObject? soundHit;

    private Vector3 m_StartPosition;
    private Tween? m_Move;
    private Tween? m_Turn;
    private Tween? m_Shake;
    private Transform? m_Shaken;
    private Vector3 m_ShakenRest;

    /// <summary>The last animation trigger: "Idle", "True" or "Attack".</summary>
    public string State { get; private set; } = "Idle";

    /// <summary>How often the attack has struck.</summary>
    public int Attacks { get; private set; }

    protected override void Start() => m_StartPosition = transform.position;

    public void Reset()
    {
        KillMoves();
        CancelInvoke(nameof(Attack));
        StopShake();
        transform.position = m_StartPosition;
        transform.rotation = Quaternion.Euler(angleStart);
        SetTrigger("Idle");
    }

    public void AnswerTrue() => SetTrigger("True");

    /// <summary>The rush: turn in half the time, move in the whole, then the attack pose and the attack 0.2 s on.</summary>
    public void MoveToScrare()
    {
        KillMoves();
        m_Turn = transform.DORotate(angleScrare, timeMove * 0.5f);
        var target = posScare?.position ?? transform.position;
        m_Move = transform.DOMove(target, timeMove).OnComplete(() =>
        {
            SetTrigger("Attack");
            CancelInvoke(nameof(Attack));
            Invoke(nameof(Attack), 0.2f);
        });
    }

    /// <summary>The strike: a fading camera shake, the fog saved then thickened, and the roar.</summary>
    public void Attack()
    {
        Attacks++;
        StopShake();
        if (Camera.main is { } view)
        {
            m_Shaken = view.transform;
            m_ShakenRest = view.transform.localPosition;
            m_Shake = view.transform.DOShakePosition(4f, 0.1f, 10, 90f, true);
        }

        PlayerPrefs.SetFloat(FogKey, RenderSettings.fogDensity);
        RenderSettings.fogDensity = AttackFog;
        soundHit?.PlaySound();
    }

    protected override void OnDestroy()
    {
        KillMoves();
        StopShake();
    }

    /// <summary>A shake still running when the teacher goes back leaves the camera where it was.</summary>
    private void StopShake()
    {
        if (m_Shake is null)
        {
            return;
        }

        m_Shake.Kill();
        m_Shake = null;
        if (m_Shaken is not null && m_Shaken.IsAlive())
        {
            m_Shaken.localPosition = m_ShakenRest;
        }
    }

    private void KillMoves()
    {
        m_Move?.Kill();
        m_Turn?.Kill();
        m_Move = null;
        m_Turn = null;
    }
}
