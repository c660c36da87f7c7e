/*
 * Assembles the waiting overlays and the no-video notice under a stretched root and wires them to
 * the LoadingAdsManager on that root. The two overlays come from one helper and differ in name and
 * in the flag telling an interstitial wait from a rewarded one. The manager receives references to
 * all three, and drives the notice's fade through an event.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds a scene's waiting overlays and the no-video notice under a canvas.</summary>
public static class LoadingAdsViews
{
    /// <summary>Creates the <see cref="LoadingAdsManager"/> with its two overlays and notice under <paramref name="canvas"/>.</summary>
    public static LoadingAdsManager Create(Transform canvas)
    {
        var root = UiFactory.CreateStretched("LoadingAdsManager", canvas);
        var manager = root.gameObject.AddComponent<LoadingAdsManager>();
        manager.waitingAdsReward = Overlay(root, "WaitingAdsReward", manager, inter: false);
        manager.waitingAdsInter = Overlay(root, "WaitingAdsInter", manager, inter: true);

        var notice = ServiceUi.Pin(UiFactory.CreateImage("VideoAdsNotAvaiable", root, Vector2.Zero, new Vector2(930f, 120f), ServiceUi.Shade, ProceduralShapes.Pill()),
            new Vector2(0.5f, 0f), new Vector2(0f, 180f));
        // The notice is only information: with its image and its group both ignoring raycasts,
        // taps reach whatever lies beneath it.
        notice.raycastTarget = false;
        UiFactory.CreateText("Text", notice.transform, Vector2.Zero, new Vector2(900f, 120f), "No video available right now, try again later", 38, Palette.Default);
        var group = notice.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        // The manager only announces an opacity; applying it to the group fades the strip and its
        // text together.
        manager.NoticeOpacityChanged += alpha => group.alpha = alpha;
        manager.videoAdsNotAvaiable = notice.gameObject;
        return manager;
    }

    private static DisableGameObj Overlay(RectTransform parent, string name, LoadingAdsManager owner, bool inter)
    {
        var dim = ServiceUi.Layer(name, parent, ServiceUi.Dim);
        var card = UiFactory.CreateImage("Card", dim, Vector2.Zero, new Vector2(630f, 210f), ServiceUi.Card, ProceduralShapes.RoundedRect(0.2f));
        UiFactory.CreateText("Text", card.transform, Vector2.Zero, new Vector2(600f, 210f), "Loading ads...", 48, Palette.Ink).fontStyle = FontStyle.Bold;
        var overlay = dim.gameObject.AddComponent<DisableGameObj>();
        // The link runs both ways: the overlay knows its manager, and Create stores the overlay in
        // the manager's matching field.
        overlay.loadingAds = owner;
        overlay.isShowInter = inter;
        dim.gameObject.SetActive(false);
        return overlay;
    }
}
