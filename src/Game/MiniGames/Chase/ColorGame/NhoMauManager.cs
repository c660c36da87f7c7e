using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>A stand-alone map loader: lays the first of its map templates when it starts.</summary>
public sealed class NhoMauManager : MonoBehaviour
{
    public Prefab[] listMapPrefab = [];
    public MapNhoMap? mapInstance;

    protected override void Start()
    {
        if (listMapPrefab.Length > 0)
        {
            mapInstance = Instantiate(listMapPrefab[0], transform).GetComponent<MapNhoMap>();
        }
    }
}
