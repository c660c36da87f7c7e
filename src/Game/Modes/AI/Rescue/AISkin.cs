using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>Dresses a monster at random when it wakes: one hair piece of its list, a name and a body colour per material.</summary>
public sealed class AISkin : MonoBehaviour
{
    public const string DefaultName = "Default";

    public Text? namePlate;
    public Renderer? skinRenderer;
    public List<GameObject> hairList = [];

    protected override void Awake()
    {
        hairList.RemoveAll(hair => !hair.IsAlive());
        foreach (var hair in hairList)
        {
            hair.SetActive(false);
        }

        if (hairList.Count > 0)
        {
            hairList[Rng.Range(0, hairList.Count)].SetActive(true);
        }
        else
        {
            Debug.LogWarning("Monster skin " + name + ": no hair to choose from");
        }

        if (namePlate is not null)
        {
            namePlate.text = DefaultName;
        }

        if (GameManager.ins is not { } root)
        {
            return;
        }

        if (namePlate is not null)
        {
            namePlate.text = root.RandomName();
        }

        if (skinRenderer is null)
        {
            return;
        }

        foreach (var material in skinRenderer.materials)
        {
            // Clothes skins are colours ("#RRGGBB"); one that is not keeps the model's own.
            if (SkinModels.ParseColour(root.GetTextureSkinAI()) is { } colour)
            {
                material.SetColor("_BaseColor", colour);
            }
        }
    }
}
