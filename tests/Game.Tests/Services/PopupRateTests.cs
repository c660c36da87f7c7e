/*
 * Checks the rating popup by calling its handlers directly on a hand-built object tree, with no
 * canvas. Popup() makes the tree. Each test first opens a ServiceRig, which supplies the save
 * record, fake ads and analytics, and then looks at what OK or Close leaves behind: the saved
 * rating, the opened link, the lit stars and the popup's own visibility.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Tests.Services;

public class PopupRateTests
{
    private static Popup_Rate Popup()
    {
        var root = new GameObject("Popup_Rate");
        var popup = root.AddComponent<Popup_Rate>();
        for (var id = 1; id <= 5; id++)
        {
            var star = new GameObject("Star" + id);
            star.transform.SetParent(root.transform);
            var card = star.AddComponent<Card_Star>();
            card.idCard = id;
            card.obj_StarOn = new GameObject("On");
            card.obj_StarOn.transform.SetParent(star.transform);
            popup.stars.Add(card);
        }

        // Starts with five stars chosen, so a later tap on a lower star has to switch some off.
        // With tapped = 3, two of the five must go dark for the count of lit stars to be 3.
        popup.OnClickStar(5);
        return popup;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void OkStoresTheStarsThePlayerTapped(int tapped)
    {
        using var rig = new ServiceRig();
        var data = rig.Data();
        var popup = Popup();

        popup.OnClickStar(tapped);
        popup.BtnOk();

        Assert.Equal(tapped, data.gameSave.starRate);
        // Read from the settings store, not from memory: the test calls no save itself, so BtnOk
        // has to lead to the write.
        Assert.Contains($"\"starRate\":{tapped}", rig.StoredSave, StringComparison.Ordinal);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(tapped, popup.stars.Count(s => s.obj_StarOn!.activeSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OkOpensTheStorePageOfThePlatform(bool iOS)
    {
        using var rig = new ServiceRig();
        rig.Data();
        ServiceRig.Add<GameManager>().isIOS = iOS;
        // OpenedUrls is static and may hold links from earlier tests, so only the entries past
        // this count are examined.
        var opened = Application.OpenedUrls.Count;

        Popup().BtnOk();

        var expected = iOS ? rig.Services.Config.appStoreLink : rig.Services.Config.androidStoreDetailsPrefix + Application.identifier;
        Assert.Contains(expected, Application.OpenedUrls.Skip(opened));
    }

    [Fact]
    public void CloseHidesThePopupEvenWithoutAnInterstitialAndKeepsTheRating()
    {
        using var rig = new ServiceRig();
        var ads = rig.Ads();
        var popup = Popup();

        popup.BtnClose();

        Assert.False(popup.gameObject.activeSelf);
        // Ads() has already created the save manager, so Data() returns that same one. The value
        // stays at -1 because only BtnClose ran.
        Assert.Equal(-1, rig.Data().gameSave.starRate);
        Assert.Contains("AdsInter_NotAvailable", rig.EventNames);
        Assert.False(ads.isLoadingAds);
    }
}
