using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Core;

public sealed partial class DataManagerNew
{
    /// <summary>
    /// Adds <paramref name="amount"/> gold (negative to spend), sets the "total_currency" property, reports the
    /// earn or spend when <paramref name="logEvent"/> is set, and saves. A spending larger than the balance is
    /// refused, logged and reported as false. Zero does nothing. <paramref name="flag"/> has no effect.
    /// </summary>
    public bool ChangeGold(int amount, string reason, bool logEvent, bool flag = true)
    {
        _ = flag;
        return Change(ref gameSave.gold, "Gold", amount, reason, logEvent);
    }

    /// <summary>The same as <see cref="ChangeGold"/> on the diamonds.</summary>
    public bool ChangeDiamond(int amount, string reason, bool logEvent, bool flag = true)
    {
        _ = flag;
        return Change(ref gameSave.diamond, "Diamond", amount, reason, logEvent);
    }

    private bool Change(ref int balance, string currency, int amount, string? reason, bool logEvent)
    {
        if (amount == 0)
        {
            return true;
        }

        // A stale balance check upstream must not drive the currency below zero.
        if (amount < 0 && (long)balance + amount < 0)
        {
            Debug.LogWarning($"Refused to spend {-amount} {currency} ({reason}): the balance is {balance}");
            return false;
        }

        balance = (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
        var analytics = FirebaseManager.Instance;
        analytics?.OnSetProperty("total_currency", balance);
        if (logEvent && analytics is not null)
        {
            if (amount < 0)
            {
                analytics.Spend_Virtual_Currency(currency, -amount, reason ?? "");
            }
            else
            {
                analytics.Earn_Virtual_Currency(currency, amount, reason ?? "");
            }
        }

        SaveGame();
        return true;
    }
}
