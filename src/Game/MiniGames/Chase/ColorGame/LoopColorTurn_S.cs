/*
 * Holds one level's data and copies it on request, so that a copy's arrays can be refilled or
 * reordered without changing the level they came from.
 */
namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>One level (loop): its waves in play order, the room dressing and which screens and bases it uses.</summary>
[Serializable]
public sealed class LoopColorTurn_S
{
    public WaveColor_S[] m_WaveColor = [];
    public int m_MapSceneIndex;
    public int m_GroundScene;
    public int[] m_TVShowingID = [];
    public ColorCrazyRotation_S[] m_BtnRotate = [];

    public LoopColorTurn_S Clone()
    {
        // Waves and rotations are cloned one by one because cloning only the array would share its
        // elements; the int array needs no such loop. Empty arrays stay empty, but a null array
        // throws.
        var waves = new WaveColor_S[m_WaveColor.Length];
        for (var i = 0; i < waves.Length; i++)
        {
            waves[i] = m_WaveColor[i].Clone();
        }

        var rotations = new ColorCrazyRotation_S[m_BtnRotate.Length];
        for (var i = 0; i < rotations.Length; i++)
        {
            rotations[i] = m_BtnRotate[i].Clone();
        }

        return new LoopColorTurn_S
        {
            m_WaveColor = waves,
            m_MapSceneIndex = m_MapSceneIndex,
            m_GroundScene = m_GroundScene,
            m_TVShowingID = (int[])m_TVShowingID.Clone(),
            m_BtnRotate = rotations,
        };
    }
}
