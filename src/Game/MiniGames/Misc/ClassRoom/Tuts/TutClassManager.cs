using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The first-play hint: the view turns to the desks, a card says how to answer, and the CHOOSE button pulses
/// until the hint is closed.
/// </summary>
public sealed class TutClassManager : MonoBehaviour
{
    /// <summary>Camera rotation (degrees) that looks at the desks.</summary>
    public Vector3 angleLookAnswer = new(12f, 180f, 0f);

    public GameObject? tutUi;
    public GameObject? btnUiChose;
    public StudentController? student;

    private Tween? m_Pulse;

    /// <summary>Whether the hint card is up.</summary>
    public bool IsShowing => tutUi is { activeSelf: true };

    public void StartTut()
    {
        btnUiChose?.SetActive(false);
        StartCoroutine(ShowHintRoutine());
    }

    /// <summary>
    /// The hint's OK: the pulse stops and the card goes. The student walks again here: the hint took the walking away,
    /// and nothing else would give it back before an answer that cannot be reached on foot.
    /// </summary>
    public void EndTut()
    {
        m_Pulse?.Kill();
        m_Pulse = null;
        if (btnUiChose is not null)
        {
            btnUiChose.transform.localScale = Vector3.One;
        }

        tutUi?.SetActive(false);
        (student ?? ClassManager.Instance?.student)?.ResetCam();
    }

    private IEnumerator ShowHintRoutine()
    {
        (student ?? ClassManager.Instance?.student)?.RotationCam(angleLookAnswer, 1f);
        yield return new WaitForSeconds(1.25f);
        tutUi?.SetActive(true);
        btnUiChose?.SetActive(true);
        if (btnUiChose is not null)
        {
            m_Pulse?.Kill();
            m_Pulse = btnUiChose.transform.DOScale(1.5f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
    }

    protected override void OnDestroy() => m_Pulse?.Kill();
}
