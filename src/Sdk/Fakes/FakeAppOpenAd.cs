/*
 * Counts shows and notes destruction of an app-open ad. Show and Destroy raise no event
 * themselves; the test does so through Open, Close and FailShow.
 */
using MonsterArcade.Sdk.AppOpen;

namespace MonsterArcade.Sdk.Fakes;

public sealed class FakeAppOpenAd : IAppOpenAd
{
    public event Action? Opened;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }
    public bool Used => Shows > 0 || Destroyed;

    public void Show() => Shows++;

    public void Destroy() => Destroyed = true;

    public void Open() => Opened?.Invoke();

    public void Close() => Closed?.Invoke();

    public void FailShow(string reason = "fake") => FailedToShow?.Invoke(reason);
}
