/*
 * Checks the classroom's question bank as data, without starting the game. The shipped JSON must
 * parse and cover the levels and explanation kinds the game offers. The broken cases each change
 * one node of that JSON through Set, then expect Parse to refuse it with the file and the exact
 * field. Loading from a folder that does not exist must instead give a usable built-in bank and a
 * log entry.
 */
using System.Text.Json.Nodes;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.ClassRoom;

public class ClassRoomBankTests
{
    /// <summary>
    /// The text is read again on each use, so a test that changes its parsed tree cannot affect
    /// another.
    /// </summary>
    private static string Shipped => DesignerData.ReadText(ClassRoomBank.File) ?? throw new InvalidOperationException("no shipped bank");

    [Fact]
    public void The_shipped_bank_has_every_level_the_card_offers_and_every_explanation_kind_at_each_difficulty()
    {
        var bank = ClassRoomBank.Parse(Shipped);
        var card = DesignerData.LoadMiniGames().miniGames.Find(m => m.nameLevelLoad == "ClassRoomScene")!;
        Assert.Equal(4, bank.listClassOfType.Count);
        foreach (var type in bank.listClassOfType)
        {
            // The card's level count and the bank must agree for each difficulty, or the card
            // would offer a level that the bank lacks.
            Assert.Equal(card.countLevelMax, type.listDataClass.Count);
            var kinds = type.listDataClass.SelectMany(l => l.listQuestion).Where(q => q.tut is not null).Select(q => q.tut!.kind).ToHashSet();
            // Comparing sets catches both a known kind that no question uses and a used kind that
            // is not in the known list.
            Assert.Equal(ExplanationRecord.Kinds.ToHashSet(), kinds);
            // Repeated answers would put the same text on two desks: "1", "2", "2", "4" has four
            // entries but three distinct ones, and fails.
            Assert.All(type.listDataClass.SelectMany(l => l.listQuestion), q => Assert.Equal(q.listTextAnswer.Count, q.listTextAnswer.Distinct().Count()));
        }
    }

    /// <summary>
    /// The field named can lie deeper than the node changed: replacing a whole tut with an unknown
    /// kind must be reported at tut.kind, and a bad second point at path[1].
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        // what breaks, the JSON path to change and its new value, the field named
        { "right desk past the answers", "listClassOfType[1].listDataClass[2].listQuestion[0].idAnswer=7", "listClassOfType[1].listDataClass[2].listQuestion[0].idAnswer" },
        { "no question text", "listClassOfType[0].listDataClass[0].listQuestion[1].textTut=\"\"", "listClassOfType[0].listDataClass[0].listQuestion[1].textTut" },
        { "unknown picture", "listClassOfType[2].listDataClass[4].listQuestion[2].image=\"dragon\"", "listClassOfType[2].listDataClass[4].listQuestion[2].image" },
        { "unknown explanation", "listClassOfType[3].listDataClass[0].listQuestion[0].tut={\"kind\":\"dance\"}", "listClassOfType[3].listDataClass[0].listQuestion[0].tut.kind" },
        { "circles that never end", "listClassOfType[0].listDataClass[1].listQuestion[0].tut={\"kind\":\"circles\",\"circles\":0}", "listClassOfType[0].listDataClass[1].listQuestion[0].tut.circles" },
        { "a way off the board", "listClassOfType[0].listDataClass[0].listQuestion[0].tut={\"kind\":\"findWay\",\"path\":[[0,0],[900,0]]}", "listClassOfType[0].listDataClass[0].listQuestion[0].tut.path[1]" },
        { "a level without questions", "listClassOfType[2].listDataClass[3].listQuestion=[]", "listClassOfType[2].listDataClass[3].listQuestion" },
        { "a difficulty without levels", "listClassOfType[1].listDataClass=[]", "listClassOfType[1].listDataClass" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_question_is_refused_naming_the_file_and_the_field(string what, string change, string field)
    {
        _ = what;
        var root = JsonNode.Parse(Shipped)!;
        // The split is at the first equals sign, and what follows must be valid JSON. That is why
        // text values carry escaped quotes while 7 and [] stand bare.
        var (path, value) = (change[..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
        Set(root, path, JsonNode.Parse(value));
        var e = Assert.Throws<DesignerDataException>(() => ClassRoomBank.Parse(root.ToJsonString()));
        Assert.Equal(ClassRoomBank.File, e.File);
        Assert.Equal(field, e.Field);
        Assert.Contains(ClassRoomBank.File, e.Message);
    }

    [Fact]
    public void An_unknown_key_or_a_missing_file_falls_back_to_the_built_in_bank_with_the_file_named_in_the_log()
    {
        // This text has an empty list as well as an unknown key, so only the file is asserted and
        // not which field is reported.
        var e = Assert.Throws<DesignerDataException>(() => ClassRoomBank.Parse("{\"listClassOfType\": [], \"extra\": 1}"));
        Assert.Equal(ClassRoomBank.File, e.File);

        using var log = new LogCapture();
        // The random folder name makes sure that no real bank is found, whatever the temp
        // directory holds.
        var bank = ClassRoomBank.LoadOrFallback(Path.Combine(Path.GetTempPath(), "no-such-assets-" + Guid.NewGuid().ToString("N")));
        Assert.Equal(4, bank.listClassOfType.Count);
        Assert.All(bank.listClassOfType, t => Assert.NotEmpty(t.listDataClass[0].listQuestion));
        Assert.True(log.Contains(ClassRoomBank.File), "the log names the file");
    }

    /// <summary>Sets the node at a dotted path with [i] indexes.</summary>
    private static void Set(JsonNode root, string path, JsonNode? value)
    {
        // For "listClassOfType[1].listDataClass" the first part steps into the property and then
        // to element 1; the second has no bracket and is last, so it is assigned on that element.
        var parts = path.Split('.');
        var node = root;
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var bracket = part.IndexOf('[');
            var name = bracket < 0 ? part : part[..bracket];
            var last = i == parts.Length - 1;
            if (bracket < 0)
            {
                if (last)
                {
                    // The value is set through the parent, so the walk must stop one step short of
                    // the target.
                    node![name] = value;
                    return;
                }

                node = node![name];
                continue;
            }

            node = node![name];
            // Only the first index of a part is read, so "a[1][2]" would stop at element 1; nested
            // arrays cannot be addressed by these paths.
            var index = int.Parse(part[(bracket + 1)..part.IndexOf(']')], System.Globalization.CultureInfo.InvariantCulture);
            if (last)
            {
                node![index] = value;
                return;
            }

            node = node![index];
        }
    }
}
