using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame.Templates;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>The end-of-game popup templates, stored inactive; every game instantiates them from <see cref="UIConfig"/>.</summary>
public static class EndGamePopups
{
    public static Prefab Win { get; } = WinPopupTemplate.Create();
    public static Prefab Lose { get; } = LosePopupTemplate.Create();
    public static Prefab Revival { get; } = RevivalPopupTemplate.Create();
    public static Prefab OfferGem { get; } = GemOfferTemplate.Create();

    /// <summary>Fills the revival, lose, win and gem-offer slots of <paramref name="config"/> that are still empty.</summary>
    public static void Install(UIConfig config)
    {
        config.PopUpShowRevival ??= Revival;
        config.PopUpShowLose ??= Lose;
        config.PopUpShowWin ??= Win;
        config.PopUpOfferGem ??= OfferGem;
    }
}
