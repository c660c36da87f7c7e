namespace MonsterArcade.Game.Core.CrossPromo;

/// <summary>One frame of an animated picture: a procedural icon drawn in a colour, scaled, turned and raised.</summary>
[Serializable]
public sealed class AnimatedPictureFrame
{
    /// <summary>Name of a procedural icon ("Gift", "Star", "Crown"...).</summary>
    public string icon = "";

    /// <summary>Colour as "#RRGGBB" or "#RRGGBBAA".</summary>
    public string colour = "#FFFFFF";

    public float scale = 1f;

    /// <summary>Degrees, anticlockwise.</summary>
    public float rotation;

    /// <summary>Raise as a share of the picture's height.</summary>
    public float offsetY;

    /// <summary>Seconds the frame stays up.</summary>
    public float duration = 0.1f;
}
