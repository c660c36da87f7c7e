using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Services;

/// <summary>Builds the service objects of the first scene; the stand-ins here answer at once.</summary>
public static class ServiceObjects
{
    public static void Create()
    {
        new GameObject(nameof(PluginManager)).AddComponent<PluginManager>();
        new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>();
    }
}
