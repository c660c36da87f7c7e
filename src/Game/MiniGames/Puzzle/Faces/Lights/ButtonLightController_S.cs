namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

/// <summary>One prepared panel of light buttons.</summary>
[Serializable]
public struct ButtonLightController_S
{
    public S_ButtonLightController[] m_ButtonLightController;
}
