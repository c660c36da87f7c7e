using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>One built course: its star count, the intro camera turn around it and its patrol monsters.</summary>
public sealed class LevelParkourManager : MonoBehaviour
{
    public int countToWin = 3;
    public int countCr;
    public bool intro = true;

    /// <summary>Pivot of the course's intro camera; it turns a full circle.</summary>
    public Transform? parentCam;
    public float timeIntro = 0.5f;
    public float timeIntro2 = 0.5f;
    public List<CreeperController> listEnemyCtrl = [];
    public ParkourGamePlayManager? gamePlayManager;

    /// <summary>Where the runner starts, facing along the course.</summary>
    public Transform? posSpawnPlayer;

    private Coroutine? introRoutine;

    public ParkourGamePlayManager? Manager => gamePlayManager ?? ParkourGamePlayManager.ins;

    public void CallShowIntro()
    {
        StopIntro();
        introRoutine = StartCoroutine(IntroRoutine());
    }

    /// <summary>Play begins: the intro stops, its camera goes and the play camera and controls come.</summary>
    public void StartPlay()
    {
        StopIntro();
        parentCam?.gameObject.SetActive(false);
        Manager?.StartGame();
    }

    /// <summary>A star collected; the last one needed stops the creepers and starts the win.</summary>
    public void CollectStar()
    {
        countCr++;
        if (countCr != countToWin)
        {
            return;
        }

        foreach (var creeper in listEnemyCtrl)
        {
            if (creeper.IsAlive())
            {
                creeper.enabled = false;
            }
        }

        Manager?.ShowWin();
    }

    private IEnumerator IntroRoutine()
    {
        if (!intro || parentCam is null)
        {
            yield break;
        }

        var start = parentCam.eulerAngles;
        parentCam.DORotate(start with { Y = start.Y + 180f }, timeIntro, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear)
            .OnComplete(IntroSecondTurnClosure);
        yield return new WaitForSeconds((timeIntro * 2f) + 1f);
        introRoutine = null;
        StartPlay();

        void IntroSecondTurnClosure() =>
            parentCam.DORotate(start with { Y = start.Y + 360f }, timeIntro2, RotateMode.FastBeyond360).SetEase(Ease.Linear);
    }

    private void StopIntro()
    {
        if (introRoutine is not null)
        {
            StopCoroutine(introRoutine);
            introRoutine = null;
        }

        parentCam?.DOKill();
    }
}
