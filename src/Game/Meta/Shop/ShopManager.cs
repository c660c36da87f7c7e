using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>
/// The skin shop panel: one page per category, a random unlock for gold or for a rewarded ad, and a preview
/// model wearing the chosen skins. Every change of the save goes through the save manager.
/// </summary>
public sealed partial class ShopManager : MonoBehaviour
{
    public Button? BtnBuy;
    public GameObject? BtnBuyAds;
    public GameObject? BtnQuipped;
    public int CurrentIDCategory;
    public ScrollRect? scrollRect;
    public MeshRenderer? modelSkin;
    public List<SkinManager> skinManagers = [];
    public List<GameObject> ListHairs = [];
    public Transform? posSpawnHead;
    public Transform? posSpawnPets;
    public List<GameObject> HeadSpawn = [];
    public List<GameObject> PetsSpawn = [];

    /// <summary>Sounds, counters and icon flights of the home screen.</summary>
    public IMetaHome _HomeManager = MetaHome.Find(null);

    /// <summary>True while a random unlock runs; category changes and leaving wait for it.</summary>
    public bool waitRaindom;

    /// <summary>Entry 0 is shown in the shop, entry 1 outside it.</summary>
    public List<GameObject> lightShops = [];

    /// <summary>The dressed character of the home screen.</summary>
    public SkinPlayerManager? playerManager;

    public int _priceSkinBuy = 1000;

    /// <summary>The waiting overlay shown while a rewarded ad is asked for.</summary>
    public LoadingAdsManager? _waitingLoadAds;
    public List<GameObject> imageBgCategoryChoosing = [];

    private SkinManager? OpenPage => CurrentIDCategory >= 0 && CurrentIDCategory < skinManagers.Count ? skinManagers[CurrentIDCategory] : null;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    protected override void Awake() => SetIconSkinnAll();

    protected override void OnEnable()
    {
        SelectCategory(0);
        SetBgImgaeCategory(0);
        _waitingLoadAds?.DisableWaitingAds();
        funt_SetBtnBuyInteractable();
    }

    /// <summary>Every skin button shows its catalogue icon.</summary>
    public void SetIconSkinnAll()
    {
        for (var p = 0; p < skinManagers.Count; p++)
        {
            var buttons = skinManagers[p].btnBuySkins;
            for (var j = 0; j < buttons.Count; j++)
            {
                buttons[j].SetImageIcon(SkinIcons.For(p, j));
            }
        }
    }

    public void BtnCategory(int category)
    {
        if (waitRaindom)
        {
            return;
        }

        SelectCategory(category);
        _HomeManager.BtnSoundClick();
        SetBgImgaeCategory(category);
        if (category >= 0 && category < skinManagers.Count)
        {
            skinManagers[category].SetIdSkinCategory();
        }
    }

    public void ExitShop()
    {
        if (waitRaindom)
        {
            return;
        }

        gameObject.SetActive(false);
        SetLightShop(true);

        // The home character and any other dressed character put the worn skins on again.
        MetaDressing.RedressCharacters();
        _HomeManager.BtnSoundClick();
    }

    /// <summary>"Hair" for 1, "Clothes" for 0, "Pet" for anything else.</summary>
    public string GetNameEventBuy() => CurrentIDCategory switch
    {
        1 => nameof(SkinCategory.Hair),
        0 => nameof(SkinCategory.Clothes),
        _ => nameof(SkinCategory.Pet),
    };

    public void SetActiveBtnBuy(bool on)
    {
        BtnBuy?.gameObject.SetActive(on);
        BtnBuyAds?.SetActive(on);
    }

    /// <summary>Hides both buy buttons when the page of <paramref name="category"/> has no locked skin left.</summary>
    public void Funt_SetCheckActiveBtnBuy(int category)
    {
        if (Data is { } data && data.ListLockedSkin(category).Count == 0)
        {
            SetActiveBtnBuy(false);
        }
    }

    public void funt_SetBtnBuyInteractable()
    {
        if (BtnBuy is not null)
        {
            BtnBuy.interactable = (Data?.gameSave.gold ?? 0) >= _priceSkinBuy;
        }
    }

    public void SetBgImgaeCategory(int category)
    {
        for (var i = 0; i < imageBgCategoryChoosing.Count; i++)
        {
            imageBgCategoryChoosing[i].SetActive(i == category);
        }
    }

    public void SetImgageBgOnUnlock(int index) => OpenPage?.SetBgImgaeCategory(index);

    public void SetLightShop(bool on)
    {
        if (lightShops.Count > 0)
        {
            lightShops[0].SetActive(!on);
        }

        if (lightShops.Count > 1)
        {
            lightShops[1].SetActive(on);
        }
    }

    public void Set() => OpenPage?.SetReacTranform();

    private void SelectCategory(int category)
    {
        for (var i = 0; i < skinManagers.Count; i++)
        {
            var page = skinManagers[i];
            page.gameObject.SetActive(i == category);
            if (i != category)
            {
                continue;
            }

            SetActiveBtnBuy(true);
            CurrentIDCategory = category;
            Debug.Log("activeCategory" + category);
            page.ResetBtnBuy();
            if (category == (int)SkinCategory.Pet)
            {
                SetActiveBtnBuy(false);
            }

            Funt_SetCheckActiveBtnBuy(category);
        }
    }
}
