namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>
/// The explanation of a question as designer data. <see cref="kind"/> picks the kind; each kind reads the fields
/// it needs. Positions are in board units around the board's centre (x -560 to 560, y -230 to 230).
/// </summary>
public sealed class ExplanationRecord
{
    public const string Circles = "circles";
    public const string Picture = "picture";
    public const string Steps = "steps";
    public const string Water = "water";
    public const string Count = "count";
    public const string FindWay = "findWay";

    public static readonly string[] Kinds = [Circles, Picture, Steps, Water, Count, FindWay];

    public string kind = "";

    /// <summary>A line shown on the board while the explanation plays, such as "2 + 3 = 5".</summary>
    public string caption = "";

    /// <summary>Numbered circles filled one after another (0 for none; "circles" needs at least one).</summary>
    public int circles;

    /// <summary>Seconds to fill one circle. Default 1.</summary>
    public float time = 1f;

    /// <summary>Hide the question's picture while the explanation plays.</summary>
    public bool hidePicture;

    /// <summary>The moving piece, the counted shapes or the find-way marker (a <see cref="BoardPictures"/> shape).</summary>
    public string shape = "star";

    public string color = "yellow";

    /// <summary>"picture": where the piece starts and where it goes, and its turn on the way (degrees).</summary>
    public float[] from = [];

    public float[] to = [];
    public float angle;

    /// <summary>Seconds of a move: the whole move ("picture"), each step ("steps") or the whole path ("findWay").</summary>
    public float timeMove = 2f;

    /// <summary>"steps" and "findWay": the points of the path, each [x, y].</summary>
    public List<float[]> path = [];

    /// <summary>"water": seconds to fill the glass. Default 3.</summary>
    public float timeFill = 3f;

    /// <summary>"count": how many shapes are counted one by one.</summary>
    public int count;

    /// <summary>"count": seconds each shape blinks, and the blink step. Defaults 1 and 0.2.</summary>
    public float timeShow = 1f;

    public float delayFlash = 0.2f;
}
