using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.BossFight;

/// <summary>One level of the level view: completed (tick), current (border) or locked (no click).</summary>
public sealed class BossFight_LevelDisplay : MonoBehaviour
{
    public Text? levelText;
    public Image? icon;
    public Image? tick;
    public Button? button;
    public GameObject? border;
    public GameObject? lockRoot;

    public bool lockShown;
    public bool isComplete;
    public int levelIndex;
    public string sceneName = "";
    public UIHomeManager? homeManager;

    /// <summary>The picture key of this level, from the fight's list (the last one repeats).</summary>
    public string iconKey = "";

    public void Init(BossFightConfig fight, int index, UIHomeManager? home)
    {
        fight.OnEnable();
        homeManager = home;
        var unlocked = fight.save.unlockedLevelCount;
        tick?.gameObject.SetActive(false);
        isComplete = false;
        lockRoot?.SetActive(true);
        border?.SetActive(index == unlocked);
        sceneName = fight.mainSceneName;
        levelIndex = index;
        gameObject.name = "Level " + (index + 1).ToString(CultureInfo.InvariantCulture);
        if (levelText is not null)
        {
            levelText.text = string.Format(CultureInfo.InvariantCulture, "Level {0}", index + 1);
        }

        var icons = fight.levelIcons;
        iconKey = icons is { Count: > 0 } ? icons[Math.Min(index, icons.Count - 1)] : "";

        button?.onClick.RemoveAllListeners();
        SetLockState(unlocked < index);
        if (!lockShown)
        {
            SetCompleteState(index < unlocked);
            button?.onClick.AddListener(LoadLevel);
        }
    }

    public void SetLockState(bool locked)
    {
        lockShown = locked;
        lockRoot?.SetActive(locked);
    }

    public void SetCompleteState(bool complete)
    {
        isComplete = complete;
        tick?.gameObject.SetActive(complete);
    }

    /// <summary>Starts the fight at this level through the home's loading bar; a fight not built yet gets the notice.</summary>
    public void LoadLevel()
    {
        if (lockShown || homeManager is null)
        {
            return;
        }

        if (!EngineRuntime.Current.Scenes.Registry.Contains(sceneName))
        {
            homeManager.ShowSoon();
            return;
        }

        if (GameManager.ins is { } root)
        {
            root.levelChoose = levelIndex;

            // Home from the fight comes back to this menu, whichever way the fight sends the player home.
            root.bossFightPlaying = sceneName;
        }

        homeManager.StartMiniGame(sceneName);
    }

    protected override void OnDisable() => button?.onClick.RemoveAllListeners();
}
