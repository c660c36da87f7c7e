using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The base of the explanations played on the board after a right answer: numbered circles filled one after
/// another with a counter beside them, then the end event. Every explanation raises <see cref="eventEnd"/> once
/// at its end and then drops the listeners added for that run.
/// </summary>
public class TutBase : MonoBehaviour
{
    public bool useCircle;

    /// <summary>The step counter beside the circles.</summary>
    public Text? text;

    public List<Image> listCircle = [];

    /// <summary>Objects hidden when the explanation starts (the question's picture, say).</summary>
    public List<GameObject> listObOff = [];

    /// <summary>Seconds to fill one circle. Default 1.</summary>
    public float time = 1f;

    /// <summary>When 0 the plain circle steps end without the end event. Default 3.</summary>
    public float delayEvent = 3f;

    public UIEvent eventEnd = new();

    private bool m_Prepared;

    /// <summary>How often the end event has been raised.</summary>
    public int EndCount { get; private set; }

    protected override void Start() => EnsurePrepared();

    /// <summary>Hides what <see cref="listObOff"/> names and runs the circle steps.</summary>
    public virtual void StartTut()
    {
        EnsurePrepared();
        HideListed();
        StartCoroutine(TutCircleStepsRoutine());
    }

    /// <summary>Hides what <see cref="listObOff"/> names.</summary>
    protected void HideListed()
    {
        foreach (var ob in listObOff)
        {
            ob.SetActive(false);
        }
    }

    /// <summary>The start step, run once, before the explanation's first run whichever comes first.</summary>
    protected void EnsurePrepared()
    {
        if (m_Prepared)
        {
            return;
        }

        m_Prepared = true;
        Prepare();
    }

    /// <summary>The start step: every circle and the counter hidden.</summary>
    protected virtual void Prepare()
    {
        foreach (var circle in listCircle)
        {
            circle.gameObject.SetActive(false);
        }

        text?.gameObject.SetActive(false);
    }

    protected IEnumerator TutCircleStepsRoutine()
    {
        if (!useCircle)
        {
            yield break;
        }

        yield return FillCirclesRoutine();
        yield return new WaitForSeconds(1f);
        if (delayEvent != 0f)
        {
            RaiseEndEvent();
        }
    }

    /// <summary>The circle steps without the last wait and without the end event.</summary>
    protected IEnumerator FillCirclesRoutine()
    {
        if (!useCircle)
        {
            yield break;
        }

        for (var i = 0; i < listCircle.Count; i++)
        {
            var circle = listCircle[i];
            circle.gameObject.SetActive(true);
            circle.fillAmount = 0f;
            circle.DOFillAmount(1f, time);
            yield return new WaitForSeconds(time);
            if (text is not null)
            {
                text.gameObject.SetActive(true);
                text.text = (i + 1).ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Raises the end event and drops its run-time listeners, so each continuation runs once.</summary>
    protected void RaiseEndEvent()
    {
        EndCount++;
        eventEnd.Invoke();
        eventEnd.RemoveAllListeners();
    }
}
