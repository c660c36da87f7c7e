using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.BossFight;

/// <summary>The level view: a horizontal row of one fight's levels, rebuilt from its save each time it opens.</summary>
public sealed class BossFight_LevelChooser : MonoBehaviour
{
    public UIHomeManager? homeManager;
    public Text? title;
    public ScrollRect? scrollRect;

    /// <summary>Builds one level button under the given parent (the pool's create step).</summary>
    public Func<Transform, BossFight_LevelDisplay>? displayPrefab;

    public Transform? displayRoot;

    /// <summary>The buttons made beyond those the row already held.</summary>
    public List<BossFight_LevelDisplay> pooledDisplays = [];

    // New buttons are laid out by the UI pass, after the next frame's Update; the scroll is set again until then.
    private float pendingScroll;
    private int pendingFrames;

    /// <summary>
    /// Normalised horizontal scroll for <paramref name="unlocked"/> of <paramref name="levels"/> levels: the start
    /// for the first level, the end near the last, and in between the current level a little in from the left.
    /// </summary>
    public static float ScrollPosition(int unlocked, int levels)
    {
        if (unlocked <= 1 || levels <= 0)
        {
            return 0f;
        }

        return unlocked > levels - 3 ? 1f : (unlocked - 0.25f) / levels;
    }

    public void Init(BossFightConfig fight)
    {
        fight.OnEnable();
        if (title is not null)
        {
            title.text = fight.bossFightName;
        }

        if (displayRoot is null)
        {
            return;
        }

        var built = displayRoot.childCount;
        var levels = Math.Max(0, fight.levelCount);
        for (var i = 0; i < Math.Min(built, levels); i++)
        {
            var child = displayRoot.GetChild(i);
            child.gameObject.SetActive(true);
            child.GetComponent<BossFight_LevelDisplay>()?.Init(fight, i, homeManager);
        }

        for (var i = levels; i < built; i++)
        {
            displayRoot.GetChild(i).gameObject.SetActive(false);
        }

        for (var i = built; i < levels && displayPrefab is not null; i++)
        {
            var display = displayPrefab(displayRoot);
            display.gameObject.SetActive(true);
            pooledDisplays.Add(display);
            display.Init(fight, i, homeManager);
        }

        AdjustDisplayPosition(fight);
    }

    public void AdjustDisplayPosition(BossFightConfig fight)
    {
        pendingScroll = ScrollPosition(fight.save.unlockedLevelCount, fight.levelCount);
        pendingFrames = 2;
        if (scrollRect is not null)
        {
            scrollRect.horizontalNormalizedPosition = pendingScroll;
        }
    }

    protected override void Update()
    {
        if (pendingFrames <= 0 || scrollRect is null)
        {
            return;
        }

        pendingFrames--;
        scrollRect.StopMovement();
        scrollRect.horizontalNormalizedPosition = pendingScroll;
    }
}
