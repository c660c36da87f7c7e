using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>An 8-bit RGBA colour as the designers write it (each channel 0-255).</summary>
public struct SewerColour
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public SewerColour(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public readonly Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
