using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Services;

/// <summary>One star of the rate popup: its number and its lit picture.</summary>
public sealed class Card_Star : MonoBehaviour
{
    public int idCard;
    public GameObject? obj_StarOn;
}
