namespace MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

/// <summary>One course of the parkour run. Points are world positions in metres; markers stand on the point given.</summary>
public sealed class ParkourLevelEntry
{
    public int countToWin = 3;
    public bool intro = true;
    public float timeIntro = 0.5f;
    public float timeIntro2 = 0.5f;
    public float[] spawn = [0f, 0.5f, 0f];
    public float spawnYaw;

    /// <summary>Height of the red plane that kills.</summary>
    public float deathHeight = -6f;
    public ParkourPlatform[] platforms = [];
    public float[][] stars = [];
    public float[][] checkpoints = [];
    public ParkourJumpPad[] jumpPads = [];
    public ParkourGate[] gates = [];
    public ParkourCreeper[] creepers = [];

    /// <summary>The finish flag; an empty array leaves the course without one (stars only).</summary>
    public float[] finish = [];
}
