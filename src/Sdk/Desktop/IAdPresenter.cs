namespace MonsterArcade.Sdk.Desktop;

/// <summary>
/// Draws the desktop stand-in ads. The game provides one (a full-window overlay); without one the ads
/// play their countdown and close on their own, as under <c>--headless</c>.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Shows a full-window ad until <see cref="AdPresentation.Close"/> is called.</summary>
    void Present(AdPresentation presentation);

    /// <summary>Shows or hides the banner strip.</summary>
    void SetBannerVisible(bool visible);
}
