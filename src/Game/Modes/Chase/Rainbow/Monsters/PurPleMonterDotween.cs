using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>
/// The purple monster's pop-up cycle on the scale of its figure, all linear: from
/// nothing to <see cref="scale_1"/> after <see cref="_delay"/> over <see cref="_timeOut"/>, swell to
/// <see cref="scale_2"/> over <see cref="_timeOn"/>, back over 3 s, down to nothing over <see cref="_timeOn"/>, then
/// a jump to a random spot. The kill volume is not scaled (a scaled volume would be rebuilt every physics step): it
/// is switched on while the figure stands above <see cref="killShare"/> of its size. The cycle is its own clock in
/// scaled time: disabling it stops this cycle alone.
/// </summary>
public sealed class PurPleMonterDotween : MonoBehaviour
{
    public const float SettleSeconds = 3f;

    /// <summary>The smallest scale shown: the volume never shrinks to a point.</summary>
    public const float Hidden = 0.01f;

    public Vector3 scale_1 = Vector3.One;
    public Vector3 scale_2 = new(1.25f, 1.25f, 1.25f);
    public EnemyVer_Rainbow? enemyVer_2;
    public bool canRandomPos = true;
    public float _timeOut = 4f;
    public float _timeOn = 3f;
    public float _delay;

    /// <summary>The kill volume beside the scaled figure: on while the monster stands out of the ground.</summary>
    public Engine.Physics.Collider? killVolume;

    /// <summary>Share of the shown scale above which the monster counts as up and its volume kills.</summary>
    public float killShare = 0.3f;

    private int phase;
    private float clock;
    private bool stopped;

    /// <summary>0 waiting, 1 rising, 2 swelling, 3 settling, 4 sinking.</summary>
    public int Phase => phase;

    /// <summary>Up out of the ground, at least partly.</summary>
    public bool IsUp => phase is >= 1 and <= 4 && transform.localScale.X > Hidden * 2f;

    protected override void OnEnable()
    {
        phase = 0;
        clock = 0f;
        transform.localScale = new Vector3(Hidden);
        if (killVolume is not null)
        {
            killVolume.enabled = false;
        }
    }

    protected override void Update()
    {
        if (stopped)
        {
            return;
        }

        clock += Time.deltaTime;
        var length = phase switch
        {
            0 => _delay,
            1 => _timeOut,
            2 => _timeOn,
            3 => SettleSeconds,
            _ => _timeOn,
        };
        var t = length <= 0f ? 1f : MathF.Min(1f, clock / length);
        transform.localScale = phase switch
        {
            0 => new Vector3(Hidden),
            1 => Vector3.Lerp(new Vector3(Hidden), scale_1, t),
            2 => Vector3.Lerp(scale_1, scale_2, t),
            3 => Vector3.Lerp(scale_2, scale_1, t),
            _ => Vector3.Lerp(scale_1, new Vector3(Hidden), t),
        };
        var up = phase > 0 && transform.localScale.X >= scale_1.X * killShare;
        if (killVolume is not null && killVolume.enabled != up)
        {
            killVolume.enabled = up;
        }

        if (t < 1f)
        {
            return;
        }

        clock = 0f;
        phase++;
        if (phase > 4)
        {
            phase = 0;
            if (canRandomPos)
            {
                enemyVer_2?.RandomPosEnemyPurple();
            }
        }
    }

    /// <summary>The level is over: the monster stays as it is, harmless.</summary>
    public void StopCycle()
    {
        stopped = true;
        if (killVolume is not null)
        {
            killVolume.enabled = false;
        }
    }
}
