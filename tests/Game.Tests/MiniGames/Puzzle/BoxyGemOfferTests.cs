using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

/// <summary>Which face of a level brings the gem offer, by the number of faces the level has.</summary>
public class BoxyGemOfferTests
{
    // Faces of the level, and the face (counted from 1) whose start offers gems; 0: none ever does.
    public static TheoryData<int, int> Rule => new()
    {
        { 1, 0 },
        { 2, 2 },
        { 3, 3 },
        { 4, 3 },
        { 5, 0 },
    };

    [Theory]
    [MemberData(nameof(Rule))]
    public void The_gem_offer_comes_with_the_face_its_level_size_names(int faces, int offeredAt)
    {
        using var rig = new BoxyRig();
        rig.Enter(MapDifficulty.easy, 0);
        var manager = rig.Manager;
        var offer = rig.Ui.m_GemOfferUI!;
        manager.m_BoxyPuzzDifficult = new S_BoxyPuzzDifficult { m_BoxyMiniGame = [.. Enumerable.Repeat(BoxyMiniGameType._1_ArrowOfFate, faces)] };
        manager.m_CurrentGameCount = 0;
        offer.SetActive(false);

        var firstOffer = 0;
        for (var face = 1; face <= 6 && firstOffer == 0; face++)
        {
            manager.Func_CheckGemOffer();
            if (offer.activeSelf)
            {
                firstOffer = face;
            }
        }

        Assert.Equal(offeredAt, firstOffer);
    }
}
