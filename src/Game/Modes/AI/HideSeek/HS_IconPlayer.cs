using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>One face in the row of hiders; bars over it while that many hiders are caged.</summary>
public sealed class HS_IconPlayer : MonoBehaviour
{
    public GameObject? iconCage;
    public Image? Icon;

    public bool IsLocked => iconCage is { activeSelf: true };

    protected override void Start() => UnLock();

    public void Lock() => iconCage?.SetActive(true);

    public void UnLock() => iconCage?.SetActive(false);
}
