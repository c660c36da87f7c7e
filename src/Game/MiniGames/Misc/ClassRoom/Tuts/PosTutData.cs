using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The path of a find-way explanation: points on the board, in board units, walked in order.</summary>
public sealed class PosTutData : MonoBehaviour
{
    public Vector2[] allPos = [];
}
