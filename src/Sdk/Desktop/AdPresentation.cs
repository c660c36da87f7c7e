using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>One full-window desktop ad on screen: a title, a countdown in unscaled seconds and a close button.</summary>
public sealed class AdPresentation
{
    private readonly SdkDispatcher dispatcher;
    private readonly double endsAt;
    private Action<bool>? onClosed;

    internal AdPresentation(SdkDispatcher dispatcher, string format, double seconds, bool rewarded, Action<bool> onClosed)
    {
        this.dispatcher = dispatcher;
        Format = format;
        Seconds = seconds;
        Rewarded = rewarded;
        endsAt = dispatcher.Now + seconds;
        this.onClosed = onClosed;
    }

    /// <summary>The text the overlay shows in large letters.</summary>
    public string Title => "Advertisement";

    /// <summary>"Interstitial", "Rewarded" or "AppOpen".</summary>
    public string Format { get; }

    /// <summary>Length of the countdown, seconds of unscaled time.</summary>
    public double Seconds { get; }

    /// <summary>A rewarded ad pays only when watched to the end of the countdown.</summary>
    public bool Rewarded { get; }

    public double RemainingSeconds => Math.Max(0, endsAt - dispatcher.Now);

    public bool Finished => dispatcher.Now >= endsAt;

    public bool IsOpen => onClosed is not null;

    /// <summary>Closes the ad (the close button). Closing twice does nothing.</summary>
    public void Close()
    {
        var closed = onClosed;
        if (closed is null)
        {
            return;
        }

        onClosed = null;
        var watched = Finished;
        dispatcher.Post(() => closed(watched));
    }
}
