using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>The closed box with its four sides: maps the level's face list onto the faces built on each side.</summary>
public sealed class S_FakeBoxController : MonoBehaviour
{
    public S_BoxyEnemyController? m_BoxyEnemyController;
    public S_IBoxyMiniGame[] m_Face0MiniGame = [];
    public S_IBoxyMiniGame[] m_Face1MiniGame = [];
    public S_IBoxyMiniGame[] m_Face2MiniGame = [];
    public S_IBoxyMiniGame[] m_Face3MiniGame = [];
    public BoxyMiniGameType[] m_BoxyMiniGame = [];

    /// <summary>
    /// Shows, on each side i the level uses, the host of kinds[i] and hides the others there, handing the shown
    /// ones to the monster in face order. Sides past the level's faces are left as they are.
    /// </summary>
    public void Func_SetupFakeBoxyGame(BoxyMiniGameType[] kinds, S_BoxyEnemyController monster)
    {
        m_BoxyMiniGame = kinds;
        m_BoxyEnemyController = monster;
        for (var i = 0; i < kinds.Length && i < 4; i++)
        {
            var hosts = Side(i);
            for (var h = 0; h < hosts.Length; h++)
            {
                var host = hosts[h];
                if (host is null)
                {
                    continue;
                }

                var shown = host.m_BoxyMiniGame == kinds[i];
                host.gameObject.SetActive(shown);
                if (shown)
                {
                    host.m_BoxyEnemyController = monster;
                    monster.Func_AddToList(host);
                }
            }
        }
    }

    /// <summary>The hosts built on box side <paramref name="face"/>.</summary>
    public S_IBoxyMiniGame[] Side(int face) => face switch
    {
        0 => m_Face0MiniGame,
        1 => m_Face1MiniGame,
        2 => m_Face2MiniGame,
        3 => m_Face3MiniGame,
        _ => [],
    };
}
