using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>Places its object at a given position among its siblings (the card order).</summary>
public sealed class TransformGetSiblingIndex : MonoBehaviour
{
    public int m_IndexNumber;

    public void SetIndex() => transform.SetSiblingIndex(m_IndexNumber);
}
