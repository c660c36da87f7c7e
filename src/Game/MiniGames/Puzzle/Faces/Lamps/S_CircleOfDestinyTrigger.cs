using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>One lamp button of the coloured-lamps face: lit while it is the one to hit; a hand that touches it hits it.</summary>
public sealed class S_CircleOfDestinyTrigger : MonoBehaviour, IHandPressTarget
{
    public S_CircleOfDestinyManager? m_Controller;
    public CircleColor m_CircleColor;

    /// <summary>The lamp's renderer; lit means emission on.</summary>
    public MeshRenderer? m_Renderer;

    public Color m_LightUpColor = Color.white;

    /// <summary>This lamp is the one to hit.</summary>
    public bool m_IsNeedClick;

    /// <summary>The lamp takes a hit.</summary>
    public bool m_CanClick;

    private S_TimedGlow? glow;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick;

    /// <summary>Lights for <paramref name="time"/> seconds with its note and becomes the lamp to hit.</summary>
    public void Func_LightUp(float time)
    {
        m_Controller?.PlaySound(SFXType._36_Boxy_Piano_Do);
        m_IsNeedClick = true;
        m_CanClick = true;
        Func_LightUpOnly(time);
    }

    /// <summary>Lights for <paramref name="time"/> seconds, silently, leaving the flags alone.</summary>
    public void Func_LightUpOnly(float time) => Glow.Func_GlowFor(m_LightUpColor, time);

    public void Func_LightDown() => Glow.Func_Off();

    /// <summary>Lit now.</summary>
    public bool IsLit => Glow.IsLit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanClick || !other.CompareTag(S_TriggerClickArrowOfFate.PlayerTag))
        {
            return;
        }

        m_Controller?.PlaySound(SFXType._34_Boxy_PressButton);
        Func_LightUpOnly(0.1f);
        if (m_IsNeedClick)
        {
            m_Controller?.Func_ClickRight();
        }
        else
        {
            m_Controller?.Func_ClickWrong();
        }

        // After the result: the pause that follows a right hit opens every lamp but this one.
        m_IsNeedClick = false;
        m_CanClick = false;
    }

    private S_TimedGlow Glow => glow ??= S_TimedGlow.On(this, m_Renderer);
}
