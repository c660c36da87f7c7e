namespace MonsterArcade.Engine.Hosting;

/// <summary>Raised when a harness wait runs out of frames; the message says what was awaited and what was seen.</summary>
public sealed class HarnessTimeoutException : Exception
{
    public HarnessTimeoutException(string message)
        : base(message)
    {
    }
}
