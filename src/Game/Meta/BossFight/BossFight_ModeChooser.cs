using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Meta.Home;

namespace MonsterArcade.Game.Meta.BossFight;

/// <summary>
/// The boss-fight panel of the home screen: the mode view with one button per fight, and the level view of the
/// fight tapped. Unlocks are paid in diamonds after a yes/no confirmation.
/// </summary>
public sealed class BossFight_ModeChooser : MonoBehaviour
{
    /// <summary>Fights shown when no game root exists (the home scene started on its own).</summary>
    public List<BossFightConfig> defaultConfigs = [];

    /// <summary>Builds one fight button under the given parent (the pool's create step).</summary>
    public Func<Transform, BossFight_ModeDisplay>? displayPrefab;

    public ScrollRect? scrollRect;
    public GameObject? modeRoot;
    public Transform? displayRoot;
    public BossFight_LevelChooser? levelChooser;
    public UIHomeManager? homeManager;
    public ShowPopUp? buyPopUp;
    public ShowPopUp? lockPopUp;

    private readonly List<BossFight_ModeDisplay> displays = [];

    /// <summary>Raised when the level view opens.</summary>
    public event Action? OnSelected;

    public IReadOnlyList<BossFight_ModeDisplay> Displays => displays;

    /// <summary>The fights of the catalogue, or <see cref="defaultConfigs"/> without a game root.</summary>
    public IReadOnlyList<BossFightConfig> Fights => GameManager.ins is { } root ? root.bossFights : defaultConfigs;

    protected override void Start()
    {
        if (displayPrefab is null || displayRoot is null)
        {
            return;
        }

        foreach (var fight in Fights)
        {
            fight.OnEnable();
            var display = displayPrefab(displayRoot);
            display.gameObject.SetActive(true);
            display.Init(fight, this, homeManager);
            displays.Add(display);
        }
    }

    protected override void OnEnable()
    {
        if (scrollRect is not null)
        {
            scrollRect.horizontalNormalizedPosition = 0f;
        }
    }

    /// <summary>Opens the panel on its mode view.</summary>
    public void Open()
    {
        homeManager?.BtnSoundClick();
        Show();
    }

    /// <summary>Shows the panel on its mode view, silently (as the home does when a fight sends the player back).</summary>
    public void Show()
    {
        modeRoot?.SetActive(true);
        levelChooser?.gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    public void SwitchToLevelChooser(BossFightConfig fight)
    {
        modeRoot?.SetActive(false);
        if (levelChooser is not null)
        {
            levelChooser.gameObject.SetActive(true);
            levelChooser.Init(fight);
        }

        OnSelected?.Invoke();
    }

    /// <summary>Back from the level view to the list of fights.</summary>
    public void BackToModes()
    {
        levelChooser?.gameObject.SetActive(false);
        modeRoot?.SetActive(true);
    }

    /// <summary>Asks to confirm an affordable unlock; otherwise only tells the price.</summary>
    public void TryUnlock(BossFightConfig fight, Action onYes)
    {
        var price = fight.requiredDiamondCount.ToString(CultureInfo.InvariantCulture);
        var diamonds = DataManagerNew.Instance?.gameSave.diamond ?? 0;
        if (diamonds < fight.requiredDiamondCount)
        {
            lockPopUp?.Show(price, null, null);
        }
        else
        {
            buyPopUp?.Show(price, onYes, null);
        }
    }

    public void Exit()
    {
        modeRoot?.SetActive(true);
        levelChooser?.gameObject.SetActive(false);
        gameObject.SetActive(false);
    }
}
