using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

public sealed partial class MusicGameManager
{
    public float accumulatedPlayTime;
    public float firstInterstitialTime = 30f;
    public float interstitialInterval = 30f;
    public bool firstInterstitialShown;

    /// <summary>Interstitials asked for so far this play.</summary>
    public int InterstitialsShown { get; private set; }

    /// <summary>A finished cycle counts toward the next interstitial.</summary>
    public void AddPlayTime()
    {
        accumulatedPlayTime += playBackDuration;
        Debug.Log("accumulatedPlayTime" + accumulatedPlayTime);
    }

    /// <summary>At every successful drop: the first interstitial after 30 s of counted play, then one per further 30 s.</summary>
    public void TryTriggerInterstitial()
    {
        Debug.Log("TryTriggerInterstitial :" + accumulatedPlayTime + " " + firstInterstitialTime + " " + interstitialInterval);
        if (!firstInterstitialShown)
        {
            if (accumulatedPlayTime >= firstInterstitialTime)
            {
                firstInterstitialShown = true;
                accumulatedPlayTime -= firstInterstitialTime;
                ShowInterstitial();
            }
        }
        else if (accumulatedPlayTime >= interstitialInterval)
        {
            accumulatedPlayTime -= interstitialInterval;
            ShowInterstitial();
        }
    }

    public void ShowInterstitial()
    {
        Debug.Log("ShowInter");
        InterstitialsShown++;
        MaxInstances.ins?.ShowInterstitial(static () => Debug.Log("ShowInterSuccess"), "", false);
    }
}
