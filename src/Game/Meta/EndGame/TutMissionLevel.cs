using System.Numerics;
using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>The mission banner at the start of a game: shows its text for a while, pops, shrinks and goes.</summary>
public sealed class TutMissionLevel : MonoBehaviour
{
    /// <summary>Seconds of the pop (to 1.2 times the size) and of the shrink to nothing.</summary>
    public const float PopSeconds = 0.25f;
    public const float ShrinkSeconds = 0.35f;

    public string _strMissionLevel = "";

    /// <summary>When set, the banner keeps the text others wrote into it.</summary>
    public bool m_CanSetTxt;

    public Text? textMission;

    /// <summary>Seconds on screen before the pop.</summary>
    public float timeShow = 2f;

    protected override void OnEnable()
    {
        transform.localScale = Vector3.one;
        if (!m_CanSetTxt && textMission is not null)
        {
            textMission.text = _strMissionLevel;
        }

        StartCoroutine(ShowThenHide());
    }

    protected override void OnDisable() => Tween.Kill(this);

    private IEnumerator ShowThenHide()
    {
        yield return new WaitForSeconds(timeShow);
        var scale = transform.localScale;
        Tween.Sequence()
            .Append(transform.DOScale(scale * 1.2f, PopSeconds).SetEase(Ease.Linear))
            .Append(transform.DOScale(Vector3.Zero, ShrinkSeconds).SetEase(Ease.Linear))
            .AppendCallback(() => gameObject.SetActive(false))
            .SetTarget(this);
    }
}
