/*
 * Runs the lesson as a chain of coroutines, from the opening question to the win popup or the lose
 * call. StartGame opens the first question, and Answer later starts the right or the wrong
 * routine. A right answer advances idCurrentQuestion and, through an explanation or a plain wait,
 * reaches QuizNextQuestionRoutine or Win. A wrong one leaves the index alone, plays the teacher's
 * strike and schedules CallRevival, so a revival resumes the same question. The routines share
 * currentTemplate and currentQuestion, which must be up to date before InitAnswerDesks reads them.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core.Pooling;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

public sealed partial class ClassManager
{
    /// <summary>Seconds from the first question being written to the CHOOSE button (after the first play).</summary>
    public const float ChooseButtonDelay = 3f;

    /// <summary>The lesson starts: the first question, then the CHOOSE button or, on the first play, the hint.</summary>
    public void StartGame()
    {
        if (IsStarted)
        {
            return;
        }

        IsStarted = true;
        StartCoroutine(StartQuizRoutine());
    }

    private IEnumerator StartQuizRoutine()
    {
        Time.timeScale = 1f;
        currentTemplate = TemplateAt(idCurrentQuestion);
        currentQuestion = null;
        // With currentQuestion null the desks take their answers from currentTemplate, so both
        // assignments must come first.
        InitAnswerDesks();
        yield return new WaitForSeconds(0.5f);
        if (currentTemplate is not null)
        {
            CreateQuestion(currentTemplate);
        }

        yield return new WaitForSeconds(ChooseButtonDelay);
        if (PlayerPrefs.GetInt(FirstPlayKey, 0) != 0)
        {
            tutClass?.btnUiChose?.SetActive(true);
        }
        else
        {
            tutClass?.btnUiChose?.SetActive(false);
            // Stored as the hint starts, so later plays read 1 and get the CHOOSE button instead.
            PlayerPrefs.SetInt(FirstPlayKey, 1);
            tutClass?.StartTut();
        }
    }

    private IEnumerator QuizRightAnswerRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        // Advanced before anything tests it: with 5 questions, a right answer at index 4 makes it
        // 5, and 5 < 5 is false, so the lesson ends. PlayExplanation makes the same comparison and
        // relies on this order.
        idCurrentQuestion++;
        student?.LookCam();
        yield return new WaitForSeconds(1.5f);
        var remain = idCurrentQuestion < QuestionCount;
        var explained = currentQuestion?.tut is not null;
        if (explained)
        {
            PlayExplanation(remain ? ContinueAfterExplanation : WinAfterExplanation);
        }
        else if (remain)
        {
            yield return new WaitForSeconds(2f);
            yield return QuizNextQuestionRoutine();
        }
        else
        {
            Win();
        }
    }

    public void ContinueAfterExplanation() => StartCoroutine(ExplanationEndRoutine(false));

    public void WinAfterExplanation() => StartCoroutine(ExplanationEndRoutine(true));

    private IEnumerator ExplanationEndRoutine(bool win)
    {
        yield return new WaitForSeconds(0.5f);
        board?.AnswerTrue();
        enemy?.AnswerTrue();
        yield return new WaitForSeconds(2f);
        if (win)
        {
            Win();
            yield break;
        }

        board?.OffQuestion();
        yield return new WaitForSeconds(3f);
        yield return QuizNextQuestionRoutine();
    }

    private IEnumerator QuizNextQuestionRoutine()
    {
        waveUI?.ShowQuestion(idCurrentQuestion + 1);
        yield return new WaitForSeconds(1.5f);
        if (currentQuestion is not null)
        {
            Destroy(currentQuestion.gameObject);
            // InitAnswerDesks prefers currentQuestion's answers to the template's, so a reference
            // left here would put the old answers on the desks.
            currentQuestion = null;
        }

        currentTemplate = TemplateAt(idCurrentQuestion);
        if (currentTemplate is null)
        {
            // Past the end of the level: nothing left to ask.
            Win();
            yield break;
        }

        InitAnswerDesks();
        CreateQuestion(currentTemplate);
        student?.ResetCam();
    }

    private IEnumerator QuizWrongAnswerRoutine()
    {
        var desk = student?.prepareAnswer;
        if (desk is not null)
        {
            StartCoroutine(desk.WrongMarkRoutine());
        }

        student?.LookCam();
        yield return new WaitForSeconds(1.5f);

        // The teacher strikes in front of the desk the student chose, wherever in the row it is.
        if (desk is not null && enemy?.posScare is { } point)
        {
            var at = point.position;
            point.position = new Vector3(desk.transform.position.X, at.Y, at.Z);
        }

        enemy?.MoveToScrare();
        board?.ResetColor();
        var move = enemy?.timeMove ?? 1f;
        var scare = enemy?.timeScare ?? 0.3f;
        // With the fallbacks (move 1, scare 0.3) the board clears 0.9 s after the strike begins
        // and CallRevival comes 1.3 s later, 2.2 s in all.
        yield return new WaitForSeconds(move - 0.1f);
        board?.AnswerFail(false);
        // Hidden rather than destroyed, because Revival switches the same object back on.
        currentQuestion?.gameObject.SetActive(false);
        CancelInvoke(nameof(CallRevival));
        Invoke(nameof(CallRevival), move + scare);
    }

    private IEnumerator RecycleAfterDelayRoutine(GameObject ob, float delay)
    {
        yield return new WaitForSeconds(delay);
        ob.Recycle();
    }

    private void Win()
    {
        // Several routines can end here, and only the first call asks for the popup.
        if (IsWon)
        {
            return;
        }

        IsWon = true;
        gui?.Func_ShowWinAlert(maxLevel ? 1 : 0, true);
    }

    private int QuestionCount => dataClass?.listQuestion.Count ?? 0;

    /// <summary>
    /// Gives null for an index outside the list or with no level loaded, which
    /// QuizNextQuestionRoutine takes as the end of the level.
    /// </summary>
    private QuestionRecord? TemplateAt(int index) =>
        dataClass is not null && index >= 0 && index < dataClass.listQuestion.Count ? dataClass.listQuestion[index] : null;
}
