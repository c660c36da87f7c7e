using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>The tied-up monster: it owns the ropes in front of it and behind it.</summary>
public sealed class DogMonster : MonoBehaviour
{
    /// <summary>The last monster that woke.</summary>
    public static DogMonster? Instance;

    public List<GameObject> listRopeFront = [];
    public List<GameObject> listRopeBehind = [];

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
