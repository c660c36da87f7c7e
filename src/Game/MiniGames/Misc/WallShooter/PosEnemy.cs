using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>A spawn point on the wall, with the monster standing on it (or none).</summary>
public sealed class PosEnemy : MonoBehaviour
{
    public Enemy? enemyCurrent;
    public Transform? trans;

    /// <summary>Whether a live monster holds the point.</summary>
    public bool IsTaken => enemyCurrent.IsAlive();

    protected override void Awake() => trans = transform;
}
