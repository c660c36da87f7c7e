using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>A base that swings its buttons about its vertical axis, from one angle to the other and back, for ever.</summary>
public sealed class S_RotationButtonColor : MonoBehaviour
{
    private Tween? m_RotationTween;

    /// <summary>Seconds per half swing. Default 2.</summary>
    public float rotationDuration = 2f;

    public float rotationAngle = 90f;

    /// <summary>Degrees about the local vertical axis. Defaults -60 and 60.</summary>
    public float startAngle = -60f;

    public float endAngle = 60f;

    public bool IsRotating => m_RotationTween is not null && m_RotationTween.IsActive();

    /// <summary>Swings with <paramref name="duration"/> seconds per half swing; 0 or less keeps the base still.</summary>
    public void Func_Rotate(float duration, bool rotateRight)
    {
        rotationDuration = duration;
        if (duration <= 0f)
        {
            return;
        }

        m_RotationTween?.Kill();
        var start = transform.localEulerAngles;
        var sequence = Tween.Sequence();
        sequence.Append(transform.DOLocalRotate(new Vector3(start.X, endAngle, start.Z), duration).SetEase(Ease.Linear));
        sequence.Append(transform.DOLocalRotate(new Vector3(start.X, startAngle, start.Z), duration).SetEase(Ease.Linear));
        m_RotationTween = sequence.SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        m_RotationTween?.Kill();
        m_RotationTween = null;
    }
}
