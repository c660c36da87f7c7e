/*
 * Checks how a character is dressed from the skin ids in the save, and which recipes SkinModels
 * can turn into a piece. InitSkin is called repeatedly on one character, and both its own lists
 * and the children of its anchors are inspected, so a piece left behind in either place is
 * noticed.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Tests.Meta.Dressing;

public class SkinPlayerManagerTests
{
    [Fact]
    public void EachDressingReplacesThePiecesOfTheLast()
    {
        using var rig = new MetaRig(prepare: save =>
        {
            save.idSkin_Head = 2;
            save.idSkin_Pets = 3;
            save.idSkin_Clothers = 4;
        });
        var character = SkinModels.Character("Hero", null, Vector3.Zero);

        character.InitSkin();
        // The second call matters: if dressing only added pieces, there would now be two hairs and
        // two pets.
        character.InitSkin();
        Assert.Equal("hair/bob", Assert.Single(character.headsTmp).name);
        Assert.Equal("pet/slime", Assert.Single(character.petsTmp).name);
        // Filtered by prefix, so other objects under the head anchor do not count; the pet anchor
        // is expected to hold nothing but the pet.
        Assert.Single(Children(character.posSpawnHead!), c => c.StartsWith("hair/", StringComparison.Ordinal));
        Assert.Single(Children(character.posSpawnPets!));
        Assert.True(character.headsTmp[0].activeSelf);
        // Clothes are not a spawned piece but a colour on the body's material.
        Assert.Equal(SkinModels.ParseColour("#8E44AD"), character.skin!.sharedMaterial!.color);

        // No pet worn any more: the pet placed before stays.
        rig.Save.idSkin_Pets = -1;
        // The hair changes in the same call, which proves that dressing ran and passed over only
        // the pet.
        rig.Save.idSkin_Head = 5;
        character.InitSkin();
        Assert.Equal("pet/slime", Assert.Single(character.petsTmp).name);
        Assert.Equal("hair/ponytail", Assert.Single(character.headsTmp).name);
    }

    public static TheoryData<string, bool> Recipes => new()
    {
        { "hair/cap", true },
        { "pet/cyclops", true },
        { "pet/unicorn", true },
        { "hat/cap", false },
        { "", false },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void OnlyRecipesOfAKnownKindBuildAPiece(string recipe, bool built)
    {
        using var log = new LogCapture();
        using var rig = new MetaRig();
        var anchor = new GameObject("Anchor").transform;
        var piece = SkinModels.Spawn(recipe, anchor);
        Assert.Equal(built, piece is not null);
        Assert.Equal(built ? 1 : 0, anchor.childCount);
        // An unknown kind is logged, but an empty recipe simply builds nothing and must stay
        // silent.
        Assert.Equal(!built && recipe.Length > 0, log.Contains("Unknown skin model"));
    }

    private static List<string> Children(Transform anchor)
    {
        var names = new List<string>();
        foreach (Transform child in anchor)
        {
            names.Add(child.name);
        }

        return names;
    }
}
