namespace MonsterArcade.Game.Meta.Home;

/// <summary>The settings popup's animated shell; its vibration, privacy and sound switches do nothing on desktop.</summary>
public sealed class PopupSetting : BasePopup
{
    public void TurnVibration()
    {
    }

    public void PrivacyPolicy()
    {
    }

    public void TurnSound()
    {
    }

    public override void OnShow() => base.OnShow();
}
