using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>One key of the floor piano: plays its note when it lights; a hand that touches it hits it.</summary>
public sealed class S_PianoCursedTrigger : MonoBehaviour, IHandPressTarget
{
    public S_PianoCursedManager? m_PianoCurseManager;
    public PianoColor m_PianoCursedColor;

    /// <summary>The key's renderer; lit means emission on.</summary>
    public MeshRenderer? m_Renderer;

    public Color m_LightUpColor = Color.white;

    /// <summary>This key is the one to hit next.</summary>
    public bool m_IsNeedClick;

    /// <summary>The key takes a hit.</summary>
    public bool m_CanClick;

    /// <summary>The pointer; shown while active.</summary>
    public GameObject? m_TargetTutorial;

    private S_TimedGlow? glow;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick;

    /// <summary>The note of each key colour.</summary>
    public static SFXType Note(PianoColor color) => color switch
    {
        PianoColor._0_Blue => SFXType._36_Boxy_Piano_Do,
        PianoColor._1_Green => SFXType._37_Boxy_Piano_Re,
        PianoColor._3_Yellow => SFXType._38_Boxy_Piano_Mi,
        PianoColor._4_Red => SFXType._39_Boxy_Piano_Fa,
        _ => SFXType._40_Boxy_Piano_Son,
    };

    /// <summary>Lit now.</summary>
    public bool IsLit => Glow.IsLit;

    /// <summary>Sounds its note and lights for <paramref name="time"/> seconds.</summary>
    public void Func_LightUpOnly(float time)
    {
        m_PianoCurseManager?.PlaySound(Note(m_PianoCursedColor));
        Glow.Func_GlowFor(m_LightUpColor, time);
    }

    /// <summary>As <see cref="Func_LightUpOnly"/>, and the key becomes the one to hit.</summary>
    public void Func_LightUp(float time)
    {
        Func_LightUpOnly(time);
        Func_SetUpCanClick();
    }

    public void Func_LightDown() => Glow.Func_Off();

    public void Func_SetUpCanClick()
    {
        m_IsNeedClick = true;
        m_CanClick = true;
    }

    public void Func_AvoidClick()
    {
        m_IsNeedClick = false;
        m_CanClick = false;
    }

    public void Func_ShowTutorial() => m_TargetTutorial?.SetActive(true);

    public void Func_HiddenTutorial() => m_TargetTutorial?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanClick || !other.CompareTag(S_TriggerClickArrowOfFate.PlayerTag))
        {
            return;
        }

        Func_HiddenTutorial();
        Func_LightUpOnly(0.1f);
        m_PianoCurseManager?.Func_SetNoteClick(m_PianoCursedColor);
        var needed = m_IsNeedClick;
        Func_AvoidClick();
        if (needed)
        {
            m_PianoCurseManager?.Func_ClickRight(m_PianoCursedColor);
        }
        else
        {
            m_PianoCurseManager?.Func_ClickWrong();
        }
    }

    private S_TimedGlow Glow => glow ??= S_TimedGlow.On(this, m_Renderer);
}
