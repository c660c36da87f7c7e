using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// The character standing on the home screen, built from primitives and dressed in the saved skins: the clothes
/// colour on the body, a hair piece on the head, and the pet beside it. It sways gently while idle.
/// </summary>
public sealed class HomeCharacterModel : MonoBehaviour
{
    public static readonly Color DefaultClothes = new(0.23f, 0.43f, 0.65f, 1f);

    public MeshRenderer? body;
    public Transform? headAnchor;
    public Transform? petAnchor;

    /// <summary>Degrees per second of the idle sway's phase.</summary>
    public float swaySpeed = 40f;

    private GameObject? hair;
    private GameObject? pet;
    private float phase;

    /// <summary>The recipe name of the hair piece worn, or "" for none.</summary>
    public string HairModel { get; private set; } = "";

    /// <summary>The recipe name of the pet shown, or "" for none.</summary>
    public string PetModel { get; private set; } = "";

    public Color ClothesColour => body?.sharedMaterial?.color ?? DefaultClothes;

    /// <summary>Dresses the model in the worn skins of the save; indices outside the catalogue leave that part plain.</summary>
    public void InitSkin()
    {
        var root = GameManager.ins;
        var save = DataManagerNew.Instance?.gameSave;
        if (root is null || save is null)
        {
            return;
        }

        var clothes = At(root.arrayDataSkin_Clothers, save.idSkin_Clothers);
        if (body?.sharedMaterial is { } material)
        {
            material.color = ParseColour(clothes?.skinTexture) ?? DefaultClothes;
        }

        HairModel = At(root.arrayDataSkin_Head, save.idSkin_Head)?.SkinModel ?? "";
        PetModel = At(root.arrayDataSkin_Pets, save.idSkin_Pets)?.SkinModel ?? "";
        Replace(ref hair, headAnchor, HairModel, CharacterParts.Hair);
        Replace(ref pet, petAnchor, PetModel, CharacterParts.Pet);
    }

    protected override void Update()
    {
        phase += swaySpeed * Time.deltaTime;
        transform.localRotation = Quaternion.Euler(0f, 180f + (12f * MathF.Sin(phase * MathF.PI / 180f)), 0f);
    }

    /// <summary>"#RRGGBB" as a colour, or null when it is not one.</summary>
    public static Color? ParseColour(string? hex)
    {
        if (hex is not { Length: 7 } || hex[0] != '#' ||
            !int.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
        {
            return null;
        }

        return new Color(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);
    }

    private static void Replace(ref GameObject? current, Transform? anchor, string recipe, Func<string, Transform, GameObject?> build)
    {
        if (current.IsAlive())
        {
            Destroy(current!);
        }

        current = anchor is null || recipe.Length == 0 ? null : build(recipe, anchor);
    }

    private static DataSkin? At(List<DataSkin> list, int index) => index >= 0 && index < list.Count ? list[index] : null;
}
