using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Core.UI;

/// <summary>On start, gathers the children of the listed objects under itself, keeping their world poses.</summary>
public sealed class S_RecreateChild : MonoBehaviour
{
    public Transform[] m_trans = [];

    protected override void Start()
    {
        foreach (var source in m_trans)
        {
            if (!source.IsAlive())
            {
                continue;
            }

            var children = new List<Transform>(source.childCount);
            for (var i = 0; i < source.childCount; i++)
            {
                children.Add(source.GetChild(i));
            }

            foreach (var child in children)
            {
                child.SetParent(transform, true);
            }
        }
    }
}
