using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>
/// Which model a monster shows: a fixed one by id, else the awake model (<see cref="camera"/>) while the monster is
/// up and the resting one (<see cref="toilet"/>) while it stands idle. The shown model's animator drives the monster.
/// </summary>
public sealed class ChangeModelController : MonoBehaviour
{
    public EnemyVer_Rainbow? enemyCtrl;
    public Animator? camera;
    public Animator? toilet;
    public List<GameObject> listModel = [];
    public bool useId;
    public int idModel;

    protected override void Start()
    {
        enemyCtrl ??= GetComponentInParent<EnemyVer_Rainbow>();
        Refresh();
    }

    /// <summary>Shows the model for the monster's state (also when the state changes, so a woken monster looks awake).</summary>
    public void Refresh()
    {
        if (enemyCtrl is null)
        {
            return;
        }

        if (useId)
        {
            Show(idModel >= 0 && idModel < listModel.Count ? listModel[idModel] : null);
        }
        else if (enemyCtrl.stateRainbow != MonsterState.idle)
        {
            Show(camera?.gameObject);
        }
        else
        {
            Show(toilet?.gameObject);
            enemyCtrl.anim?.SetTrigger("Idle");
        }
    }

    private void Show(GameObject? model)
    {
        if (model is null)
        {
            return;
        }

        foreach (var go in listModel)
        {
            go.SetActive(go == model);
        }

        if (enemyCtrl is not null && model.GetComponent<Animator>() is { } animator)
        {
            enemyCtrl.anim = animator;
        }
    }
}
