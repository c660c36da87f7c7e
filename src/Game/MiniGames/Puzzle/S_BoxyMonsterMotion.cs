using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// The box monster's two moves, driven by trigger names: "Idle" breathes in place, "JumpScare" lunges at the
/// player, growing to 1.4 times its size and coming a unit closer. <see cref="Settle"/> puts the body back.
/// </summary>
public sealed class S_BoxyMonsterMotion : MonoBehaviour
{
    public const string Idle = "Idle";
    public const string JumpScare = "JumpScare";

    /// <summary>The body that moves.</summary>
    public Transform? m_Body;

    /// <summary>Unit direction of the lunge in the body's parent space (toward the player).</summary>
    public Vector3 m_LungeDirection = new(0f, 0f, -1f);

    /// <summary>The last trigger fired.</summary>
    public string LastTrigger { get; private set; } = "";

    [SerializeField]
    private Vector3 restPosition;

    [SerializeField]
    private Vector3 restScale = Vector3.One;

    private Tween? running;

    protected override void Awake()
    {
        if (m_Body is not null)
        {
            restPosition = m_Body.localPosition;
            restScale = m_Body.localScale;
        }
    }

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        if (m_Body is null)
        {
            return;
        }

        Settle();
        if (trigger == JumpScare)
        {
            running = Tween.Sequence()
                .Join(m_Body.DOScale(restScale * 1.4f, 0.25f).SetEase(Ease.OutBack))
                .Join(m_Body.DOLocalMove(restPosition + m_LungeDirection, 0.25f).SetEase(Ease.OutQuad))
                .Append(m_Body.DOShakeRotation(0.6f, 12f, 14));
        }
        else if (trigger == Idle)
        {
            running = m_Body.DOLocalMove(restPosition + new Vector3(0f, 0.08f, 0f), 0.9f)
                .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Stops the move and puts the body at rest.</summary>
    public void Settle()
    {
        if (running is not null && running.IsActive())
        {
            running.Kill();
        }

        running = null;
        if (m_Body.IsAlive())
        {
            m_Body!.localPosition = restPosition;
            m_Body.localScale = restScale;
            m_Body.localRotation = Quaternion.Identity;
        }
    }

    protected override void OnDestroy() => Settle();
}
