/*
 * Checks where the games' trace lines end up by capturing the console's error stream and the debug
 * log side by side while a real action runs. One test fires at a drone target in the bird chase,
 * the other grabs a point in a bare scene and then writes a trace with the log switched off. The
 * captures are opened before the rig and, being using declarations, are closed after it, so lines
 * written during setup and teardown are caught too.
 */
using System.Numerics;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.MiniGames.Chase.VessaBird;
using MonsterArcade.Game.MiniGames.Framework.Rig;
using MonsterArcade.Game.Tests.MiniGames.Chase.VessaBird;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>The games' chatty lines (every drone shot, every grab) go to the debug log only, and only while it is on.</summary>
public sealed class DiagnosticLineTests
{
    [Fact]
    public void A_drone_shot_writes_its_lines_to_the_log_and_none_to_the_console()
    {
        using var console = new ConsoleErrorCapture();
        using var log = new LogCapture();
        using var rig = new VessaBirdRig(VessaBirdChaseTests.Course(VessaModuleId._1_));
        rig.PastIntro();
        var conveyor = rig.Manager.m_VessaModuleArray![0];
        var target = conveyor.GetComponentInChildren<S_TriggerMoveObj>()!;
        rig.Teleport(conveyor.transform.position + new Vector3(0f, 1f, 6f));
        VessaBirdObstacleTests.Aim(rig.Player, target.transform.position);
        rig.Player.Func_ClickBtn();

        Assert.True(log.Contains("Distance = "));
        Assert.DoesNotContain("Distance = ", console.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_grab_writes_its_lines_to_the_log_only_and_nothing_at_all_with_the_log_off()
    {
        var at = new Vector3(6f, 1.7f, 9f);
        using var console = new ConsoleErrorCapture();
        using var log = new LogCapture();
        // Assigned inside the scene builder, which runs before Bare returns.
        CountingGrabPoint? point = null;
        using var rig = FrameworkRig.Bare(_ =>
        {
            HandPlayerRig.Build(new Vector3(0f, 1f, 0f));
            point = FrameworkRig.Target<CountingGrabPoint>("Interact", at, new Vector3(1f, 1f, 1f));
        });
        rig.Aim(at);
        rig.Harness.PressKey(KeyCode.F);
        rig.Harness.RunUntil(() => point!.swings > 0, 120, "the hand to reach the grab point");
        Assert.True(log.Contains("DISTANCE"));
        Assert.DoesNotContain("DISTANCE", console.Text, StringComparison.Ordinal);

        // The cheat switch off: the game turns the whole log off.
        var was = Debug.enabled;
        // The switch is static, so the finally block restores it for the tests that follow.
        Debug.enabled = false;
        try
        {
            // The grab has already left DISTANCE lines in the log, so only an unchanged count
            // shows that this trace was dropped.
            var before = log.Lines.Count;
            Debug.Trace("DISTANCE = = 1");
            Assert.Equal(before, log.Lines.Count);
        }
        finally
        {
            Debug.enabled = was;
        }
    }

    private sealed class ConsoleErrorCapture : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the stream that was in
        /// place before the swap.
        /// </summary>
        private readonly TextWriter previous = Console.Error;
        private readonly StringWriter writer = new();

        public ConsoleErrorCapture() => Console.SetError(writer);

        public string Text => writer.ToString();

        public void Dispose()
        {
            // Restored before the writer is disposed, so that no later write reaches a closed
            // writer.
            Console.SetError(previous);
            writer.Dispose();
        }
    }
}
