/*
 * Sets up an EffectGem that flies reward icons from one widget to another. Build adds a layer
 * stretched over the parent, gives it the two end points and a prefab for a single icon, and
 * returns the component without starting a flight.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.Currency;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>A reward flight of coin or gem icons between two widgets of a popup.</summary>
public static class RewardFlight
{
    public const float IconSize = 72f;

    public static EffectGem Build(RectTransform parent, string name, ProceduralShape icon, Color tint, Transform from, Transform to)
    {
        var layer = Fill(parent, name);
        var flight = layer.gameObject.AddComponent<EffectGem>();
        flight.pos_1 = from;
        flight.pos_2 = to;
        flight.gemPrefab = new Prefab(name + "Icon", root =>
        {
            var rt = Rect(root);
            // A single centre point for anchors and pivot makes the icon's position its middle,
            // independent of the layer's size.
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f);
            // Height stays fixed and width follows the shape: an aspect of 1.25 would give 90 by
            // 72.
            rt.sizeDelta = new Vector2(IconSize * icon.aspect, IconSize);
            var image = root.AddComponent<Image>();
            image.SetShape(icon);
            image.color = tint;
            image.raycastTarget = false;
            root.AddComponent<SoundObject>().listDataSound = [SoundVoices.Entry("soundGemLand")];
        });
        return flight;
    }
}
