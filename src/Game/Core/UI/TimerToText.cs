using System.Globalization;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Timing;

namespace MonsterArcade.Game.Core.UI;

/// <summary>
/// Shows a countdown as whole seconds, in red from 6 s down. Each start of the timer brings the text back in its
/// own colour, so a restarted countdown does not stay red.
/// </summary>
public sealed class TimerToText : ExtendedTMP_Text
{
    /// <summary>Shown seconds at and below which the text turns red.</summary>
    public const float WarningSeconds = 6f;

    public bool disableWhenFinished;

    [NonSerialized]
    public FunctionTimer? timer;

    private Color restColor = Color.white;

    /// <summary>Binds the text to <paramref name="functionTimer"/> and shows its default time.</summary>
    public void Init(FunctionTimer functionTimer)
    {
        timer = functionTimer;
        restColor = textObject?.color ?? Color.white;
        Display(functionTimer.DefaultTime);
        functionTimer.AddStartListener(OnTimerStart);
        functionTimer.AddTickListener(Display);
        if (disableWhenFinished)
        {
            functionTimer.AddEndListener(Finish);
        }
    }

    public void OnTimerStart()
    {
        gameObject.SetActive(true);
        SetColorText(restColor);
    }

    protected override void OnDestroy() => Finish();

    private void Display(float seconds)
    {
        // Halves go to the even neighbour: 2.5 shows 2, 3.5 shows 4.
        var whole = (int)Math.Round(seconds, MidpointRounding.ToEven);
        if (whole <= WarningSeconds)
        {
            SetColorText(new Color(1f, 0f, 0f, 1f));
        }

        UpdateText(whole.ToString(CultureInfo.InvariantCulture));
    }

    private void Finish()
    {
        if (this.IsAlive())
        {
            gameObject.SetActive(false);
        }

        if (timer is not null)
        {
            timer.RemoveStartListener(OnTimerStart);
            timer.RemoveTickListener(Display);
            timer.RemoveEndListener(Finish);
        }
    }
}
