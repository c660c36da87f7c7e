using System.Globalization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The win popup's coins and diamonds until the player leaves it, kept in the settings store beside the record:
/// a player who quits on the popup (the level is already counted won) gets them at the next start.
/// </summary>
public static class OwedWinBonus
{
    public const string Key = "WinBonusOwed";

    /// <summary>Writes what the open popup owes, on disk when this returns.</summary>
    public static void Owe(int gold, int diamonds)
    {
        OwedEntry.Write(Key, gold.ToString(CultureInfo.InvariantCulture) + ":" + diamonds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The bonus is paid: nothing is owed any more.</summary>
    public static void Clear()
    {
        OwedEntry.Clear(Key);
    }

    /// <summary>Pays a bonus left on the popup by the last run, once; a garbled entry is logged and dropped.</summary>
    public static void PayIfOwed(DataManagerNew data)
    {
        if (OwedEntry.Read(Key) is not { } text)
        {
            return;
        }

        var parts = text.Split(':');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold) && gold >= 0
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var diamonds) && diamonds >= 0)
        {
            Debug.Log($"Win popup: paying the bonus left on the popup ({text})");
            data.ChangeGold(gold, "WinLevel", true);
            data.ChangeDiamond(diamonds, "WinLevel", true);
        }
        else
        {
            Debug.LogError($"Win popup: the owed bonus '{text}' cannot be read; dropped");
        }

        Clear();
    }
}
