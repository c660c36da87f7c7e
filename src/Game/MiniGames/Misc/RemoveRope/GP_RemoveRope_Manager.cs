using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// The rope-removal rules: the level's countdown, the ropes still to free, and the win or the loss. It also lays
/// generated ropes between two columns of anchors and keeps their above/under order (see the Layout file).
/// </summary>
public sealed partial class GP_RemoveRope_Manager : Singleton<GP_RemoveRope_Manager>
{
    /// <summary>Seconds between the start and the countdown, under the loading cover.</summary>
    public const float StartDelay = 0.5f;

    /// <summary>Ropes still to be freed; the player's hand collision sets it when it starts.</summary>
    public int TotalRope;

    public UI_MiniGame_RemoveRope? UI_MiniGame_RemoveRope;

    /// <summary>Whole minutes left.</summary>
    public float Miunites;

    /// <summary>Seconds left within the current minute (0..60).</summary>
    public float Seconds;

    public bool isStartCounDown;

    /// <summary>The level played; the scene sets it from the level table.</summary>
    public InforLevel level = new() { Miunites = 1, Seconds = 30 };

    /// <summary>Whether the level has been won or lost.</summary>
    public bool IsOver { get; private set; }

    public bool IsWon { get; private set; }

    /// <summary>Seconds left in all.</summary>
    public float RemainingSeconds => (Miunites * 60f) + Seconds;

    /// <summary>The level's time, shown at once.</summary>
    public void setDataTime()
    {
        Miunites = level.Miunites;
        Seconds = level.Seconds;
        ShowTime();
    }

    /// <summary>
    /// One tick. The time runs as a whole (minutes then seconds), so a level of whole minutes counts down too, every
    /// minute lasts 60 s and the shown seconds are rounded up: the loss comes when the time is really out.
    /// </summary>
    public void CountDown()
    {
        Seconds -= Time.deltaTime;
        while (Seconds <= 0f && Miunites > 0f)
        {
            Miunites -= 1f;
            Seconds += 60f;
        }

        if (Seconds <= 0f)
        {
            Seconds = 0f;
            UI_MiniGame_RemoveRope?.setTime(0f, 0f);
            isStartCounDown = false;
            IsOver = true;
            UI_MiniGame_RemoveRope?.ShowLose();
            return;
        }

        ShowTime();
    }

    /// <summary>A rope has been pulled off; the last one in time wins.</summary>
    public void liberateComplete()
    {
        var before = TotalRope;
        TotalRope -= 1;
        if (before == 1 && isStartCounDown && RemainingSeconds > 0f)
        {
            isStartCounDown = false;
            IsOver = true;
            IsWon = true;
            UI_MiniGame_RemoveRope?.ShowWin();
        }
    }

    public void ShowLose() => UI_MiniGame_RemoveRope?.ShowLose();

    protected override void Start()
    {
        setDataTime();
        StartCoroutine(StartCountdownRoutine());
    }

    protected override void Update()
    {
        if (isStartCounDown)
        {
            CountDown();
        }
    }

    private void ShowTime()
    {
        var shown = MathF.Ceiling(Seconds);
        if (shown >= 60f)
        {
            UI_MiniGame_RemoveRope?.setTime(Miunites + 1f, 0f);
        }
        else
        {
            UI_MiniGame_RemoveRope?.setTime(Miunites, shown);
        }
    }

    private IEnumerator StartCountdownRoutine()
    {
        yield return new WaitForSeconds(StartDelay);
        isStartCounDown = true;
        UI_MiniGame_RemoveRope?.setOffLoadingFake();
    }
}
