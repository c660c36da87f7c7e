namespace MonsterArcade.Game.Core;

/// <summary>What the home screen opens on when it is entered again.</summary>
public enum HomeState
{
    defaul = 0,
    OpenChooseLevel = 1,
}
