using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lamps;

/// <summary>One lamp button of the coloured-lamps face: lit while it is the one to hit; a hand that touches it hits it.</summary>
public sealed class S_CircleOfDestinyTrigger : MonoBehaviour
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

    private Coroutine? lightDown;

    /// <summary>Lights for <paramref name="time"/> seconds with its note and becomes the lamp to hit.</summary>
    public void Func_LightUp(float time)
    {
        m_Controller?.PlaySound(SFXType._36_Boxy_Piano_Do);
        m_IsNeedClick = true;
        m_CanClick = true;
        Func_LightUpOnly(time);
    }

    /// <summary>Lights for <paramref name="time"/> seconds, silently, leaving the flags alone.</summary>
    public void Func_LightUpOnly(float time)
    {
        var material = m_Renderer?.sharedMaterial;
        if (material is not null)
        {
            material.emissionColor = m_LightUpColor;
            material.emissionEnabled = true;
        }

        if (lightDown is not null)
        {
            StopCoroutine(lightDown);
        }

        lightDown = isActiveAndEnabled ? StartCoroutine(LightDownAfter(time)) : null;
    }

    public void Func_LightDown()
    {
        if (lightDown is not null)
        {
            StopCoroutine(lightDown);
            lightDown = null;
        }

        if (m_Renderer?.sharedMaterial is { } material)
        {
            material.emissionEnabled = false;
        }
    }

    /// <summary>Lit now.</summary>
    public bool IsLit => m_Renderer?.sharedMaterial?.emissionEnabled ?? false;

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

    private IEnumerator LightDownAfter(float time)
    {
        yield return new WaitForSeconds(time);
        lightDown = null;
        if (m_Renderer?.sharedMaterial is { } material)
        {
            material.emissionEnabled = false;
        }
    }
}
