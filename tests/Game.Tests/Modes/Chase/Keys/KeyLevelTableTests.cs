/*
 * Checks the level data without starting a scene, by feeding KeyLevelTable from its loader, from
 * hand-written JSON and from its built-in levels. Parse both reads and validates: it throws
 * DesignerDataException for a bad entry and returns the table otherwise. That lets the built-in
 * levels be checked by writing them to JSON and parsing them back.
 */
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Modes.Chase.Levels;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.Chase.Keys;

/// <summary>The key-and-path levels' designer data: the shipped file loads, broken entries name their field.</summary>
public sealed class KeyLevelTableTests
{
    [Fact]
    public void The_shipped_table_loads_with_levels_of_the_right_kinds()
    {
        var table = KeyLevelTable.LoadOrFallback();
        Assert.True(table.keyChase.Length >= 3);
        Assert.True(table.cuddo.Length >= 3);
        // The two lists feed different scenes: a Cuddo level needs a monster and belongs only in
        // the cuddo list, so both directions are checked.
        Assert.All(table.keyChase, l => Assert.NotEqual(ChaseLevelType.Cuddo, l.Kind));
        Assert.All(table.cuddo, l => Assert.Equal(ChaseLevelType.Cuddo, l.Kind));
        Assert.All(table.cuddo, l => Assert.NotNull(l.monster));
    }

    /// <summary>
    /// Each row pairs a broken table with text its error must contain, mostly the list, the index
    /// and the field. For example, a Cuddo level placed first in keyChase must be reported as
    /// "keyChase[0].kind", and two rivals without lanes as "keyChase[0].rivalLanes".
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { """{"keyChase":[{"kind":"Cuddo","keys":0}],"cuddo":[{"kind":"Cuddo","keys":0,"monster":{"from":[0,1],"start":[0,2],"path":[[0,3],[0,4]]}}]}""", "keyChase[0].kind" },
        { """{"keyChase":[{"keys":9,"keySpots":[[0,10]]}],"cuddo":[{"kind":"Cuddo","monster":{"from":[0,1],"start":[0,2],"path":[[0,3],[0,4]]}}]}""", "keyChase[0].keys" },
        { """{"keyChase":[{"keySpots":[[40,10]]}],"cuddo":[{"kind":"Cuddo","monster":{"from":[0,1],"start":[0,2],"path":[[0,3],[0,4]]}}]}""", "keyChase[0].keySpots" },
        { """{"keyChase":[{"keySpots":[[0,10]]}],"cuddo":[{"kind":"Cuddo","keys":0}]}""", "cuddo[0].monster" },
        { """{"keyChase":[{"rivals":2,"keySpots":[[0,10]]}],"cuddo":[{"kind":"Cuddo","monster":{"from":[0,1],"start":[0,2],"path":[[0,3],[0,4]]}}]}""", "keyChase[0].rivalLanes" },
        { """{"keyChase":[{"speed":2}],"cuddo":[]}""", "speed" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_names_the_file_and_the_field(string json, string field)
    {
        var error = Assert.Throws<DesignerDataException>(() => KeyLevelTable.Parse(json));
        // The file name must be in the message too, so that a designer knows which file to open.
        Assert.Contains(KeyLevelTable.File, error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void The_built_in_levels_are_valid_themselves()
    {
        var fallback = KeyLevelTable.Fallback();
        var json = System.Text.Json.JsonSerializer.Serialize(fallback, KeyLevelJsonContext.Default.KeyLevelTable);
        // This call is the main check, since an invalid built-in level would throw here before the
        // lengths are compared.
        var parsed = KeyLevelTable.Parse(json);
        Assert.Equal(fallback.keyChase.Length, parsed.keyChase.Length);
    }
}
