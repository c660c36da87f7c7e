using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>
/// Guides a new player on the home screen: play a first game, choose a first difficulty, unlock a game and
/// confirm, play the new one. Before a hint shows, a blocker covers the screen briefly and the cards stop scrolling.
/// </summary>
public sealed class TutHomeManager : MonoBehaviour
{
    public GameObject? tutClickMinigame;
    public GameObject? tutClickConfirm;
    public GameObject? tutClickSeconPlay;
    public GameObject? panelBlock;
    public GameObject? tutPlayFirstGame;
    public GameObject? tutChooseFirstMap;

    private UIHomeManager? home;

    private static Core.Save.GameSave? Save => DataManagerNew.Instance?.gameSave;

    protected override void Start()
    {
        home = GetComponent<UIHomeManager>();
        Func_CheckAndSetTut();
    }

    public void Func_CheckAndSetTut()
    {
        if (Save is not { } save)
        {
            return;
        }

        if (save.diamond > 4 && save.isFirstTutUnlockMiniGame)
        {
            Block(0.5f, null);
            SetTutUnLockMiniGame();
            SetScrolling(false);
        }

        if (save.isFirstTutPlayGame)
        {
            SetActiveTutFirstPlay();
        }
        else if (save.list_Minigames is { Length: > 1 } games && games[1].isUnlock)
        {
            // Back home after a first game and a first unlock: point at the second game until it is played.
            SetActiveTutSecondPlay();
        }
    }

    public void SetActiveTutFirstPlay()
    {
        SetScrolling(false);
        Block(0.5f, () => tutPlayFirstGame?.SetActive(true));
    }

    public void SetActiveTutChooseMap()
    {
        tutPlayFirstGame?.SetActive(false);
        tutClickSeconPlay?.SetActive(false);
        SetScrolling(false);
        Block(0.5f, () => tutChooseFirstMap?.SetActive(true));
    }

    public void SetActiveTutConfirm() => Block(0.1f, () =>
    {
        tutClickMinigame?.SetActive(false);
        tutClickConfirm?.SetActive(true);
    });

    public void SetActiveTutSecondPlay()
    {
        if (Save is not { isFirstTutUnlockMiniGame: false, isFirstTutPlayNewMiniGame: true })
        {
            return;
        }

        SetScrolling(false);
        Block(0.5f, () => tutClickSeconPlay?.SetActive(true));
    }

    public void SetTutUnLockMiniGame() => tutClickMinigame?.SetActive(true);

    // The blocker stops taps for a moment, then the hint appears.
    private void Block(float seconds, Action? then)
    {
        panelBlock?.SetActive(true);
        DelayCall.Run(this, seconds, () =>
        {
            panelBlock?.SetActive(false);
            then?.Invoke();
        });
    }

    private void SetScrolling(bool on)
    {
        if (home?.levelChoose?.scorllRect is { } scroll)
        {
            scroll.vertical = on;
        }
    }
}
