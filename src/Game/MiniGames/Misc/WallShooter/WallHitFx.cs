using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>A pooled burst of sparks: a hit on a monster (tinted by the hits it has left) or a bullet going away.</summary>
public sealed class WallHitFx : MonoBehaviour, IParkable
{
    public ParticleSystem? system;

    public bool IsParked { get; private set; }

    public void Tint(Color color)
    {
        if (system is not null)
        {
            system.main.startColor = color;
        }
    }

    /// <summary>Restarts the burst from nothing; a reused copy must not carry the last burst's sparks.</summary>
    public void Play()
    {
        if (system is not null)
        {
            system.Clear(false);
            system.Play(false);
        }
    }

    public void Park()
    {
        IsParked = true;
        system?.Clear(false);
    }

    public void Unpark() => IsParked = false;
}
