using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>Slides its object 8 m toward the player when the scene starts.</summary>
public sealed class MoveDawnup : MonoBehaviour
{
    public const float Distance = 8f;

    /// <summary>Seconds of the slide.</summary>
    public float Time = 1f;

    private Vector3 targetPosition;

    protected override void Start()
    {
        targetPosition = transform.position - new Vector3(0f, 0f, Distance);
        transform.DOMove(targetPosition, Time);
    }
}
