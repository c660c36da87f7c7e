namespace MonsterArcade.Sdk.AppOpen;

/// <summary>One loaded app-open ad. It can be shown once; <see cref="Destroy"/> releases it.</summary>
public interface IAppOpenAd
{
    event Action? Opened;
    event Action? Closed;
    event Action<string>? FailedToShow;

    /// <summary>The ad has been shown or destroyed and cannot be shown again.</summary>
    bool Used { get; }

    void Show();
    void Destroy();
}
