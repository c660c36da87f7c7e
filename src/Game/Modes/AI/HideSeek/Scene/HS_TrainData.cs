namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>The level's train: the line of its rails (z), its two track ends (x) and its run and stop times.</summary>
public sealed class HS_TrainData
{
    public float z;
    public float xFrom = -10f;
    public float xTo = 10f;

    /// <summary>Wagons behind the engine, each 3 m long.</summary>
    public int wagons = 3;

    /// <summary>Shortest and longest seconds of a run.</summary>
    public float[] timeMove = [4f, 6f];

    /// <summary>Shortest and longest seconds of a stop.</summary>
    public float[] timeStay = [2f, 4f];
}
