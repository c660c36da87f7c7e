using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>One spawned hide-and-seek level: its hiders and seekers, their roaming points, the player's start and the match length.</summary>
public sealed class HS_LevelManager : MonoBehaviour
{
    public List<HS_AI> listAi = [];
    public List<HS_Enemy> listEnemies = [];
    public Transform? parentPosAi;
    public Transform? parentPosEnemy;
    public List<Transform> listPosEnemy = [];
    public List<Transform> listPosAI = [];
    public Transform? posPlayerStart;

    /// <summary>Length of the match clock, seconds. Default 30.</summary>
    public float timePlay = 30f;

    /// <summary>Sends the hiders off and holds the seekers for their count; missing actors are dropped.</summary>
    public void Init()
    {
        listPosAI = Children(parentPosAi);
        listPosEnemy = Children(parentPosEnemy);
        listAi.RemoveAll(a => !a.IsAlive());
        listEnemies.RemoveAll(e => !e.IsAlive());
        foreach (var hider in listAi)
        {
            hider.Init(listPosAI);
        }

        foreach (var seeker in listEnemies)
        {
            seeker.Init(listPosEnemy);
        }
    }

    /// <summary>A win stops every actor where it stands; a loss lets them all go on.</summary>
    public void Endgame(bool isWin)
    {
        if (!isWin)
        {
            return;
        }

        foreach (var hider in listAi)
        {
            if (hider.IsAlive())
            {
                hider.Endgame(true);
            }
        }

        foreach (var seeker in listEnemies)
        {
            if (seeker.IsAlive())
            {
                seeker.Endgame();
            }
        }
    }

    private static List<Transform> Children(Transform? parent)
    {
        var list = new List<Transform>();
        if (parent is null)
        {
            return list;
        }

        for (var i = 0; i < parent.childCount; i++)
        {
            list.Add(parent.GetChild(i));
        }

        return list;
    }
}
