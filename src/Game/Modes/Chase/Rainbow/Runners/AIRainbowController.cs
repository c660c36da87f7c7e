using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Navigation;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Meta.Dressing;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

/// <summary>
/// One rival runner on a navigation agent: it wanders among the block spots (a pro runs for the nearest free
/// block), stacks up to its carry limit, takes them to the red table, hides in its box now and then (a pro also
/// when it sees a monster), and dies when a monster gets it, dropping what it carries. It re-plans its path only
/// when its goal changes, never every frame.
/// </summary>
public sealed partial class AIRainbowController : MonoBehaviour
{
    public const string Tag = "AI";

    /// <summary>A rival's running speed: well under the player's 6, so the player is the quickest collector.</summary>
    public const float RunSpeed = 3.5f;

    public RainbowRivalState stateAi = RainbowRivalState.start;
    public RivalSkill typeAI = RivalSkill.noob;
    public int layerMask = 1 << Monsters.EnemyVer_Rainbow.MonsterLayer;
    public AIRainbowManager? aiRainbowManager;
    public SoundPlayerRainbow? soundPlayer;
    public Transform? targetFollow;
    public float DistanceTargetMove = 1.2f;
    public NavMeshAgent? navMesh;
    public Animator? anim;
    public List<GameObject> listHair = [];
    public Renderer? skin;
    public bool isPickedBox;
    public List<GameObject> BoxPicked = [];
    public int countMaxPickUp = 3;
    public bool reachedTable;
    public Transform? PosHoding;
    public float curentPosHoding;
    public Vector3 startPosition;
    public int id;
    public TextMesh? _nameAI;
    public int idHair;

    /// <summary>0: the runner, 1: the box it hides in.</summary>
    public GameObject?[] modelAI = new GameObject?[2];
    public bool isHideBox;
    public float currentSpeed = RunSpeed;
    public float hideTimer;
    public float TimeHideBox = 15f;

    private PathGoal walk;
    private Coroutine? leaveBox;

    private AIRainbowManager? Manager => aiRainbowManager;

    private List<GameObject> FreeBlocks => Manager?.IteamAvaiables ?? [];

    private bool Playing => stateAi is RainbowRivalState.Finding or RainbowRivalState.FindingRed;

    protected override void Update()
    {
        switch (stateAi)
        {
            case RainbowRivalState.Finding:
                AIFindItem();
                if (typeAI == RivalSkill.pro)
                {
                    CheckEnemyAround();
                }

                AfterFinding();
                break;
            case RainbowRivalState.FindingRed:
                AIFindRed();
                if (typeAI == RivalSkill.pro && stateAi == RainbowRivalState.FindingRed)
                {
                    CheckEnemyAround();
                }

                break;
            case RainbowRivalState.idle:
                Stand();
                break;
        }
    }

    /// <summary>At its spawn, standing, named, with its speed and a first hiding time drawn.</summary>
    public void SetInitAi()
    {
        startPosition = transform.position;
        stateAi = RainbowRivalState.start;
        SetIdleAnimAI();
        currentSpeed = navMesh?.speed ?? RunSpeed;
        TimeHideBox = Rng.Range(10f, 20f);
        if (_nameAI is not null)
        {
            _nameAI.text = GameManager.ins?.RandomName() ?? GameManager.FallbackRivalName;
        }
    }

    /// <summary>Its hair at <see cref="idHair"/>, and random clothes.</summary>
    public void InitSkin()
    {
        for (var i = 0; i < listHair.Count; i++)
        {
            listHair[i].SetActive(i == idHair % Math.Max(1, listHair.Count));
        }

        var clothes = GameManager.ins?.GetTextureSkinAI() ?? "";
        if (SkinModels.ParseColour(clothes) is null)
        {
            clothes = RandomClothes();
        }

        SkinModels.Dress(skin, clothes);
    }

    public void StartSearchAfter(float seconds, bool pro) => StartCoroutine(SearchAfter(seconds, pro));

    public void SetFindingItem()
    {
        stateAi = RainbowRivalState.Finding;
        RunAnim();
        SetSpeed(RunSpeed);
        SetFindRandom();
    }

    public void SetFinItemPro()
    {
        stateAi = RainbowRivalState.Finding;
        RunAnim();
        SetSpeed(RunSpeed);
        targetFollow = FreeBlocks.Count > 0 ? Manager?.GetTargetItemAIPro(transform.position)?.transform : null;
        if (targetFollow is null)
        {
            SetFindRandom();
        }
    }

    /// <summary>A new wander goal: a used block spot while blocks are free, else any block spot.</summary>
    public void SetFindRandom()
    {
        var items = Manager?.iteamManager;
        if (items is null)
        {
            return;
        }

        var spots = FreeBlocks.Count > 0 && items.listTranformSpawnItem.Count > 0 ? items.listTranformSpawnItem : items.ListPosItem;
        if (spots.Count > 0)
        {
            targetFollow = spots[Rng.Range(0, spots.Count)];
        }
    }

    /// <summary>Stopped where it stands by a monster's kill.</summary>
    public void SetIdelAI()
    {
        stateAi = RainbowRivalState.idle;
        SetSpeed(0f);
        walk.Stand(navMesh);
    }

    public float DistanceTarget(Transform target) => Flat(target.position - transform.position).Length();

    public void SetIdleAnimAI() => SetAnimSpeed(0f);

    public void SetRunAnim() => SetAnimSpeed(1f);

    public void SetRunBox() => anim?.SetBool(PlayerAnimation.RunBox, true);

    public void SetAnimVictory() => anim?.SetTrigger("Victory");

    public void SetAnimExit() => anim?.SetTrigger("Exit");

    public void AIStart()
    {
    }

    private void MoveTo(Transform goal) => walk.MoveTo(navMesh, goal);

    private void Stand() => walk.Stand(navMesh);

    private void SetSpeed(float speed)
    {
        if (navMesh is not null)
        {
            navMesh.speed = speed;
        }
    }

    private void RunAnim()
    {
        anim?.SetBool(PlayerAnimation.RunBox, BoxPicked.Count > 0);
        SetAnimSpeed(1f);
    }

    private void SetAnimSpeed(float speed) => anim?.SetFloat(PlayerAnimation.Speed, speed);

    private IEnumerator SearchAfter(float seconds, bool pro)
    {
        yield return new WaitForSeconds(seconds);
        if (stateAi is RainbowRivalState.victory or RainbowRivalState.die or RainbowRivalState.idle)
        {
            yield break;
        }

        if (pro)
        {
            SetFinItemPro();
        }
        else
        {
            SetFindingItem();
        }
    }

    private string RandomClothes()
    {
        var c = Palette.Accent(Rng.Range(0, 12));
        return $"#{(int)(c.r * 255f):X2}{(int)(c.g * 255f):X2}{(int)(c.b * 255f):X2}";
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
