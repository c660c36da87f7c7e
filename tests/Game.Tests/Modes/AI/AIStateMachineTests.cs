/*
 * Checks the order in which the monster state machine calls its states, and what the idle state
 * does to an agent and its animator. The machine tests use Journal states that write their calls
 * into one shared list, so the calls of two states can be compared as a single sequence. A switch
 * runs at once inside ChangeState, even when a state asks for it during its own tick. The idle
 * test builds a real object with agent, animator and controller and calls the state directly,
 * without a machine.
 */
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Game.Modes.AI;
using Xunit;

namespace MonsterArcade.Game.Tests.Modes.AI;

public sealed class AIStateMachineTests
{
    /// <summary>A state that writes each call into a shared journal and may switch to another inside its tick.</summary>
    private sealed class Journal(string name, List<string> log) : IAIState
    {
        public Action? OnTick { get; set; }

        public void Enter() => log.Add(name + ".Enter");

        public void Tick()
        {
            log.Add(name + ".Tick");
            // Runs between the two log entries, so whatever a switch calls is written inside the
            // tick that caused it.
            OnTick?.Invoke();
            log.Add(name + ".TickEnd");
        }

        public void Exit() => log.Add(name + ".Exit");
    }

    [Fact]
    public void Before_any_switch_a_tick_does_nothing_and_the_name_says_not_initialized()
    {
        var machine = new AIStateMachine();
        machine.Tick();
        Assert.Null(machine.currentState);
        Assert.False(machine.isRunning);
        Assert.Equal("Not Initialized", machine.GetCurrentStateName());
    }

    public static TheoryData<string, string[]> Switches => new()
    {
        // The first switch exits nothing; the next exits the old state before it enters the new one.
        { "a,b", ["a.Enter", "a.Exit", "b.Enter"] },
        // The same state again is left and entered again.
        { "a,a", ["a.Enter", "a.Exit", "a.Enter"] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_exits_the_current_state_before_it_enters_the_next(string order, string[] expected)
    {
        var log = new List<string>();
        var states = new Dictionary<string, Journal>();
        var machine = new AIStateMachine();
        foreach (var name in order.Split(','))
        {
            // Each name gets one object, so "a,a" hands the machine the very same state twice and
            // not two equal ones.
            if (!states.TryGetValue(name, out var state))
            {
                states[name] = state = new Journal(name, log);
            }

            machine.ChangeState(state);
        }

        Assert.Equal(expected, log);
        Assert.True(machine.isRunning);
        // The name is that of the state's class, so it does not tell a from b.
        Assert.Equal("Journal", machine.GetCurrentStateName());
    }

    [Fact]
    public void A_state_that_switches_inside_its_tick_hands_over_at_once_and_the_next_frame_ticks_the_new_state()
    {
        var log = new List<string>();
        var machine = new AIStateMachine();
        var b = new Journal("b", log);
        // Created after b because its tick action switches to b.
        var a = new Journal("a", log) { OnTick = () => machine.ChangeState(b) };
        machine.ChangeState(a);
        // Drops the entry of a.Enter, so the next comparison holds only what the tick itself
        // causes.
        log.Clear();

        machine.Tick();
        // The switch happens while a's Tick is still running: a is left and b entered, then the
        // rest of a's Tick finishes. b is not ticked in the same call, so code after a ChangeState
        // still runs in a state that has already exited.
        Assert.Equal(["a.Tick", "a.Exit", "b.Enter", "a.TickEnd"], log);

        log.Clear();
        machine.Tick();
        Assert.Equal(["b.Tick", "b.TickEnd"], log);
        Assert.Same(b, machine.currentState);
    }

    [Fact]
    public void Idle_stops_the_agent_and_the_walk_and_leaving_it_only_lets_the_agent_go()
    {
        using var harness = new GameHarness(registry => registry.Register("Idle", _ => { }));
        harness.LoadFirst("Idle");
        var go = new GameObject("Monster");
        var agent = go.AddComponent<NavMeshAgent>();
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController();
        // The parameter is declared on the controller first, since the animator's flag calls below
        // refer to it.
        controller.AddParameter(AIIdleState.MoveParameter, AnimatorControllerParameterType.Bool);
        controller.AddState("Idle");
        animator.runtimeAnimatorController = controller;
        // Set to true beforehand, so the false seen after Enter must come from Enter.
        animator.SetBool(AIIdleState.MoveParameter, true);
        var idle = new AIIdleState(agent, animator);

        idle.Enter();
        Assert.True(agent.isStopped);
        Assert.False(animator.GetBool(AIIdleState.MoveParameter));

        // Puts the flag in a known position before Exit; if leaving idle started the walk, the
        // last check would find it true.
        animator.SetBool(AIIdleState.MoveParameter, false);
        idle.Exit();
        Assert.False(agent.isStopped);
        Assert.False(animator.GetBool(AIIdleState.MoveParameter));
        Assert.Equal("AIIdleState", AIStateName.GetName(idle));
    }
}
