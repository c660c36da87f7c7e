using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

/// <summary>The cross-promotion gift icon: three pictures in turn, one every 20 s, and a store page when tapped.</summary>
[RequireComponent(typeof(GifPlayer))]
public sealed class CodeExample : MonoBehaviour
{
    /// <summary>Seconds of game time each picture stays.</summary>
    public const float SecondsPerGift = 20f;

    private const int PictureCount = 3;

    private GifPlayer? player;
    private int giftCounter;
    private int failuresInARow;

    public int GiftCounter => giftCounter;

    protected override void Start()
    {
        giftCounter = 1;
        player = GetComponent<GifPlayer>();
        if (player is null)
        {
            Debug.LogError("CodeExample: no GifPlayer on " + gameObject.name);
            return;
        }

        player.Ready += OnReady;
        player.LoadError += OnLoadError;
        StartCoroutine(GiftCycle());
    }

    protected override void OnDisable()
    {
        if (player is not null)
        {
            player.Ready -= OnReady;
        }
    }

    protected override void OnDestroy()
    {
        if (player is not null)
        {
            player.LoadError -= OnLoadError;
        }
    }

    public void OnClickAds()
    {
        var config = GameServices.Current.Config;
        var link = GameManager.ins is { isIOS: true } ? config.giftLinkIos : config.giftLinkAndroid;
        if (string.IsNullOrEmpty(link))
        {
            Debug.LogWarning("CodeExample: no store link is configured for this platform");
            return;
        }

        Application.OpenURL(link);
    }

    public void ChangGift(string name)
    {
        if (player is null)
        {
            return;
        }

        player.fileName = name + ".gif";
        player.autoPlay = true;
        player.Reload();
    }

    public void Play() => player?.Play();

    public void Pause() => player?.Pause();

    private System.Collections.IEnumerator GiftCycle()
    {
        while (isActiveAndEnabled)
        {
            if (giftCounter > PictureCount)
            {
                giftCounter = 1;
            }

            // Each step of the cycle gives every picture a fresh chance.
            failuresInARow = 0;
            ChangGift(giftCounter.ToString(System.Globalization.CultureInfo.InvariantCulture));
            giftCounter++;
            yield return new WaitForSeconds(SecondsPerGift);
        }
    }

    private void OnReady(GifPlayer gif)
    {
        failuresInARow = 0;
        gif.Play();
        Debug.Log("GIF size: width: " + gif.width + "px, height: " + gif.height + " px");
    }

    // A failed picture is replaced by the next one of the cycle. Each further failure moves on to the picture
    // after, and once every picture has failed in a row the icon waits for the cycle's next step instead of
    // reloading one broken picture every frame.
    private void OnLoadError(GifPlayer gif)
    {
        Debug.Log("Error Loading GIF");
        if (!string.IsNullOrEmpty(gif.loadError))
        {
            Debug.LogWarning("CodeExample: " + gif.loadError);
        }

        failuresInARow++;
        if (failuresInARow >= PictureCount)
        {
            return;
        }

        if (giftCounter > PictureCount)
        {
            giftCounter = 1;
        }

        ChangGift(giftCounter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        giftCounter++;
    }
}
