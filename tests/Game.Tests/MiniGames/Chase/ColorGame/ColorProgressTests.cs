/*
 * Checks which level the colour room opens for a given save and what a win writes back. The save
 * is prepared before the game boots, because the level is chosen while entering the room. Progress
 * is kept per difficulty as the index of the last loop won, with -1 for none, so the next level is
 * that index plus one, held at the last loop.
 */
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Chase.ColorGame;

namespace MonsterArcade.Game.Tests.MiniGames.Chase.ColorGame;

public class ColorProgressTests
{
    /// <summary>Levels per difficulty in the shipped table.</summary>
    private const int Loops = 5;

    /// <summary>
    /// A saved 2 leads to loop 3. A picked 2 wins over the saved 0, which alone would give 1. A
    /// saved 7 would give 8 and is held at 4, the last of five loops.
    /// </summary>
    public static TheoryData<MapDifficulty, int, int, int> Choices => new()
    {
        // difficulty, saved loop, level picked on the home screen, loop played
        { MapDifficulty.easy, -1, -1, 0 },
        { MapDifficulty.normal, 2, -1, 3 },
        { MapDifficulty.hard, 0, 2, 2 },
        { MapDifficulty.crazy, 7, -1, Loops - 1 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_level_after_the_last_won_is_played_unless_one_was_picked_and_never_past_the_last(MapDifficulty difficulty, int saved, int picked, int played)
    {
        // The cast goes through int, so both difficulty enums must list their values in the same
        // order.
        using var rig = new ColorRig(difficulty, picked, (save, _) => Store(save, (DifficultyLevel)(int)difficulty, saved));
        Assert.Equal(played, rig.Setup.m_CurrentColorLoopIndex);
        Assert.Equal((DifficultyLevel)(int)difficulty, rig.Game.m_DiffLevel);
        var set = Array.Find(rig.Setup.m_GameColorDifficult, e => e.m_DifficultLevel == rig.Game.m_DiffLevel)!.m_ColorSetDif!;
        Assert.Equal(set.m_LoopColor[played].m_WaveColor.Length, rig.Game.m_DifficultSet.m_WaveColor.Length);
        // The room must switch on as many screens as the played loop lists.
        Assert.Equal(set.m_LoopColor[played].m_TVShowingID.Length, Array.FindAll(rig.Tv.m_TV, t => t.activeSelf).Length);
    }

    [Fact]
    public void A_win_on_the_last_level_stays_on_it_and_tells_the_win_popup_it_was_the_last()
    {
        using var rig = new ColorRig(MapDifficulty.normal, prepare: (save, _) => Store(save, DifficultyLevel._1_Normal, 9));
        Assert.Equal(Loops - 1, rig.Setup.m_CurrentColorLoopIndex);
        rig.PlayToWin();
        // The save started at 9, so this also shows that a win replaces an oversized value with
        // the last real index, 4.
        Assert.Equal(Loops - 1, rig.SavedLoop(DifficultyLevel._1_Normal));
        Assert.True(rig.Ui.LastWinWasLastLevel);

        // Easy's tutorial is Easy's business.
        Assert.True(rig.Save.m_IsColorTutorial);
    }

    [Fact]
    public void The_last_level_flag_follows_the_played_difficulty_not_easy()
    {
        // Easy finished, Normal at its first level: that win is not the last one.
        using var rig = new ColorRig(MapDifficulty.normal, prepare: (save, _) => Store(save, DifficultyLevel._0_Easy, Loops - 1));
        rig.PlayToWin();
        Assert.Equal(0, rig.SavedLoop(DifficultyLevel._1_Normal));
        Assert.Equal(Loops - 1, rig.SavedLoop(DifficultyLevel._0_Easy));
        Assert.False(rig.Ui.LastWinWasLastLevel);
        Assert.True(rig.Ui.WinLevelPopUp!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Without_the_tutorial_easy_points_at_nothing()
    {
        // The tutorial flag is switched off before entry, so even easy must leave the buttons
        // without a pointer.
        using var rig = new ColorRig(MapDifficulty.easy, prepare: (save, _) => save.m_IsColorTutorial = false);
        rig.WaitForInput();
        Assert.DoesNotContain(rig.Buttons.m_ButtonColorController, b => b.IsPointedAt);
    }

    public static TheoryData<bool, int> GemOffers => new() { { true, 1 }, { false, 0 } };

    [Theory]
    [MemberData(nameof(GemOffers))]
    public void The_gem_offer_opens_once_as_the_second_wave_starts_only_when_the_root_allows_it(bool allowed, int offers)
    {
        using var rig = new ColorRig(MapDifficulty.normal, prepare: (_, root) => root.useDiamondOffer = allowed);
        rig.PlayToWin();
        // The offer belongs to the second wave, so a level with only one would prove nothing about
        // it.
        Assert.True(rig.Game.m_NumberOfWave >= 2);
        // The rig counts and closes each offer while waiting for input, so a second opening during
        // the level would show up as 2.
        Assert.Equal(offers, rig.GemOffers);
    }

    private static void Store(GameSave save, DifficultyLevel difficulty, int loop)
    {
        var at = Array.FindIndex(save.m_ColorSave, e => e.m_DifSave == difficulty);
        // Written through the array index, so the change reaches the save itself even if the
        // entries are value types. A difficulty without an entry gives index -1 and throws.
        save.m_ColorSave[at].m_CurrentColorLoopIndex = loop;
    }
}
