using System.Numerics;

namespace MonsterArcade.Game.Meta;

/// <summary>
/// What the shop, daily reward, lucky spin and offers need of the home screen: its sounds, counters, icon
/// flights, input blockers and catalogue refresh. The home controller implements it; screens find it on the
/// canvas they open on, and do without when there is none.
/// </summary>
public interface IMetaHome
{
    void BtnSoundClick();

    void SoundSkin_Random();

    void SoundSkin_Unlock();

    /// <summary>Writes the saved gold and diamonds into the counters.</summary>
    void SettextCoin();

    /// <summary>Lets or stops the home's exit buttons while a purchase runs.</summary>
    void SetBtnExitAllInteractable(bool on);

    /// <summary>Flies <paramref name="amount"/> coin icons from the screen point <paramref name="from"/> to the gold counter.</summary>
    void SetGoldEffect(Vector2 from, int amount);

    /// <summary>Flies <paramref name="amount"/> gem icons from the screen point <paramref name="from"/> to the diamond counter.</summary>
    void SetGemEffect(Vector2 from, int amount);

    /// <summary>Shows or hides the default home panel.</summary>
    void ShowDefaultHome(bool on);

    /// <summary>Shows or hides the home's full-screen input blocker.</summary>
    void SetInputLock(bool on);

    /// <summary>Refreshes the progress labels of the mini-game catalogue.</summary>
    void RefreshCatalogue();
}
