using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>Holds the anchor transforms of the monster's two sides.</summary>
public sealed class RemoveTheWireNPC : MonoBehaviour
{
    public List<Transform> listPosRight = [];
    public List<Transform> listPosLeft = [];
}
