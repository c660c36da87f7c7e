using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// A train shuttling along world x between its two track ends, stopping a random while at each. Whoever stands
/// on its deck rides along: their agent is moved by the train's own step, so the ground under them stays theirs.
/// </summary>
public sealed class HS_Train : MonoBehaviour
{
    public const int MaxRiders = 16;

    public Transform? trans1;
    public Transform? trans2;

    /// <summary>Shortest and longest seconds of one run.</summary>
    public Vector2 timeMove = new(4f, 6f);

    /// <summary>Shortest and longest seconds of one stop.</summary>
    public Vector2 timeStay = new(2f, 4f);

    /// <summary>The next run goes to <see cref="trans1"/>; starts false, so the first run goes to <see cref="trans2"/>.</summary>
    public bool towardFirst;

    /// <summary>Half the deck's size at scale 1, metres; the deck is centred on the train.</summary>
    public Vector3 deckHalfSize = new(4f, 1f, 1f);

    /// <summary>The layers of the riders.</summary>
    public LayerMask riderMask = new(-1);

    private readonly Collider[] overlap = new Collider[MaxRiders];
    private readonly HashSet<NavMeshAgent> riders = [];
    private float lastX;

    protected override void Start()
    {
        lastX = transform.position.X;
        Move();
    }

    protected override void OnDestroy() => Tween.Kill(transform);

    public void Move()
    {
        var target = towardFirst ? trans1 : trans2;
        if (target is null)
        {
            return;
        }

        // It faces where it goes. A half turn stands in for a mirroring x scale of -2, which would turn the
        // meshes inside out; the model is still built at half length for the scale of 2.
        var scale = transform.localScale;
        transform.localScale = new Vector3(2f, scale.Y, scale.Z);
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, towardFirst ? MathF.PI : 0f);
        towardFirst = !towardFirst;
        transform.DOMoveX(target.position.X, Rng.Range(timeMove.X, timeMove.Y))
            .SetEase(Ease.Linear)
            .OnComplete(() => Invoke(nameof(Move), Rng.Range(timeStay.X, timeStay.Y)));
    }

    protected override void LateUpdate()
    {
        var x = transform.position.X;
        var dx = x - lastX;
        lastX = x;
        if (dx != 0f)
        {
            Carry(new Vector3(dx, 0f, 0f));
        }
    }

    /// <summary>Moves every agent standing on the deck by <paramref name="offset"/>, once each.</summary>
    public void Carry(Vector3 offset)
    {
        var half = new Vector3(deckHalfSize.X * MathF.Abs(transform.localScale.X), deckHalfSize.Y, deckHalfSize.Z);
        var count = Physics.OverlapBoxNonAlloc(transform.position + new Vector3(0f, half.Y, 0f), half, overlap, Quaternion.Identity, riderMask, QueryTriggerInteraction.Ignore);
        riders.Clear();
        for (var i = 0; i < count; i++)
        {
            if (overlap[i].GetComponentInParent<NavMeshAgent>() is { isActiveAndEnabled: true } agent && riders.Add(agent))
            {
                agent.Move(offset);
            }

            overlap[i] = null!;
        }
    }
}
