using System.Globalization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Meta.Spin;

/// <summary>
/// The prize of a stopped wheel until it is claimed, kept in the settings store beside the record: a player who
/// quits with the claim popup open gets it at the next start.
/// </summary>
public static class OwedSpinPrize
{
    public const string Key = "SpinPrizeOwed";

    /// <summary>Writes the prize as owed, on disk when this returns.</summary>
    public static void Owe(SpinSectorType type, int value)
    {
        OwedEntry.Write(Key, type.ToString() + ":" + value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The prize is paid: nothing is owed any more.</summary>
    public static void Clear()
    {
        OwedEntry.Clear(Key);
    }

    /// <summary>Pays a prize left unclaimed by the last run, once; a garbled entry is logged and dropped.</summary>
    public static void PayIfOwed(DataManagerNew data)
    {
        if (OwedEntry.Read(Key) is not { } text)
        {
            return;
        }

        var parts = text.Split(':');
        if (parts.Length == 2 && Enum.TryParse<SpinSectorType>(parts[0], out var type) && Enum.IsDefined(type)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= 0)
        {
            Debug.Log($"Lucky spin: paying the prize left unclaimed ({text})");
            Pay(data, type, value);
        }
        else
        {
            Debug.LogError($"Lucky spin: the owed prize '{text}' cannot be read; dropped");
        }

        Clear();
    }

    /// <summary>Pays <paramref name="amount"/> of <paramref name="type"/> into the record and saves.</summary>
    public static void Pay(DataManagerNew data, SpinSectorType type, int amount)
    {
        switch (type)
        {
            case SpinSectorType.Gold:
                data.ChangeGold(amount, "", true);
                break;
            case SpinSectorType.Diamond:
                data.ChangeDiamond(amount, "", true);
                break;
            case SpinSectorType.Skin:
                data.UnlockSkin(2, SectorSpin.PrizePet);
                data.SetCurrentSkin(2, SectorSpin.PrizePet);
                break;
        }
    }
}
