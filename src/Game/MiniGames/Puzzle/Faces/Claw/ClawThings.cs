using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The claw machine's sets of things, by size: the size of a thing and how many the set holds.</summary>
public static class ClawThings
{
    /// <summary>Edge of the things of each set, metres.</summary>
    public static readonly float[] Sizes = [0.3f, 0.24f, 0.18f];

    /// <summary>How many things each set holds (and how many spots its tray has).</summary>
    public static readonly int[] Counts = [3, 4, 5];

    public static readonly PrimitiveType[] Shapes = [PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule, PrimitiveType.Cone];

    public static readonly Color[] Colors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Purple];

    public static int SetCount => Sizes.Length;
}
