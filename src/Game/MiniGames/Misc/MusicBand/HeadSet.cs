using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>Marks a piece a player wears with one instrument.</summary>
public sealed class HeadSet : MonoBehaviour
{
    /// <summary>The instrument it belongs to.</summary>
    public int id;
}
