using System.Collections;
using System.Diagnostics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using Debug = MonsterArcade.Engine.Diagnostics.Debug;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

public sealed partial class ClassManager
{
    /// <summary>
    /// Seconds an explanation may run before the lesson goes on without its end: the bank's limits keep every kind
    /// well inside this, so only a broken explanation meets it.
    /// </summary>
    public const float ExplanationTimeout = 20f;

    /// <summary>The authoring key that copies the live question into its bank entry.</summary>
    public KeyCode keyDown = KeyCode.S;

    private Coroutine? m_ExplanationTimeout;

    /// <summary>How many explanations ran out of time.</summary>
    public int ExplanationTimeouts { get; private set; }

    /// <summary>
    /// Plays the current question's explanation and then <paramref name="continuation"/>, once: from the explanation's
    /// end event or, if that never comes, from the time-out. A question whose explanation object carries neither
    /// kind goes on as a question without one.
    /// </summary>
    public void PlayExplanation(Action continuation)
    {
        var ob = currentQuestion?.tut;
        var done = false;
        void Once()
        {
            if (done)
            {
                return;
            }

            done = true;
            if (m_ExplanationTimeout is not null)
            {
                StopCoroutine(m_ExplanationTimeout);
                m_ExplanationTimeout = null;
            }

            continuation();
        }

        if (ob is not null && ob.GetComponent<TutBase>() is { } tut)
        {
            ob.SetActive(true);
            tut.eventEnd.AddListener(Once);
            tut.StartTut();
        }
        else if (ob is not null && ob.GetComponent<PosTutData>() is { } path && tutFindWay is not null)
        {
            // The way runs across the middle of the board, where the picture is.
            board?.faceBoard?.gameObject.SetActive(false);
            board?.faceTut?.gameObject.SetActive(false);
            ob.SetActive(true);
            tutFindWay.eventEnd.AddListener(Once);
            tutFindWay.StartTut(path);
        }
        else if (idCurrentQuestion < QuestionCount)
        {
            StartCoroutine(QuizNextQuestionRoutine());
            return;
        }
        else
        {
            Win();
            return;
        }

        if (!done)
        {
            m_ExplanationTimeout = StartCoroutine(ExplanationTimeoutRoutine(Once));
        }
    }

    private IEnumerator ExplanationTimeoutRoutine(Action once)
    {
        yield return new WaitForSeconds(ExplanationTimeout);
        m_ExplanationTimeout = null;
        ExplanationTimeouts++;
        Debug.LogWarning("Classroom: the explanation of question " + idCurrentQuestion + " never ended; going on");
        once();
    }

    /// <summary>
    /// The designers' key: the bank entry of the live question takes its right desk and, for a picture explanation,
    /// the piece's target. In memory only, and not in play builds, where S is a walking key.
    /// </summary>
    [Conditional("CLASSROOM_AUTHORING")]
    public void CheckSaveQuestion()
    {
        if (!Input.GetKeyDown(keyDown) || currentQuestion is null || TemplateAt(idCurrentQuestion) is not { } template)
        {
            return;
        }

        template.idAnswer = currentQuestion.idAnswer;
        if (currentQuestion.tut?.GetComponent<TutChoseImage2D>() is { } live && template.tut is { } data)
        {
            CopyExplanationPositions(live, data);
        }

        Debug.Log("Save Question !!!");
    }

    private static void CopyExplanationPositions(TutChoseImage2D live, Data.ExplanationRecord data)
    {
        if (live.pos is not null)
        {
            data.to = [live.pos.anchoredPosition.X, live.pos.anchoredPosition.Y];
        }

        if (live.trans is not null)
        {
            data.from = [live.trans.anchoredPosition.X, live.trans.anchoredPosition.Y];
        }
    }

    protected override void Update() => CheckSaveQuestion();
}
