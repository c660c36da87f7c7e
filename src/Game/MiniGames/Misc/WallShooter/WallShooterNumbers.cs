using System.Globalization;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>The texts of small whole numbers, made once: the clock and the countdowns change them without allocating.</summary>
public static class WallShooterNumbers
{
    private static readonly string[] Cache = Build(1000);

    /// <summary>The invariant text of <paramref name="value"/>; values below 0 read "0".</summary>
    public static string Text(int value) =>
        value <= 0 ? Cache[0] : value < Cache.Length ? Cache[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] Build(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
