using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Scene;

/// <summary>A room's light and fog, applied when the room is made: each room has its own mood.</summary>
public sealed class S_BoxyRoomMood : MonoBehaviour
{
    public Color m_Ambient = new(0.2f, 0.22f, 0.28f, 1f);
    public Color m_Fog = new(0.08f, 0.09f, 0.12f, 1f);
    public float m_FogStart = 6f;
    public float m_FogEnd = 26f;

    protected override void Awake()
    {
        RenderSettings.ambientLight = m_Ambient;
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogColor = m_Fog;
        RenderSettings.fogStartDistance = m_FogStart;
        RenderSettings.fogEndDistance = m_FogEnd;
        RenderSettings.skyTopColor = m_Fog;
        RenderSettings.skyHorizonColor = m_Fog;
    }
}
