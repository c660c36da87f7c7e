namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>One rope of a layout: where it is tied on the monster's sides and how far it stands off the body.</summary>
public sealed class RopeTie
{
    /// <summary>Metres up the monster's left side.</summary>
    public float left;

    /// <summary>Metres up the monster's right side.</summary>
    public float right;

    /// <summary>Metres the rope stands off the body at its middle.</summary>
    public float bow = 1f;

    /// <summary>Palette accent index.</summary>
    public int colour;
}
