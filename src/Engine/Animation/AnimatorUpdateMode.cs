namespace MonsterArcade.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Follows scaled time: stands still while the time scale is 0.</summary>
    Normal,

    /// <summary>Follows real time, for menus shown while the game is paused.</summary>
    UnscaledTime,
}
