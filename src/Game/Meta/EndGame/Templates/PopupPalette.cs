using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>The colours of the end-of-game popups: a warm panel on a dimmed game, saturated buttons.</summary>
public static class PopupPalette
{
    /// <summary>The backdrop dims the game to 85 % opacity, the popups' fixed background alpha.</summary>
    public static readonly Color Backdrop = new(0.05f, 0.04f, 0.12f, 0.85f);
    public static readonly Color PanelRim = new(0.27f, 0.16f, 0.45f);
    public static readonly Color Panel = new(0.98f, 0.95f, 0.88f);
    public static readonly Color PanelDark = new(0.2f, 0.16f, 0.36f);
    public static readonly Color Ink = new(0.22f, 0.14f, 0.32f);
    public static readonly Color Light = new(1f, 1f, 1f);
    public static readonly Color Track = new(0.33f, 0.27f, 0.45f);
    public static readonly Color Go = new(0.25f, 0.75f, 0.3f);
    public static readonly Color Ad = new(0.98f, 0.58f, 0.12f);
    public static readonly Color Home = new(0.22f, 0.52f, 0.92f);
    public static readonly Color Stop = new(0.88f, 0.27f, 0.3f);
    public static readonly Color Muted = new(0.55f, 0.52f, 0.6f);
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color GemTint = new(0.35f, 0.85f, 1f);
    public static readonly Color Win = new(1f, 0.83f, 0.25f);
    public static readonly Color Lose = new(0.95f, 0.4f, 0.42f);
    public static readonly Color Pet = new(0.95f, 0.55f, 0.75f);

    /// <summary>The multiplier zones under the sweeping arrow, from the edges to the middle.</summary>
    public static readonly Color[] Zones =
    [
        new(0.45f, 0.7f, 0.95f),
        new(0.4f, 0.82f, 0.45f),
        new(0.98f, 0.5f, 0.3f),
        new(0.4f, 0.82f, 0.45f),
        new(0.45f, 0.7f, 0.95f),
    ];
}
