using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// The mini-game catalogue of the home screen: one card per catalogue entry, the four difficulty buttons, and
/// the card unlock confirmation. Cards are unlocked with gold.
/// </summary>
public sealed partial class LevelChoose : MonoBehaviour
{
    public LevelSelect? levelSelect;
    public ScrollRect? scorllRect;
    public List<ButtonChooseMap> buttonChooseMaps = [];
    public List<ButtonChooseMinigame> buttonChooseMinigames = [];
    public UIHomeManager? uIHomeManager;
    public GameObject? homeDefaul;
    public GameObject? popUpChooseTypeMap;
    public GameObject? popUpConfirmUnlock;
    public GameObject? PopUpTut;
    public GameObject? PopUpTutComingsoon;

    /// <summary>Card waiting for the unlock confirmation.</summary>
    public int currentIdUnlock;

    public List<ButtonChooseMinigame> sortedButtonChooseMinigames = [];

    /// <summary>The mini-game whose difficulty chooser is open (or was last).</summary>
    public int curentIdChoosing;

    public Text? textTutUnlock;
    public Text? textConfirmUnlock;
    public Color _imageLock_1 = new(1f, 1f, 1f, 1f);
    public Color _imageLock_2 = new(0.6f, 0.6f, 0.7f, 1f);
    public GameObject? BtnExit;
    public GameObject? playerHome;

    /// <summary>Price in gold of a playable card.</summary>
    public int countDmUnlock = 100;

    /// <summary>Price shown on coming-soon cards.</summary>
    public int countUnlockFake = 15;

    public bool isLoadDone;

    protected override void Awake() => SetPlayAble();

    protected override void OnEnable() => SetIDBtnChooseMini();

    /// <summary>Decides which cards are playable and their prices.</summary>
    public void SetPlayAble()
    {
        var games = GameManager.ins?.miniGames;
        var playable = GameManager.ins?.countPlayAble ?? 0;
        var count = Math.Min(games?.Count ?? 0, buttonChooseMinigames.Count);
        for (var i = 0; i < count; i++)
        {
            var card = buttonChooseMinigames[i];
            if (i < playable)
            {
                card.isCommingSoon = false;
                card.SetLockTint(_imageLock_1);
                card.diamondUnlock = countDmUnlock;
                if (i is 7 or 13)
                {
                    card.diamondUnlock = 100;
                    card.SetMonsterBackground();
                }
            }
            else
            {
                card.isCommingSoon = true;
                card.SetLockTint(_imageLock_2);
                card.diamondUnlock = countUnlockFake;
            }
        }
    }

    /// <summary>Ids, icons and labels of the cards, then their order and the scroll position.</summary>
    public void SetIDBtnChooseMini()
    {
        var games = GameManager.ins?.miniGames;
        for (var i = 0; i < buttonChooseMinigames.Count; i++)
        {
            var card = buttonChooseMinigames[i];
            card.id = i;
            if (games is not null && i < games.Count)
            {
                card.SetIcon(games[i]);
            }

            card.SetLabel(CardLabel(i));
        }

        isLoadDone = true;
        funt_SetBtnChooseMinigameByUnlock();
    }

    /// <summary>The card numbering, in which the two "As Monster" cards share the number of the card before them.</summary>
    public static string CardLabel(int i) => i switch
    {
        < 7 => "Monster " + (i + 1).ToString(CultureInfo.InvariantCulture),
        7 => "As Monster 7",
        < 13 => "Monster " + i.ToString(CultureInfo.InvariantCulture),
        13 => "As Monster 12",
        _ => "Monster " + (i - 1).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Orders the cards as the sorted list says (once it has been filled), and scrolls to the last played.</summary>
    public void funt_SetBtnChooseMinigameByUnlock()
    {
        for (var i = 0; i < sortedButtonChooseMinigames.Count; i++)
        {
            if (sortedButtonChooseMinigames[i].t_tranformGetSibling is { } sibling)
            {
                sibling.m_IndexNumber = i;
            }
        }

        if (sortedButtonChooseMinigames.Count > 0 && gameObject.activeInHierarchy)
        {
            DelayCall.Run(this, 0.1f, () =>
            {
                foreach (var card in sortedButtonChooseMinigames)
                {
                    card.t_tranformGetSibling?.SetIndex();
                }
            });
        }

        SetPosBtnCurrent();
    }

    /// <summary>Unlocked cards first, then the others, each in catalogue order.</summary>
    public void funct_SortListMiniGamebyUnlocked()
    {
        var entries = DataManagerNew.Instance?.gameSave.list_Minigames ?? [];
        sortedButtonChooseMinigames.Clear();
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < buttonChooseMinigames.Count; i++)
            {
                var unlocked = i < entries.Length && entries[i].isUnlock;
                if (unlocked == (pass == 0))
                {
                    sortedButtonChooseMinigames.Add(buttonChooseMinigames[i]);
                }
            }
        }
    }

    /// <summary>Scrolls the card list so that the last mini-game started is in view.</summary>
    public void SetPosBtnCurrent()
    {
        if (scorllRect is null)
        {
            return;
        }

        scorllRect.verticalNormalizedPosition = ScrollFor(DataManagerNew.Instance?.gameSave.level ?? 0);
    }

    /// <summary>Vertical scroll position (1 top, 0 bottom) that shows card <paramref name="last"/>.</summary>
    public float ScrollFor(int last)
    {
        var n = Math.Max(buttonChooseMinigames.Count, GameManager.ins?.miniGames.Count ?? 0);
        if (last < 2)
        {
            return 1f;
        }

        if (last >= n - 1)
        {
            return 0f;
        }

        var m = last < buttonChooseMinigames.Count && buttonChooseMinigames[last].t_tranformGetSibling is { } sibling
            ? sibling.m_IndexNumber
            : last;
        return Math.Clamp(1f - ((m - 0.5f) / (n - 0.5f)), 0f, 1f);
    }
}
