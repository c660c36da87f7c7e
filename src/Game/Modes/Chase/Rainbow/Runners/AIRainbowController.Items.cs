/*
 * Handles a rival's blocks, hiding, death and win. Trigger contacts drive the block cycle: a block
 * goes to PickUp, while the table zone sets reachedTable, which AIFindRed reads, and runs
 * DeliverBlocks. BoxPicked, curentPosHoding and isPickedBox describe one stack, so the methods
 * that add or clear blocks update all three. Hiding swaps the two models and ends through a timer
 * coroutine kept in leaveBox.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.UI;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

public sealed partial class AIRainbowController
{
    public const float StackStep = PlayerControl.StackStep;
    public const float HideSeconds = 5f;
    public const float LookRange = 7f;

    private static readonly WaitForSeconds HideWait = new(HideSeconds);

    /// <summary>Floor height a dropped block settles at.</summary>
    private const float RestHeight = 0.55f;

    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (go.CompareTag(PlayerControl.TagKey))
        {
            PickUp(go);
        }
        else if (go.CompareTag(PlayerControl.TagTable))
        {
            // Set even when there is nothing to deliver, since AIFindRed waits for this flag to
            // send the rival searching again.
            reachedTable = true;
            DeliverBlocks();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag(PlayerControl.TagTable))
        {
            // Cleared on leaving so a later trip doesn't count as arrived before it gets there.
            reachedTable = false;
        }
    }

    /// <summary>Stacks a block on the head; refused at the carry limit and out of play.</summary>
    public void PickUp(GameObject block)
    {
        // Contains stops a second contact with the same block from stacking it twice.
        if (!Playing || BoxPicked.Count >= countMaxPickUp || BoxPicked.Contains(block))
        {
            return;
        }

        block.transform.SetParent(PosHoding, false);
        block.transform.localPosition = new Vector3(0f, curentPosHoding, 0f);
        block.transform.localRotation = Quaternion.Identity;
        // With its colliders off the block no longer touches other runners, and AfterFinding reads
        // a disabled BoxCollider as taken.
        SetBlockFree(block, false);
        BoxPicked.Add(block);
        SetRunBox();
        isPickedBox = true;
        // Each block is placed at the old height before it grows: the first lies at 0, the second
        // at StackStep, the third at twice that.
        curentPosHoding += StackStep;
        if (BoxPicked.Count >= countMaxPickUp)
        {
            GoToTable();
        }

        (Manager?.gamePlayManager ?? MainGamePlayManager.instance)?.RemoveORAddIteam(false, block);
        soundPlayer?.Play_SoundPickUp();
    }

    /// <summary>At the table: every carried block onto the next stack spot, counted on the shared counter.</summary>
    public void DeliverBlocks()
    {
        if (BoxPicked.Count == 0 || Manager is null || stateAi is RainbowRivalState.victory or RainbowRivalState.die)
        {
            return;
        }

        // SetParent with true keeps the world pose, so a block that gets no spot from PosPutdown
        // stays where it was. PosPutdown is asked twice per block, with true for the position,
        // then with false for the rotation. The colliders PickUp switched off are not switched on
        // here.
        foreach (var block in BoxPicked)
        {
            block.transform.SetParent(null, true);
            if (Manager.PosPutdown(true) is { } spot)
            {
                block.transform.position = spot.position;
            }

            if (Manager.PosPutdown(false) is { } placed)
            {
                block.transform.rotation = placed.rotation;
            }

            block.GetComponent<KeyManger>()?.EffectItem?.SetActive(false);
        }

        BoxPicked.Clear();
        soundPlayer?.Play_SoundDrop();
        isPickedBox = false;
        curentPosHoding = 0f;
        anim?.SetBool(PlayerAnimation.RunBox, false);
        // With no free block left a pro has none to run for, so it falls back to wandering.
        if (FreeBlocks.Count == 0)
        {
            typeAI = RivalSkill.noob;
        }
    }

    /// <summary>Killed: the carried blocks fall free where it stood, the kill puff, gone, its dead mark lit.</summary>
    public void SetAIDie()
    {
        if (!gameObject.activeSelf || stateAi is RainbowRivalState.victory or RainbowRivalState.die)
        {
            return;
        }

        // Must come before the object is switched off, as blocks still parented to it would vanish
        // with it.
        DropBlocks();
        stateAi = RainbowRivalState.die;
        EffectManager.Instance?.SpawnEffectKillAI(transform.position);
        gameObject.SetActive(false);
        HUDCheckAIDie.instance?.SetActiceIconDead(id);
    }

    public void DropBlocks()
    {
        var at = transform.position;
        foreach (var block in BoxPicked)
        {
            block.transform.SetParent(null, true);
            var drop = at + new Vector3(Rng.Range(-0.25f, 0.25f), Rng.Range(1f, 1.25f), Rng.Range(-0.25f, 0.25f));
            block.transform.position = drop;
            block.transform.eulerAngles = new Vector3(0f, 1f, 0f);
            block.GetComponent<KeyManger>()?.ResetKey();
            block.transform.DOMoveY(RestHeight, 0.3f);
            (Manager?.gamePlayManager ?? MainGamePlayManager.instance)?.RemoveORAddIteam(true, block);
        }

        BoxPicked.Clear();
        curentPosHoding = 0f;
        isPickedBox = false;
    }

    /// <summary>Into the box for five seconds: slower, and no monster sees it.</summary>
    public void AIHideBox()
    {
        if (isHideBox || stateAi == RainbowRivalState.victory)
        {
            return;
        }

        isHideBox = true;
        modelAI[0]?.SetActive(false);
        modelAI[1]?.SetActive(true);
        EffectManager.Instance?.SpawnEffectHideBox(transform.position);
        // currentSpeed itself isn't changed, so leaving the box can restore it: 3.5 drops to about
        // 2.33 and then returns to 3.5.
        SetSpeed(currentSpeed / 1.5f);
        // Funt_NoneHideBox doesn't cancel the timer, so an older one may still be running and
        // would end this stay early.
        if (leaveBox is not null)
        {
            StopCoroutine(leaveBox);
        }

        leaveBox = StartCoroutine(RainbowRivalLeaveBoxRoutine());
    }

    /// <summary>
    /// Runs when the timer ends and from SetAiWin. The victory checks keep a winner at speed 0 and
    /// leave its animator to SetAnimVictory.
    /// </summary>
    public void Funt_NoneHideBox()
    {
        EffectManager.Instance?.SpawnEffectHideBox(transform.position);
        isHideBox = false;
        SetSpeed(stateAi == RainbowRivalState.victory ? 0f : currentSpeed);
        modelAI[0]?.SetActive(true);
        modelAI[1]?.SetActive(false);
        if (stateAi != RainbowRivalState.victory)
        {
            RunAnim();
        }
    }

    /// <summary>The pro's look-around: ten rays at 36° steps, 7 m, against the monsters' layer; any hit hides it.</summary>
    public void CheckEnemyAround()
    {
        if (isHideBox)
        {
            return;
        }

        var origin = transform.position + new Vector3(0f, 0.5f, 0f);
        var right = Vector3.Transform(Vector3.UnitX, transform.rotation);
        // Turns the rival's own x direction round the full circle; at 7 m neighbouring rays are
        // about 4.3 m apart. Collide lets them hit trigger volumes too, and objects outside
        // layerMask are ignored.
        for (var i = 0; i < 10; i++)
        {
            var direction = Vector3.Transform(right, Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 36f * MathF.PI / 180f));
            if (Physics.Raycast(origin, direction, out _, LookRange, layerMask, QueryTriggerInteraction.Collide))
            {
                AIHideBox();
                return;
            }
        }
    }

    /// <summary>The level is won: it stops, hides its name, leaves its box and cheers.</summary>
    public void SetAiWin()
    {
        // Set first, because Funt_NoneHideBox reads it to choose speed 0 over running.
        stateAi = RainbowRivalState.victory;
        AIVictory();
        Funt_NoneHideBox();
        SetAnimVictory();
    }

    public void AIVictory()
    {
        if (navMesh is not null)
        {
            navMesh.enabled = false;
        }

        _nameAI?.gameObject.SetActive(false);
    }

    public void PlaceOnWinSpot(Transform spot)
    {
        transform.SetPositionAndRotation(spot.position, spot.rotation);
        if (GetComponent<Rigidbody>() is { } body)
        {
            // Kinematic, so gravity and contacts can't push it off the spot.
            body.isKinematic = true;
        }
    }

    private static void SetBlockFree(GameObject block, bool free)
    {
        foreach (var collider in block.GetComponents<Collider>())
        {
            collider.enabled = free;
        }

        block.GetComponent<KeyManger>()?.EffectItem?.SetActive(free);
    }

    private IEnumerator RainbowRivalLeaveBoxRoutine()
    {
        yield return HideWait;
        // Cleared first, so a later AIHideBox doesn't try to stop a finished coroutine. A winner
        // already left its box in SetAiWin, hence the check.
        leaveBox = null;
        if (stateAi != RainbowRivalState.victory)
        {
            Funt_NoneHideBox();
        }
    }
}
