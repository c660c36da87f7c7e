/*
 * Holds the fixed colours, with components from 0 to 1, that the home screen's builders read while
 * creating its widgets.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The home screen's colours: a deep night-purple room with warm cards and saturated buttons.</summary>
public static class HomePalette
{
    public static readonly Color Sky = new(0.16f, 0.11f, 0.27f, 1f);
    public static readonly Color Floor = new(0.27f, 0.2f, 0.42f, 1f);
    public static readonly Color Bar = new(0.09f, 0.06f, 0.16f, 0.85f);
    public static readonly Color Card = new(0.98f, 0.95f, 0.88f, 1f);
    public static readonly Color CardInk = new(0.22f, 0.14f, 0.32f, 1f);
    /// <summary>
    /// The 0.72 alpha lets a locked icon show dimly through. LockShade puts this over the icon on
    /// cards but over the whole of a mode button.
    /// </summary>
    public static readonly Color LockShade = new(0.08f, 0.05f, 0.14f, 0.72f);
    public static readonly Color Side = new(0.36f, 0.25f, 0.6f, 1f);
    public static readonly Color Badge = new(0.93f, 0.2f, 0.25f, 1f);
    public static readonly Color Current = new(1f, 0.83f, 0.25f, 1f);
    public static readonly Color Hint = new(1f, 0.9f, 0.3f, 1f);
}
