using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The red badges of the shop (enough gold for a random skin) and the spin (a free spin is due).</summary>
public sealed class NotiButtonManager : MonoBehaviour
{
    public const int ShopBadgeGold = 999;

    public GameObject? notiBtnShop;
    public GameObject? notiBtnSpin;

    /// <summary>Whether a free spin is due; the lucky spin answers it once that screen exists.</summary>
    public Func<bool>? spinDue;

    private bool started;

    protected override void Start()
    {
        started = true;
        SetBadges();
        StartCoroutine(BadgeRefreshRoutine());
    }

    // A panel laid over the home hides this one; when it comes back the badges must follow the save again.
    protected override void OnEnable()
    {
        if (started)
        {
            SetBadges();
            StartCoroutine(BadgeRefreshRoutine());
        }
    }

    protected override void OnDisable() => StopAllCoroutines();

    protected override void OnApplicationQuit() => StopAllCoroutines();

    public void SetBadges()
    {
        notiBtnShop?.SetActive((DataManagerNew.Instance?.gameSave.gold ?? 0) > ShopBadgeGold);
        notiBtnSpin?.SetActive(spinDue?.Invoke() ?? false);
    }

    private IEnumerator BadgeRefreshRoutine()
    {
        var wait = new WaitForSeconds(2f);
        while (true)
        {
            yield return wait;
            SetBadges();
        }
    }
}
