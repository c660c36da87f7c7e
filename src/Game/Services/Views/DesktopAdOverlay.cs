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
    private AdPresentation? current;
    private Action<bool>? consentAnswer;

    /// <summary>The ad on screen, or null.</summary>
    public AdPresentation? Current => current is { IsOpen: true } ? current : null;

    public bool ConsentDialogOpen => consentAnswer is not null;

    /// <summary>Builds the overlay and hands it to the desktop stand-ins.</summary>
    public static DesktopAdOverlay Create()
    {
        var root = ServiceUi.Canvas("DesktopAdOverlay", 1000);
        DontDestroyOnLoad(root);
        var overlay = root.AddComponent<DesktopAdOverlay>();
        overlay.Build(root.transform);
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
        formatLabel!.text = presentation.Format switch
        {
            "Rewarded" => "Watch to the end for your reward",
            "AppOpen" => "Welcome back",
            _ => "",
        };
        adRoot!.SetActive(true);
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
        current?.Close();
        current = null;
        adRoot?.SetActive(false);
    }

    public void AnswerConsent(bool agreed)
    {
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
        countdown!.text = remaining > 0 ? Mathf.CeilToInt((float)remaining).ToString(CultureInfo.InvariantCulture) : "";
        progress!.fillAmount = current.Seconds <= 0 ? 1f : (float)(1 - (remaining / current.Seconds));
        closeLabel!.text = current.Rewarded && !current.Finished ? "Close (no reward)" : "Close";
    }

    private void Build(Transform root)
    {
        adRoot = ServiceUi.Rect("Ad", root, Vector2.Zero, Vector2.One).gameObject;
        ServiceUi.Fill((RectTransform)adRoot.transform, ServiceUi.Shade);
        var title = ServiceUi.Box("Title", adRoot.transform, new Vector2(0.5f, 0.5f), new Vector2(900f, 120f), new Vector2(0f, 90f));
        ServiceUi.Label(title, "Advertisement", 84, ServiceUi.Light, bold: true);
        var format = ServiceUi.Box("Format", adRoot.transform, new Vector2(0.5f, 0.5f), new Vector2(900f, 50f), new Vector2(0f, 10f));
        formatLabel = ServiceUi.Label(format, "", 28, ServiceUi.Calm);
        var ring = ServiceUi.Box("Countdown", adRoot.transform, new Vector2(0.5f, 0.5f), new Vector2(120f, 120f), new Vector2(0f, -110f));
        ServiceUi.Fill(ring, new Color(1f, 1f, 1f, 0.15f), ProceduralShapes.Circle);
        progress = ServiceUi.Fill(ServiceUi.Rect("Progress", ring, Vector2.Zero, Vector2.One), ServiceUi.Accent, ProceduralShapes.Ring(0.12f));
        progress.type = ImageType.Filled;
        countdown = ServiceUi.Label(ServiceUi.Rect("Seconds", ring, Vector2.Zero, Vector2.One), "", 48, ServiceUi.Light, bold: true);
        var close = ServiceUi.Box("Close", adRoot.transform, new Vector2(1f, 1f), new Vector2(260f, 64f), new Vector2(-150f, -52f));
        ServiceUi.Button(close, "Close", ServiceUi.Calm, CloseAd, 24);
        closeLabel = close.Find("Label")!.GetComponent<Text>();
        adRoot.SetActive(false);

        var strip = ServiceUi.Box("Banner", root, new Vector2(1f, 1f), new Vector2(400f, 60f), new Vector2(-210f, -40f));
        ServiceUi.Fill(strip, new Color(1f, 1f, 1f, 0.9f), ProceduralShapes.RoundedRect(0.25f));
        ServiceUi.Label(ServiceUi.Rect("Text", strip, Vector2.Zero, Vector2.One), "Advertisement", 24, ServiceUi.Ink);
        banner = strip.gameObject;
        banner.SetActive(false);

        BuildConsent(root);
    }

    private void BuildConsent(Transform root)
    {
        var dim = ServiceUi.Rect("Consent", root, Vector2.Zero, Vector2.One);
        ServiceUi.Fill(dim, ServiceUi.Dim);
        consentRoot = dim.gameObject;
        var card = ServiceUi.Box("Card", dim, new Vector2(0.5f, 0.5f), new Vector2(720f, 380f));
        ServiceUi.Fill(card, ServiceUi.Card, ProceduralShapes.RoundedRect(0.12f));
        ServiceUi.Label(ServiceUi.Box("Title", card, new Vector2(0.5f, 1f), new Vector2(640f, 70f), new Vector2(0f, -60f)), "Your privacy", 40, ServiceUi.Ink, bold: true);
        ServiceUi.Label(ServiceUi.Box("Question", card, new Vector2(0.5f, 0.5f), new Vector2(640f, 130f), new Vector2(0f, 20f)),
            "We and our partners use data to choose the ads you see. Do you agree?", 26, ServiceUi.Ink);
        ServiceUi.Button(ServiceUi.Box("Agree", card, new Vector2(0.5f, 0f), new Vector2(280f, 70f), new Vector2(150f, 70f)), "Agree", ServiceUi.Accent, () => AnswerConsent(true));
        ServiceUi.Button(ServiceUi.Box("Disagree", card, new Vector2(0.5f, 0f), new Vector2(280f, 70f), new Vector2(-150f, 70f)), "Do not agree", ServiceUi.Calm, () => AnswerConsent(false));
        consentRoot.SetActive(false);
    }
}
