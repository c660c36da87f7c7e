using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Misc.Parkour;

/// <summary>A spinning star: touched by the runner it counts, sparkles, hides and becomes the revival point.</summary>
public sealed class StarToWin : MonoBehaviour
{
    /// <summary>Seconds the collect effect lives after it is let go.</summary>
    public const float EffectLife = 2f;

    /// <summary>Degrees per frame.</summary>
    public float speedSpin = 3f;
    public GameObject? fxOff;
    public GameObject? modelStar;
    public LevelParkourManager? level;
    public ParkourMapManager? mapManager;

    private bool collected;

    protected override void Update() => modelStar?.transform.Rotate(0f, speedSpin, 0f, Space.Self);

    protected override void OnTriggerEnter(Collider other)
    {
        var manager = ParkourGamePlayManager.ins;
        if (collected || ParkourTags.Runner(other) is not { IsStopped: false } || manager is { Ended: true })
        {
            return;
        }

        collected = true;
        level?.CollectStar();
        mapManager?.SoundCollectStar();
        if (fxOff is not null)
        {
            fxOff.transform.SetParent(mapManager?.transform, true);
            fxOff.SetActive(true);
            fxOff.GetComponentInChildren<ParticleSystem>()?.Play();
            Destroy(fxOff, EffectLife);
        }

        gameObject.SetActive(false);
        manager?.SetCheckPointPlayer(transform);
    }
}
