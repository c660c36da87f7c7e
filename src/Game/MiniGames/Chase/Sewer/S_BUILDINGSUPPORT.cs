using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>Layout aid: at start lists the sewers switched on in the layout, ready to copy into a loop.</summary>
public sealed class S_BUILDINGSUPPORT : MonoBehaviour
{
    public SewerLoop_S _Element = new();
    public S_SewerController[] m_SewerArray = [];

    protected override void Start()
    {
        var open = new List<int>();
        for (var i = 0; i < m_SewerArray.Length; i++)
        {
            if (m_SewerArray[i] is not null && m_SewerArray[i].gameObject.activeInHierarchy)
            {
                open.Add(i);
            }
        }

        _Element.m_SewerIndex = [.. open];
    }
}
