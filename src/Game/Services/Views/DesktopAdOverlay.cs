using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Sdk.Desktop;

namespace MonsterArcade.Game.Services.Views;

/// <summary>
/// Draws the desktop stand-in ads and the consent dialog in the window: a full-window "Advertisement" with
/// its countdown and close button, a banner strip, and the consent question. It lives for the whole run.
/// </summary>
public sealed class DesktopAdOverlay : MonoBehaviour, IAdPresenter, IConsentPresenter
{
    private GameObject? adRoot;
    private Text? formatLabel;
    private Text? countdown;
    private Text? closeLabel;
    private Image? progress;
    private GameObject? banner;
    private GameObject? consentRoot;
    /// <summary>
    /// May hold an ad that has already closed until the next Update clears it, which is why Current
    /// also checks IsOpen.
    /// </summary>
    private AdPresentation? current;
    /// <summary>
    /// Doubles as the dialog's open state: non-null from ShowConsentDialog until an answer is
    /// given.
    /// </summary>
    private Action<bool>? consentAnswer;

    /// <summary>The ad on screen, or null.</summary>
    public AdPresentation? Current => current is { IsOpen: true } ? current : null;

    public bool ConsentDialogOpen => consentAnswer is not null;

    /// <summary>Builds the overlay above every other canvas and hands it to the desktop stand-ins.</summary>
    public static DesktopAdOverlay Create()
    {
        var canvas = UiFactory.CreateCanvas("DesktopAdOverlay", 1000);
        DontDestroyOnLoad(canvas.gameObject);
        var overlay = canvas.gameObject.AddComponent<DesktopAdOverlay>();
        // Must run before the overlay becomes a presenter, because Present and ShowConsentDialog
        // use the widgets without null checks.
        overlay.Build(canvas.transform);
        var services = GameServices.Current;
        if (services.AdScreen is { } screen)
        {
            screen.Presenter = overlay;
        }

        if (services.DesktopConsent is { } consent)
        {
            consent.Presenter = overlay;
        }

        return overlay;
    }

    public void Present(AdPresentation presentation)
    {
        current = presentation;
        // The line under the title depends on the format; one not listed here leaves it blank.
        formatLabel!.text = presentation.Format switch
        {
            "Rewarded" => "Watch to the end for your reward",
            "AppOpen" => "Welcome back",
            _ => "",
        };
        adRoot!.SetActive(true);
        // Fills in the countdown, ring and button at once, so the previous ad's last values don't
        // stay up until the next Update.
        Refresh();
    }

    public void SetBannerVisible(bool visible) => banner?.SetActive(visible);

