using MonsterArcade.Game.Modes.AI.Rescue.Scene;

namespace MonsterArcade.Game.Modes.AI.HideSeek.Scene;

/// <summary>One house as designed: its rooms (walls with doorway gaps), furniture, actors, roaming points, caging zones and train.</summary>
public sealed class HS_LevelData
{
    public string name = "";

    /// <summary>Size of the ground, metres (the outer fence stands on its edge).</summary>
    public float width = 30f;

    public float depth = 24f;

    /// <summary>Length of the match clock, seconds.</summary>
    public float timePlay = 30f;

    public float hiderSpeed = 3f;
    public float seekerSpeed = 1.2f;
    public float playerSpeed = 5f;

    public List<BF_BoxData> walls = [];

    /// <summary>Furniture under 1 m is seen over; taller pieces block sight.</summary>
    public List<BF_BoxData> furniture = [];

    public BF_PointData playerStart = new();

    /// <summary>One hider per point.</summary>
    public List<BF_PointData> hiders = [];

    /// <summary>One seeker per point.</summary>
    public List<BF_PointData> seekers = [];

    public List<BF_PointData> hiderPoints = [];
    public List<BF_PointData> seekerPoints = [];

    /// <summary>Floor areas that cage whoever steps in (height is ignored).</summary>
    public List<BF_BoxData> cageZones = [];

    public HS_TrainData? train;
}
