using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Meta.Dressing;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// A computer hider: roams between points with pauses, looks ahead with its fan and runs off when it spots a
/// seeker, stands caged when caught until someone touches its cage.
/// </summary>
public sealed class HS_AI : HS_BaseAi
{
    public const string RunningTrigger = "Running";
    public const string IdleTrigger = "Idle";
    public const string VictoryTrigger = "Victory";

    /// <summary>Seconds a caught hider cannot be freed.</summary>
    public const float ReleaseDelay = 0.5f;

    /// <summary>Seconds a hider that spotted a seeker does not look again.</summary>
    public const float SeenFlagTime = 1f;

    public HiderStatus status;
    public GameObject? modelCage;
    public GameObject? textHelp;
    public Text? textName;
    public Renderer? skin;
    public List<GameObject> listHair = [];
    public bool canRelease = true;
    public bool seenSeeker;

    // Walls carry no body: only a hit on a moving actor is worth a look up its hierarchy.
    private readonly Func<Collider, bool> isSeeker = c => c.attachedRigidbody is not null && c.GetComponentInParent<HS_Enemy>() is not null;

    public override void Init(List<Transform> points)
    {
        status = HiderStatus.Able;
        base.Init(points);
        Move();
        textHelp?.SetActive(false);
        if (GameManager.ins is { } root)
        {
            if (textName is not null)
            {
                textName.text = root.RandomName();
                textName.transform.parent?.gameObject.SetActive(true);
            }

            SetSkin(0);
            SetSkin(1);
            SetSkin(2);
            SetSkinHair();
        }
        else
        {
            textName?.gameObject.SetActive(false);
        }

    }

    protected override void Update()
    {
        if (MatchActing && status == HiderStatus.Able)
        {
            LookAround();
        }
    }

    public override void LookAround()
    {
        if (!seenSeeker && CastViewFan(isSeeker) is not null)
        {
            PickDestination();
            Move();
            seenSeeker = true;
            uiIconSee?.SetActive(true);
            CancelInvoke(nameof(ClearSeenFlag));
            Invoke(nameof(ClearSeenFlag), SeenFlagTime);
            Debug.Trace("See Enemy !!!");
            return;
        }

        if (FlatDistance(transform.position, pos) < 2f)
        {
            PickDestination();
            TriggerAnim(IdleTrigger);
            CancelInvoke(nameof(Move));
            Invoke(nameof(Move), Rng.Range(timeIdle.X, timeIdle.Y));
        }
    }

    /// <summary>Takes a new point and stands until the next <see cref="Move"/>.</summary>
    public override void PickDestination()
    {
        listPosMove.RemoveAll(p => !p.IsAlive());
        if (listPosMove.Count > 0)
        {
            pos = listPosMove[Rng.Range(0, listPosMove.Count)].position;
        }

        if (nav is not null)
        {
            nav.speed = 0f;
        }
    }

    public override void Move()
    {
        if (status != HiderStatus.Able)
        {
            return;
        }

        TriggerAnim(RunningTrigger);
        modelCage?.SetActive(false);
        base.Move();
    }

    public void ClearSeenFlag()
    {
        uiIconSee?.SetActive(false);
        seenSeeker = false;
    }

    /// <summary>Caught by a seeker or a caging zone: caged where it stands; it can be freed after half a second.</summary>
    public void GetLock()
    {
        if (status != HiderStatus.Able)
        {
            return;
        }

        canRelease = false;
        status = HiderStatus.Lock;
        CancelInvoke(nameof(AllowRelease));
        Invoke(nameof(AllowRelease), ReleaseDelay);
        CancelInvoke(nameof(Move));
        if (nav is not null)
        {
            nav.speed = 0f;
            if (nav.isActiveAndEnabled)
            {
                nav.SetDestination(transform.position);
            }

            nav.enabled = false;
        }

        ResetAnim(RunningTrigger);
        TriggerAnim(IdleTrigger);
        modelCage?.SetActive(true);
        uiIconSee?.SetActive(false);
        HS_GameManager.instance?.listIconPlayer?.Lock();
        textHelp?.SetActive(true);
    }

    public void AllowRelease() => canRelease = true;

    /// <summary>The cage's touch: frees the hider once it may be freed, and it runs off.</summary>
    public void CheckUnLock()
    {
        if (status != HiderStatus.Lock || !canRelease)
        {
            return;
        }

        status = HiderStatus.Able;
        if (nav is not null)
        {
            nav.enabled = true;
            nav.speed = speed;
        }

        modelCage?.SetActive(false);
        EffectManager.Instance?.SpawnEffecPickUp(transform.position);
        PickDestination();
        Move();
        HS_GameManager.instance?.listIconPlayer?.UnLock();
        textHelp?.SetActive(false);
    }

    public void Endgame(bool isWin)
    {
        status = HiderStatus.End;
        CancelInvoke(nameof(Move));
        if (nav is not null)
        {
            nav.speed = 0f;
        }

        if (isWin)
        {
            TriggerAnim(VictoryTrigger);
        }
    }

    public void SetSkin(int part)
    {
        if (part is 0 or 1)
        {
            SetModelSkin(part);
        }
    }

    /// <summary>A random clothes colour of the skin catalogue on material <paramref name="part"/> of the body.</summary>
    public void SetModelSkin(int part)
    {
        if (part >= 3 || skin is null || GameManager.ins is not { } root)
        {
            return;
        }

        var materials = skin.materials;
        if (part < materials.Length && SkinModels.ParseColour(root.GetTextureSkinAI()) is { } colour)
        {
            materials[part].SetColor("_BaseColor", colour);
        }
    }

    public void SetSkinHair()
    {
        listHair.RemoveAll(h => !h.IsAlive());
        foreach (var hair in listHair)
        {
            hair.SetActive(false);
        }

        if (listHair.Count > 0)
        {
            listHair[Rng.Range(0, listHair.Count)].SetActive(true);
        }
    }
}
