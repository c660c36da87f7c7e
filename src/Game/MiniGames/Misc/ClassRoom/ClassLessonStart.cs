using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The card that opens the lesson: its START (or Enter) lets the student walk and starts the quiz.</summary>
public sealed class ClassLessonStart : MonoBehaviour
{
    public ClassManager? manager;
    public StudentController? student;

    /// <summary>The mission line, put away once the lesson runs: the board's text sits behind it.</summary>
    public GameObject? mission;

    protected override void Update()
    {
        if (Time.timeScale > 0f && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)))
        {
            Begin();
        }
    }

    public void Begin()
    {
        if (!gameObject.activeSelf)
        {
            return;
        }

        gameObject.SetActive(false);
        mission?.SetActive(false);
        student?.ResetCam();
        manager?.StartGame();
    }
}
