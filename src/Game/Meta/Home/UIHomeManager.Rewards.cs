using System.Numerics;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class UIHomeManager
{
    public const int HomeRewardGold = 200;

    /// <summary>The home rewarded bonus: one completed ad pays 200 gold (despite the name) and refreshes the prices.</summary>
    public void Func_GetRewardDiamond()
    {
        loadingAds?.ShowAndOffWaitingReward();
        MaxInstances.ins?.ShowRewardedAd(
            () =>
            {
                DataManagerNew.Instance?.ChangeGold(HomeRewardGold, "HomeReward", true, true);
                SettextCoin();
                levelChoose?.Func_ResetProgessBtnChooseMiniGame();
                chooseModeGame?.ResetAllProgess();
            },
            "HomeReward",
            "HomeReward",
            null);
    }

    /// <summary>Flies <paramref name="amount"/> coin icons from <paramref name="from"/> to the gold counter, then refreshes the counters.</summary>
    public void SetGoldEffect(Vector2 from, int amount) => Fly(effectGold, 1, from, amount);

    /// <summary>Flies <paramref name="amount"/> gem icons from <paramref name="from"/> to the diamond counter, then refreshes the counters.</summary>
    public void SetGemEffect(Vector2 from, int amount) => Fly(effectGem, 0, from, amount);

    private void Fly(Currency.EffectGem? flight, int target, Vector2 from, int amount)
    {
        // A flight of no icons never lands, so nothing would refresh the counters: refresh them now.
        if (flight is null || amount <= 0 || target >= curencyVector.Count)
        {
            SettextCoin();
            return;
        }

        var to = curencyVector[target].position;
        flight.ShowEffectAutoCount(amount, from, new Vector2(to.X, to.Y), SettextCoin);
    }
}
