using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>The parkour run's screen on the shared mini-game UI: the revival through its ad and the win popup.</summary>
public sealed class MiniParkourUI_Manager : S_UIMiniGameManager
{
    public ParkourGamePlayManager? gamePlayManager;
    public ParkourMapManager? mapManager;

    private bool winShown;

    public ParkourGamePlayManager? Manager => gamePlayManager ?? ParkourGamePlayManager.ins;

    protected override void Start()
    {
        LoseLevelePopUp?.SetActive(false);
        m_AudioManager?.Func_PlayMusic();
    }

    public override void Func_ShowLoseAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowLoseAlert();
    }

    public override void Func_ShowLoseOnlyAlert()
    {
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowLoseOnlyAlert();
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        Manager?.player?.playerAnimation?.SetExit();
        Func_ShowRevivalAd(OnRevivalAdRewarded);
    }

    /// <summary>The ad paid: the music back and the player at its checkpoint (the shared step pays the gold).</summary>
    public void OnRevivalAdRewarded()
    {
        m_AudioManager?.Func_PlayMusic();
        Manager?.RevivePlayer();
    }

    /// <summary>The play canvases go and the win popup opens, once: a second finish pays no second bonus.</summary>
    public override void Func_ShowWinAlert()
    {
        if (winShown)
        {
            return;
        }

        winShown = true;
        m_AudioManager?.Func_PauseMusic();
        base.Func_ShowWinAlert();
        WinLevelPopUp?.Func_Win((mapManager ?? Manager?.mapManager)?.maxLevel ?? false, true);
    }
}
