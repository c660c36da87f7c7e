using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>One sewer hole: an open coloured pipe a monster can crawl out of, or a closed lid.</summary>
public sealed class S_SewerController : MonoBehaviour
{
    /// <summary>Position in the map's sewer array (set by the game manager).</summary>
    public int m_ID;
    public GameObject? m_SewerPipe;
    public GameObject? m_SewerCover;
    public S_TriggerSpawnVFX? m_TriggerSpawnVFX;
    public Transform? m_EnemySpawnPos;
    public bool m_IsActive;

    public void Func_Init(bool open)
    {
        m_SewerPipe?.SetActive(open);
        m_SewerCover?.SetActive(!open);
        if (m_TriggerSpawnVFX is not null)
        {
            m_TriggerSpawnVFX.gameObject.SetActive(open);
            m_TriggerSpawnVFX.m_IsActive = open;
        }

        m_IsActive = open;
    }

    public void Func_SetColor(SewerColour colour)
    {
        if (m_SewerPipe?.GetComponent<Renderer>() is { } renderer && renderer.material is { } material)
        {
            material.color = colour.ToColor();
        }
    }
}
