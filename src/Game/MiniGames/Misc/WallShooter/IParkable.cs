namespace MonsterArcade.Game.MiniGames.Misc.WallShooter;

/// <summary>Something a <see cref="ParkingPool{T}"/> keeps: it can be put out of play and back without being switched off.</summary>
public interface IParkable
{
    bool IsParked { get; }

    void Park();

    void Unpark();
}
