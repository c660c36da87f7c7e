using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;

namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>
/// The cross-promotion gift icon: shows pictures 1, 2 and 3 in turn, one every 20 s of game time, and opens the
/// promoted game's store page when tapped.
/// </summary>
public sealed class CodeExample : MonoBehaviour
{
    /// <summary>Seconds each picture stays before the next.</summary>
    public const float CycleSeconds = 20f;

    private const int PictureCount = 3;

    public string linkAndroid = "";

    public string linkIOS = "";

    private AnimatedPicturePlayer? gifPlayer;
    private int giftCounter;
    private int shown;
    private int failuresInARow;
    private bool retryPending;
    private bool started;
    private Coroutine? cycle;

    /// <summary>The number of the picture asked for last (1 to 3), 0 before the first.</summary>
    public int ShownPicture => shown;

    /// <summary>Opens the promoted game's store page: the iOS link when the game root runs as iOS, else the Android one.</summary>
    public void OnClickAds()
    {
        var link = GameManager.ins is { isIOS: true } ? linkIOS : linkAndroid;
        if (string.IsNullOrEmpty(link))
        {
            Debug.LogWarning("CodeExample: no store link is set for this platform");
            return;
        }

        Application.OpenURL(link);
    }

    /// <summary>Loads and auto-plays the picture <paramref name="name"/> + ".gif".</summary>
    public void ChangGift(string name)
    {
        if (gifPlayer is null)
        {
            return;
        }

        shown = int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
        gifPlayer.fileName = name + ".gif";
        gifPlayer.autoPlay = true;
        gifPlayer.Load();
    }

    public void Play() => gifPlayer?.Play();

    public void Pause() => gifPlayer?.Pause();

    protected override void Start()
    {
        giftCounter = 1;
        gifPlayer = GetComponent<AnimatedPicturePlayer>();
        if (gifPlayer is null)
        {
            Debug.LogError("CodeExample: no picture player on " + GetPath());
            return;
        }

        gifPlayer.OnLoadError += OnLoadError;
        started = true;
        Listen();
    }

    protected override void OnEnable()
    {
        if (started)
        {
            Listen();
        }
    }

    protected override void OnDisable()
    {
        retryPending = false;
        if (gifPlayer is not null)
        {
            gifPlayer.OnReady -= OnReady;
        }

        if (cycle is not null)
        {
            StopCoroutine(cycle);
            cycle = null;
        }
    }

    protected override void OnDestroy()
    {
        if (gifPlayer is not null)
        {
            gifPlayer.OnLoadError -= OnLoadError;
        }
    }

    private void Listen()
    {
        gifPlayer!.OnReady -= OnReady;
        gifPlayer.OnReady += OnReady;
        cycle ??= StartCoroutine(GiftCycle());
    }

    private IEnumerator GiftCycle()
    {
        var wait = new WaitForSeconds(CycleSeconds);
        while (true)
        {
            if (giftCounter > PictureCount)
            {
                giftCounter = 1;
            }

            // Each step of the cycle gives every picture a fresh chance.
            failuresInARow = 0;
            ChangGift(giftCounter.ToString(CultureInfo.InvariantCulture));
            giftCounter++;
            yield return wait;
        }
    }

    private void OnReady(int width, int height)
    {
        failuresInARow = 0;
        gifPlayer?.Play();
        Debug.Log("GIF size: width: " + width + "px, height: " + height + " px");
    }

    // A failed picture is replaced by the next one of the cycle, on the next frame rather than from inside the
    // failed load, and once every picture has failed in a row the icon waits for the cycle's next step instead of
    // reloading without end.
    private void OnLoadError(string reason)
    {
        Debug.Log("Error Loading GIF");
        Debug.LogWarning("CodeExample: " + reason);
        failuresInARow++;
        if (failuresInARow >= PictureCount || retryPending || !isActiveAndEnabled)
        {
            return;
        }

        retryPending = true;
        StartCoroutine(RetryNext());
    }

    private IEnumerator RetryNext()
    {
        yield return null;
        retryPending = false;
        var next = (shown % PictureCount) + 1;
        ChangGift(next.ToString(CultureInfo.InvariantCulture));
    }
}
