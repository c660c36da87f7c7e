/*
 * Simulates the consent flow: RequestConsentInfoUpdate reads the saved answer, LoadForm supplies a
 * form, and showing the form records and saves a new answer. Callbacks are posted to the
 * dispatcher. A file that holds no usable answer is moved aside and the user is asked again, so
 * consent problems on disk never reach the caller as an error.
 */
using System.Text.Json;
using MonsterArcade.Sdk.Consent;
using MonsterArcade.Sdk.Threading;

namespace MonsterArcade.Sdk.Desktop;

/// <summary>
/// Desktop consent: the desk counts as in the European Economic Area, so consent is required until answered.
/// The answer is kept in <see cref="FileName"/> in the data folder. Without a presenter (under --headless)
/// the dialog is agreed to at once.
/// </summary>
public sealed class DesktopConsent : IConsentSdk
{
    public const string FileName = "consent.json";

    private readonly string path;
    private readonly SdkDispatcher dispatcher;

    public DesktopConsent(string dataDirectory, SdkDispatcher dispatcher)
    {
        path = Path.Combine(dataDirectory, FileName);
        this.dispatcher = dispatcher;
    }

    /// <summary>
    /// Looked up each time a form is shown, so it may be set after the form was loaded.
    /// </summary>
    public IConsentPresenter? Presenter { get; set; }

    /// <summary>
    /// Unknown until the first information update has run or a form has been answered.
    /// </summary>
    public ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    public bool IsConsentFormAvailable { get; private set; }

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onDone) =>
        dispatcher.Post(() =>
        {
            // Only a saved Obtained or Refused counts; with no usable answer the status becomes
            // Required.
            ConsentStatus = ReadAnswer() ?? ConsentStatus.Required;
            IsConsentFormAvailable = true;
            onDone(null);
        });

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) =>
        dispatcher.Post(() => onLoaded(new Form(this), null));

    private ConsentStatus? ReadAnswer()
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            using var document = JsonDocument.Parse(File.ReadAllText(path));
            // Well-formed JSON can still hold no answer: {"status":"Required"} fails the last test
            // and is set aside. A status that is a number makes GetString throw
            // InvalidOperationException, which the first catch treats the same way.
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty("status", out var status)
                && Enum.TryParse<ConsentStatus>(status.GetString(), out var value)
                && value is ConsentStatus.Obtained or ConsentStatus.Refused)
            {
                return value;
            }

            SetAside("it holds no answer");
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            SetAside(exception.Message);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The file could not be read, which says nothing about its content, so it stays where
            // it is.
            Engine.Diagnostics.Debug.LogError($"{FileName}: unreadable ({exception.Message}); asking again");
            return null;
        }
    }

    // The next answer rewrites the file: what was in it is kept beside it first, for a person to look at.
    private void SetAside(string why)
    {
        // Gives consent.unreadable.json, then consent.unreadable-2.json, -3 and so on. A free name
        // is needed because File.Move throws when the target exists.
        var aside = Path.ChangeExtension(path, ".unreadable.json");
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = Path.ChangeExtension(path, $".unreadable-{n}.json");
        }

        try
        {
            File.Move(path, aside);
            Engine.Diagnostics.Debug.LogError($"{FileName}: unreadable ({why}); kept as {Path.GetFileName(aside)}, asking again");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Engine.Diagnostics.Debug.LogError($"{FileName}: unreadable ({why}) and could not be kept aside ({exception.Message}); asking again");
        }
    }

    private void Answer(bool agreed)
    {
        ConsentStatus = agreed ? ConsentStatus.Obtained : ConsentStatus.Refused;
        // The enumeration name is what ReadAnswer parses back, so renaming a ConsentStatus member
        // would make saved answers unreadable.
        SdkFiles.TryWrite(path, $"{{\"status\":\"{ConsentStatus}\"}}");
    }

    private sealed class Form(DesktopConsent owner) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed)
        {
            // Stores the answer before posting the dismissal, so the callback already sees the new
            // ConsentStatus.
            void Done(bool agreed)
            {
                owner.Answer(agreed);
                owner.dispatcher.Post(() => onDismissed(null));
            }

            if (owner.Presenter is { } presenter)
            {
                presenter.ShowConsentDialog(Done);
            }
            else
            {
                // Posted even though no one is asked, so Show returns before the status changes,
                // as it can with a real dialog.
                owner.dispatcher.Post(() => Done(true));
            }
        }
    }
}
