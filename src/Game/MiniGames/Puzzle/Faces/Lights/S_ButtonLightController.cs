using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

/// <summary>One button of a flashing-lights panel: shows white, green, red or dark; a hand that touches it presses it.</summary>
public sealed class S_ButtonLightController : MonoBehaviour, IHandPressTarget
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Dark = new(0f, 0f, 0f, 1f);

    public S_DeathlyLightManager? m_ButtonLightManager;

    /// <summary>The button's index in its panel, given at set-up.</summary>
    public int m_ID;

    /// <summary>Whose material colour is the button's look.</summary>
    public MeshRenderer? m_BtnRendered;

    /// <summary>The button's own light.</summary>
    public GameObject? m_Light;

    /// <summary>Presses count.</summary>
    public bool m_CanClick;

    /// <summary>Pressed in this wave.</summary>
    public bool m_IsClickChoose;

    /// <summary>The pointer; shown while active.</summary>
    public GameObject? m_TargetTutorial;

    public bool m_TestLightOn;

    /// <summary>The button's colour now.</summary>
    public Color Shown => m_BtnRendered?.sharedMaterial?.color ?? Dark;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick;

    public void Func_LightUp() => Look(White, true);

    public void Func_LightUpChoose()
    {
        Look(White, true);
        m_IsClickChoose = true;
    }

    public void Func_LightUpGreen() => Look(Green, true);

    public void Func_LightUpRed() => Look(Red, true);

    public void Func_LightDown()
    {
        Look(Dark, false);
        m_IsClickChoose = false;
    }

    /// <summary>A test toggle: red with the light on, then white with it off, and so on.</summary>
    public void Func_SwitchLightUpTEST()
    {
        if (m_TestLightOn)
        {
            Look(White, false);
        }
        else
        {
            Look(Red, true);
        }

        m_TestLightOn = !m_TestLightOn;
    }

    public void Func_SetActiveTutorial() => m_TargetTutorial?.SetActive(true);

    public void Func_SetDeactiveTutorial() => m_TargetTutorial?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_CanClick || !other.CompareTag(S_TriggerClickArrowOfFate.PlayerTag))
        {
            return;
        }

        m_ButtonLightManager?.Func_ClickButtonLight(this);
        Func_SetDeactiveTutorial();
    }

    private void Look(Color color, bool lightOn)
    {
        if (m_BtnRendered?.sharedMaterial is { } material)
        {
            material.color = color;

            // A dark button must read as off in the dim room; a lit one glows in its colour.
            material.emissionColor = new Color(color.r * 0.85f, color.g * 0.85f, color.b * 0.85f, 1f);
            material.emissionEnabled = lightOn;
        }

        m_Light?.SetActive(lightOn);
    }
}
