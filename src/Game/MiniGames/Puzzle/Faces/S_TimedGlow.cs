using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces;

/// <summary>Lights a prop's material in a colour for a while (emission on), then lets it go dark again.</summary>
public sealed class S_TimedGlow : MonoBehaviour
{
    public MeshRenderer? m_Renderer;

    private Coroutine? off;

    /// <summary>Lit now.</summary>
    public bool IsLit => m_Renderer?.sharedMaterial?.emissionEnabled ?? false;

    /// <summary>Glows in <paramref name="color"/> for <paramref name="seconds"/> of game time; a new glow replaces one still running.</summary>
    public void Func_GlowFor(Color color, float seconds)
    {
        if (m_Renderer?.sharedMaterial is { } material)
        {
            material.emissionColor = color;
            material.emissionEnabled = true;
        }

        StopOff();
        off = isActiveAndEnabled ? StartCoroutine(OffAfter(seconds)) : null;
    }

    /// <summary>Dark at once.</summary>
    public void Func_Off()
    {
        StopOff();
        SetDark();
    }

    /// <summary>The glow of <paramref name="owner"/>'s object, added on first use.</summary>
    public static S_TimedGlow On(Component owner, MeshRenderer? renderer)
    {
        var glow = owner.GetComponent<S_TimedGlow>() ?? owner.gameObject.AddComponent<S_TimedGlow>();
        glow.m_Renderer = renderer;
        return glow;
    }

    private void StopOff()
    {
        if (off is not null)
        {
            StopCoroutine(off);
            off = null;
        }
    }

    private void SetDark()
    {
        if (m_Renderer?.sharedMaterial is { } material)
        {
            material.emissionEnabled = false;
        }
    }

    private IEnumerator OffAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        off = null;
        SetDark();
    }
}
