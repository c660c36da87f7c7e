using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>
/// The level a chase scene plays, as the scene manager, the player and the HUD see it: where the player starts,
/// the blocks to deliver and the drop table's stack, the rivals and monsters it holds, and its win spots. The test
/// arena implements it today; the rainbow levels with their rivals and monsters take its place.
/// </summary>
public interface IChaseLevel
{
    /// <summary>Where the player (and the camera's yaw) starts.</summary>
    Transform? PosSpawnPlayer { get; }

    /// <summary>The camera object shown at the win; may be null.</summary>
    GameObject? CameraWin { get; }

    /// <summary>Blocks of the level: also the deliveries that win it.</summary>
    int CountItem { get; }

    /// <summary>Blocks put down on the drop table so far, by anyone.</summary>
    int PutDownCount { get; }

    /// <summary>Rival runners of the level, index = rival id (empty when it has none).</summary>
    IReadOnlyList<Transform> Rivals { get; }

    /// <summary>Places the level's blocks (a short moment later).</summary>
    void StartLevel();

    /// <summary>
    /// The drop table's stack spot: with <paramref name="advance"/> the next spot, counting a delivery (the last
    /// one wins the level through the scene manager); without, the spot of the latest delivery.
    /// </summary>
    Transform? PosPutdown(bool advance);

    /// <summary>The level is won: rivals cheer, monsters stop, the player goes to the first win spot.</summary>
    void CompleteLevel(PlayerControl player);

    /// <summary>Every monster of the level is switched off.</summary>
    void DisableAllEnemies();

    /// <summary>Every monster of the level plays its sound.</summary>
    void PlayAllSoundMonster();

    /// <summary>Shows or hides the rivals' name tags.</summary>
    void SetNameAIActive(bool on);

    /// <summary>Puts a block on, or takes it off, the rivals' list of free blocks.</summary>
    void RemoveOrAddItem(bool add, GameObject block);
}
