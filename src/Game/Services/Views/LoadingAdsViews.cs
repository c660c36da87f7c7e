using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Builds a scene's waiting overlays and the no-video notice under a canvas.</summary>
public static class LoadingAdsViews
{
    /// <summary>Creates the <see cref="LoadingAdsManager"/> with its two overlays and notice under <paramref name="canvas"/>.</summary>
    public static LoadingAdsManager Create(Transform canvas)
    {
        var root = ServiceUi.Rect("LoadingAdsManager", canvas, Vector2.Zero, Vector2.One);
        var manager = root.gameObject.AddComponent<LoadingAdsManager>();
        manager.waitingAdsReward = Overlay(root, "WaitingAdsReward", manager, inter: false);
        manager.waitingAdsInter = Overlay(root, "WaitingAdsInter", manager, inter: true);

        var notice = ServiceUi.Box("VideoAdsNotAvaiable", root, new Vector2(0.5f, 0f), new Vector2(620f, 80f), new Vector2(0f, 120f));
        ServiceUi.Fill(notice, ServiceUi.Shade, ProceduralShapes.Pill());
        ServiceUi.Label(ServiceUi.Rect("Text", notice, Vector2.Zero, Vector2.One), "No video available right now, try again later", 26, ServiceUi.Light);
        var group = notice.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        manager.NoticeOpacityChanged += alpha => group.alpha = alpha;
        manager.videoAdsNotAvaiable = notice.gameObject;
        return manager;
    }

    private static DisableGameObj Overlay(RectTransform parent, string name, LoadingAdsManager owner, bool inter)
    {
        var dim = ServiceUi.Rect(name, parent, Vector2.Zero, Vector2.One);
        ServiceUi.Fill(dim, ServiceUi.Dim);
        var card = ServiceUi.Box("Card", dim, new Vector2(0.5f, 0.5f), new Vector2(420f, 140f));
        ServiceUi.Fill(card, ServiceUi.Card, ProceduralShapes.RoundedRect(0.2f));
        ServiceUi.Label(ServiceUi.Rect("Text", card, Vector2.Zero, Vector2.One), "Loading ads...", 32, ServiceUi.Ink, bold: true);
        var overlay = dim.gameObject.AddComponent<DisableGameObj>();
        overlay.loadingAds = owner;
        overlay.isShowInter = inter;
        dim.gameObject.SetActive(false);
        return overlay;
    }
}
