using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// Asks the web whether the device is really online: a HEAD request to a well-known address with a 3 s
/// time-out, connected exactly when it answers 200. One per run; tests replace <see cref="Send"/>.
/// </summary>
public sealed class InternetProbe : EngineSystem
{
    /// <summary>Seconds before an unanswered request counts as offline.</summary>
    public const double TimeoutSeconds = 3;

    /// <summary>The address probed; any reliable page that answers HEAD with 200 serves.</summary>
    public string Address { get; set; } = "https://www.google.com/";

    /// <summary>Sends the request and reports connected; replaced in tests. Default: an HTTP HEAD with the time-out.</summary>
    public Func<string, Task<bool>> Send { get; set; } = HeadRequest;

    public static InternetProbe Current => EngineRuntime.Current.GetSystem<InternetProbe>();

    /// <summary>Probes as a timed sequence of <paramref name="host"/> and reports once, on the main thread.</summary>
    public static void Run(MonoBehaviour host, Action<bool> onReport) => host.StartCoroutine(Probe(onReport));

    private static IEnumerator Probe(Action<bool> onReport)
    {
        var probe = Current;
        Task<bool> request;
        try
        {
            request = probe.Send(probe.Address);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi CheckInternet: " + e.Message);
            onReport(false);
            yield break;
        }

        yield return new WaitUntil(() => request.IsCompleted);

        // A failed request reports offline rather than nothing: the player must not be left waiting.
        onReport(request.IsCompletedSuccessfully && request.Result);
    }

    private static async Task<bool> HeadRequest(string address)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };
            using var message = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await client.SendAsync(message).ConfigureAwait(false);
            return (int)response.StatusCode == 200;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return false;
        }
    }
}
