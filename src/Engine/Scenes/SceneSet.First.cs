using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Scenes;

public sealed partial class SceneSet
{
    /// <summary>Builds the first scene right away, before any frame runs. False when it is not registered.</summary>
    public bool LoadFirst(string sceneName)
    {
        var builder = Registry.Get(sceneName);
        if (builder is null)
        {
            Debug.LogError($"Scene '{sceneName}' is not registered");
            return false;
        }

        LoadNow(builder);
        return true;
    }
}
