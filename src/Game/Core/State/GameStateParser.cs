using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.Core.State;

/// <summary>Reads a state written in level data, by value name or by number.</summary>
public static class GameStateParser
{
    /// <summary>The state named (exact case) or numbered by <paramref name="name"/>; anything else logs an error and gives None.</summary>
    public static GameState Parse(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            if (int.TryParse(name, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
            {
                // A number outside the enumeration is a state no game knows; treat it as unreadable.
                if (Enum.IsDefined(typeof(GameState), number))
                {
                    return (GameState)number;
                }
            }
            else if (Enum.TryParse<GameState>(name, ignoreCase: false, out var state) && state.ToString() == name)
            {
                return state;
            }
        }

        Debug.LogError("Cannot convert string " + name + " to GameState");
        return GameState.None;
    }
}
