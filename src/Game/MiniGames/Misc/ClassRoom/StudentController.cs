using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The student: walks with the first-person controller beside it, knows which desk it stands on, and confirms that
/// desk's answer with Space or the CHOOSE button. A confirm holds the student still until the quiz lets go.
/// </summary>
public sealed class StudentController : MonoBehaviour
{
    public Transform? transCamera;
    public S_PlayerColorController? playerColorController;

    /// <summary>Camera rotation (degrees) that faces the front of the classroom. Default (0, 180, 0).</summary>
    public Vector3 angle = new(0f, 180f, 0f);

    /// <summary>Seconds of the turn to the front. Default 0.5.</summary>
    public float timeMoveCam = 0.5f;

    /// <summary>What the turn to the front looks at (the board), so a student at an end desk still sees all of it; null turns to <see cref="angle"/>.</summary>
    public Transform? lookTarget;

    public BtnChoseAnswer? prepareAnswer;
    public bool canAnswer;

    private readonly List<BtnChoseAnswer> m_Inside = new(2);
    private Tween? m_Turn;

    protected override void Update()
    {
        if (Time.timeScale > 0f && Input.GetKeyDown(KeyCode.Space))
        {
            ClickChoseAnswer();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BtnChoseAnswer>() is { } desk)
        {
            if (!m_Inside.Contains(desk))
            {
                m_Inside.Add(desk);
            }

            prepareAnswer?.StatusChose(false);
            prepareAnswer = desk;
            desk.StatusChose(true);
        }
    }

    /// <summary>
    /// Leaving a desk forgets it only when it is the one chosen, and then the student is on the desk it still stands
    /// in, if any: between two desks the body is in both, and it leaves the first while already on the second.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<BtnChoseAnswer>() is { } desk)
        {
            m_Inside.Remove(desk);
            desk.StatusChose(false);
            if (prepareAnswer == desk)
            {
                prepareAnswer = m_Inside.Count > 0 ? m_Inside[^1] : null;
                prepareAnswer?.StatusChose(true);
            }
        }
    }

    /// <summary>Confirms the desk under the student, once per question.</summary>
    public void ClickChoseAnswer()
    {
        if (prepareAnswer is not { } desk || !canAnswer)
        {
            return;
        }

        desk.Click();
        TakeAnswer();
        ClassManager.Instance?.Answer(desk.idAnswer);
    }

    /// <summary>Closes the open answer and holds the student; false when no answer was open.</summary>
    public bool TakeAnswer()
    {
        if (!canAnswer)
        {
            return false;
        }

        canAnswer = false;
        SetControl(false);
        return true;
    }

    /// <summary>Turns the view to the front of the classroom.</summary>
    public void LookCam()
    {
        var euler = angle;
        if (lookTarget is not null)
        {
            var to = lookTarget.position - (transCamera?.position ?? transform.position);
            if (MathF.Abs(to.X) + MathF.Abs(to.Z) > 0.01f)
            {
                euler = new Vector3(angle.X, MathF.Atan2(to.X, to.Z) * (180f / MathF.PI), angle.Z);
            }
        }

        TurnTo(euler, timeMoveCam);
        if (playerColorController is not null)
        {
            playerColorController.rotationX = euler.Y - angle.Y;
            playerColorController.rotationY = 0f;
        }
    }

    /// <summary>Turns the view to <paramref name="euler"/> in <paramref name="duration"/> seconds and holds the student.</summary>
    public void RotationCam(Vector3 euler, float duration)
    {
        TurnTo(euler, duration);
        SetControl(false);
    }

    /// <summary>Gives walking and looking back, from wherever the view now points.</summary>
    public void ResetCam()
    {
        m_Turn?.Kill();
        SetControl(true);
        Debug.Log("Status : " + (playerColorController?.enabled ?? false));
    }

    /// <summary>
    /// The camera hangs under the body facing its back, so the body turns to put the camera on <paramref name="euler"/>.
    /// </summary>
    private void TurnTo(Vector3 euler, float duration)
    {
        var cameraLocal = transCamera?.localRotation ?? Quaternion.Identity;
        var body = Quaternion.Euler(euler) * Quaternion.Inverse(cameraLocal);
        m_Turn?.Kill();
        m_Turn = transform.DORotateQuaternion(body, duration);
    }

    private void SetControl(bool on)
    {
        if (playerColorController is null)
        {
            return;
        }

        if (on)
        {
            playerColorController.Func_EnableUpdate();
        }

        playerColorController.enabled = on;
    }
}
