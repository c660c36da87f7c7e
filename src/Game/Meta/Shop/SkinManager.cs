using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>One page of the shop: the skin buttons of a category and its random unlock sequence.</summary>
public sealed class SkinManager : MonoBehaviour
{
    /// <summary>Seconds between two eliminations of the random unlock, and the pause before the exits return.</summary>
    public const float StepSeconds = 0.25f;
    public const float SettleSeconds = 0.2f;

    public int IDCategorySkin;
    public List<BtnBuySkin> btnBuySkins = [];
    public ShopManager? shopManager;
    public bool canBuy = true;
    public int currentPage;
    public List<Vector2> rectTranformSkin = [Vector2.Zero, Vector2.Zero];
    public RectTransform? rectTransform;
    public bool isUnlockSkinDefaul;

    protected override void Start()
    {
        shopManager ??= GetComponentInParent<ShopManager>(true);

        // A sequence already running owns the frames.
        if (canBuy)
        {
            SetIdSkinCategory();
        }
    }

    protected override void OnEnable() => currentPage = 0;

    // The skins still in the draw of a running sequence; the last one left is the one paid for.
    private List<int>? drawing;

    // Hiding the page stops its sequence: the paid unlock is settled at once and the shop is not left locked.
    protected override void OnDisable()
    {
        if (canBuy)
        {
            return;
        }

        if (drawing is { Count: > 0 } left)
        {
            var winner = left[Rng.Range(0, left.Count)];
            DataManagerNew.Instance?.UnlockSkin(IDCategorySkin, winner);
            shopManager?.SetModelSkin(IDCategorySkin, winner);
            GetBtnBuySkin(winner)?.RefreshBtn();
        }

        drawing = null;
        canBuy = true;
        if (shopManager is not null)
        {
            shopManager.waitRaindom = false;
            shopManager._HomeManager.SetBtnExitAllInteractable(true);
        }
    }

    /// <summary>The locked skins of the page's category, as the save manager lists them.</summary>
    public List<int> GetUnlockSkin() => DataManagerNew.Instance?.ListLockedSkin(IDCategorySkin) ?? [];

    /// <summary>Highlights the worn skin of the page.</summary>
    public void SetIdSkinCategory()
    {
        if (DataManagerNew.Instance?.gameSave is not { } save)
        {
            return;
        }

        SetBgImgaeCategory(IDCategorySkin switch
        {
            1 => save.idSkin_Head,
            0 => save.idSkin_Clothers,
            _ => save.idSkin_Pets,
        });
    }

    /// <summary>Frames button <paramref name="index"/> only; -1 clears every frame.</summary>
    public void SetBgImgaeCategory(int index)
    {
        for (var i = 0; i < btnBuySkins.Count; i++)
        {
            btnBuySkins[i].highlight?.SetActive(i == index);
        }
    }

    public void ResetBtnBuy()
    {
        foreach (var button in btnBuySkins)
        {
            button.RefreshBtn();
        }
    }

    public void BtnChooseSkin(int index) => GetBtnBuySkin(index)?.BtnChooseSkin();

    public BtnBuySkin? GetBtnBuySkin(int index) => index >= 0 && index < btnBuySkins.Count ? btnBuySkins[index] : null;

    public void BtnBuySkinRandom()
    {
        // A page asked to unlock before its first frame has not looked for its shop yet.
        shopManager ??= GetComponentInParent<ShopManager>(true);
        if (canBuy)
        {
            StartCoroutine(RandomUnlockRoutine());
        }

        if (GetUnlockSkin().Count == 0)
        {
            SetBtnBuyWhenRandom(false);
        }
    }

    public void SetActiveBtnShop(bool on) => shopManager?.SetActiveBtnBuy(on);

    public void SetBtnBuyWhenRandom(bool on) => shopManager?.SetActiveBtnBuy(on);

    public void FasleBtnBuy() => shopManager?.SetActiveBtnBuy(true);

    /// <summary>Snaps the content to the first or second scroll position depending on where it was dragged.</summary>
    public void SetReacTranform()
    {
        if (rectTransform is null || rectTranformSkin.Count < 2)
        {
            return;
        }

        var x = rectTransform.position.X;
        if (currentPage != 0 && x > 50f)
        {
            currentPage = 0;
        }
        else if (currentPage == 0 && x < 50f)
        {
            currentPage = 1;
        }

        var target = rectTranformSkin[currentPage];
        rectTransform.localPosition = new Vector3(target.X, target.Y, 0f);
    }

    // The locked skins drop out one by one in random order; the last one left is unlocked and worn.
    private IEnumerator RandomUnlockRoutine()
    {
        canBuy = false;
        var shop = shopManager;
        if (shop is not null)
        {
            shop.waitRaindom = true;
        }

        SetBgImgaeCategory(-1);
        var left = GetUnlockSkin();
        drawing = left;
        while (left.Count >= 2)
        {
            var k = Rng.Range(0, left.Count);
            GetBtnBuySkin(left[k])?.OnHighLight();
            left.RemoveAt(k);
            shop?._HomeManager.SoundSkin_Random();
            yield return new WaitForSeconds(StepSeconds);
            Debug.Log(string.Join(",", left));
        }

        if (left.Count == 1)
        {
            yield return new WaitForSeconds(StepSeconds);
            shop?._HomeManager.SoundSkin_Unlock();
            shop?.SetActiveBtnBuy(true);
            var winner = left[0];
            drawing = null;
            var button = GetBtnBuySkin(winner);
            if (button is not null)
            {
                button.OnUnlock(IDCategorySkin);
            }
            else
            {
                // A skin with no button on the page is still the one paid for.
                DataManagerNew.Instance?.UnlockSkin(IDCategorySkin, winner);
                shop?.SetModelSkin(IDCategorySkin, winner);
            }

            if (IDCategorySkin != (int)SkinCategory.Pet)
            {
                shop?.SetImgageBgOnUnlock(winner);
            }
        }

        drawing = null;
        shop?.Funt_SetCheckActiveBtnBuy(IDCategorySkin);
        Debug.Log("buyy");
        canBuy = true;
        yield return new WaitForSeconds(SettleSeconds);
        if (shop is not null)
        {
            shop.waitRaindom = false;
            shop._HomeManager.SetBtnExitAllInteractable(true);
        }
    }
}
