using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// Base of every puzzle face of the box. A face sits on one box face, reads its settings from the level's record
/// at set-up, is started by the box monster once it has rolled to the front, and reports its win or loss to the
/// mode's manager with itself, so that a result from a face no longer in play can be told apart.
/// </summary>
public class S_IBoxyMiniGame : MonoBehaviour
{
    /// <summary>The kind this face plays; set in the scene.</summary>
    public BoxyMiniGameType m_BoxyMiniGame;

    /// <summary>Box face 0 to 3 this face sits on, and the index of its record in the level's face settings.</summary>
    public int m_BoxFace;

    /// <summary>Euler angles (degrees) of the box, platform and monster that turn this face to the player.</summary>
    public Vector3 m_RotationBox;

    /// <summary>The kind that follows a win of this face; written by the box monster at set-up.</summary>
    public BoxyMiniGameType E_NextBoxyMiniGame = BoxyMiniGameType._6_Win;

    /// <summary>Show this face's tutorial guidance; from its record.</summary>
    public bool m_IsShowTutorial;

    public S_BoxyEnemyController? m_BoxyEnemyController;

    /// <summary>The mode's manager, reached through the monster.</summary>
    protected S_GameBoxyManager? Manager => m_BoxyEnemyController?.m_GameBoxyManager;

    /// <summary>Starts the face; <paramref name="delay"/> is the roll's duration in seconds where a face wants it.</summary>
    public virtual void Func_StartBoxyMiniGame(float delay)
    {
    }

    /// <summary>Reads this face's settings for the current level and puts the face in its idle state.</summary>
    public virtual void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
    }

    /// <summary>This face's record in the current level, or null when the record has none.</summary>
    protected Face_S? FaceRecord(S_BoxyPuzzDifficult difficulty) =>
        difficulty.FaceAt(S_ManagerBoxyScene.CurrentLevelIndex, m_BoxFace);
}
