namespace MonsterArcade.Sdk.Consent;

/// <summary>A loaded consent form; <paramref name="onDismissed"/> runs when the user has answered or closed it.</summary>
public interface IConsentForm
{
    void Show(Action<ConsentError?> onDismissed);
}
