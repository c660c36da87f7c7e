using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// A slot of the instrument bar: the instrument's icon to drag onto a player, greyed while a player has it, and
/// for a locked instrument the lock with its watch-an-ad button. An unlock is saved the moment the ad pays.
/// </summary>
public sealed class ItemInstrument : MonoBehaviour
{
    public const string UnlockPlacement = "MusicGame";
    public const string UnlockPlacement2 = "UnlockItem";

    public InfoInstru? infoInstru;
    public Image? icon;
    public Text? label;
    public GameObject? lockByRewardAds;
    public CanvasGroup? canvasGroup;
    public DraggableItem? draggableItem;
    public Button? unlockButton;

    private static readonly Color Greyed = new(0.45f, 0.45f, 0.5f, 0.6f);

    /// <summary>Whether the slot can be dragged from (unlocked and not in use).</summary>
    public bool IsUsable => draggableItem is { enabled: true } && (canvasGroup?.blocksRaycasts ?? true);

    public bool IsLocked => lockByRewardAds is { activeSelf: true };

    // A copied slot's button must call its own slot, not the template it was copied from.
    protected override void Awake()
    {
        unlockButton?.onClick.RemoveAllListeners();
        unlockButton?.onClick.AddListener(OnclickUnlockByAds);
    }

    public void SetData(InfoInstru info)
    {
        infoInstru = info;
        ShowIcon(info.Colour);
        if (label is not null)
        {
            label.text = info.name;
        }

        var unlocked = DataManagerNew.Instance?.gameSave.unlockedInstrumentIds ?? [];
        var locked = info.isLock && !unlocked.Contains(info.id);
        lockByRewardAds?.SetActive(locked);
        if (draggableItem is not null)
        {
            draggableItem.enabled = !locked;
        }
    }

    /// <summary>The lock's button: a rewarded ad, and on its reward the instrument is free for good.</summary>
    public void OnclickUnlockByAds()
    {
        if (MaxInstances.ins is { } ads)
        {
            ads.ShowRewardedAd(UnlockItem, UnlockPlacement, UnlockPlacement2, null);
        }
    }

    public void UnlockItem()
    {
        if (infoInstru is null)
        {
            return;
        }

        // Saved at once: what the player paid for with an ad must survive quitting right after.
        if (DataManagerNew.Instance is { } data)
        {
            if (!data.gameSave.unlockedInstrumentIds.Contains(infoInstru.id))
            {
                data.gameSave.unlockedInstrumentIds.Add(infoInstru.id);
            }

            data.SaveGame();
        }

        lockByRewardAds?.SetActive(false);
        if (draggableItem is not null)
        {
            draggableItem.enabled = true;
        }
    }

    /// <summary>In use: no pointer hits, the greyed icon.</summary>
    public void DisableItem()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.blocksRaycasts = false;
        }

        ShowIcon(Greyed);
    }

    public void EnableItem()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.blocksRaycasts = true;
        }

        ShowIcon(infoInstru?.Colour ?? Color.white);
    }

    private void ShowIcon(Color colour)
    {
        if (icon is not null)
        {
            icon.color = colour;
        }
    }
}
