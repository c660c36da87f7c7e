/*
 * Turns each failed check into a DesignerDataException carrying the file given at construction, so
 * validation stops at the first fault.
 */
using System.Diagnostics.CodeAnalysis;

namespace MonsterArcade.Game.Core.Config;

/// <summary>Validation helper that fails with the file and the field at fault.</summary>
internal sealed class DesignerDataCheck(string file)
{
    public string File { get; } = file;

    /// <summary>
    /// Hands back the reference it was given, so a caller can check a list element and use it as
    /// non-null in one step.
    /// </summary>
    public T NotNull<T>([NotNull] T? value, string field)
        where T : class
    {
        if (value is null)
        {
            throw new DesignerDataException(File, field, "is missing");
        }

        return value;
    }

    public void NotEmpty(string? value, string field)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            throw new DesignerDataException(File, field, "must not be empty");
        }
    }

    public void That(bool condition, string field, string problem)
    {
        if (!condition)
        {
            throw new DesignerDataException(File, field, problem);
        }
    }
}
