using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Timing;

/// <summary>
/// A countdown kept inside the component that owns it, ticked by that owner each frame or, when
/// <see cref="SelfTicking"/>, by a small ticker object. Times are seconds of scaled game time.
/// </summary>
[Serializable]
public sealed partial class FunctionTimer
{
    /// <summary>Seconds of <see cref="Start()"/> without argument and of every automatic restart. Default 30.</summary>
    public float DefaultTime = 30f;

    /// <summary>Start again from <see cref="DefaultTime"/> when the time runs out.</summary>
    public bool IsRepeating;

    /// <summary>Raise the start, tick and end events; when false the timer runs silently.</summary>
    public bool UseEvent = true;

    /// <summary>Tick every frame through a ticker object instead of by the owner.</summary>
    public bool SelfTicking;

    /// <summary>Parent of the ticker object; the ticker sits at the scene root without one.</summary>
    public Transform? _owner;

    [NonSerialized]
    private Ticker? _ticker;

    public event Action? OnTimerStarted;

    /// <summary>Raised after each tick with the remaining seconds (0 or below on the last one).</summary>
    public event Action<float>? OnTimerTick;

    public event Action? OnTimerEnd;

    /// <summary>The reference length for <see cref="NormalizeTime"/>; starting does not change it.</summary>
    public float MaxTime { get; set; }

    /// <summary>Remaining seconds.</summary>
    public float CurrentTime { get; set; }

    public bool IsRunning { get; set; }

    /// <summary>The ticker object of a self-ticking timer, once one has started.</summary>
    public Ticker? TickerComponent => _ticker;

    public void Start() => Start(DefaultTime);

    /// <summary>Starts (or restarts) the countdown from <paramref name="time"/> seconds.</summary>
    public void Start(float time)
    {
        CurrentTime = time;
        if (UseEvent)
        {
            OnTimerStarted?.Invoke();
        }

        IsRunning = true;
        if (!SelfTicking)
        {
            return;
        }

        if (_ticker.IsAlive())
        {
            _ticker.enabled = true;
            return;
        }

        // The ticker dies with its scene; the next start makes a new one.
        var go = new GameObject("Ticker");
        if (_owner.IsAlive())
        {
            go.transform.SetParent(_owner, true);
        }

        _ticker = go.AddComponent<Ticker>();
        _ticker.Init(this);
    }

    /// <summary>
    /// One frame of countdown. True while running, or when a repeating timer has just restarted. The end comes
    /// on the tick after the one that crossed zero.
    /// </summary>
    public bool Tick()
    {
        if (!IsRunning)
        {
            return false;
        }

        if (CurrentTime > 0f)
        {
            CurrentTime -= Time.deltaTime;
            if (UseEvent)
            {
                OnTimerTick?.Invoke(CurrentTime);
            }

            return true;
        }

        Stop();
        if (IsRepeating)
        {
            Start(DefaultTime);
            return true;
        }

        return false;
    }

    /// <summary>Ends the countdown. The end event is raised only when the timer was running, so stopping an idle timer does not fire its end handlers.</summary>
    public void Stop()
    {
        var wasRunning = IsRunning;
        if (UseEvent && wasRunning)
        {
            OnTimerEnd?.Invoke();
        }

        IsRunning = false;
        CurrentTime = 0f;
        if (_ticker.IsAlive() && !IsRepeating)
        {
            _ticker.enabled = false;
        }
    }

    /// <summary>Remaining time as a share of <see cref="MaxTime"/>; 0 while no positive <see cref="MaxTime"/> is set.</summary>
    public float NormalizeTime() => MaxTime > 0f ? CurrentTime / MaxTime : 0f;

    public void AddStartListener(Action listener) => OnTimerStarted += listener;

    public void RemoveStartListener(Action listener) => OnTimerStarted -= listener;

    public void AddTickListener(Action<float> listener) => OnTimerTick += listener;

    public void RemoveTickListener(Action<float> listener) => OnTimerTick -= listener;

    public void AddEndListener(Action listener) => OnTimerEnd += listener;

    public void RemoveEndListener(Action listener) => OnTimerEnd -= listener;
}
