/*
 * Reports levels, checkpoints, sessions, minigame choices, purchases and currency changes to
 * analytics. Each method tests InEditor or ReleaseBuild and then calls Send, which logs an SDK
 * exception instead of passing it on. Only Session_Start reads game state, so the save has to be
 * loaded before it is called; the others send what their arguments give them.
 */
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

// Game-flow events. "Not in the editor" events go out in every build we make; "release only" ones not in
// development builds.
public sealed partial class FirebaseManager
{
    public void Level_Start(string map, string? second)
    {
        // Written before the editor check, so the call shows in the log even when no event is
        // sent.
        Debug.LogWarning("Level_Startminigame_map" + map);
        if (!InEditor)
        {
            Send(nameof(Level_Start), "Level_Start", P("minigame_map", map));
        }
    }

    public void Level_Win(string map)
    {
        Debug.LogWarning("Level_Winminigame_diff_level" + map);
        if (!InEditor)
        {
            Send(nameof(Level_Win), "Level_Win", P("minigame_map", map));
        }
    }

    public void Level_Lose(string map)
    {
        Debug.LogWarning("Level_Loseminigame_diff_level" + map);
        if (!InEditor)
        {
            Send(nameof(Level_Lose), "Level_Lose", P("minigame_map", map));
        }
    }

    public void Level_Revive(string text)
    {
        Debug.LogWarning("Level_Reviveminigame_diff_level" + text);
        if (!InEditor)
        {
            Send(nameof(Level_Revive), "Level_Revive", P("placement", text));
        }
    }

    public void Level_Die(string map, int dieCount, string round)
    {
        if (!InEditor)
        {
            // The last parameter joins map and round into one value: map "Farm" with round "3"
            // gives "Farm_3".
            Send(nameof(Level_Die), "Level_Die", P("minigame_map", map), P("diecount", dieCount), P("minigame_diff_level_round", map + "_" + round));
        }
    }

    public void Check_Point_Start(int count, string map)
    {
        Debug.LogWarning("Checkpoint_Start_" + count + "_" + map);
        // The count is part of the event name, so each count creates a separate event; the limit
        // stops that growth. Count 20 sends Checkpoint_Start_20, while 21 is only logged.
        if (!InEditor && count <= 20)
        {
            Send(nameof(Check_Point_Start), "Checkpoint_Start_" + count, P("minigame_map", map));
        }
    }

    public void Check_Point_End(int count, string map, string isWin)
    {
        Debug.LogWarning("Checkpoint_End_" + count + "_" + isWin);
        if (!InEditor && count <= 20)
        {
            Send(nameof(Check_Point_End), "Checkpoint_End_" + count, P("minigame_map", map), P("is_win", isWin));
        }
    }

    /// <summary>Once per launch: the first-open event at the very first, then the start event for the first five launches.</summary>
    public void Session_Start()
    {
        if (!ReleaseBuild)
        {
            return;
        }

        // Covers both a missing manager and a manager without a save.
        if (DataManagerNew.Instance?.gameSave is not { } save)
        {
            Debug.LogError("Lỗi Session_Start: no saved game is loaded");
            return;
        }

        // The counter is only read here, so a second call before it changes sends the same events
        // again.
        var sessions = save.Session_Start;
        if (sessions == 0)
        {
            Send(nameof(Session_Start), "First_Open_Detail");
        }

        // A count of 0 has already sent First_Open_Detail and sends this event too, with
        // total_session 0. Count 4 is the last to send, and 5 sends nothing.
        if (sessions <= 4)
        {
            Send(nameof(Session_Start), "Session_Start_Detail", P("total_session", sessions));
        }
    }

    public void Click_Choose_MiniGame(string name)
    {
        if (!InEditor)
        {
            Send(nameof(Click_Choose_MiniGame), "Click_Choose_MiniGame", P("name_monster", name));
        }
    }

    public void UnlockMinigame(string miniGame, string index)
    {
        if (!InEditor)
        {
            Send(nameof(UnlockMinigame), "UnlockMinigame", P("minigame", miniGame), P("indexUnlocked", index));
        }
    }

    public void Buy_Skin(string skinType, string currency)
    {
        if (ReleaseBuild)
        {
            Send(nameof(Buy_Skin), "Buy_Skin", P("skin_type", skinType), P("currency", currency));
        }
    }

    public void Earn_Virtual_Currency(string currency, int value, string where)
    {
        if (ReleaseBuild)
        {
            // The int widens to long, so value is sent as a number, with its sign unchanged.
            Send(nameof(Earn_Virtual_Currency), "Earn_Virtual_Currency", P("currency", currency), P("value", value));
        }
    }

    public void Spend_Virtual_Currency(string currency, int value, string item)
    {
        if (ReleaseBuild)
        {
            Send(nameof(Spend_Virtual_Currency), "Spend_Virtual_Currency", P("currency", currency), P("value", value), P("item_name", item));
        }
    }

    public void LuckySpin(bool rewarded)
    {
        if (!InEditor)
        {
            Send(nameof(LuckySpin), "LuckySpin", P("isRewardAds", rewarded ? "RewardAds" : "Free"));
        }
    }
}
