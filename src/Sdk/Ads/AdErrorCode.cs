namespace MonsterArcade.Sdk.Ads;

/// <summary>Error codes of the mediation SDK; callers report them by name.</summary>
public enum AdErrorCode
{
    Unspecified,
    NoFill,
    NetworkError,
    NetworkTimeout,
    InvalidAdUnit,
    InternalError,
    FullscreenAdAlreadyShowing,
    FullscreenAdNotReady,
    DisplayFailed,
}
