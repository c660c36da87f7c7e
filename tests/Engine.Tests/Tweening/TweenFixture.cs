using MonsterArcade.Engine.Hosting;

namespace MonsterArcade.Engine.Tests.Tweening;

/// <summary>A fresh headless run made current on this thread, stepped at 60 frames a second.</summary>
internal sealed class TweenFixture : IDisposable
{
    public TweenFixture()
    {
        Harness = new GameHarness();
        Harness.Runtime.MakeCurrent();
    }

    public GameHarness Harness { get; }

    /// <summary>Steps whole frames covering <paramref name="seconds"/> (1/60 s each).</summary>
    public void Seconds(double seconds) => Harness.Step((int)Math.Round(seconds * 60.0));

    public void Dispose() => Harness.Dispose();
}
