using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.MiniGames.Misc.Parkour.Data;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>Builds the chosen course under itself when it wakes and plays the star sound.</summary>
public sealed class ParkourMapManager : MonoBehaviour
{
    public LevelParkour? levelParkour;
    public LevelParkourManager? levelParkourManager;
    public SoundObject? soundStar;

    /// <summary>The picked level is the table's last one.</summary>
    public bool maxLevel;

    /// <summary>Index of the course being played.</summary>
    public int LevelIndex { get; private set; }

    protected override void Awake() => LoadLevel();

    /// <summary>Builds the chosen course, once; the scene may ask before the map wakes.</summary>
    public LevelParkourManager LoadLevel()
    {
        if (levelParkourManager is not null)
        {
            return levelParkourManager;
        }

        var table = levelParkour ??= LevelParkour.Fallback();
        var count = table.levelParkours.Length;
        var chosen = GameManager.ins?.levelChoose ?? -1;
        if (chosen < 0)
        {
            // The saved level, a larger one playing the last course; never reported as the last level.
            var saved = DataManagerNew.Instance?.Func_GetLevelMiniGame(0) ?? 0;
            LevelIndex = Math.Clamp(saved, 0, count - 1);
            maxLevel = false;
        }
        else
        {
            // A pick beyond the table is a designer error: play the last course rather than fail.
            LevelIndex = Math.Min(chosen, count - 1);
            maxLevel = count == chosen + 1;
        }

        return levelParkourManager = ParkourCourse.Build(table.levelParkours[LevelIndex], this);
    }

    public void SoundCollectStar() => soundStar?.PlaySound();
}
