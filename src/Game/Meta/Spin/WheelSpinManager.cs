using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Save;

namespace MonsterArcade.Game.Meta.Spin;

/// <summary>
/// The lucky wheel: a free spin every three hours after the last free spin stopped, rewarded spins between,
/// a five-second turn onto one of eight sectors, and a claim of the prize once or, after an ad, twice.
/// </summary>
public sealed partial class WheelSpinManager : MonoBehaviour
{
    /// <summary>Seconds from the stop of a free spin to the next free spin.</summary>
    public const int FreeSpinPeriod = 10800;

    /// <summary>Sectors the very first free spin of a record turns.</summary>
    public const int FirstSpinSectors = 84;

    public const float TurnSeconds = 5f;

    public RectTransform? spinWheel;
    public List<SectorSpin> listSector = [];
    public int _angleRotation = 45;
    public int indexSectorGet;
    public int valueSpin;
    public SpinSectorType typeSpin;
    public int tmp;
    public GameObject? popUpClaim;
    public Button? rwClaim;
    public Image? iconGet;
    public Text? valueGet;
    public Text? txt_TimeWaiting;
    public GameObject? txt_ready;

    /// <summary>Entry 0 the free-spin button, entry 1 the rewarded-spin button.</summary>
    public List<GameObject> buttonSpins = [];

    public float countDownTime;
    public bool isCounting;

    /// <summary>Blocks input while the wheel turns.</summary>
    public GameObject? panelBlock;

    public IMetaHome iHomeManager = MetaHome.Find(null);

    private int shownSeconds = int.MinValue;
    private bool turning;

    // The prize of the last stop until it is claimed: a prize is paid once, whichever claim comes first.
    private bool prizePending;

    private static GameSave? Save => DataManagerNew.Instance?.gameSave;

    /// <summary>True while the wheel turns.</summary>
    public bool IsTurning => turning;

    /// <summary>True from a stop until its prize is claimed.</summary>
    public bool PrizePending => prizePending;

    protected override void OnEnable()
    {
        foreach (var sector in listSector)
        {
            sector.ResetSectorSkin();
        }

        CheckCountTIme();
        SetCanSpin();
    }

    protected override void Update()
    {
        countDownTime -= Time.deltaTime;
        SetTxtCoundTIme();
        if (countDownTime > 0f)
        {
            return;
        }

        if (isCounting)
        {
            SetCanSpin();
            isCounting = false;
        }
        else if (Save is { canSpin: false } && !turning && !prizePending)
        {
            // The wait ran out while the panel stayed open: the free spin is due now, not at the next opening.
            SetCanSpin();
        }
    }

    /// <summary>
    /// Seconds until the next free spin: three hours after the last free spin stopped, on the local clock, within
    /// 0..three hours (a clock set back must not make the wait longer than a whole period; 0 is due).
    /// </summary>
    public static float Countdown(GameSave save, DateTime localNow)
    {
        var day = GameClock.DayNumber(localNow);
        var seconds = (long)localNow.TimeOfDay.TotalSeconds;
        var left = save.lastSpin + (long)FreeSpinPeriod - (seconds + (86400L * (day - save.lastdaySpin)));
        return Math.Clamp(left, 0L, FreeSpinPeriod);
    }

    public void CheckCountTIme()
    {
        if (Save is { } save)
        {
            countDownTime = Countdown(save, Clock.Now);
        }
    }

    /// <summary>Recomputes the countdown; true exactly when a free spin is due (less than a whole second left).</summary>
    public bool Bool_CheckCountTime()
    {
        CheckCountTIme();
        return (int)countDownTime < 1;
    }

    public void SetCanSpin()
    {
        if (DataManagerNew.Instance is not { } data)
        {
            return;
        }

        data.gameSave.canSpin = countDownTime <= 0f;
        data.SaveGame();
        SetActiveBtnSpin();
    }

    public void SetActiveBtnSpin()
    {
        var free = Save?.canSpin ?? false;
        if (buttonSpins.Count > 0)
        {
            buttonSpins[0].SetActive(free);
        }

        if (buttonSpins.Count > 1)
        {
            buttonSpins[1].SetActive(!free);
        }

        txt_ready?.SetActive(!free);
        txt_TimeWaiting?.gameObject.SetActive(!free);
    }

    public void SetCanClickSpin(bool on)
    {
        foreach (var go in buttonSpins)
        {
            if (go.GetComponent<Button>() is { } button)
            {
                button.interactable = on;
            }
        }
    }

    public void SetBtnRwX2()
    {
        if (rwClaim is not null)
        {
            rwClaim.interactable = typeSpin != SpinSectorType.Skin;
        }
    }

    /// <summary>The countdown as "0h:mm:ss", rebuilt only when the whole second changes.</summary>
    public void SetTxtCoundTIme()
    {
        var t = (int)countDownTime;
        if (t == shownSeconds || txt_TimeWaiting is null)
        {
            return;
        }

        shownSeconds = t;
        txt_TimeWaiting.text = CountdownText(t);
    }

    public static string CountdownText(int t)
    {
        var hours = t / 3600;
        var minutes = t / 60 % 60;
        var seconds = t % 60;
        return "0" + hours + ":" + (minutes < 10 ? "0" : "") + minutes + ":" + (seconds < 10 ? "0" : "") + seconds;
    }

    /// <summary>Marks now, on the local clock, as the stop of the last free spin. Does not save.</summary>
    public void SetCountTime()
    {
        if (Save is not { } save)
        {
            return;
        }

        var now = Clock.Now;
        save.lastSpin = (now.Hour * 3600) + (now.Minute * 60) + now.Second;
        save.lastdaySpin = GameClock.DayNumber(now);
    }

    public void SetActivePopUPClaim(bool on) => popUpClaim?.SetActive(on);
}
