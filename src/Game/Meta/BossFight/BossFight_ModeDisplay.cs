using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.BossFight;

/// <summary>
/// One fight of the mode view: name, picture and level progress, or its diamond price with a bar of the player's
/// diamonds while locked. A fight whose scene is not in the game yet says so and cannot be bought.
/// </summary>
public sealed class BossFight_ModeDisplay : MonoBehaviour
{
    public Text? nameText;
    public Image? image;
    public Text? levelCounter;
    public Button? button;
    public GameObject? lockRoot;
    public Text? lockCounter;
    public Image? progressBar;

    /// <summary>Shown in place of the lock and the progress while the fight's scene is missing.</summary>
    public GameObject? soonRoot;

    public BossFightConfig? config;
    public BossFight_ModeChooser? chooser;
    public UIHomeManager? homeManager;
    public bool lockShown;

    private bool subscribed;

    /// <summary>Raised after any fight is unlocked, so the other locked buttons show the new diamond count.</summary>
    public static event Action? OnBossFightUnlocked;

    /// <summary>True when the fight's scene is registered and can be loaded.</summary>
    public bool IsPlayable => config is not null && EngineRuntime.Current.Scenes.Registry.Contains(config.mainSceneName);

    private static int Diamonds => DataManagerNew.Instance?.gameSave.diamond ?? 0;

    public void Init(BossFightConfig fight, BossFight_ModeChooser owner, UIHomeManager? home)
    {
        config = fight;
        chooser = owner;
        homeManager = home;
        fight.OnEnable();
        gameObject.name = "Boss " + fight.bossFightName + " Button";
        if (nameText is not null)
        {
            nameText.text = fight.bossFightName;
        }

        // Each fight wears its own icon; the crown stays for a fight that names none.
        if (image is not null && fight.bossFightIcon.Length > 0)
        {
            image.SetShape(HomeIcons.Card(fight.bossFightIcon));
            image.color = Color.white;
        }

        if (levelCounter is not null)
        {
            levelCounter.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", fight.save.unlockedLevelCount, fight.levelCount);
        }

        button?.onClick.RemoveAllListeners();
        if (!IsPlayable)
        {
            ShowComingSoon();
            return;
        }

        SetLockState(fight.save.isLocked && fight.requiredDiamondCount > 0);
        if (lockShown)
        {
            button?.onClick.AddListener(ButtonUnlock);
            Subscribe(true);
        }
        else
        {
            button?.onClick.AddListener(ToLevels);
        }
    }

    public void SetLockState(bool locked)
    {
        lockShown = locked;
        lockRoot?.SetActive(locked);
        levelCounter?.transform.parent?.gameObject.SetActive(!locked);
        var price = config?.requiredDiamondCount ?? 0;
        if (lockCounter is not null)
        {
            lockCounter.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Diamonds, price);
        }

        if (progressBar is not null)
        {
            progressBar.fillAmount = price > 0 ? Math.Clamp((float)Diamonds / price, 0f, 1f) : 1f;
        }
    }

    public void RefreshLockState() => SetLockState(lockShown);

    public void ButtonUnlock()
    {
        homeManager?.BtnSoundClick();
        if (config is not null)
        {
            chooser?.TryUnlock(config, Unlock);
        }
    }

    /// <summary>
    /// Pays the price in diamonds, the currency the gate and the counter show, and only then opens the fight; a
    /// refused payment (the balance went down since the popup opened) leaves it locked.
    /// </summary>
    public void Unlock()
    {
        if (config is null || !lockShown || DataManagerNew.Instance is not { } data)
        {
            return;
        }

        if (!data.ChangeDiamond(-config.requiredDiamondCount, "UnLockLevel_BossFight_" + config.bossFightName, true))
        {
            Debug.LogWarning("Boss fight " + config.bossFightName + " stays locked: the diamonds no longer cover it");
            RefreshLockState();
            chooser?.TryUnlock(config, Unlock);
            return;
        }

        config.save.isLocked = false;
        data.SaveGame();
        SetLockState(false);
        homeManager?.SettextCoin();
        Subscribe(false);
        OnBossFightUnlocked?.Invoke();
        button?.onClick.RemoveListener(ButtonUnlock);
        button?.onClick.AddListener(ToLevels);
    }

    public void ToLevels()
    {
        homeManager?.BtnSoundClick();
        if (config is not null)
        {
            chooser?.SwitchToLevelChooser(config);
        }
    }

    protected override void OnEnable()
    {
        if (config is not null && IsPlayable)
        {
            RefreshLockState();
        }
    }

    protected override void OnDestroy() => Subscribe(false);

    private void ShowComingSoon()
    {
        lockShown = false;
        lockRoot?.SetActive(false);
        levelCounter?.transform.parent?.gameObject.SetActive(false);
        soonRoot?.SetActive(true);
        button?.onClick.AddListener(() => homeManager?.ShowSoon());
    }

    private void Subscribe(bool on)
    {
        if (on == subscribed)
        {
            return;
        }

        subscribed = on;
        if (on)
        {
            OnBossFightUnlocked += RefreshLockState;
        }
        else
        {
            OnBossFightUnlocked -= RefreshLockState;
        }
    }
}
