/*
 * Turns trigger contacts around a monster into attacks, targets and a reach flag on its
 * CuddoController. Each contact is first resolved to a root object, so a runner's child colliders
 * count as the runner. Entry starts attacks, staying picks or drops a target or repeats the
 * attack, and the player's exit clears the flag. The target and state written here are what the
 * controller's Update acts on when it chases.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Game.Modes.Chase.Levels;
using MonsterArcade.Game.Modes.Chase.Player;

namespace MonsterArcade.Game.Modes.Chase.Monsters;

/// <summary>The trigger area round a monster: it starts attacks and, for some kinds, picks targets.</summary>
public sealed class EnemyCheckAroud : MonoBehaviour
{
    public CuddoController? cuddoController;
    public float AreaCheckValue = 10f;
    public bool KillWhenTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        var monster = cuddoController;
        if (monster is null)
        {
            return;
        }

        var who = CuddoController.ResolveTarget(other);
        // The code is 0 for the player, 1 for a rival and -1 for anything else, which is ignored;
        // the attack methods receive the same 0 or 1.
        var kind = who.CompareTag("AI") ? 1 : who.CompareTag("Player") ? 0 : -1;
        if (kind < 0)
        {
            return;
        }

        if (kind == 0)
        {
            monster.PlayerInReach = true;
        }

        if (monster.typeEnenmy == EnemyType.Cuddo_Ver_1)
        {
            monster.PinkAttack(kind, who);
        }
        else if (monster.typeEnenmy != EnemyType.Purple && KillWhenTrigger)
        {
            monster.PurpleAttack(kind, who);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        var monster = cuddoController;
        if (monster is null || monster.typeEnenmy == EnemyType.Cuddo_Ver_1)
        {
            return;
        }

        var who = CuddoController.ResolveTarget(other);
        if (who.GetComponent<PlayerControl>() is { } runner)
        {
            if (monster.typeEnenmy == EnemyType.Rainbow)
            {
                // The target becomes the object behind PosCheckGround, not the runner's root.
                // Requiring an empty target keeps the run trigger from being fired again on each
                // stay call.
                if (monster.targetPlayer is null && runner.CanTarget && runner.PosCheckGround is { } foot)
                {
                    monster.targetPlayer = foot.gameObject;
                    monster.stateCuddo = CuddoState.TargetPlayer;
                    monster.SetRunAnim();
                }

                if (!runner.CanTarget)
                {
                    monster.ClearTarget();
                }
            }
            else if (KillWhenTrigger)
            {
                monster.PurpleAttack(0, who);
            }
        }
        else if (who.GetComponent<AIController>() is { } rival)
        {
            if (KillWhenTrigger)
            {
                monster.PurpleAttack(1, who);
            }
            else if (monster.targetPlayer is null)
            {
                // A rival is taken only while no target is held, so a second one in the area
                // cannot replace the first during a chase.
                if (rival.isHideBox)
                {
                    monster.ClearTarget();
                }
                else
                {
                    monster.targetPlayer = who;
                    monster.stateCuddo = CuddoState.TargetPlayer;
                    monster.SetRunAnim();
                }
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (cuddoController is not null && CuddoController.ResolveTarget(other).GetComponent<PlayerControl>() is not null)
        {
            cuddoController.PlayerInReach = false;
        }
    }
}
