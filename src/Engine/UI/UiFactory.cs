using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Builds the standard widgets in code, wired the usual way (a button's label, a slider's fill and handle, an input
/// field's text and placeholder, a scroll view's viewport and content). Sizes and positions are canvas units;
/// every element is centred on its parent unless said otherwise. Scene builders use it in place of scene files.
/// </summary>
public static class UiFactory
{
    /// <summary>
    /// A screen overlay canvas scaled from 1920 x 1080 so that the whole design stays in the window at any size
    /// and shape: the smaller ratio wins, and a window wider or taller than 16:9 only adds room at the edges.
    /// </summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>().screenMatchMode = ScreenMatchMode.Expand;
        return canvas;
    }

    /// <summary>An empty rectangle under <paramref name="parent"/>.</summary>
    public static RectTransform CreateRect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle covering its parent, <paramref name="inset"/> units in from each edge.</summary>
    public static RectTransform CreateStretched(string name, Transform parent, float inset = 0f)
    {
        var rt = CreateRect(name, parent, Vector2.Zero, Vector2.Zero);
        rt.Stretch(inset);
        return rt;
    }

    public static Image CreateImage(string name, Transform parent, Vector2 position, Vector2 size, Color color, ProceduralShape? shape = null)
    {
        var image = CreateRect(name, parent, position, size).gameObject.AddComponent<Image>();
        image.color = color;
        if (shape is not null)
        {
            image.sprite = shape;
        }

        return image;
    }

    public static Text CreateText(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize = 36,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = CreateRect(name, parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Color.white;
        label.alignment = alignment;
        return label;
    }

    /// <summary>A pill-shaped button with a centred label (child "Text") that shrinks a little when pressed.</summary>
    public static Button CreateButton(string name, Transform parent, Vector2 position, Vector2 size, string label, Color color, Action? onClick = null)
    {
        var image = CreateImage(name, parent, position, size, color, ProceduralShapes.Pill());
        var button = image.gameObject.AddComponent<Button>();
        button.pressedScale = 0.95f;
        var text = CreateText("Text", image.transform, Vector2.Zero, Vector2.zero, label, (int)Math.Clamp(size.Y * 0.4f, 12f, 64f));
        text.rectTransform.Stretch(8f);
        text.fontStyle = FontStyle.Bold;
        if (onClick is not null)
        {
            button.onClick.AddPersistentListener(onClick);
        }

        return button;
    }

    /// <summary>A check box with a label to its right; the check mark is the child "Checkmark".</summary>
    public static Toggle CreateToggle(string name, Transform parent, Vector2 position, string label, bool isOn, Color color)
    {
        var root = CreateRect(name, parent, position, new Vector2(360f, 64f));
        var box = CreateImage("Background", root, new Vector2(-148f, 0f), new Vector2(64f, 64f), color, ProceduralShapes.RoundedRect(0.25f));
        var check = CreateImage("Checkmark", box.transform, Vector2.Zero, new Vector2(44f, 44f), Color.white, ProceduralShapes.Check);
        check.raycastTarget = false;
        CreateText("Label", root, new Vector2(40f, 0f), new Vector2(280f, 64f), label, 32, null, TextAnchor.MiddleLeft);
        var hit = root.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        var toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        check.enabled = isOn;
        return toggle;
    }

    /// <summary>A horizontal slider: background, "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider CreateSlider(string name, Transform parent, Vector2 position, Vector2 size, Color fillColor, float min = 0f, float max = 1f, float value = 0.5f)
    {
        var back = CreateImage(name, parent, position, size, new Color(0.2f, 0.2f, 0.28f), ProceduralShapes.RoundedRect(0.5f));
        var fillArea = CreateStretched("Fill Area", back.transform);
        var fill = CreateStretched("Fill", fillArea);
        var fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = ProceduralShapes.RoundedRect(0.5f);
        fillImage.color = fillColor;
        fillImage.raycastTarget = false;
        var handleArea = CreateStretched("Handle Slide Area", back.transform);
        var handle = CreateRect("Handle", handleArea, Vector2.Zero, new Vector2(size.Y * 1.6f, size.Y * 0.6f));
        var handleImage = handle.gameObject.AddComponent<Image>();
        handleImage.sprite = ProceduralShapes.Circle;
        handleImage.color = Color.white;
        var slider = back.gameObject.AddComponent<Slider>();
        slider.targetGraphic = handleImage;
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = min;
        slider.maxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A one-line text entry with "Placeholder" and "Text" children.</summary>
    public static InputField CreateInputField(string name, Transform parent, Vector2 position, Vector2 size, string placeholder, int characterLimit = 0)
    {
        var back = CreateImage(name, parent, position, size, new Color(0.95f, 0.95f, 1f), ProceduralShapes.RoundedRect(0.3f));
        var hint = CreateText("Placeholder", back.transform, Vector2.Zero, Vector2.Zero, placeholder, (int)(size.Y * 0.45f), new Color(0.5f, 0.5f, 0.6f), TextAnchor.MiddleLeft);
        hint.rectTransform.Stretch(16f);
        hint.fontStyle = FontStyle.Italic;
        var text = CreateText("Text", back.transform, Vector2.Zero, Vector2.Zero, "", (int)(size.Y * 0.45f), new Color(0.1f, 0.1f, 0.15f), TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(16f);
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var field = back.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.placeholder = hint;
        field.characterLimit = characterLimit;
        return field;
    }

    /// <summary>
    /// A scroll view: "Viewport" (clipped) holding "Content", anchored to the top and grown by a content size fitter
    /// (vertical) or anchored left (horizontal). Add a layout group to the content for lists and grids.
    /// </summary>
    public static ScrollRect CreateScrollView(string name, Transform parent, Vector2 position, Vector2 size, bool vertical = true)
    {
        var back = CreateImage(name, parent, position, size, new Color(0.12f, 0.12f, 0.2f, 0.9f), ProceduralShapes.RoundedRect(0.04f));
        var viewport = CreateStretched("Viewport", back.transform, 8f);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = CreateRect("Content", viewport, Vector2.Zero, Vector2.Zero);
        if (vertical)
        {
            content.anchorMin = new Vector2(0f, 1f);
            content.anchorMax = Vector2.One;
            content.pivot = new Vector2(0.5f, 1f);
        }
        else
        {
            content.anchorMin = Vector2.Zero;
            content.anchorMax = new Vector2(0f, 1f);
            content.pivot = new Vector2(0f, 0.5f);
        }

        content.anchoredPosition = Vector2.Zero;
        var fitter = content.gameObject.AddComponent<ContentSizeFitter>();
        if (vertical)
        {
            fitter.verticalFit = FitMode.PreferredSize;
        }
        else
        {
            fitter.horizontalFit = FitMode.PreferredSize;
        }

        var scroll = back.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.vertical = vertical;
        scroll.horizontal = !vertical;
        return scroll;
    }
}
