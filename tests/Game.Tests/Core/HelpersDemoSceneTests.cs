/*
 * Runs the helpers demo scene for twenty simulated seconds, then opens its popup and closes it
 * through the Yes button, and fails if any error was logged on the test's thread. Errors are
 * gathered by an `ErrorSink` that is registered before the harness exists.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Game.Core.Demo;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Core.State;

namespace MonsterArcade.Game.Tests.Core;

public sealed class HelpersDemoSceneTests
{
    [Fact]
    public void The_demo_runs_every_helper_for_a_while_without_an_error()
    {
        var errors = new List<string>();
        var sink = new ErrorSink(errors);
        Debug.AddSink(sink);
        try
        {
            using var harness = new GameHarness(r => r.Register(new HelpersDemoScene()));
            harness.LoadFirst(HelpersDemoScene.Name);
            harness.StepSeconds(20);

            var driver = harness.FindComponent<HelpersDemoDriver>();
            // A minimum rather than an exact count, so the demo's pace may change a little without
            // failing the test.
            Assert.True(driver.Steps >= 12);
            Assert.NotEqual(GameState.None, GameStateManager.CurrentState);
            Assert.NotNull(EffectManager.Instance);
            harness.FindComponent<HelpersDemoDriver>().OpenPopup();
            harness.Find("Canvas/Popup/Yes").GetComponent<Engine.UI.Button>()!.onClick.Invoke();
            harness.Step();
            Assert.False(harness.Find("Canvas/Popup").activeSelf);
        }
        finally
        {
            // The harness is declared inside the `try`, so it is disposed before this runs and
            // errors logged during its teardown are still heard. The sink must come off even when
            // an assertion throws, as `Debug` is shared by the process.
            Debug.RemoveSink(sink);
        }

        Assert.Empty(errors);
    }

    private sealed class ErrorSink(List<string> errors) : ILogSink
    {
        /// <summary>
        /// Taken on the creating thread. Tests running in parallel log through the same `Debug`,
        /// and their errors must not fail this one.
        /// </summary>
        private readonly int thread = Environment.CurrentManagedThreadId;

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error && Environment.CurrentManagedThreadId == thread)
            {
                errors.Add(message);
            }
        }
    }
}
