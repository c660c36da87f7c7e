using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>The multiplier arrow of the win popup: its sweep reports each zone it passes.</summary>
public sealed class AnimRewardCoin : MonoBehaviour
{
    /// <summary>The multiplier under the arrow.</summary>
    public int xNCoin;

    public ShowWinManager? showWinManager;

    public void SetxNAnim(int multiplier)
    {
        xNCoin = multiplier;
        showWinManager?.SetRwCoin(multiplier);
    }
}
