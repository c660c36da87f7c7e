/*
 * Builds two parts of the demo scene: a panel of animated effects and a tutorial overlay that dims
 * the screen around a highlighted button. Each builder runs once, creating widgets under the given
 * root and starting tweens or attaching click handlers; after that the tweens, the handlers and
 * FollowRect do the work. The tutorial looks up the Play button by path, so the controls must
 * already exist under the root when it is built.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI.Demo;

public sealed partial class UiDemoScene
{
    private static void BuildEffects(RectTransform root)
    {
        var panel = UiFactory.CreateImage("Effects", root, new Vector2(640f, -20f), new Vector2(560f, 900f), Panel, ProceduralShapes.RoundedRect(0.05f));
        var p = panel.transform;

        // Filled images: a radial timer, a bar and a quarter dial.
        var timer = UiFactory.CreateImage("Timer", p, new Vector2(-160f, 320f), new Vector2(150f, 150f), Gold, ProceduralShapes.Circle);
        timer.type = ImageType.Filled;
        timer.fillMethod = FillMethod.Radial360;
        timer.fillOrigin = 2;
        // Decorations give up the pointer, so CanvasSystem.Raycast passes over them to whatever
        // lies beneath.
        timer.raycastTarget = false;
        timer.DOFillAmount(0f, 3f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        var bar = UiFactory.CreateImage("Bar", p, new Vector2(80f, 350f), new Vector2(260f, 40f), Green, ProceduralShapes.RoundedRect(0.5f));
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.raycastTarget = false;
        bar.DOFillAmount(0.1f, 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var dial = UiFactory.CreateImage("Dial", p, new Vector2(80f, 270f), new Vector2(100f, 100f), Pink, ProceduralShapes.Square);
        dial.type = ImageType.Filled;
        dial.fillMethod = FillMethod.Radial90;
        dial.raycastTarget = false;
        dial.DOFillAmount(0f, 1.5f).SetLoops(-1, LoopType.Yoyo);

        // A mask showing a moving stripe through a framed window, and a rect mask clipping a wide label.
        UiFactory.CreateImage("Frame", p, new Vector2(-160f, 100f), new Vector2(196f, 196f), Color.white, ProceduralShapes.RoundedRect(0.08f)).raycastTarget = false;
        // Shares the frame's position but is 16 units smaller each way, leaving a rim of 8 units
        // on every side.
        var porthole = UiFactory.CreateImage("Porthole", p, new Vector2(-160f, 100f), new Vector2(180f, 180f), Accent, ProceduralShapes.Square);
        porthole.gameObject.AddComponent<Mask>();
        // A child of the porthole, so the mask cuts it to the porthole's shape while it swings
        // between -150 and 150.
        var stripe = UiFactory.CreateImage("Stripe", porthole.transform, new Vector2(-150f, 0f), new Vector2(60f, 260f), Gold, ProceduralShapes.Square);
        stripe.raycastTarget = false;
        stripe.rectTransform.localRotation = Quaternion.Euler(0f, 0f, 20f);
        stripe.rectTransform.DOAnchorPosX(150f, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var ticker = UiFactory.CreateRect("Ticker", p, new Vector2(100f, 100f), new Vector2(220f, 60f));
        ticker.gameObject.AddComponent<RectMask2D>();
        var news = UiFactory.CreateText("News", ticker, new Vector2(260f, 0f), new Vector2(700f, 60f), "<color=#FFC83D>NEW</color> monsters every day - tap to play!", 30, null, TextAnchor.MiddleLeft);
        news.horizontalOverflow = HorizontalWrapMode.Overflow;
        // With centred anchors and pivot, the 700-wide text at x = -460 has its right edge at -460
        // + 350 = -110, the left edge of the 220-wide ticker. The run therefore lasts until the
        // whole text box has left the clip; change the widths and this end point together.
        news.rectTransform.DOAnchorPosX(-460f, 6f).SetEase(Ease.Linear).SetLoops(-1);

        // Looping tweens: a bobbing gem, a spinning coin, a pulsing star.
        var gem = UiFactory.CreateImage("Gem", p, new Vector2(-170f, -110f), new Vector2(110f, 100f), Pink, ProceduralShapes.Gem);
        gem.raycastTarget = false;
        gem.rectTransform.DOAnchorPosY(-80f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var coin = UiFactory.CreateImage("Coin", p, new Vector2(0f, -110f), new Vector2(110f, 110f), Gold, ProceduralShapes.Coin);
        coin.raycastTarget = false;
        // A turn of -360 degrees ends in the orientation it started from, so the shortest way
        // round would be no movement; FastBeyond360 makes it a full turn.
        coin.transform.DORotate(new Vector3(0f, 0f, -360f), 2.5f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        var star = UiFactory.CreateImage("Star", p, new Vector2(170f, -110f), new Vector2(110f, 110f), Gold, ProceduralShapes.Star());
        star.raycastTarget = false;
        // One round takes 0.35 + 0.35 + 0.6 = 1.3 seconds, the last part a rest at normal scale.
        Tween.Sequence()
            .Append(star.transform.DOScale(1.25f, 0.35f).SetEase(Ease.OutBack))
            .Append(star.transform.DOScale(1f, 0.35f))
            .AppendInterval(0.6f)
            .SetLoops(-1);

        // A canvas group fading a whole card in and out; its button works only while visible enough.
        var cardRect = UiFactory.CreateRect("Offer", p, new Vector2(0f, -300f), new Vector2(480f, 200f));
        // Sits on the parent of card, caption and button, so one alpha fades them together.
        var group = cardRect.gameObject.AddComponent<CanvasGroup>();
        UiFactory.CreateImage("Card", cardRect, Vector2.Zero, new Vector2(480f, 200f), Accent, ProceduralShapes.Pill(0.2f));
        UiFactory.CreateText("Caption", cardRect, new Vector2(0f, 45f), new Vector2(440f, 60f), "<b>Special offer</b>", 34);
        var claim = UiFactory.CreateButton("Claim", cardRect, new Vector2(0f, -40f), new Vector2(240f, 70f), "CLAIM", Gold);
        claim.onClick.AddPersistentListener(() => claim.transform.DOShakePosition(0.4f, new Vector3(12f, 12f, 0f), 20).SetUpdate(true));
        // The button's state is derived from alpha on each tween update: at 0.6 it can be clicked,
        // at exactly 0.5 or below it cannot.
        group.DOFade(0.15f, 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
            .OnUpdate(() => group.interactable = group.alpha > 0.5f);
    }

    private static void BuildTutorial(RectTransform root, Canvas canvas)
    {
        var start = UiFactory.CreateButton("Show Tutorial", root, new Vector2(0f, -500f), new Vector2(360f, 70f), "TUTORIAL", Pink);
        var overlay = UiFactory.CreateStretched("Tutorial", root);
        // A canvas of its own with sorting order 10 puts the overlay above canvases of lower
        // order, both in drawing and in Raycast, which searches the layers from the last.
        var layer = overlay.gameObject.AddComponent<Canvas>();
        layer.overrideSorting = true;
        layer.sortingOrder = 10;
        var hole = UiFactory.CreateImage("Highlight", overlay, Vector2.Zero, new Vector2(460f, 150f), Color.white, ProceduralShapes.RoundedRect(0.3f));
        var follow = hole.gameObject.AddComponent<FollowRect>();
        // If the path yields no RectTransform the target is null, and the highlight keeps its
        // starting place and its size of 460 by 150.
        follow.target = root.Find("Controls/Column/Play") as RectTransform;
        hole.raycastTarget = false;
        // The white shape serves only as the mask's outline and is not painted itself.
        hole.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        // Being a child of the highlight, it moves with it, so it reaches 2000 units sideways and
        // 1500 up and down to keep the screen covered when the highlight is off centre.
        var dim = UiFactory.CreateImage("Dim", hole.transform, Vector2.Zero, new Vector2(4000f, 3000f), new Color(0f, 0f, 0f, 0.7f));
        dim.cutOut = true;
        var hint = UiFactory.CreateText("Hint", overlay, new Vector2(-640f, 100f), new Vector2(520f, 80f), "Tap <b>PLAY</b> - or anywhere to close", 30, Gold);
        hint.raycastTarget = false;
        // The dimmed surface is itself the close button; without a transition its colour stays the
        // same when pressed.
        var closer = dim.gameObject.AddComponent<Button>();
        closer.transition = Transition.None;
        closer.onClick.AddPersistentListener(() => overlay.gameObject.SetActive(false));
        start.onClick.AddPersistentListener(() =>
        {
            overlay.gameObject.SetActive(true);
            // A punch cut short by closing the overlay may leave another scale behind, and the
            // next one would start from it.
            hint.transform.localScale = Vector3.One;
            hint.transform.DOPunchScale(new Vector3(0.15f), 0.5f).SetUpdate(true);
        });
        // Hidden only once everything is wired up. The start button hangs under the root rather
        // than the overlay, so it remains available to open it.
        overlay.gameObject.SetActive(false);
        _ = canvas;
    }

    /// <summary>Keeps a highlight over a widget, a little larger than it.</summary>
    private sealed class FollowRect : MonoBehaviour
    {
        public RectTransform? target;

        /// <summary>
        /// Repeats each frame while the overlay is active, so the highlight follows a target that
        /// moves or changes size; a null or destroyed target leaves it where it is.
        /// </summary>
        protected internal override void LateUpdate()
        {
            if (target.IsAlive() && transform is RectTransform rt)
            {
                rt.position = target.position;
                // Adds 20 units on each side: a target of 300 by 80 gives 340 by 120. This holds
                // while the highlight's anchors sit together, since sizeDelta is otherwise
                // relative to the parent.
                rt.sizeDelta = target.Size + new Vector2(40f, 40f);
            }
        }
    }
}
