using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Runtime;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Services.Views;

namespace MonsterArcade.Game.Core.UI;

/// <summary>
/// Escape (the hardware back button) presses <see cref="button"/> while this popup and the button are shown,
/// so a popup closes the way its own close button does. With popups stacked, only the one shown last answers
/// a press: Esc on a panel opened from the settings closes that panel, not the settings under it.
/// </summary>
public sealed class BackKey : MonoBehaviour
{
    // In the order they were shown; the engine runs one game at a time.
    private static readonly List<BackKey> Shown = [];
    private static (EngineRuntime? Run, int Frame) handled;

    public Button? button;

    /// <summary>
    /// Only while a tap could reach the button: an ad or a blocker over it holds Esc too (the end-of-level
    /// popups, whose buttons hand out or leave rewards). Off: Esc works through a tutorial's hint over the button.
    /// </summary>
    public bool onlyWhenTappable;

    // The run it was shown in: a key left over from an ended run (a test's) never answers.
    private EngineRuntime? run;

    /// <summary>Whether Esc pressed a popup's button in this frame (a game's own Esc, the pause, then stays out).</summary>
    public static bool HandledThisFrame => handled == (EngineRuntime.CurrentOrNull, Time.frameCount);

    /// <summary>Whether some shown popup would take Esc now: a scene's own Esc (leave, pause) waits for it.</summary>
    public static bool AnyReady
    {
        get
        {
            if (HandledThisFrame || Covered)
            {
                return true;
            }

            var now = EngineRuntime.CurrentOrNull;
            return Shown.Exists(key => key.IsAlive() && key.run == now && key.Ready);
        }
    }

    /// <summary>
    /// Whether a full-window ad or the privacy question is up: it lies over every popup, so Esc is for none of
    /// them (nor for a scene's own Esc) until it is gone.
    /// </summary>
    public static bool Covered =>
        EngineRuntime.CurrentOrNull is not null
        && EngineObject.FindObjectOfType<DesktopAdOverlay>() is { } overlay && (overlay.Current is not null || overlay.ConsentDialogOpen);

    private bool Ready => button is { interactable: true } && button.gameObject.activeInHierarchy && (!onlyWhenTappable || Reachable(button));

    // A tap on the button's middle would land on it: nothing is drawn over it that takes the pointer.
    private static bool Reachable(Button target)
    {
        if (EngineRuntime.CurrentOrNull?.GetSystem<CanvasSystem>() is not { } ui || ui.ScreenCentreOf(target.gameObject) is not { } centre)
        {
            return true;
        }

        return ui.Raycast(centre) is not { } top || top.transform.IsChildOf(target.transform);
    }

    /// <summary>Answers Esc with <paramref name="target"/> while a tap could reach it.</summary>
    public void Answer(Button? target)
    {
        button = target;
        onlyWhenTappable = true;
    }

    protected override void OnEnable()
    {
        run = EngineRuntime.CurrentOrNull;
        Shown.Remove(this);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void Update()
    {
        var now = (EngineRuntime.CurrentOrNull, Time.frameCount);
        if (!Input.GetKeyDown(KeyCode.Escape) || handled == now)
        {
            return;
        }

        if (Covered)
        {
            handled = now;
            return;
        }

        Shown.RemoveAll(static key => !key.IsAlive());
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            var key = Shown[i];
            if (key.run == now.CurrentOrNull && key.Ready)
            {
                handled = now;
                key.button!.onClick.Invoke();
                return;
            }
        }
    }
}
