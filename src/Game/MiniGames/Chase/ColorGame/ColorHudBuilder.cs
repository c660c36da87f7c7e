/*
 * Assembles the colour game's HUD on top of the shared mini-game HUD. Build first lets
 * MiniGameHudRig set up the common parts, then adds three things to the static canvas: the mark
 * row, the turn cue and the wave banner. Each of them starts inactive, and its references are
 * stored on the components that drive it. MarkTemplate supplies the prefab from which the row's
 * marks are made.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Framework.Rig;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The colour game's HUD: the shared one, plus the mark row under the mission line and the wave banner.</summary>
public static class ColorHudBuilder
{
    /// <summary>
    /// Side of one mark in canvas units; the row height (64 + 16 = 80) and the mark's inner square
    /// are derived from it.
    /// </summary>
    public const float MarkSize = 64f;

    public static S_UIColorManager Build(S_MiniGameAudioManager audio, S_PlayerHandController player)
    {
        var uiObject = new GameObject("MiniGameUI");
        var ui = uiObject.AddComponent<S_UIColorManager>();
        ui.m_AudioManager = audio;
        // Has to come before the canvas is used below: m_StaticCanvas is read with no fallback for
        // null, and the row, cue and banner are parented to it.
        ui.m_StaticTutorialShow = MiniGameHudRig.Build(ui, ui.m_MissionText, player);
        ui.m_TouchFieldController = player.GetComponent<S_TouchFieldController>();
        var canvas = ui.m_StaticCanvas!;

        var row = UiFactory.CreateRect("MarkRow", canvas, Vector2.Zero, new Vector2(900f, MarkSize + 16f));
        row.anchorMin = new Vector2(0.5f, 1f);
        row.anchorMax = new Vector2(0.5f, 1f);
        row.anchoredPosition = new Vector2(0f, -170f);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        // The layout group only positions the marks and leaves their size alone. Eleven marks take
        // 11 * 64 + 10 * 14 = 844 of the 900 units; a twelfth would need 922 and spill over.
        layout.spacing = 14f;
        layout.childAlignment = TextAnchor.MiddleCenter;
        layout.childControlWidth = false;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = false;
        var marks = row.gameObject.AddComponent<S_ColorMarkSelectedManager>();
        marks.m_ContainRect = row;
        marks.m_MarkSelectedTemplate = MarkTemplate();
        row.gameObject.SetActive(false);
        ui.m_ColorMarkSelectedManager = marks;

        var cue = UiFactory.CreateText("TxtTurn", canvas, Vector2.Zero, new Vector2(900f, 56f), "", 36, Palette.Yellow);
        // Taking the text out of raycasts lets touches on it reach the controls underneath.
        cue.raycastTarget = false;
        cue.alignment = TextAnchor.MiddleCenter;
        cue.rectTransform.anchorMin = new Vector2(0.5f, 1f);
        cue.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        // With centred pivots the mark row spans 130 to 210 below the top edge and this line
        // starts at 212, so moving one means moving the other.
        cue.rectTransform.anchoredPosition = new Vector2(0f, -240f);
        cue.gameObject.SetActive(false);
        // Sits on the canvas and not on the label, because the label's object is inactive and a
        // component there would not be updated.
        var turn = canvas.gameObject.AddComponent<ColorTurnCue>();
        turn.ui = ui;
        turn.label = cue;

        var banner = UiFactory.CreateText("TxtWave", canvas, new Vector2(0f, 60f), new Vector2(700f, 160f), "", 96, Palette.Yellow);
        banner.raycastTarget = false;
        banner.alignment = TextAnchor.MiddleCenter;
        banner.gameObject.SetActive(false);
        ui.m_TxtWave = banner;
        return ui;
    }

    private static Prefab MarkTemplate() => new("Mark", root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(MarkSize, MarkSize);
        var frame = UiFactory.CreateImage("Frame", root.transform, Vector2.Zero, new Vector2(MarkSize, MarkSize), Palette.Default, ProceduralShapes.RoundedRect(0.25f));
        frame.raycastTarget = false;
        // Fourteen units smaller than the frame it is centred in, which leaves a border of 7 on
        // each side.
        var inside = UiFactory.CreateImage("Inside", frame.transform, Vector2.Zero, new Vector2(MarkSize - 14f, MarkSize - 14f), Color.black, ProceduralShapes.RoundedRect(0.2f));
        inside.raycastTarget = false;
        var mark = root.AddComponent<S_MarkSelected>();
        mark.m_MarkSelectedParent = frame;
        mark.m_MarkSelected = inside;
        mark.m_MarkSelectedSprite = inside.sprite;
        mark.m_MarkSelectedWrong = Sprite.Create(ProceduralShapes.Badge(ProceduralShapes.Cross));
    });
}
