using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

/// <summary>
/// The rate-the-game popup: the player taps a star, "OK" records that rating and opens the store page,
/// "Close" asks for an interstitial.
/// </summary>
public sealed class Popup_Rate : MonoBehaviour
{
    public List<Card_Star> stars = [];

    /// <summary>The stars chosen so far; all five are lit when the popup opens.</summary>
    public int selectedStars = 5;

    protected override void OnEnable() => OnClickStar(5);

    /// <summary>A tap on star <paramref name="idCard"/> (1-5) lights it and every star before it.</summary>
    public void OnClickStar(int idCard)
    {
        selectedStars = Math.Clamp(idCard, 1, 5);
        foreach (var star in stars)
        {
            star.obj_StarOn?.SetActive(star.idCard <= selectedStars);
        }
    }

    public void BtnOk()
    {
        if (DataManagerNew.Instance is { } data)
        {
            data.gameSave.starRate = selectedStars;
        }

        Application.OpenURL(StorePage());
        DataManagerNew.Instance?.SaveGame();
        gameObject.SetActive(false);
    }

    public void BtnClose()
    {
        MaxInstances.ins?.ShowInterstitial(static () => { }, "", false);
        gameObject.SetActive(false);
    }

    /// <summary>The game's store page: the configured App Store page on iOS, else the details page of this application.</summary>
    public static string StorePage()
    {
        var config = GameServices.Current.Config;
        return GameManager.ins is { isIOS: true } ? config.appStoreLink : config.androidStoreDetailsPrefix + Application.identifier;
    }
}
