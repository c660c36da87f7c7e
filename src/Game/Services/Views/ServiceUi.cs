using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Services.Views;

/// <summary>Small builders for the service screens: canvases, panels, labels and buttons in one look.</summary>
internal static class ServiceUi
{
    public static readonly Color Ink = new(0.12f, 0.1f, 0.18f);
    public static readonly Color Shade = new(0.05f, 0.04f, 0.09f, 0.92f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Card = new(0.98f, 0.96f, 1f);
    public static readonly Color Accent = new(0.98f, 0.55f, 0.2f);
    public static readonly Color Calm = new(0.45f, 0.42f, 0.55f);
    public static readonly Color Light = new(1f, 1f, 1f);

    /// <summary>A screen-space canvas drawn above the game at <paramref name="sortingOrder"/>, scaled from 1280x720.</summary>
    public static GameObject Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>();
        if (parent is not null)
        {
            root.transform.SetParent(parent, false);
        }

        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.overrideSorting = true;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1280f, 720f);
        return root;
    }

    /// <summary>A child rectangle between the anchors (0-1 of the parent) inset by the offsets (reference pixels).</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        var go = new GameObject(name);
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.offsetMin = offsetMin;
        rect.offsetMax = offsetMax;
        return rect;
    }

    /// <summary>A centred rectangle of <paramref name="size"/> reference pixels at <paramref name="position"/> from the anchor.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var rect = Rect(name, parent, anchor, anchor);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    public static Image Fill(RectTransform rect, Color color, Sprite? sprite = null)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static Text Label(RectTransform rect, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        if (bold)
        {
            label.fontStyle = FontStyle.Bold;
        }

        return label;
    }

    public static Button Button(RectTransform rect, string text, Color color, Action onClick, int fontSize = 26)
    {
        Fill(rect, color, Engine.UI.Shapes.ProceduralShapes.RoundedRect(0.35f));
        var button = rect.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        var caption = Rect("Label", rect, Vector2.Zero, Vector2.One);
        Label(caption, text, fontSize, Light, bold: true);
        return button;
    }
}
