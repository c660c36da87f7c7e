using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.UI;

namespace MonsterArcade.Game.Meta;

/// <summary>
/// The look shared by the meta screens, on the 1920 x 1080 reference canvas: night-purple cards with warm
/// yellow titles, like the loading screen, and pill buttons in the palette's accents.
/// </summary>
public static class MetaUi
{
    public static readonly Color Night = new(0.19f, 0.13f, 0.32f, 1f);
    public static readonly Color Rim = new(0.42f, 0.3f, 0.68f, 1f);
    public static readonly Color Dim = new(0.06f, 0.03f, 0.12f, 0.85f);
    public static readonly Color Tile = new(0.27f, 0.2f, 0.42f, 1f);
    public static readonly Color Shade = new(0.05f, 0.03f, 0.1f, 0.7f);
    public static readonly Color Gold = Palette.Yellow;
    public static readonly Color Gem = Palette.Pink;

    /// <summary>A full-screen layer under <paramref name="parent"/>, built switched off so nothing wakes half-wired.</summary>
    public static RectTransform Screen(string name, Transform parent)
    {
        var root = UiFactory.CreateStretched(name, parent);
        root.gameObject.SetActive(false);
        return root;
    }

    /// <summary>Shows the screen <paramref name="name"/> of <paramref name="canvas"/> on top, building it the first time.</summary>
    public static T Open<T>(Transform canvas, string name, Func<Transform, T> build)
        where T : Component
    {
        var screen = canvas.Find(name)?.GetComponent<T>() ?? build(canvas);
        screen.gameObject.SetActive(true);
        screen.transform.SetAsLastSibling();
        return screen;
    }

    /// <summary>A close button that clicks and hides <paramref name="screen"/> when <paramref name="mayClose"/> allows.</summary>
    public static Button CloseScreen(Transform parent, Vector2 position, GameObject screen, IMetaHome home, Func<bool>? mayClose = null)
    {
        var close = Close(parent, position, () =>
        {
            if (mayClose is null || mayClose())
            {
                home.BtnSoundClick();
                screen.SetActive(false);
            }
        });
        screen.AddComponent<BackKey>().button = close;
        return close;
    }

    /// <summary>A dimmed backdrop that also swallows taps meant for the screen below.</summary>
    public static Image Backdrop(Transform parent)
    {
        var back = UiFactory.CreateImage("Backdrop", parent, Vector2.Zero, Vector2.Zero, Dim);
        back.rectTransform.Stretch();
        return back;
    }

    /// <summary>A card with a lighter rim, so it stands out on the home's night sky of the same purple.</summary>
    public static Image Card(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rim = UiFactory.CreateImage(name, parent, position, size, Rim, ProceduralShapes.RoundedRect(0.06f));
        var face = UiFactory.CreateImage("Face", rim.transform, Vector2.Zero, Vector2.Zero, Night, ProceduralShapes.RoundedRect(0.06f));
        face.rectTransform.Stretch(8f);
        face.raycastTarget = false;
        return rim;
    }

    public static Text Title(Transform parent, Vector2 position, string text, int size = 72)
    {
        var title = UiFactory.CreateText("Title", parent, position, new Vector2(900f, 100f), text, size, Palette.Yellow);
        title.fontStyle = FontStyle.Bold;
        title.raycastTarget = false;
        return title;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color colour)
    {
        var label = UiFactory.CreateText(name, parent, position, size, text, fontSize, colour);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A round close button with a cross.</summary>
    public static Button Close(Transform parent, Vector2 position, Action onClick)
    {
        var back = UiFactory.CreateImage("Close", parent, position, new Vector2(96f, 96f), Palette.Red, ProceduralShapes.Circle);
        Icon("Cross", back.transform, Vector2.Zero, 52f, Palette.Default, ProceduralShapes.Cross);
        var button = back.gameObject.AddComponent<Button>();
        button.pressedScale = 0.92f;
        button.onClick.AddPersistentListener(onClick);
        return button;
    }

    /// <summary>A pill button with an icon left of its caption.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 position, Vector2 size, string caption, Color colour, ProceduralShape icon, Color iconColour, Action? onClick)
    {
        var button = UiFactory.CreateButton(name, parent, position, size, caption, colour, onClick);
        var text = button.transform.Find("Text") as RectTransform;
        if (text is not null)
        {
            text.offsetMin = new Vector2(size.Y * 0.9f, text.offsetMin.Y);
        }

        Icon("Icon", button.transform, new Vector2((-size.X * 0.5f) + (size.Y * 0.6f), 0f), size.Y * 0.62f, iconColour, icon);
        return button;
    }

    public static Image Icon(string name, Transform parent, Vector2 position, float size, Color colour, ProceduralShape shape)
    {
        var icon = UiFactory.CreateImage(name, parent, position, new Vector2(size, size), colour, shape);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        return icon;
    }

    /// <summary>The screen point of a UI element's centre, for icon flights.</summary>
    public static Vector2 ScreenPoint(Component element) => new(element.transform.position.X, element.transform.position.Y);
}
