/*
 * Holds the revival popup's two button callbacks and the win popup's counter and display switch.
 * The revival controller wires its buttons once and routes each click to the callbacks passed
 * last. Func_Win counts the win before it activates the popup's object.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;

// Stand-ins for the end-of-game popups until they land on main; deleted at that merge.
namespace MonsterArcade.Game.Meta.EndGame;

public sealed class ShowRevivalController : MonoBehaviour
{
    public Image? reviveProcess;
    public Button? btn_Revival;
    public Button? btn_Nothank;

    private Action? onRevive;
    private Action? onNoThanks;

    public void InitBtnCallAction(Action? onRevive, Action? onNoThanks, float alpha)
    {
        _ = alpha;
        // The listeners read the fields at click time, so a later call only swaps the actions.
        // Adding them again each time would make one click fire twice.
        if (this.onRevive is null)
        {
            btn_Revival?.onClick.AddListener(() => this.onRevive?.Invoke());
            btn_Nothank?.onClick.AddListener(() => this.onNoThanks?.Invoke());
        }

        this.onRevive = onRevive;
        this.onNoThanks = onNoThanks;
    }
}

public sealed class ShowLoseController : MonoBehaviour
{
    public void InitBtnCallAction(float alpha) => _ = alpha;
}

public sealed class ShowWinManager : MonoBehaviour
{
    public MiniGameType typeMinigame = MiniGameType.Pelwyn;

    public int Wins { get; private set; }

    public void Func_Win(bool isLastLevel, bool unlockNext)
    {
        _ = (isLastLevel, unlockNext);
        Wins++;
        gameObject.SetActive(true);
    }
}

public sealed class TutMissionLevel : MonoBehaviour
{
    public string _strMissionLevel = "";
}
