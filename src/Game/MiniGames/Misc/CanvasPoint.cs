using System.Numerics;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc;

/// <summary>Screen pixels (origin bottom-left) as a position on a screen canvas, measured from its middle in canvas units.</summary>
public static class CanvasPoint
{
    public static Vector2 FromScreen(Vector2 screen, CanvasScaler? scaler)
    {
        var scale = scaler?.ComputeScale(Screen.width, Screen.height) ?? 1f;
        return new Vector2(screen.X - (Screen.width * 0.5f), screen.Y - (Screen.height * 0.5f)) / MathF.Max(scale, 1e-4f);
    }
}
