using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>A jump block: touching it throws the runner up with this block's height, for one jump.</summary>
public sealed class BlockJump : MonoBehaviour
{
    public float jumpHeight = 2f;
}
