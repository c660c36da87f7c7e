using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.BearShooter;

/// <summary>The red warning light over a pipe: while on it turns to the player and blinks.</summary>
public sealed class WarningSpawnEnemy : MonoBehaviour
{
    /// <summary>Blinks a second.</summary>
    public const float BlinkRate = 3f;

    public Light? lamp;
    public MeshRenderer? bulb;
    public Material? onMaterial;
    public Material? offMaterial;

    private Transform? target;
    private float phase;

    /// <summary>Whether the light is lit this frame (it blinks).</summary>
    public bool IsLit { get; private set; }

    protected override void OnEnable()
    {
        target = GameObject.Find(PlayerControllerShooter.ObjectName)?.transform;
        phase = 0f;
    }

    protected override void Update()
    {
        if (target is not null)
        {
            transform.LookAt(target.position);
        }

        phase += Time.deltaTime * BlinkRate;
        IsLit = phase - MathF.Floor(phase) < 0.55f;
        if (lamp is not null)
        {
            lamp.intensity = IsLit ? 3.2f : 0.4f;
        }

        if (bulb is not null)
        {
            bulb.sharedMaterial = IsLit ? onMaterial : offMaterial;
        }
    }
}
