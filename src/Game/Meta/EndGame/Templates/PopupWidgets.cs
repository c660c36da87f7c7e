using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>
/// The building blocks of the end-of-game popups: a dimmed backdrop, rounded panels, labels, icons and big
/// buttons, all placed in canvas units of the 1920x1080 reference canvas.
/// </summary>
public static class PopupWidgets
{
    /// <summary>Makes <paramref name="go"/> a UI element and returns its rectangle.</summary>
    public static RectTransform Rect(GameObject go)
    {
        return go.transform as RectTransform ?? go.AddComponent<RectTransform>();
    }

    /// <summary>A child element centred at <paramref name="position"/> (canvas units from the parent's centre).</summary>
    public static RectTransform Child(Transform parent, string name, Vector2 position, Vector2 size) =>
        UiFactory.CreateRect(name, parent, position, size);

    /// <summary>A child that covers its parent entirely.</summary>
    public static RectTransform Fill(Transform parent, string name) => UiFactory.CreateStretched(name, parent);

    /// <summary>The popup's root: covers the canvas; stored inactive so that a copy opens only when shown.</summary>
    public static RectTransform Root(GameObject root)
    {
        var rt = Rect(root);
        rt.Stretch();
        return rt;
    }

    /// <summary>A full-screen dimmed backdrop that also stops taps reaching the game underneath.</summary>
    public static Image Backdrop(Transform parent, string name)
    {
        var image = Fill(parent, name).gameObject.AddComponent<Image>();
        image.color = PopupPalette.Backdrop;
        return image;
    }

    /// <summary>A rounded panel with a darker rim.</summary>
    public static RectTransform Panel(Transform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var rim = Child(parent, name, position, size);
        var rimImage = rim.gameObject.AddComponent<Image>();
        rimImage.SetShape(ProceduralShapes.RoundedRect(0.12f));
        rimImage.color = PopupPalette.PanelRim;
        var face = Child(rim, "Face", Vector2.Zero, size - new Vector2(16f));
        var faceImage = face.gameObject.AddComponent<Image>();
        faceImage.SetShape(ProceduralShapes.RoundedRect(0.11f));
        faceImage.color = fill;
        faceImage.raycastTarget = false;
        return rim;
    }

    /// <summary>A panel that pops in, fading up with its contents, each time it is shown.</summary>
    public static RectTransform PoppingPanel(Transform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var panel = Panel(parent, name, position, size, fill);
        panel.gameObject.AddComponent<CanvasGroup>();
        panel.gameObject.AddComponent<PopupPopIn>();
        return panel;
    }

    /// <summary>Gives a popup's backdrop its fixed 85 % opacity, keeping its colour.</summary>
    public static void SetBackdropOpacity(Image? backdrop)
    {
        if (backdrop is not null)
        {
            backdrop.color = backdrop.color.WithAlpha(ShowWinManager.BackgroundAlpha);
        }
    }

    /// <summary>The big title above a popup's panel, clear of the counters in the corner.</summary>
    public static Text Title(Transform parent, string text, Color color) =>
        Label(parent, "Title", text, new Vector2(0f, 365f), new Vector2(1100f, 110f), 96, color);

    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var label = UiFactory.CreateText(name, parent, position, size, text, fontSize, color);
        label.fontStyle = FontStyle.Bold;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        return label;
    }

    public static Image Icon(Transform parent, string name, ProceduralShape shape, Vector2 position, float size, Color color)
    {
        var image = UiFactory.CreateImage(name, parent, position, new Vector2(size * shape.aspect, size), color, shape);
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A big pill-shaped button with a centred caption (and an icon on its left when given).</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 position, Vector2 size, Color color, ProceduralShape? icon = null)
    {
        var rt = Child(parent, name, position, size);
        var face = rt.gameObject.AddComponent<Image>();
        face.SetShape(ProceduralShapes.Pill(0.5f));
        face.color = color;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = 0.94f;
        // With an icon, the caption takes the room right of it.
        var textX = 0f;
        var textWidth = size.X - 40f;
        if (icon is not null)
        {
            var iconSize = size.Y * 0.55f;
            var iconX = (-size.X * 0.5f) + (iconSize * 0.5f) + 30f;
            Icon(rt, "Icon", icon, new Vector2(iconX, 0f), iconSize, Color.white);
            var left = iconX + (iconSize * 0.5f) + 10f;
            var right = (size.X * 0.5f) - 20f;
            textX = (left + right) * 0.5f;
            textWidth = right - left;
        }

        Label(rt, "Caption", caption, new Vector2(textX, 0f), new Vector2(textWidth, size.Y), (int)(size.Y * 0.38f), Color.white);
        return button;
    }

    /// <summary>A sound of the popup: one entry of the voice book on its own object.</summary>
    public static SoundObject Voice(Transform parent, string name, string voice)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = [SoundVoices.Entry(voice)];
        return sound;
    }

    /// <summary>The caption label of a button built by <see cref="Button"/>.</summary>
    public static Text Caption(Button button) => button.transform.Find("Caption")!.GetComponent<Text>()!;

    /// <summary>A horizontal bar: a dark track and a filled image over it; returns the fill.</summary>
    public static Image Bar(Transform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var track = Child(parent, name, position, size);
        var trackImage = track.gameObject.AddComponent<Image>();
        trackImage.SetShape(ProceduralShapes.Pill(0.5f));
        trackImage.color = PopupPalette.Track;
        trackImage.raycastTarget = false;
        var bar = Child(track, "Fill", Vector2.Zero, size - new Vector2(12f)).gameObject.AddComponent<Image>();
        bar.SetShape(ProceduralShapes.Pill(0.5f));
        bar.color = fill;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0f;
        bar.raycastTarget = false;
        return bar;
    }

    /// <summary>An icon followed by an amount, as on the reward lines ("[coin] 50").</summary>
    public static Text Amount(Transform parent, string name, ProceduralShape icon, Color iconColor, Vector2 position, float height)
    {
        var row = Child(parent, name, position, new Vector2(height * 4f, height));
        Icon(row, "Icon", icon, new Vector2(-height * 1.35f, 0f), height, iconColor);
        var text = Label(row, "Value", "0", new Vector2(height * 0.75f, 0f), new Vector2(height * 2.6f, height), (int)(height * 0.75f), PopupPalette.Ink);
        text.alignment = TextAnchor.MiddleLeft;
        return text;
    }
}