    public void ShowConsentDialog(Action<bool> onAnswer)
    {
        consentAnswer = onAnswer;
        consentRoot!.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void CloseAd()
    {
        // Closes the presentation first, so that its owner learns of it, then hides the view here
        // without waiting for Update.
        current?.Close();
        current = null;
        adRoot?.SetActive(false);
    }

    public void AnswerConsent(bool agreed)
    {
        // The callback is taken out and the dialog hidden before it is invoked. An answer can lead
        // straight to another request for consent, and clearing afterwards would wipe out that new
        // callback and hide its dialog. A repeated call finds null and invokes nothing.
        var answer = consentAnswer;
        consentAnswer = null;
        consentRoot?.SetActive(false);
        answer?.Invoke(agreed);
    }

    protected override void Update()
    {
        if (current is null)
        {
            return;
        }

        if (!current.IsOpen)
        {
            // Closed by the stand-in itself.
            current = null;
            adRoot?.SetActive(false);
            return;
        }

        Refresh();
    }

    private void Refresh()
    {
        if (current is null)
        {
            return;
        }

        var remaining = current.RemainingSeconds;
        // Rounds up, so 2.3 seconds left reads "3" and "1" stays until the time is really over; at
        // zero the number disappears.
        countdown!.text = remaining > 0 ? Mathf.CeilToInt((float)remaining).ToString(CultureInfo.InvariantCulture) : "";
        // The share of time already watched: with 2 of 5 seconds left, 1 - 2/5 fills 0.6 of the
        // ring. An ad with no length counts as full, which also avoids dividing by zero.
        progress!.fillAmount = current.Seconds <= 0 ? 1f : (float)(1 - (remaining / current.Seconds));
        // The warning appears only while closing would forfeit a reward; once a rewarded ad has
        // finished, the label returns to plain "Close".
        closeLabel!.text = current.Rewarded && !current.Finished ? "Close (no reward)" : "Close";
    }

    private void Build(Transform root)
    {
        // The banner strip first, so that a full ad (and its close button) draws over it. It keeps to a phone
        // banner's size in the corner, clear of the game titles and the popups' close buttons below it.
        banner = BannerArea.Strip(root);

        var ad = ServiceUi.Layer("Ad", root, ServiceUi.Shade);
        adRoot = ad.gameObject;
        UiFactory.CreateText("Title", ad, new Vector2(0f, 140f), new Vector2(1400f, 180f), "Advertisement", 128, Palette.Default).fontStyle = FontStyle.Bold;
        formatLabel = UiFactory.CreateText("Format", ad, new Vector2(0f, 20f), new Vector2(1400f, 70f), "", 40, Palette.Stone);
        var ring = UiFactory.CreateImage("Countdown", ad, new Vector2(0f, -170f), new Vector2(180f, 180f), new Color(1f, 1f, 1f, 0.15f), ProceduralShapes.Circle);
        progress = UiFactory.CreateImage("Progress", ring.transform, Vector2.Zero, new Vector2(180f, 180f), Palette.Orange, ProceduralShapes.Ring(0.12f));
        progress.type = ImageType.Filled;
        progress.raycastTarget = false;
        countdown = UiFactory.CreateText("Seconds", ring.transform, Vector2.Zero, new Vector2(180f, 180f), "", 72, Palette.Default);
        countdown.fontStyle = FontStyle.Bold;
        var close = ServiceUi.Pin(UiFactory.CreateButton("Close", ad, Vector2.Zero, new Vector2(380f, 96f), "Close", Palette.Stone, CloseAd), new Vector2(1f, 1f), new Vector2(-230f, -80f));
        // Refresh rewrites this caption, so the lookup depends on the button factory naming its
        // label child "Text".
        closeLabel = close.transform.Find("Text")!.GetComponent<Text>();
        adRoot.SetActive(false);

        // Comes last so that the consent question draws over both the banner and an open ad.
        BuildConsent(root);
    }

    /// <summary>
    /// Both buttons end in AnswerConsent and differ only in the value passed. There is no other way
    /// out of the dialog here, so the requester gets an explicit yes or no.
    /// </summary>
    private void BuildConsent(Transform root)
    {
        var dim = ServiceUi.Layer("Consent", root, ServiceUi.Dim);
        consentRoot = dim.gameObject;
        var card = UiFactory.CreateImage("Card", dim, Vector2.Zero, new Vector2(1080f, 570f), ServiceUi.Card, ProceduralShapes.RoundedRect(0.12f));
        UiFactory.CreateText("Title", card.transform, new Vector2(0f, 190f), new Vector2(960f, 100f), "Your privacy", 60, Palette.Ink).fontStyle = FontStyle.Bold;
        UiFactory.CreateText("Question", card.transform, new Vector2(0f, 30f), new Vector2(960f, 200f),
            "We and our partners use data to choose the ads you see. Do you agree?", 40, Palette.Ink);
        UiFactory.CreateButton("Agree", card.transform, new Vector2(225f, -180f), new Vector2(420f, 104f), "Agree", Palette.Orange, () => AnswerConsent(true));
        UiFactory.CreateButton("Disagree", card.transform, new Vector2(-225f, -180f), new Vector2(420f, 104f), "Do not agree", Palette.Stone, () => AnswerConsent(false));
        consentRoot.SetActive(false);
    }
}
