/*
 * Handles one skin button: a click wears an owned skin, while the page's random unlock drives the
 * same button from outside. The page calls OnHighLight when this skin drops out of the draw and
 * OnUnlock when it is the last one left. Both start the scale above baseScale and tween back to
 * it. Wearing and unlocking go to the save manager first, then dress the preview through the shop.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.Shop;

/// <summary>One skin button of a shop page; ownership is always read from the save.</summary>
public sealed class BtnBuySkin : MonoBehaviour
{
    public const float PulseSeconds = 0.15f;
    public const float UnlockSeconds = 0.25f;

    public int id;
    public int idCategory;
    public bool isUnlock;
    public int priceSkin;
    public Image? icon;
    public SkinManager? skinManager;
    public GameObject? highlight;
    public GameObject? lockImage;
    public Vector3 baseScale = Vector3.One;

    protected override void Awake() => skinManager ??= GetComponentInParent<SkinManager>(true);

    public bool IsSkinUnlocked()
    {
        var save = DataManagerNew.Instance?.gameSave;
        var list = idCategory switch
        {
            0 => save?.listSkins_Clothers,
            1 => save?.listSkins_Head,
            2 => save?.listSkins_Pets,
            _ => null,
        };
        // A missing save, an unknown category or an id outside the list all count as locked, so
        // such a button can't be worn.
        return list is not null && id >= 0 && id < list.Length && list[id].isUnlock;
    }

    public void RefreshBtn() => lockImage?.SetActive(!IsSkinUnlocked());

    /// <summary>Wears this skin when it is owned, shows it on the preview and frames the button.</summary>
    public void BtnChooseSkin()
    {
        if (!IsSkinUnlocked())
        {
            return;
        }

        DataManagerNew.Instance?.SetCurrentSkin(idCategory, id);
        skinManager?.shopManager?.SetModelSkin(idCategory, id);
        // Frames by position in the page's button list, so id must equal this button's index
        // there.
        skinManager?.SetBgImgaeCategory(id);
    }

    public void OnHighLight() => StartCoroutine(HighlightRoutine());

    /// <summary>Owns and wears this skin, shows it on the preview and pops the button.</summary>
    public void OnUnlock(int category)
    {
        DataManagerNew.Instance?.UnlockSkin(category, id);
        skinManager?.shopManager?.SetModelSkin(category, id);
        transform.localScale = baseScale * 1.2f;
        transform.DOScale(baseScale, UnlockSeconds);
        lockImage?.SetActive(false);
    }

    public void SetImageIcon((Sprite? sprite, Color colour) look)
    {
        if (icon is null)
        {
            return;
        }

        icon.sprite = look.sprite;
        icon.color = look.colour;
    }

    private IEnumerator HighlightRoutine()
    {
        highlight?.SetActive(true);
        transform.localScale = baseScale * 1.15f;
        transform.DOScale(baseScale, PulseSeconds);
        // Lasts as long as the tween and is shorter than the draw's step (0.15 s against 0.25 s),
        // so the frame is gone before the next skin drops out.
        yield return new WaitForSeconds(PulseSeconds);
        highlight?.SetActive(false);
    }
}
