using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The mission intro of a game scene: shows the mission, nearly freezes the game after half a second and waits
/// for Start; then shows the tutorial camera (when there is one) for a while and goes away.
/// </summary>
public sealed class TutManager : MonoBehaviour
{
    /// <summary>Game time before the freeze, and the time scale of the freeze.</summary>
    public const float FreezeDelay = 0.5f;
    public const float FrozenTimeScale = 0.001f;

    public GameObject? TutMission;
    public GameObject? TutCamera;
    public GameObject? btnStart;
    public bool isPauseGame;

    /// <summary>Seconds the tutorial camera stays after Start.</summary>
    public float timeShow_TutCamera = 3f;

    private Image? image;
    private bool started;
    private bool introBegun;
    private bool frozen;

    protected override void Start()
    {
        image = GetComponent<Image>();
        btnStart?.SetActive(false);
        PauseGame();
    }

    /// <summary>Shows the mission and freezes the game after <see cref="FreezeDelay"/> seconds.</summary>
    public void PauseGame()
    {
        introBegun = true;
        TutMission?.SetActive(true);
        StartCoroutine(Freeze());
    }

    // A game that hides the intro before Start must not stay frozen with no Start button to tap; shown again, the
    // intro waits and freezes anew (its earlier wait died with the deactivation).
    protected override void OnDisable()
    {
        if (frozen && !started)
        {
            frozen = false;
            Time.timeScale = 1f;
        }
    }

    protected override void OnEnable()
    {
        if (introBegun && !started)
        {
            btnStart?.SetActive(false);
            StartCoroutine(Freeze());
        }
    }

    private IEnumerator Freeze()
    {
        yield return new WaitForSeconds(FreezeDelay);
        if (started)
        {
            yield break;
        }

        frozen = true;
        Time.timeScale = FrozenTimeScale;
        btnStart?.SetActive(true);
    }

    /// <summary>The Start button: the game runs again and the intro leaves after the tutorial camera.</summary>
    public void Btn_StartGame()
    {
        started = true;
        frozen = false;
        Time.timeScale = 1f;
        TutMission?.SetActive(false);
        TutCamera?.SetActive(true);
        if (image is not null)
        {
            image.enabled = false;
            image.raycastTarget = false;
        }

        btnStart?.SetActive(false);
        StartCoroutine(EndIntro());
    }

    private IEnumerator EndIntro()
    {
        yield return new WaitForSeconds(timeShow_TutCamera);
        TutCamera?.SetActive(false);
        gameObject.SetActive(false);
    }
}
