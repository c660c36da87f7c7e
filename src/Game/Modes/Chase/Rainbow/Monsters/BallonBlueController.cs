/*
 * Turns a touch on a balloon into a hunt by the blue monster it is paired with. OnTriggerEnter
 * decides whether the toucher counts, and Pop wakes the monster, hides the balloon and shows the
 * burst. The pairing is by position in the list: id indexes the manager's rainbows, so reordering
 * that list changes which monster wakes.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Modes.Chase.Player;
using MonsterArcade.Game.Modes.Chase.Rainbow.Runners;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>A balloon by a sleeping blue monster: whoever pops it (a targetable player, an unhidden rival) is hunted.</summary>
public sealed class BallonBlueController : MonoBehaviour
{
    public RainbowManager? monsterManager;
    public int id;
    public Color color = new(0.35f, 0.6f, 1f, 1f);

    protected override void Start() => monsterManager ??= GetComponentInParent<RainbowManager>();

    /// <summary>The balloon's own blue monster, its sleep effect hidden.</summary>
    public EnemyVer_Rainbow? GetNearestEnemy()
    {
        // No distance is measured; the monster is looked up by id. A missing manager or an id
        // outside the list gives null, and the balloon then pops without waking anything.
        var monsters = monsterManager?.rainbows;
        if (monsters is null || id < 0 || id >= monsters.Count)
        {
            return null;
        }

        var monster = monsters[id];
        monster.effectSleepBlue?.SetActive(false);
        return monster;
    }

    public float DistanceEnemy(Transform other) => Vector3.Distance(transform.position, other.position);

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider may sit on a child, so the tag and component are looked for on the
        // rigidbody's object when there is one.
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (go.CompareTag(AIRainbowController.Tag) && go.GetComponent<AIRainbowController>() is { isHideBox: false } rival)
        {
            Pop(go.transform);
            rival.soundPlayer?.Play_SoundBallonBroken();
        }
        else if (go.CompareTag("Player") && go.GetComponent<PlayerControl>() is { CanTarget: true } player)
        {
            Pop(go.transform);
            player.touchBallon = true;
            player.soundPlayer?.Play_SoundBallonBroken();
        }
    }

    private void Pop(Transform popper)
    {
        // SetEnemyTarget ignores the call if the monster already has a target or is stopped, but
        // the balloon is used up all the same.
        GetNearestEnemy()?.SetEnemyTarget(popper);
        gameObject.SetActive(false);
        EffectManager.Instance?.SpawnEffecExpBallon(transform.position, color);
    }
}
