using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Meta.EndGame;

// The internet gate of the next-level load, and the questions Continue asks of the stored progress.
public sealed partial class ShowWinManager
{
    /// <summary>Next-level loads allowed without a check since the last ad or successful check.</summary>
    public const int LoadsWithoutCheck = 2;

    private bool probing;

    /// <summary>
    /// Runs <paramref name="action"/> now while few levels were loaded since the last ad; otherwise only with a
    /// connection, showing the no-internet popup when there is none.
    /// </summary>
    public void OnPointerDown(Action action)
    {
        var root = GameManager.ins;
        if (root is null || root.countCheckLevelInternet <= LoadsWithoutCheck)
        {
            action();
            return;
        }

        if (DeviceReachable())
        {
            PopUpCheckInternet?.SetActive(false);
            action();
            return;
        }

        if (probing)
        {
            return;
        }

        probing = true;
        InternetProbe.Run(this, connected =>
        {
            probing = false;
            PopUpCheckInternet?.SetActive(false);
            if (!connected)
            {
                PopUpCheckInternet?.SetActive(true);
                return;
            }

            if (GameManager.ins is { } current)
            {
                current.countCheckLevelInternet = 0;
            }

            action();
        });
    }

    private static bool DeviceReachable()
    {
        try
        {
            return GameServices.Current.Sdks.Reachability.Reachability != NetworkReachability.NotReachable;
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi Reachability: " + e.Message);
            return false;
        }
    }

    // The level Continue would load is past the last one of the played difficulty.
    private static bool DifficultyFinished(DataManagerNew data)
    {
        var root = GameManager.ins;
        var games = root?.miniGames;
        var i = data.gameSave.currentMiniGame;
        if (root is null || games is null || i < 0 || i >= games.Count || games[i].countLevelMax <= 0)
        {
            return false;
        }

        var next = root.levelChoose >= 0 ? root.levelChoose : data.Func_GetLevelMiniGame();
        return next >= games[i].countLevelMax;
    }

    // Continue moves up only into a difficulty the player has already opened; crazy is chosen at home.
    private static bool NextDifficultyOpen(DataManagerNew data)
    {
        var list = data.gameSave.list_Minigames;
        var i = data.gameSave.currentMiniGame;
        if (i < 0 || i >= list.Length || GameManager.ins is not { } root)
        {
            return false;
        }

        return root.typeLevelLoad switch
        {
            MapDifficulty.easy => list[i].isUnlockNomal,
            MapDifficulty.normal => list[i].isUnlockHard,
            _ => false,
        };
    }
}
