/*
 * Checks the book of synthesised voices behind the game's sound names. One test looks up each
 * listed name, renders the voices of the book to sample buffers and compares them pair by pair;
 * others check looping and shared clips. The last feeds VoiceBook.Parse small broken books and
 * expects an error that points at the faulty field.
 */
using MonsterArcade.Engine.Audio.Synthesis;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Tests.Core;

/// <summary>
/// The name list is written out by hand, so a new sound kind is covered once it is added there as
/// well.
/// </summary>
public sealed class SoundVoicesTests
{
    // Every sound kind the games name: the mini-game sound kinds and the named sound objects of the scenes.
    private static readonly string[] Named =
    [
        "_0_HandPush", "_1_HandPull", "_3_HandBox", "_4_ReadColor_Blue", "_5_ReadColor_E", "_6_ReadColor_G", "_7_ReadColor_Green",
        "_8_ReadColor_Heart", "_9_ReadColor_J", "_10_ReadColor_Lamda", "_11_ReadColor_Omega", "_12_ReadColor_Orange", "_13_ReadColor_Pi",
        "_14_ReadColor_QuestionMask", "_15_ReadColor_Red", "_16_ReadColor_SnowFlake", "_17_ReadColor_Yellow", "_18_ClickRightColor",
        "_19_ClickWrongColor", "_20_DrumoLoose", "_21_MiniCuddoCrawlPipe", "_22_MiniCuddoDead", "_23_MommyIntro", "_24_MommyDuday",
        "_25_BoxFall", "_26_MommyMoves", "_27_VorpAlarmWarning", "_28_VorpMove", "_29_BoxyUnBox", "_30_BoxyRollBox", "_31_WinMiniGames",
        "_32_Boxy_Light_RandomOnly", "_33_Boxy_Light_RandomSelect", "_34_Boxy_PressButton", "_35_Boxy_Wrong2", "_36_Boxy_Piano_Do",
        "_37_Boxy_Piano_Re", "_38_Boxy_Piano_Mi", "_39_Boxy_Piano_Fa", "_40_Boxy_Piano_Son", "_41_Arrow_whoosh_1", "_42_Boxy_Bear_MoveUp",
        "_43_Boxy_Bear_MoveRight", "_44_Boxy_grapAnimal2", "_45_Pelwyn_BoxFall1", "_46_Boxy_Maze_BallMove1", "_47_Boxy_Maze_BallMove2",
        "_48_Sound_Claim", "_49_ReadColor_Theta", "_50_ReadColor_Violet", "_51_ReadColor_White", "_52_JumpScare", "_53_FireWork",
        "_54_ButtonColorShow", "_55_BoxyMiniGameWin", "_56_JigsawTurnCell", "_57_JigsawTurnCellSuccess",
        "_27_QUORLAlarmWarning", "_28_QuorlMove",
        "sound_PickUp", "sound_Drop", "sound_BallonBroken", "sound_Die", "sound_HideBox", "sound_Click", "sound_SkinRandom",
        "sound_Unlock", "sound_BgHome", "sound_Kill", "soundAddCoin", "soundStar", "soundGemLand", "dieSound", "soundHit",
        "soundAnswerTrue", "m_WalkSound", "NoiseSource", "soundMonster_idle", "soundMonster_chase", "sound_bg", "m_SoundObjMusic",
    ];

    [Fact]
    public void Every_named_sound_kind_has_a_voice_and_no_two_voices_sound_the_same()
    {
        var book = SoundVoices.Book;
        // Looks names up through Find and not in the book's voice list, since a name may be an
        // alias that leads to another voice.
        Assert.All(Named, name => Assert.NotNull(SoundVoices.Find(name)));

        // Rendering goes by the voices in the book and not by the listed names: two names may
        // share one clip on purpose, and comparing names would report those as duplicates.
        // ToDictionary also throws if a voice name occurs twice.
        var rendered = book.voices.ToDictionary(v => v.name, v => SoundVoices.Clip(v.name)!);
        var buffers = rendered.ToDictionary(p => p.Key, p =>
        {
            var data = new float[p.Value.samples];
            p.Value.GetData(data, 0);
            return data;
        });
        var names = buffers.Keys.ToArray();
        for (var i = 0; i < names.Length; i++)
        {
            // At least one sample must exceed a tenth of full scale, so a silent voice cannot pass
            // merely by being different from the rest.
            Assert.Contains(buffers[names[i]], s => Math.Abs(s) > 0.1f);
            // Starting at i + 1 compares each pair once and skips a voice against itself: four
            // voices give six comparisons.
            for (var j = i + 1; j < names.Length; j++)
            {
                // Buffers match only if length and every sample agree, so the slightest difference
                // counts as another sound.
                Assert.False(buffers[names[i]].AsSpan().SequenceEqual(buffers[names[j]]), $"{names[i]} sounds like {names[j]}");
            }
        }
    }

    [Fact]
    public void Music_voices_make_looping_entries_and_effects_one_shots()
    {
        Assert.True(SoundVoices.Entry("sound_BgHome").isLoop);
        Assert.False(SoundVoices.Entry("sound_Click").isLoop);
        // The same clip object is expected for both names, which shows that they lead to one voice
        // rather than to two equal renderings.
        Assert.Same(SoundVoices.Clip("_28_QuorlMove"), SoundVoices.Clip("_28_VorpMove"));
    }

    /// <summary>
    /// Each row holds one mistake and the path under which it must be reported. An alias is
    /// reported by its own name when its target is no voice in the book, as with b pointing to c. A
    /// repeated voice name is blamed on the later entry, hence voices[1].name.
    /// </summary>
    public static TheoryData<string, string> BadBooks => new()
    {
        { """{ "voices": [ { "name": "", "layers": [ { "recipe": "click" } ] } ] }""", "voices[0].name" },
        { """{ "voices": [ { "name": "a", "layers": [] } ] }""", "voices[0].layers" },
        { """{ "voices": [ { "name": "a", "layers": [ { "recipe": "nope" } ] } ] }""", "voices[0].layers[0].recipe" },
        { """{ "voices": [ { "name": "a", "layers": [ { "recipe": "click", "pitch": 0 } ] } ] }""", "voices[0].layers[0].pitch" },
        { """{ "voices": [ { "name": "a", "layers": [ { "recipe": "click", "at": -1 } ] } ] }""", "voices[0].layers[0].at" },
        { """{ "aliases": { "b": "c" }, "voices": [ { "name": "a", "layers": [ { "recipe": "click" } ] } ] }""", "aliases.b" },
        { """{ "voices": [ { "name": "a", "layers": [ { "recipe": "click" } ] }, { "name": "a", "layers": [ { "recipe": "click" } ] } ] }""", "voices[1].name" },
    };

    [Theory]
    [MemberData(nameof(BadBooks))]
    public void A_broken_voice_book_names_the_file_and_the_field(string json, string field)
    {
        // The recipe check is passed in as a function, so parsing can reject an unknown recipe
        // such as nope without rendering anything.
        var e = Assert.Throws<DesignerDataException>(() => VoiceBook.Parse(json, SoundRecipes.Has));
        // Compares just the start of the message, file name and field path, which leaves the
        // explanation after it free to change.
        Assert.StartsWith(VoiceBook.File + ": " + field, e.Message, StringComparison.Ordinal);
    }
}
