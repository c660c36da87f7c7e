/*
 * Turns a rival's physics contacts into block pick-ups and hops; the rest of the class moves it
 * and runs the hop coroutine.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Levels;

public sealed partial class AIController
{
    public const string TagJump = "JumpAI";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerControl.TagKey))
        {
            TakeKey(other.gameObject);
        }
        else if (other.CompareTag(TagJump))
        {
            Jump();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(TagJump))
        {
            Jump();
        }
    }

    /// <summary>A block taken: used up (and replaced), and counted in the hands while the rival still needs blocks.</summary>
    public void TakeKey(GameObject block)
    {
        // A block already switched off is ignored, so two contacts with one block count once.
        if (stateAI is RivalState.idle or RivalState.die || !block.activeInHierarchy)
        {
            return;
        }

        block.SetActive(false);
        Manager?.SpawnKeyAIWinLevel();
        EffectManager.Instance?.SpawnEffecPickUp(block.transform.position);
        Manager?.RemoveTmpItemCurrentlevel(block);
        // The block is used up even when the count is met: with two needed, a third is replaced
        // but leaves count, hands and state alone.
        if (EnoughtItemToWin())
        {
            return;
        }

        countItemPicked++;
        SetActiveItem();
        // A block without a KeyManger gives spot -1.
        var spot = block.GetComponent<KeyManger>()?.idPos ?? -1;
        level?.DeleteIdPosKey(spot, false);
        ItemTarget = null;
        stateAI = RivalState.run;
    }

    private void Jump()
    {
        // isJump stays true for JumpSeconds, so touching an obstacle through both trigger and
        // collision starts one hop.
        if (!isJump && stateAI is RivalState.run or RivalState.findKey)
        {
            StartCoroutine(RivalJumpRoutine());
        }
    }
}
