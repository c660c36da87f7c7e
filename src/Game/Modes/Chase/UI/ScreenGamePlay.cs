using System.Collections;
using System.Globalization;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.Chase.UI;

/// <summary>The chase HUD's text: the "delivered/blocks" counter of a rainbow level, the key-and-path hints and the hand hint.</summary>
public sealed class ScreenGamePlay : MonoBehaviour
{
    /// <summary>Seconds the hand hint stays.</summary>
    public const float HandHintSeconds = 5f;

    public GameObject? BtnSetting;
    public Image? iconCurrentMap;
    public Text? textTutLevel;
    public GameObject? handTutAnim;

    /// <summary>The key-and-path level's own hint text.</summary>
    public string currentTut = "";
    public MainGamePlayManager? gamePlayManager;

    private int shownDelivered = -1;
    private int shownCount = -1;

    protected override void Start() => gamePlayManager ??= MainGamePlayManager.instance;

    protected override void Update() => SetTextTut_Rainbow();

    /// <summary>"n/N": blocks put down out of the level's blocks (0/N at the start, N/N at the win).</summary>
    public void SetTextTut_Rainbow()
    {
        var level = gamePlayManager?.levelManager;
        if (level is null || textTutLevel is null || gamePlayManager?.keyLevels is not null)
        {
            return;
        }

        var delivered = Math.Min(level.PutDownCount, level.CountItem);
        if (delivered == shownDelivered && level.CountItem == shownCount)
        {
            return;
        }

        shownDelivered = delivered;
        shownCount = level.CountItem;
        textTutLevel.text = string.Create(CultureInfo.InvariantCulture, $"{delivered}/{level.CountItem}");
    }

    /// <summary>The map icon (not in a level with an intro) and the hand hint for a few seconds.</summary>
    public void SetIconTut()
    {
        iconCurrentMap?.gameObject.SetActive(!(gamePlayManager?.HasIntrolLevel() ?? false));
        StartCoroutine(HandHintRoutine());
    }

    /// <summary>The key-and-path hint: the level's own text after an intro, "Go to Red" with enough keys, else what is left to find.</summary>
    public void SetTextTut()
    {
        var manager = gamePlayManager;
        if (manager?.keyLevels is null || textTutLevel is null)
        {
            return;
        }

        if (manager.HasIntrolLevel())
        {
            textTutLevel.text = currentTut;
        }
        else if (manager.player?.EnoughtItemNextLevel() ?? false)
        {
            textTutLevel.text = "Go to Red";
        }
        else
        {
            var found = manager.levelManager?.PutDownCount ?? 0;
            textTutLevel.text = string.Create(CultureInfo.InvariantCulture, $"Find {found}/{manager.GetCountItemCurrentLevel()}");
        }
    }

    private IEnumerator HandHintRoutine()
    {
        handTutAnim?.SetActive(true);
        yield return new WaitForSeconds(HandHintSeconds);
        handTutAnim?.SetActive(false);
    }
}
