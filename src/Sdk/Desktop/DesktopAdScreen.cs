using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>The one screen all desktop full-window ads share: at most one ad is up at a time.</summary>
public sealed class DesktopAdScreen(SdkDispatcher dispatcher)
{
    /// <summary>Seconds an unattended ad stays up after its countdown before it closes itself.</summary>
    private const double AutoCloseAfter = 0.1;

    /// <summary>The game's overlay; null under --headless, when ads close themselves.</summary>
    public IAdPresenter? Presenter { get; set; }

    public AdPresentation? Current { get; private set; }

    public bool Busy => Current is { IsOpen: true };

    /// <summary>Plays an ad; <paramref name="onCountdownEnd"/> runs when the countdown ends while it is still up, <paramref name="onClosed"/> with whether it was watched to the end.</summary>
    public void Play(string format, double seconds, bool rewarded, Action? onCountdownEnd, Action<bool> onClosed)
    {
        var presentation = new AdPresentation(dispatcher, format, seconds, rewarded, watched =>
        {
            Current = null;
            onClosed(watched);
        });
        Current = presentation;
        if (onCountdownEnd is not null)
        {
            dispatcher.After(seconds, () =>
            {
                if (presentation.IsOpen)
                {
                    onCountdownEnd();
                }
            });
        }

        var presenter = Presenter;
        if (presenter is null)
        {
            dispatcher.After(seconds + AutoCloseAfter, presentation.Close);
        }
        else
        {
            presenter.Present(presentation);
        }
    }
}
