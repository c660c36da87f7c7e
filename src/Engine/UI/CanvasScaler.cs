using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// Scales a screen-space canvas so that layouts made for <see cref="referenceResolution"/> (default 1920 x 1080)
/// hold at any window size. With the defaults (match width or height, 0.5) a 1280 x 720 and a 2560 x 1440 window
/// both give a 1920 x 1080 canvas.
/// </summary>
[RequireComponent(typeof(Canvas))]
public sealed class CanvasScaler : Behaviour
{
    /// <summary>Default <see cref="ScaleMode.ScaleWithScreenSize"/>.</summary>
    [field: SerializeField]
    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>Pixels of the design, default (1920, 1080).</summary>
    [field: SerializeField]
    public Vector2 referenceResolution { get; set; } = new(1920f, 1080f);

    [field: SerializeField]
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the width, 1 the height; default 0.5.</summary>
    [field: SerializeField]
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>The scale for <see cref="ScaleMode.ConstantPixelSize"/>; default 1.</summary>
    [field: SerializeField]
    public float scaleFactor { get; set; } = 1f;

    /// <summary>The scale this scaler gives for a screen of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public float ComputeScale(float width, float height) => ComputeScale(uiScaleMode, referenceResolution, screenMatchMode, matchWidthOrHeight, scaleFactor, width, height);

    /// <summary>The scale maths on its own: screen pixels per canvas unit.</summary>
    public static float ComputeScale(ScaleMode mode, Vector2 reference, ScreenMatchMode match, float matchWidthOrHeight, float constant, float width, float height)
    {
        if (mode == ScaleMode.ConstantPixelSize || reference.X <= 0f || reference.Y <= 0f || width <= 0f || height <= 0f)
        {
            return constant > 0f && float.IsFinite(constant) ? constant : 1f;
        }

        var rx = width / reference.X;
        var ry = height / reference.Y;
        switch (match)
        {
            case ScreenMatchMode.Expand:
                return MathF.Min(rx, ry);
            case ScreenMatchMode.Shrink:
                return MathF.Max(rx, ry);
            default:
                {
                    // Blend in log space so that doubling one side and halving the other cancel out.
                    var m = Math.Clamp(matchWidthOrHeight, 0f, 1f);
                    var log = (MathF.Log2(rx) * (1f - m)) + (MathF.Log2(ry) * m);
                    return MathF.Pow(2f, log);
                }
        }
    }
}
