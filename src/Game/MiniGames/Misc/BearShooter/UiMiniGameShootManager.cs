using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>
/// The bear shooter's screen layer on the shared shell: the bullets left and the reload circle, the win popup, and
/// the lose through the shell's own flow (play UI away, interstitial, lose popup, the lose reported).
/// </summary>
public sealed class UiMiniGameShootManager : S_UIMiniGameManager
{
    public Image? imgReload;
    public Text? txtBullet;

    private bool ended;

    /// <summary>A caught player loses outright: this game has no revival.</summary>
    public override bool OffersRevival => false;

    public void ReloadTxtBullet(float count)
    {
        if (txtBullet is not null)
        {
            txtBullet.text = ((int)MathF.Max(0f, count)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Refills the circle over <paramref name="seconds"/>, from empty when it was full.</summary>
    public void ReloadCircleBullet(float seconds)
    {
        if (imgReload is null)
        {
            return;
        }

        imgReload.DOKill();
        if (imgReload.fillAmount >= 1f)
        {
            imgReload.fillAmount = 0f;
        }

        imgReload.DOFillAmount(1f, seconds);
    }

    public void ShowWin()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        Func_ShowWinAlert();
        WinLevelPopUp?.Func_Win(false, true);
    }

    /// <summary>The lose, once: without a revival offer, this game has none.</summary>
    public void showLose()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("");
        Func_ShowLoseOnlyAlert();
    }
}
