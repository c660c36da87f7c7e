using MonsterArcade.Engine.Core;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The settings popup as a template for the games' UI (the home screen builds the same popup in place).</summary>
public static class SettingsPopupTemplate
{
    public const string Name = "PopUpSetting";

    public static Prefab Prefab { get; } = new(Name, root =>
    {
        HomeScene.BuildSettingsPopup(Root(root));
        root.SetActive(false);
    });
}
