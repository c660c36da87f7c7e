/*
 * Builds a runtime with one canvas and simple widgets on it, so that a test can drive them through
 * input and stepped frames. The widget helpers stack: Button starts from Image, which starts from
 * Rect, and the parent is Root unless one is given. The gesture helpers take screen points, which
 * Screen works out from canvas units. DragHold leaves the button down, so Release must follow to
 * end the gesture.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Engine.Tests.UI;

/// <summary>A headless run with one overlay canvas scaled from 1920 x 1080, and helpers to build widgets on it.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 1920, int height = 1080)
    {
        Harness = new GameHarness();
        Harness.Runtime.MakeCurrent();
        Harness.Runtime.ScreenWidth = width;
        Harness.Runtime.ScreenHeight = height;
        var go = new GameObject("Canvas");
        go.AddComponent<RectTransform>();
        Canvas = go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>();
        Root = Canvas.rectTransform;
    }

    public GameHarness Harness { get; }

    public Canvas Canvas { get; }

    public RectTransform Root { get; }

    /// <summary>A child rectangle with the given anchors, pivot, anchored position and size (canvas units).</summary>
    public RectTransform Rect(string name, Transform? parent = null, Vector2? anchorMin = null, Vector2? anchorMax = null,
        Vector2? pivot = null, Vector2? position = null, Vector2? size = null)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent ?? Root, false);
        // Omitted values give a 100 x 100 rectangle at the centre of its parent; with both anchors
        // on one point, sizeDelta is the size itself.
        rt.anchorMin = anchorMin ?? new Vector2(0.5f);
        rt.anchorMax = anchorMax ?? new Vector2(0.5f);
        rt.pivot = pivot ?? new Vector2(0.5f);
        rt.sizeDelta = size ?? new Vector2(100f);
        rt.anchoredPosition = position ?? Vector2.Zero;
        return rt;
    }

    public Image Image(string name, Transform? parent = null, Vector2? position = null, Vector2? size = null)
    {
        var rt = Rect(name, parent, position: position, size: size);
        return rt.gameObject.AddComponent<Image>();
    }

    public Button Button(string name, Transform? parent = null, Vector2? position = null, Vector2? size = null)
    {
        var image = Image(name, parent, position, size);
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>A full-screen rectangle.</summary>
    public RectTransform Stretch(string name, Transform? parent = null)
    {
        var rt = Rect(name, parent);
        rt.Stretch();
        return rt;
    }

    /// <summary>Screen point of a canvas position measured from the canvas centre (canvas units).</summary>
    public Vector2 Screen(Vector2 canvasFromCentre)
    {
        // The layout runs first so that scaleFactor is up to date when read. On a 960 x 540 screen
        // the scale is 0.5, and canvas point (100, 0) becomes (480 + 50, 270).
        Layout();
        var s = Canvas.scaleFactor;
        return new Vector2(Harness.Runtime.ScreenWidth * 0.5f, Harness.Runtime.ScreenHeight * 0.5f) + (canvasFromCentre * s);
    }

    public void Layout() => Harness.Runtime.GetSystem<CanvasSystem>().Rebuild();

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="frames"/> frames, keeps holding.</summary>
    public void DragHold(Vector2 from, Vector2 to, int frames = 10)
    {
        var input = Harness.Input;
        input.SetMousePosition(from);
        input.SetMouseButton(0, true);
        Harness.Step();
        // Starts at 1 because the press has already had its own frame at the start point; the last
        // pass lands exactly on the end point.
        for (var i = 1; i <= frames; i++)
        {
            input.SetMousePosition(Vector2.Lerp(from, to, (float)i / frames));
            Harness.Step();
        }
    }

    /// <summary>
    /// Lifts the button and steps one frame, so that the widgets see the release at the last
    /// pointer position.
    /// </summary>
    public void Release()
    {
        Harness.Input.SetMouseButton(0, false);
        Harness.Step();
    }

    public void Dispose() => Harness.Dispose();
}
