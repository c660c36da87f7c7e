namespace MonsterArcade.Game.Core.Config;

/// <summary>A designer data file that is missing, not JSON of the expected shape, or holds a bad value.</summary>
public sealed class DesignerDataException : Exception
{
    public DesignerDataException(string file, string field, string problem)
        : base($"{file}: {field}: {problem}")
    {
        File = file;
        Field = field;
    }

    public DesignerDataException(string file, string field, string problem, Exception inner)
        : base($"{file}: {field}: {problem}", inner)
    {
        File = file;
        Field = field;
    }

    public DesignerDataException()
    {
    }

    public DesignerDataException(string message)
        : base(message)
    {
    }

    public DesignerDataException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>Path of the file under the assets folder.</summary>
    public string File { get; } = "";

    /// <summary>JSON path of the field at fault, or "(file)" when the file as a whole is at fault.</summary>
    public string Field { get; } = "";
}
