using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Core.Display;

/// <summary>
/// A frame-time readout in the top-left corner: a smoothed frame time in milliseconds and the frame rate, in dark
/// blue, one fiftieth of the screen tall.
/// </summary>
public sealed class FPSDisplay : MonoBehaviour
{
    public float smoothedDeltaTime;

    private Text? label;
    private int shownHeight = -1;
    private long shownKey = -1;

    /// <summary>The readout's text for a smoothed frame time of <paramref name="deltaTime"/> seconds.</summary>
    public static string Format(float deltaTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, 1f / deltaTime);

    /// <summary>The label showing the readout, made on first use.</summary>
    public Text Label => label ??= BuildLabel();

    protected override void Update() => smoothedDeltaTime += (Time.unscaledDeltaTime - smoothedDeltaTime) * 0.1f;

    protected override void LateUpdate()
    {
        var label = Label;
        var h = Screen.height / 50;
        if (h != shownHeight)
        {
            shownHeight = h;
            label.fontSize = Math.Max(1, h);
            var rect = label.rectTransform;
            rect.sizeDelta = new Vector2(Screen.width, h);
        }

        // The text is rebuilt only when what it shows changes, so a steady frame rate allocates nothing.
        if (smoothedDeltaTime > 0f)
        {
            var key = ((long)MathF.Round(smoothedDeltaTime * 10000f) << 20) | (uint)MathF.Round(1f / smoothedDeltaTime);
            if (key != shownKey)
            {
                shownKey = key;
                label.text = Format(smoothedDeltaTime);
            }
        }
    }

    private Text BuildLabel()
    {
        var canvas = UiFactory.CreateCanvas("FPSCanvas", short.MaxValue);
        canvas.transform.SetParent(transform, false);

        // Sized in screen pixels, not scaled from the reference resolution.
        canvas.GetComponent<CanvasScaler>()!.uiScaleMode = ScaleMode.ConstantPixelSize;
        var text = UiFactory.CreateText("FPS", canvas.rectTransform, Vector2.Zero, Vector2.Zero, "", 12, new Color(0f, 0f, 0.5f, 1f), TextAnchor.UpperLeft);
        var rect = text.rectTransform;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(0f, 1f);
        rect.pivot = new Vector2(0f, 1f);
        rect.anchoredPosition = Vector2.Zero;
        text.raycastTarget = false;
        return text;
    }
}
