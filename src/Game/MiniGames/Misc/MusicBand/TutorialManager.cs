using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// The band's two-step tutorial: drag an instrument onto a player, then tap a player to take it back. A finished
/// step is stored in the saved game at once, so it never shows again, even after quitting straight away.
/// </summary>
public sealed class TutorialManager : MonoBehaviour
{
    public const string StepDrag = "step1";
    public const string StepTap = "step2";

    public static TutorialManager? instance;

    public StepTutorial[] stepTutorials = [];

    /// <summary>The point above a player the hands aim at; it moves to the player who got the first instrument.</summary>
    public Transform? pointTarget;

    protected override void Awake() => instance = this;

    protected override void Start() => ShowStepTutorial(StepDrag);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public static bool IsDone(string id) => DataManagerNew.Instance?.gameSave.stepTutMixBeatComplete.Contains(id) ?? false;

    public void ShowStepTutorial(string id)
    {
        if (IsDone(id))
        {
            return;
        }

        foreach (var step in stepTutorials)
        {
            if (step.idStepTut == id)
            {
                step.stepTutorial?.SetActive(true);
            }
        }
    }

    /// <summary>Aims the hints at <paramref name="player"/>, so "tap a musician" points at one who can give an instrument back.</summary>
    public void PointAt(Transform player) => pointTarget?.SetParent(player, false);

    public void HideStepTut(string id)
    {
        if (IsDone(id))
        {
            return;
        }

        if (DataManagerNew.Instance is { } data)
        {
            data.gameSave.stepTutMixBeatComplete.Add(id);
            data.SaveGame();
        }

        foreach (var step in stepTutorials)
        {
            step.stepTutorial?.SetActive(false);
        }

        // Once the first instrument is on, the next step shows how to take one back.
        if (id == StepDrag)
        {
            ShowStepTutorial(StepTap);
        }
    }
}
