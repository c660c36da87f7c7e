using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Vision;

/// <summary>An effect that removes its own object after <see cref="lifetime"/> seconds.</summary>
public sealed class SpawnFX : MonoBehaviour
{
    public float lifetime = 5f;

    protected override void Start() => Destroy(gameObject, lifetime);
}
