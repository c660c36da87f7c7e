using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>
/// The key-and-path levels of a chase scene (and their hugging monster), as the scene manager drives them: the
/// current level's rules, its monster and its keys, and the step to the next level. A scene without such levels
/// has none, and the manager's operations for them do nothing.
/// </summary>
public interface IKeyPathLevels
{
    /// <summary>The current level opens with an intro (its death is a lose at once).</summary>
    bool HasIntro { get; }

    /// <summary>Which hand-held item model the player shows.</summary>
    int IdItem { get; }

    /// <summary>Keys needed to finish the current level.</summary>
    int CountItemNextLevel { get; }

    /// <summary>The current level places keys for the player.</summary>
    bool UsesKeys { get; }

    /// <summary>Where the player starts the current level.</summary>
    Transform? PosSpawnPlayer { get; }

    /// <summary>The current level's hugging monster stops (the player died on a kill volume).</summary>
    void StopEnemy();

    /// <summary>The monster plays its intro and the level's progress bar hides (the player reached the exit).</summary>
    void EnemyIntro();

    /// <summary>The monster starts running after the player.</summary>
    void EnemyRun();

    /// <summary>The monster goes back to its start for a replay.</summary>
    void EnemyAgain();

    /// <summary>Frees every key spot and places <paramref name="count"/> new keys.</summary>
    void RespawnKeys(int count);

    /// <summary>Places <paramref name="count"/> more keys.</summary>
    void SpawnKey(int count);

    /// <summary>Shows or hides the current level's progress bar.</summary>
    void SetProgressBar(bool shown);

    /// <summary>Starts the current level's tutorial.</summary>
    void StartTutLevel();

    /// <summary>Forgets a block the level held as taken.</summary>
    void RemoveItemTmp(GameObject block);

    /// <summary>Moves on to the next level and shows only it.</summary>
    void NexeLevel();

    /// <summary>The player was revived: it goes back to its last checkpoint, away from the monster.</summary>
    void PlayerRevived(PlayerControl player);
}
