using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.Modes.AI.Footprints;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// The player's hider, in the saved skin: runs where the stick points (world axes, so up is always north on the
/// screen), stands caged when caught, and after a revival blinks for 5 s during which no seeker targets it.
/// </summary>
public sealed class HS_Player : MonoBehaviour
{
    public const string RunningTrigger = "Running";
    public const string IdleTrigger = "Idle";
    public const string VictoryTrigger = "Victory";

    /// <summary>Colour changes of the blink and the seconds between them (5 s in all).</summary>
    public const int BlinkSteps = 20;
    public const float BlinkStep = 0.25f;

    public HideSeekPlayerStatus status;
    public NavMeshAgent? nav;
    public VariableJoystick? joystick;
    public Animator? anim;
    public GameObject? modelCage;
    public HS_SpawnFPCtrl? spawnFPCtrl;

    /// <summary>Running speed, metres per second.</summary>
    public float speed = 5f;

    /// <summary>The see-through tint of the blink.</summary>
    public Color invisible = new(1f, 1f, 1f, 0.25f);

    public Renderer? skin;
    public List<GameObject> listHair = [];
    public SkinPlayerManager? skinPlayer;

    private readonly List<(Material Material, Color Color, bool Transparent)> blinkLooks = [];
    private bool running;

    protected override void Awake() => nav ??= GetComponent<NavMeshAgent>();

    protected override void Start()
    {
        status = HideSeekPlayerStatus.Able;
        skinPlayer?.InitSkin();
    }

    protected override void Update()
    {
        if (status != HideSeekPlayerStatus.Lock && HS_GameManager.instance?.status == HideSeekGameStatus.Play)
        {
            CheckMove();
        }
        else if (nav is not null)
        {
            nav.velocity = Vector3.Zero;
        }
    }

    public void CheckMove()
    {
        var direction = StickInput.Read(joystick);
        if (nav is null)
        {
            return;
        }

        nav.velocity = new Vector3(direction.X * speed, 0f, direction.Y * speed);
        var moving = nav.velocity != Vector3.Zero;

        // The triggers are pulled only when the walk changes, so the animator is not restarted every frame.
        if (moving == running)
        {
            return;
        }

        running = moving;
        anim?.ResetTrigger(moving ? IdleTrigger : RunningTrigger);
        anim?.SetTrigger(moving ? RunningTrigger : IdleTrigger);
    }

    /// <summary>Caught by a seeker or a caging zone: the match is lost, unless the player is not free to be caught.</summary>
    public void ToLock()
    {
        if (status != HideSeekPlayerStatus.Able)
        {
            return;
        }

        status = HideSeekPlayerStatus.Lock;
        HS_GameManager.instance?.CallEndGame(false);
        modelCage?.SetActive(true);
        if (nav is not null)
        {
            nav.velocity = Vector3.Zero;
            nav.speed = 0f;
        }

        running = false;
        anim?.ResetTrigger(RunningTrigger);
        anim?.SetTrigger(IdleTrigger);
    }

    public void Revive()
    {
        status = HideSeekPlayerStatus.invisible;
        modelCage?.SetActive(false);
        if (nav is not null)
        {
            nav.speed = speed;
        }

        StopAllCoroutines();
        StartCoroutine(HideSeekReviveBlinkRoutine());
    }

    public void EndGame(bool isWin)
    {
        if (isWin)
        {
            anim?.SetTrigger(VictoryTrigger);
        }
    }

    /// <summary>Puts the player on a point: the agent is warped, so it does not pull the player back to where it was.</summary>
    public void PlaceAt(Transform point)
    {
        if (nav is { isActiveAndEnabled: true } agent)
        {
            agent.Warp(point.position);
        }
        else
        {
            transform.position = point.position;
        }

        transform.rotation = point.rotation;
    }

    // Every part of the figure turns see-through and back, twenty times a quarter second apart, ending as it was.
    private IEnumerator HideSeekReviveBlinkRoutine()
    {
        CaptureLooks();
        for (var i = 0; i < BlinkSteps; i++)
        {
            SetBlink(i % 2 == 0);
            yield return new WaitForSeconds(BlinkStep);
        }

        SetBlink(false);
        status = HideSeekPlayerStatus.Able;
    }

    private void CaptureLooks()
    {
        if (blinkLooks.Count > 0)
        {
            return;
        }

        foreach (var renderer in GetComponentsInChildren<MeshRenderer>(true))
        {
            if (modelCage is not null && renderer.transform.IsChildOf(modelCage.transform))
            {
                continue;
            }

            if (renderer.material is { } material)
            {
                blinkLooks.Add((material, material.color, material.transparent));
            }
        }
    }

    private void SetBlink(bool seeThrough)
    {
        foreach (var (material, color, transparent) in blinkLooks)
        {
            material.transparent = seeThrough || transparent;
            material.color = seeThrough ? new Color(color.r * invisible.r, color.g * invisible.g, color.b * invisible.b, invisible.a) : color;
        }
    }
}
