using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Stand-in for the service start-up until the services land: the first-open step finishes at once, as the
/// real one does when remote configuration answers and no app-open ad is due.
/// </summary>
public sealed class PluginManager : MonoBehaviour
{
    public static PluginManager? ins => InstanceRegistry.Get<PluginManager>();

    /// <summary>Set when the first-open step has finished.</summary>
    public bool isFirstOpen_Done;

    public void InitAll()
    {
    }

    public void FirstOpen() => isFirstOpen_Done = true;

    protected override void Awake()
    {
        if (ins is null)
        {
            InstanceRegistry.Set(this);
            DontDestroyOnLoad(gameObject);
        }
    }
}
