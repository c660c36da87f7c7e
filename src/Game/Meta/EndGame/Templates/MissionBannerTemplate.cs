using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.EndGame.Templates;

/// <summary>Builds the mission banner near the top of a game's screen; it shows itself when activated.</summary>
public static class MissionBannerTemplate
{
    /// <summary>Adds the banner under <paramref name="parent"/> (a game's HUD canvas), inactive when <paramref name="active"/> is false.</summary>
    public static TutMissionLevel Build(Transform parent, string mission, bool active = true)
    {
        var banner = Panel(parent, "TutMissionLevel", new Vector2(0f, 320f), new Vector2(1200f, 150f), PopupPalette.PanelDark);
        var tut = banner.gameObject.AddComponent<TutMissionLevel>();
        tut._strMissionLevel = mission;
        tut.textMission = Label(banner, "Text", mission, Vector2.Zero, new Vector2(1140f, 130f), 56, Color.white);
        banner.gameObject.SetActive(active);
        return tut;
    }
}
