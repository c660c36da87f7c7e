/*
 * Holds three skin lists and puts them through one shared check in a fixed order, stopping at the
 * first fault.
 */
namespace MonsterArcade.Game.Core.Config;

/// <summary>Contents of Catalogue/skins.json: the clothes, hair and pet skins in shop order.</summary>
public sealed class SkinCatalogue
{
    public const string File = "Catalogue/skins.json";

    public List<DataSkin> clothes = [];
    public List<DataSkin> hair = [];
    public List<DataSkin> pets = [];

    internal void Validate(DesignerDataCheck check)
    {
        ValidateList(check, clothes, "clothes");
        ValidateList(check, hair, "hair");
        ValidateList(check, pets, "pets");
    }

    private static void ValidateList(DesignerDataCheck check, List<DataSkin> skins, string name)
    {
        check.NotNull(skins, name);
        // The set is made anew for each call, so a keyID must be unique within its list, but
        // clothes and hair may share one.
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < skins.Count; i++)
        {
            // Gives the fault its place, such as hair[2].keyID for the third hair entry.
            var at = $"{name}[{i}]";
            var skin = check.NotNull(skins[i], at);
            check.NotEmpty(skin.keyID, at + ".keyID");
            check.That(keys.Add(skin.keyID), at + ".keyID", $"\"{skin.keyID}\" is listed twice");
            check.That(skin.amountVideAds >= 0, at + ".amountVideAds", "must not be negative");
        }
    }
}
