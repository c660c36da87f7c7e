using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Worm;

/// <summary>A body segment's crawl: its legs paddle and its hump bobs, each segment a little behind the one before.</summary>
public sealed class WormSegmentWiggle : MonoBehaviour
{
    public Transform? m_Hump;
    public Transform[] m_Legs = [];
    public float m_Phase;

    /// <summary>Crawl cycles per second.</summary>
    public float m_Rate = 2.2f;

    protected override void Update()
    {
        var t = (Time.time * m_Rate * MathF.Tau) + m_Phase;
        if (m_Hump is not null)
        {
            m_Hump.localPosition = new Vector3(0f, 0.08f * MathF.Sin(t), 0f);
        }

        for (var i = 0; i < m_Legs.Length; i++)
        {
            var swing = 28f * MathF.Sin(t + (i * MathF.PI));
            m_Legs[i].localRotation = Quaternion.Euler(swing, 0f, 0f);
        }
    }
}
