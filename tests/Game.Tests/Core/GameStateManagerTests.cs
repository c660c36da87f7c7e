/*
 * Covers the game state hub: how `ChangeState` logs and broadcasts, what happens when
 * subscriptions change in the middle of a broadcast, and how listeners are dropped with their
 * scene. It also covers `GameStateParser` and the `GameStateEvent` relay that turns states into
 * events. The hub tests run in a scene from `CoreScene.Start`, since the manager belongs to a
 * scene and starts at `None` in a new one. Subscriptions go through a static event, so handlers
 * are recorded in local lists and compared in call order.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Tests.Core;

public sealed class GameStateManagerTests
{
    [Fact]
    public void A_change_logs_and_broadcasts_once_and_the_same_state_again_only_when_forced()
    {
        using var harness = CoreScene.Start();
        using var log = new LogCapture();
        var heard = new List<GameState>();
        void Handler(GameState s) => heard.Add(s);
        GameStateManager.OnStateUpdated += Handler;

        var hub = GameStateManager.Instance;
        hub.ChangeState(GameState.Playing, false);
        // The second argument forces a broadcast. Without it, repeating the current state adds
        // neither a log line nor a call, so both counts stay at one until the forced change below.
        hub.ChangeState(GameState.Playing, false);
        Assert.Equal([GameState.Playing], heard);
        Assert.Equal(1, log.Lines.Count(l => l == "[GameStateManager] Changing to State: Playing"));

        hub.ChangeState(GameState.Playing, true);
        Assert.Equal([GameState.Playing, GameState.Playing], heard);
        Assert.Equal(2, log.Lines.Count(l => l == "[GameStateManager] Changing to State: Playing"));
        Assert.Equal(GameState.Playing, GameStateManager.CurrentState);
        // The event is static. Removing the local function works because two delegates made from
        // the same method and target compare equal.
        GameStateManager.OnStateUpdated -= Handler;
    }

    [Fact]
    public void Subscribing_during_a_broadcast_waits_for_the_next_and_unsubscribing_skips_handlers_not_yet_called()
    {
        using var harness = CoreScene.Start();
        var calls = new List<string>();
        Action<GameState>? late = null;
        Action<GameState>? third = null;
        // Both handlers are kept in variables so that `First` can add and remove the very
        // delegates the test set up.
        late = s => calls.Add("late " + s);
        third = s => calls.Add("third " + s);
        void First(GameState s)
        {
            calls.Add("first " + s);
            // Subscriptions change during `Preparing` alone, so the later `Playing` broadcast
            // shows the settled result.
            if (s == GameState.Preparing)
            {
                GameStateManager.OnStateUpdated += late;
                GameStateManager.OnStateUpdated -= third;
            }
        }

        GameStateManager.OnStateUpdated += First;
        GameStateManager.OnStateUpdated += third;

        GameStateManager.Instance.ChangeState(GameState.Preparing, false);
        // `late` joined too late for this round, and `third` was removed before its turn came, so
        // neither appears.
        Assert.Equal(["first Preparing"], calls);

        calls.Clear();
        GameStateManager.Instance.ChangeState(GameState.Playing, false);
        // `late` is now called, after `First`, in the order of subscribing. `third` stays gone.
        Assert.Equal(["first Playing", "late Playing"], calls);
    }

    [Fact]
    public void A_subscriber_destroyed_with_its_scene_is_never_called_again()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<ForgetfulListener>());
        var listener = harness.FindComponent<ForgetfulListener>();
        GameStateManager.Instance.ChangeState(GameState.PreGame, false);
        Assert.Equal(1, listener.Heard);

        SceneManager.LoadScene("Second");
        // The load takes effect during a step, and the listener is checked as dead after it.
        harness.Step();
        Assert.False(listener.IsAlive());

        // The new scene has a fresh manager in None; its first change must not reach the dead listener.
        Assert.Equal(GameState.None, GameStateManager.CurrentState);
        GameStateManager.Instance.ChangeState(GameState.Playing, false);
        Assert.Equal(1, listener.Heard);
        // The dead listener must not merely be skipped: the new scene's subscriber set does not
        // hold it at all.
        Assert.Equal(0, GameStateSubscribers.Current!.Count);
    }

    /// <summary>
    /// The flag separates a real `None` from a failure: "0" gives `None` silently, while "7", which
    /// names no state, gives `None` with an error. Case counts, so "playing" fails, and so does the
    /// comma list "Playing, Win", which .NET's own enum parsing would accept.
    /// </summary>
    public static TheoryData<string?, GameState, bool> ParseCases => new()
    {
        { "Playing", GameState.Playing, false },
        { "4", GameState.Playing, false },
        { "Win", GameState.Win, false },
        { "0", GameState.None, false },
        { "playing", GameState.None, true },
        { "7", GameState.None, true },
        { "Playing, Win", GameState.None, true },
        { "", GameState.None, true },
        { null, GameState.None, true },
    };

    [Theory]
    [MemberData(nameof(ParseCases))]
    public void Parse_reads_value_names_in_exact_case_and_decimal_numbers(string? text, GameState expected, bool logsError)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, GameStateParser.Parse(text));
        // Concatenating null adds nothing, so the null and empty rows expect the same message.
        Assert.Equal(logsError ? 1 : 0, log.Lines.Count(l => l == "Cannot convert string " + text + " to GameState"));
    }

    [Fact]
    public void A_state_relay_invokes_the_event_of_each_state_and_nothing_for_none()
    {
        using var harness = CoreScene.Start(root => root.AddComponent<GameStateEvent>());
        var relay = harness.FindComponent<GameStateEvent>();
        var heard = new List<string>();
        relay.onPlaying.AddListener(() => heard.Add("playing"));
        relay.onWin.AddListener(() => heard.Add("win"));
        var hub = GameStateManager.Instance;
        hub.ChangeState(GameState.Playing, false);
        // `None` is a genuine change from `Playing`, yet the relay has no event to raise for it,
        // so the list goes straight from playing to win.
        hub.ChangeState(GameState.None, false);
        hub.ChangeState(GameState.Win, false);
        Assert.Equal(["playing", "win"], heard);
    }

    private sealed class ForgetfulListener : MonoBehaviour
    {
        public int Heard { get; private set; }

        // Subscribes and never unsubscribes: the hub must not keep calling it after its scene is gone.
        protected override void Awake() => GameStateManager.OnStateUpdated += OnState;

        private void OnState(GameState state) => Heard++;
    }
}
