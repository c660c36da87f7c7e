/*
 * Applies one order to the level's whole monster list, and hides a second list of plain objects,
 * which this class never shows again. The stop and sound calls first ask each monster whether it
 * is alive, so a destroyed entry may stay in the list and the others keep their indexes. Lighting
 * is separate: SettingAmbientLight changes the scene only for levels that set usingLight.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.Chase.Rainbow.Monsters;

/// <summary>The level's monsters (balloons refer to them by index): stopped, reset, silenced or sounded together.</summary>
public sealed class RainbowManager : MonoBehaviour
{
    public List<EnemyVer_Rainbow> rainbows = [];
    public Color modeLight = new(0.62f, 0.66f, 0.74f, 1f);
    public bool usingLight;
    public GameObject? LightManager;
    public List<GameObject> enemiesFasle = [];

    /// <summary>Every monster stands for good; the objects of <see cref="enemiesFasle"/> hide.</summary>
    public void SetAllEnemy()
    {
        foreach (var monster in rainbows)
        {
            if (monster.IsAlive())
            {
                monster.StopForGood();
            }
        }

        foreach (var go in enemiesFasle)
        {
            go.SetActive(false);
        }
    }

    public void SetFalseEnemies()
    {
        foreach (var go in enemiesFasle)
        {
            go.SetActive(false);
        }
    }

    public void PlayAllSoundMonster()
    {
        foreach (var monster in rainbows)
        {
            if (monster.IsAlive())
            {
                // A monster with no soundMonster assigned is passed over in silence.
                monster.soundMonster?.PlaySound(0, -1f);
            }
        }
    }

    public void DisableActiveAllEnemy()
    {
        foreach (var monster in rainbows)
        {
            monster.gameObject.SetActive(false);
        }
    }

    public void ResetEnemy()
    {
        foreach (var monster in rainbows)
        {
            monster.ResetEnemy();
        }
    }

    public void SettingAmbientLight()
    {
        // With usingLight false the ambient colour, the light object and the player's spotlight
        // are all left as they were.
        if (!usingLight)
        {
            return;
        }

        RenderSettings.ambientLight = modeLight;
        LightManager?.SetActive(true);
        // Each link may be null: without a manager, player or spotlight, the ambient colour and
        // LightManager above have still been applied.
        MainGamePlayManager.instance?.player?.SpotLight?.SetActive(true);
    }
}
