namespace MonsterArcade.Game.Core.Save;

/// <summary>A stored "GameSave" text that cannot be read as a record.</summary>
public sealed class GameSaveFormatException : Exception
{
    public GameSaveFormatException(string message)
        : base(message)
    {
    }

    public GameSaveFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public GameSaveFormatException()
    {
    }
}
