using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>Base of a mini-game's manager: games that stop their own clocks override pause and resume.</summary>
public class S_MiniGameManager : MonoBehaviour
{
    public virtual void Func_UnPause()
    {
    }

    public virtual void Func_Pause()
    {
    }
}
