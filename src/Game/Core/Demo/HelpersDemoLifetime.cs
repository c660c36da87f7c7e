using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.Demo;

/// <summary>Removes a demo object a while after it appears, so the spawner's balls do not pile up.</summary>
public sealed class HelpersDemoLifetime : MonoBehaviour
{
    public float seconds = 10f;

    protected override void Start() => Destroy(gameObject, seconds);
}
