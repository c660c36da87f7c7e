namespace MonsterArcade.Sdk.Desktop;

/// <summary>Draws the desktop consent dialog; <paramref name="onAnswer"/> receives true for "agree".</summary>
public interface IConsentPresenter
{
    void ShowConsentDialog(Action<bool> onAnswer);
}
