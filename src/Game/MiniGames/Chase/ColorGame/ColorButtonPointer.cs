using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The tutorial's marker over a button: an arrow that bobs above the cap while it is on.</summary>
public sealed class ColorButtonPointer : MonoBehaviour
{
    /// <summary>The marker's colour, from 8-bit 255, 154, 76.</summary>
    public static Color Tint => new(1f, 0.604f, 0.298f, 1f);

    public GameObject? m_Marker;
    public float m_BobHeight = 0.25f;
    public float m_BobSpeed = 4f;

    private Vector3 m_Rest;

    public bool IsOn => m_Marker is not null && m_Marker.activeSelf;

    protected override void Start()
    {
        if (m_Marker is not null)
        {
            m_Rest = m_Marker.transform.localPosition;
        }
    }

    public void SetOn(bool on) => m_Marker?.SetActive(on);

    protected override void Update()
    {
        if (m_Marker is { activeSelf: true } marker)
        {
            marker.transform.localPosition = m_Rest + new Vector3(0f, m_BobHeight * (0.5f + (0.5f * MathF.Sin(Time.time * m_BobSpeed))), 0f);
        }
    }
}
