using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The line under the mark row that says whose turn it is: the screens' while they show the colours (a shot then
/// does nothing), the player's once the buttons take presses.
/// </summary>
public sealed class ColorTurnCue : MonoBehaviour
{
    public const string WatchText = "WATCH THE SCREENS...";
    public const string PlayText = "YOUR TURN! SHOOT THE COLOURS IN ORDER";

    public S_UIColorManager? ui;
    public Text? label;

    /// <summary>What the line says now; empty while hidden.</summary>
    public string Shown => label is { } l && l.gameObject.activeSelf ? l.text : "";

    protected override void LateUpdate()
    {
        if (label is null)
        {
            return;
        }

        var game = ui?.m_GameColorManager ?? S_GameColorManager.m_instance;
        var open = game is { IsTakingInput: true };
        var watching = game is { IsShowingTurn: true, IsDying: false, IsWon: false };
        label.gameObject.SetActive(open || watching);
        if (open)
        {
            Say(PlayText, Palette.Green);
        }
        else if (watching)
        {
            Say(WatchText, Palette.Yellow);
        }
    }

    private void Say(string text, Color color)
    {
        if (label!.text != text)
        {
            label.text = text;
            label.color = color;
        }
    }
}
