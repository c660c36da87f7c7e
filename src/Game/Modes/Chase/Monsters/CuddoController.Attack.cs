using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Monsters;

public sealed partial class CuddoController
{
    public const float RoarHold = 1.5f;
    public const float ControlDelay = 1.25f;
    public const float CatchLoseDelay = 1f;
    public const float ReplayWait = 2f;

    private Tween? walkIn;

    /// <summary>The player is inside the monster's area (its attack's hit reaches only there).</summary>
    public bool PlayerInReach { get; set; }

    private bool IsPlayer(GameObject? o) =>
        o is not null && player is not null && (o == player.gameObject || o == player.PosCheckGround?.gameObject);

    /// <summary>
    /// A hit of the vision cone: a player that may be targeted or a visible rival becomes the chase target when
    /// none is held; no object at all drops the target.
    /// </summary>
    public void EnemyFollow(GameObject? target)
    {
        if (target is null)
        {
            ClearTarget();
            return;
        }

        if (targetPlayer is not null || stateCuddo is CuddoState.catchedPlayer or CuddoState.Intro)
        {
            return;
        }

        if (target.GetComponent<PlayerControl>() is { CanTarget: false })
        {
            return;
        }

        if (target.GetComponent<AIController>() is { isHideBox: true })
        {
            return;
        }

        targetPlayer = target;
        stateCuddo = CuddoState.TargetPlayer;
        SetRunAnim();
    }

    /// <summary>The player died on a kill volume: the monster freezes where it is.</summary>
    public void StopEnemy() => stateCuddo = CuddoState.catchedPlayer;

    /// <summary>The level replays: back at the start, patrolling from point 0 two seconds later.</summary>
    public void AgainLevel()
    {
        StopAllCoroutines();
        walkIn?.Kill();
        currentPos = 0;
        targetPlayer = null;
        canAttack = true;
        if (posMoveToStart is not null)
        {
            transform.position = posMoveToStart.position;
        }

        Trigger("Exit");
        stateCuddo = CuddoState.Stop;
        StartCoroutine(CuddoStartRunRoutine());
    }

    /// <summary>The catch: the area off, the player caught, and the lose flow a second later.</summary>
    public void EnemyCatchedPlayer()
    {
        if (stateCuddo == CuddoState.catchedPlayer)
        {
            return;
        }

        CheckAre?.SetActive(false);
        stateCuddo = CuddoState.catchedPlayer;
        Manager?.PlayerCatched(posMoveToKill);
        if (player?.PosCheckGround is { } foot)
        {
            transform.localRotation = Facing(foot.position);
        }

        StartCoroutine(CuddoCatchLoseRoutine());
    }

    public void EnemyCatchedPlayer_Type_2()
    {
    }

    /// <summary>After the player's revival: patrol again, set back two points (or to the start).</summary>
    public void RevivalPlayer()
    {
        StopAllCoroutines();
        targetPlayer = null;
        canAttack = true;
        CheckAre?.SetActive(true);
        Trigger("Run");
        stateCuddo = CuddoState.Run;
        if (currentPos < 3 || listPosMove.Count == 0)
        {
            if (posMoveToStart is not null)
            {
                transform.position = posMoveToStart.position;
            }
        }
        else
        {
            currentPos -= 2;
            transform.position = listPosMove[currentPos].position;
        }
    }

    /// <summary>The classic area's attack: on a rival (kind 1) or the player (kind 0).</summary>
    public void PinkAttack(int kind, GameObject? target)
    {
        if (!canAttack || stateCuddo is CuddoState.catchedPlayer or CuddoState.Intro)
        {
            return;
        }

        StartCoroutine(kind == 1 ? CuddoKillTargetRoutine(1, target) : CuddoKillTargetRoutine(0, null));
    }

    public void PurpleAttack(int kind, GameObject? target)
    {
        if (kind != 1)
        {
            if (player is { CanTarget: true } && typeEnenmy != EnemyType.Cuddo_Ver_1 && canAttack)
            {
                StartCoroutine(CuddoKillTargetRoutine(0, null));
            }

            return;
        }

        if (target is not null && canAttack && target.GetComponent<AIController>() is { isHideBox: false })
        {
            StartCoroutine(CuddoKillTargetRoutine(1, target));
            targetPlayer = target;
        }
    }

    public void DoMoveToStart()
    {
        var ui = UIManager.instance;
        ui?.falseControlPanel?.SetActive(true);
        Manager?.SetBlenCamera(0f);
        SetWalkAnim();
        if (posMoveToStart is null)
        {
            return;
        }

        transform.localRotation = Facing(posMoveToStart.position);

        // The walk-in ends on the start spot in the world, wherever the monster's parent stands.
        walkIn = transform.DOMove(posMoveToStart.position, WalkInSeconds).OnComplete(() =>
        {
            walkIn = null;
            Trigger("Roar");
            stateCuddo = CuddoState.Stop;
            StartCoroutine(AfterRoarRoutine());
        });
    }

    public void DelayFalseCameraIntro() => Manager?.SetActiveCameraIntro(false);

