using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.Currency;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.EndGame;

/// <summary>
/// The lose popup: titles the lost level, counts the ended level each time it opens, and offers "try again"
/// (the same scene again) and "home" (the home scene with the difficulty chooser reopened).
/// </summary>
public sealed class ShowLoseController : MonoBehaviour
{
    /// <summary>Seconds between the tap on Home and the home scene.</summary>
    public const float HomeDelay = 2f;

    public Image? bg_PopupLose;
    public Button? btn_tryAgain;
    public Button? btn_Home;
    public CurencyController? curencyController;
    public Text? _Text;

    private bool wired;
    private bool leaving;

    /// <summary>
    /// Wires the popup's own buttons (once: a second call adds nothing) and fixes the backdrop's opacity;
    /// <paramref name="alpha"/> is not used.
    /// </summary>
    public void InitBtnCallAction(float alpha)
    {
        if (!wired)
        {
            wired = true;
            btn_tryAgain?.onClick.AddListener(BtnTryAgain);
            btn_Home?.onClick.AddListener(BtnBackHome);
        }

        Func_SetAlpha(alpha);
    }

    public void Func_SetAlpha(float alpha)
    {
        _ = alpha;
        Templates.PopupWidgets.SetBackdropOpacity(bg_PopupLose);
    }

    protected override void OnEnable()
    {
        leaving = false;
        var data = DataManagerNew.Instance;
        btn_Home?.gameObject.SetActive(!(data?.gameSave.isFirstTutUnlockMiniGame ?? false));
        curencyController?.SetTxtCurency();
        if (_Text is not null)
        {
            _Text.text = "LOSE LEVEL " + LostLevelNumber().ToString(CultureInfo.InvariantCulture);
        }

        if (data is not null)
        {
            data.gameSave.levelEnded += 1;
            data.SaveGame();
        }
    }

    /// <summary>The 1-based number of the level lost: the chosen level, else the stored one at the played difficulty.</summary>
    public static int LostLevelNumber()
    {
        if (DataManagerNew.Instance is { } data)
        {
            return data.PlayedLevelIndex() + 1;
        }

        var root = GameManager.ins;
        return root is { levelChoose: >= 0 } ? root.levelChoose + 1 : 1;
    }

    /// <summary>Plays the same level again: a new start is reported and the scene reloads.</summary>
    public void BtnTryAgain()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        FirebaseManager.Instance?.Level_Start(GameManager.ins?._String_Minigame_Map() ?? "", null);
        var data = DataManagerNew.Instance;
        data?.EventCheckPointStartGame(data.gameSave.currentMiniGame);
        Time.timeScale = 1f;
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
        if (data is not null)
        {
            data.gameSave.isReplay = true;
        }
    }

    /// <summary>Back to the home scene, which reopens the difficulty chooser of this mini-game.</summary>
    public void BtnBackHome()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        if (GameManager.ins is { } root)
        {
            root.stateHome = HomeState.OpenChooseLevel;
        }

        // The game may have left the clock stopped; the wait and the home scene must not depend on it.
        Time.timeScale = 1f;
        StartCoroutine(LoadHome());
    }

    private static IEnumerator LoadHome()
    {
        yield return new WaitForSecondsRealtime(HomeDelay);
        Time.timeScale = 1f;
        SceneManager.LoadScene(GameScenes.Home);
    }
}
