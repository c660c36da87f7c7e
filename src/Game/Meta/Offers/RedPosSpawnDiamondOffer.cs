using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta.Offers;

/// <summary>Marker of a chase level: where the level's gem offer stands and where carried blocks are put down.</summary>
public sealed class RedPosSpawnDiamondOffer : MonoBehaviour
{
    public Transform? posSpawnDiamonOffer;
    public Transform? posPutDownBlock;
    public List<Transform> listPosPutBlock = [];
}
