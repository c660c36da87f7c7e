namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>A named axis that an on-screen control writes and the look or walk code reads through <see cref="VirtualAxisHub"/>.</summary>
public sealed class VirtualAxis
{
    public VirtualAxis(string name)
    {
        this.name = name;
    }

    public string name { get; }

    /// <summary>The last value written; drag axes carry pixels, so it is not limited to -1..1.</summary>
    public float GetValue { get; private set; }

    public void Update(float value) => GetValue = value;
}