    public void DelayActiveControl()
    {
        var ui = UIManager.instance;
        ui?.falseControlPanel?.SetActive(false);
        ui?.Tut_Control?.SetActive(true);
        SetRunAnim();
        level?.ControlGiven();
    }

    /// <summary>Orange monsters show their path as dots from the pool, segment by segment.</summary>
    public void DrawLinePath()
    {
        var pool = ObjectPooling.instance;
        if (pool is null || spacePieceLine <= 0f)
        {
            return;
        }

        for (var i = 0; i + 1 < listPosMove.Count; i++)
        {
            var a = listPosMove[i].position;
            var b = listPosMove[i + 1].position;
            var length = Vector3.Distance(a, b);
            if (length <= 1e-5f)
            {
                continue;
            }

            var along = (b - a) / length;
            var dots = (int)MathF.Floor(length / spacePieceLine) + 1;
            for (var j = 0; j < dots; j++)
            {
                if (pool.GetPieceLinePooded() is not { } dot)
                {
                    return;
                }

                dot.transform.SetPositionAndRotation(a + (along * spacePieceLine * j), Quaternion.LookRotation(along, Vector3.UnitY));
                dot.SetActive(true);
            }
        }
    }

    public void RandomPosEnemyPurple()
    {
        if (ListSpawnPurple is { PathMove.Count: > 0 } spots)
        {
            var spot = spots.PathMove[Engine.Core.Rng.Range(0, spots.PathMove.Count)];
            transform.SetPositionAndRotation(spot.position, spot.rotation);
        }
    }

    /// <summary>Body contact of the other kinds: attack what it chases, drop anything else.</summary>
    protected override void OnTriggerStay(Engine.Physics.Collider other)
    {
        if (typeEnenmy == EnemyType.Cuddo_Ver_1)
        {
            return;
        }

        var who = ResolveTarget(other);
        if (who.CompareTag("Player") && player is not null)
        {
            // The chase may hold the player's foot point: that is the player too.
            if (!player.CanAttackPlayer || !IsPlayer(targetPlayer))
            {
                DropTarget();
            }
            else if (canAttack)
            {
                StartCoroutine(CuddoKillTargetRoutine(0, null));
            }
        }
        else if (who.CompareTag("AI"))
        {
            if (who != targetPlayer)
            {
                DropTarget();
            }
            else if (canAttack)
            {
                StartCoroutine(CuddoKillTargetRoutine(1, who));
            }
        }
    }

    private void DropTarget()
    {
        StopAllCoroutines();
        targetPlayer = null;
        stateCuddo = CuddoState.Run;
        Trigger("Exit");
        SetWalkAnim();
        canAttack = true;
    }

    private IEnumerator CuddoMoveToStartRoutine()
    {
        yield return new WaitForSeconds(WalkInDelay);
        DoMoveToStart();
    }

    private IEnumerator AfterRoarRoutine()
    {
        yield return new WaitForSeconds(RoarHold);
        DelayFalseCameraIntro();
        yield return new WaitForSeconds(ControlDelay);
        DelayActiveControl();
    }

    /// <summary>
    /// The attack: the swing, then the hit. A rival dies; the classic monster's hit on the player catches it when the
    /// player is still in reach and may be attacked.
    /// </summary>
    private IEnumerator CuddoKillTargetRoutine(int kind, GameObject? target)
    {
        canAttack = false;
        Trigger("Attack");
        anim?.ResetTrigger("Run");
        anim?.ResetTrigger("Exit");
        stateCuddo = CuddoState.Stop;
        yield return new WaitForSeconds(typeEnenmy switch { EnemyType.Orange => 0.65f, EnemyType.Purple => 0.2f, _ => 0.75f });
        if (kind == 1)
        {
            target?.GetComponent<AIController>()?.SetAIDie();
        }
        else if (player is not null)
        {
            EffectManager.Instance?.SpawnEffectKillAI(player.transform.position);
            if (typeEnenmy == EnemyType.Cuddo_Ver_1 && PlayerInReach && player.CanAttackPlayer)
            {
                EnemyCatchedPlayer();
                yield break;
            }
        }

        yield return new WaitForSeconds(0.2f);
        stateCuddo = CuddoState.Run;
        targetPlayer = null;
        Trigger("Exit");
        yield return new WaitForSeconds(0.2f);
        targetPlayer = null;
        stateCuddo = CuddoState.Run;
        SetWalkAnim();
        yield return new WaitForSeconds(1f);
        canAttack = true;
    }

    private IEnumerator CuddoCatchLoseRoutine()
    {
        Trigger("Kill");
        yield return new WaitForSeconds(CatchLoseDelay);

        // A level without an intro offers the revival instead; the lose follows only when no offer is open.
        if (Manager is { stateGamePlay: not ChaseGameState.Revival })
        {
            UIManager.instance?.ShowLosePopUp();
        }
    }

    private IEnumerator CuddoStartRunRoutine()
    {
        yield return new WaitForSeconds(ReplayWait);
        Trigger("Run");
        stateCuddo = CuddoState.Run;
        CheckAre?.SetActive(true);
    }
}
