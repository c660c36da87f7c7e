using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Modes.Chase.UI;

public sealed partial class UIManager
{
    public const string BonusTimePlacement = "Bonus_Time";

    /// <summary>Time scale under the bonus offer and while its ad plays.</summary>
    public const float OfferTimeScale = 0.01f;

    /// <summary>One frame of the time limit: at zero, while playing and not won, the bonus-time offer opens.</summary>
    public void Func_SetAndCheckTimePlay()
    {
        if (timePlay > 0f)
        {
            timePlay -= Time.deltaTime;
        }

        var manager = Manager;
        if (timePlay > 0f || manager is null || manager.stateGamePlay != ChaseGameState.Playing)
        {
            return;
        }

        if (manager.player is { statePlayer: ChasePlayerState.Win } || manager.levelCompleted)
        {
            return;
        }

        manager.SetStateGame(ChaseGameState.TimeOut);
        _popUpBonusTimePlay?.SetActive(true);
        Time.timeScale = OfferTimeScale;
    }

    /// <summary>Writes the time left: "mm:ss", or "h:mm:ss" from an hour up.</summary>
    public void Func_SetTextTimePlay()
    {
        if (txtTimePlay is not null)
        {
            txtTimePlay.text = TimeText(timePlay);
        }
    }

    /// <summary>Whole seconds of <paramref name="seconds"/> as "mm:ss", with the hours in front from an hour up (never dropped).</summary>
    public static string TimeText(float seconds)
    {
        var s = Math.Max(0, (int)seconds);
        var hours = s / 3600;
        var minutes = (s / 60) % 60;
        var rest = s % 60;
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{rest:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }

    /// <summary>The bonus offer's accept button: the rewarded ad for +<see cref="timePlayBonus"/> s.</summary>
    public void BtnGetBonusTimePlay()
    {
        // The game stays held while the ad is up; only a paid ad lets it run again.
        Time.timeScale = OfferTimeScale;
        if (MaxInstances.ins is not { } ads)
        {
            OnBonusTimeClosed();
            return;
        }

        ads.ShowRewardedAd(OnBonusTimeRewarded, BonusTimePlacement, BonusTimePlacement, OnBonusTimeClosed);
    }

    /// <summary>The bonus offer's refusal: the level is lost (unless its blocks are all down).</summary>
    public void BtnShowLoseTimeOut()
    {
        Time.timeScale = 1f;
        _popUpBonusTimePlay?.SetActive(false);
        var manager = Manager;
        if (manager is { levelCompleted: false, player: { } player })
        {
            player.statePlayer = ChasePlayerState.Death;
        }

        ShowLose();
        revivalCountdownArmed = false;
    }

    private void OnBonusTimeRewarded()
    {
        timePlay += timePlayBonus;
        _popUpBonusTimePlay?.SetActive(false);
        Time.timeScale = 1f;

        // Through the manager, so a win that came in under the offer completes now.
        Manager?.SetStateGame(ChaseGameState.Playing);
    }

    /// <summary>No ad, a failed one or one closed early: the offer stays up with the game held behind it.</summary>
    private void OnBonusTimeClosed()
    {
        if (_popUpBonusTimePlay is { activeInHierarchy: true })
        {
            Time.timeScale = OfferTimeScale;
        }
    }
}
