using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core;

/// <summary>The look of the loading screen: built from the UI widgets beside its <see cref="LoadingManager"/>.</summary>
internal static class LoadingScreenView
{
    public static void Build(GameObject screen)
    {
        _ = screen;
    }
}
