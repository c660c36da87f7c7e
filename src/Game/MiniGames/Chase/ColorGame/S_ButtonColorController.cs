using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// One button of the room, on the floor or hanging from the ceiling. Hidden until raised; then dark, or lit and
/// pressable by an extendable hand. A press reports the button's colour and shakes the cap; during the shake the
/// button takes no press.
/// </summary>
public sealed class S_ButtonColorController : MonoBehaviour, IHandPressTarget
{
    public const float RiseDistance = 5f;
    public const float RiseSeconds = 0.3f;
    public const float ShakeSeconds = 0.2f;

    public S_ButtonColorManager? m_ButtonColorManager;
    public GameObject? m_ButtonClick;
    public ColorGameColor m_ButtonColor = ColorGameColor.NONE;
    public Renderer? m_BtnRendered;
    public bool m_CanClick;
    public Tween? m_SequenceClick;
    public bool m_isDeactive;
    public bool m_IsButtonOnRoof;
    public Vector3 m_DefaultPos;
    public ColorAndMaterial[] m_ColorAndMaterial = [];
    public ColorButtonPointer? m_TargetMask;

    /// <summary>The pointer's marker, built by the scene; <see cref="Func_InitBtn"/> hands it to the pointer.</summary>
    public GameObject? m_PointerMarker;

    public Vector3 m_TutotialArrowDefaultPos;
    public Transform? m_TutorialArrow;
    public bool m_IsShowup;
    public bool m_IsMiddle;

    private Tween? m_ShowUpTween;

    /// <summary>Colours this button was pressed with, for what the room did.</summary>
    public int PressCount { get; private set; }

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick;

    protected override void OnDisable()
    {
        m_ShowUpTween?.Kill();
        m_SequenceClick?.Kill();
        m_SequenceClick = null;
    }

    /// <summary>Gives the button colour <paramref name="color"/>, its cap material and a pointer that starts off.</summary>
    public void Func_InitBtn(ColorGameColor color)
    {
        if (m_ButtonClick is not null && m_TargetMask is null)
        {
            m_TargetMask = m_ButtonClick.AddComponent<ColorButtonPointer>();
            m_TargetMask.m_Marker = m_PointerMarker;
        }

        m_TargetMask?.SetOn(false);
        m_ButtonColor = color;
        var row = Array.Find(m_ColorAndMaterial, r => r.m_Color == color);
        if (row is not null && m_BtnRendered is not null)
        {
            var material = m_IsButtonOnRoof ? row.m_MaterialRevertSymble : row.m_Material;
            if (material is not null)
            {
                m_BtnRendered.material = new Material(material);
            }
        }
    }

    /// <summary>Raises the button to its rest place: from below, or from above for a ceiling button not in the middle.</summary>
    public void Func_ShowUp()
    {
        m_IsShowup = true;
        var from = m_IsButtonOnRoof && !m_IsMiddle ? RiseDistance : -RiseDistance;
        m_ShowUpTween?.Kill();
        transform.localPosition = m_DefaultPos + new Vector3(0f, from, 0f);
        gameObject.SetActive(true);
        m_ShowUpTween = transform.DOLocalMove(m_DefaultPos, RiseSeconds);
    }

    /// <summary>Lit in its colour and pressable.</summary>
    public void Func_SetDefaultButtonColor()
    {
        var glow = Game?.Func_GetColorHDR(m_ButtonColor) ?? Color.white;
        Paint(glow, glow, true);
        m_CanClick = true;
        m_isDeactive = false;
    }

    /// <summary>Dark and not pressable.</summary>
    public void Func_SetDeactiveButtonColor()
    {
        Paint(Game?.Func_GetColor(ColorGameColor.Black) ?? Color.black, Color.black, false);
        m_CanClick = false;
        m_isDeactive = true;
    }

    /// <summary>White and lit, pressable, but counted dark after a shake.</summary>
    public void Func_SetFaultButtonSymble()
    {
        Paint(Game?.Func_GetColor(ColorGameColor.White) ?? Color.white, Color.white, true);
        m_CanClick = true;
        m_isDeactive = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_CanClick && other.CompareTag("Player"))
        {
            m_CanClick = false;
            Func_ClickColor();
        }
    }

    /// <summary>Reports the colour and shakes the cap; the button takes presses again when the shake is over, unless dark.</summary>
    public void Func_ClickColor()
    {
        PressCount++;
        Game?.Func_ClickColor(m_ButtonColor);
        if (m_ButtonClick is null)
        {
            m_CanClick = !m_isDeactive;
            return;
        }

        var cap = m_ButtonClick.transform;
        m_SequenceClick?.Kill();
        var scale = cap.localScale;
        m_SequenceClick = cap.DOShakeScale(ShakeSeconds, 0.3f, 10, 90f, true).OnComplete(() =>
        {
            cap.localScale = scale;
            m_SequenceClick = null;
            if (!m_isDeactive)
            {
                m_CanClick = true;
            }
        });
    }

    public void Func_ShowTutorial() => m_TargetMask?.SetOn(true);

    public void Func_HideTutorial() => m_TargetMask?.SetOn(false);

    public bool IsPointedAt => m_TargetMask?.IsOn ?? false;

    private S_GameColorManager? Game => m_ButtonColorManager?.m_GameColorManager ?? S_GameColorManager.m_instance;

    private void Paint(Color colour, Color glow, bool emission)
    {
        if (m_BtnRendered?.material is not { } material)
        {
            return;
        }

        material.SetColor("_BaseColor", colour);
        if (emission)
        {
            material.SetColor("_EmissionColor", glow);
            material.EnableKeyword(Material.EmissionKeyword);
        }
        else
        {
            material.DisableKeyword(Material.EmissionKeyword);
        }
    }
}
