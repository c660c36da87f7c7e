using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Modes.Chase.UI;

/// <summary>One marker per rival runner on the HUD; a rival's death shows its dead mark.</summary>
public sealed class HUDCheckAIDie : MonoBehaviour
{
    /// <summary>Dead marks, index = rival id.</summary>
    public List<GameObject> iconDead = [];
    public List<Image> iconAI = [];
    public MainGamePlayManager? gamePlayManager;

    public static HUDCheckAIDie? instance => InstanceRegistry.Get<HUDCheckAIDie>();

    protected override void Awake()
    {
        if (instance is null)
        {
            InstanceRegistry.Set(this);
        }
    }

    /// <summary>Shows the dead mark of rival <paramref name="id"/>; an id without a mark is ignored.</summary>
    public void SetActiceIconDead(int id)
    {
        if (id >= 0 && id < iconDead.Count)
        {
            iconDead[id].SetActive(true);
        }
    }
}
