/*
 * Plays a turn's entries on the screens in a coroutine and tells the game when the last one has
 * had its time. The caller sets m_ColorWave and subscribes to Event_OnShowWaveEnd, then calls
 * Func_StartWave; ShowSequenceRoutine walks the entries and ShowEntry sets screens, marks, voice,
 * lights and pictures for each. Colours, textures and sounds are looked up through the game
 * manager, with plain fallback colours when there is none. The picture pulse relies on the sizes
 * recorded in Start, and m_PulseTween holds the one pulse that may run.
 */
using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>
/// The bank of screens: shows the entries of a turn one after another, each for the wave's show time, voicing each
/// and filling the mark row as it goes, then raises <see cref="Event_OnShowWaveEnd"/>. Off, it is black.
/// </summary>
public sealed class S_TVShowColorController : MonoBehaviour
{
    public const string BaseColor = "_BaseColor";
    public const string EmissionColor = "_EmissionColor";
    public const float PulseSeconds = 0.2f;
    public const float PulseScale = 1.5f;

    public delegate void OnShowWaveEndHandler();

    public S_GameColorManager? m_GameColorManager;
    public WaveColor_S? m_ColorWave;
    public Material? m_Material;
    public Renderer[] m_TvShowRendered = [];
    public Light[] m_Light = [];

    /// <summary>The turn being shown: entries 0 to this one.</summary>
    public int m_CurrentWave;

    public Renderer[] m_TxtShowing = [];
    public Texture? m_TestTexture;
    public bool m_IsChangeSize;
    public Vector3[] m_DefaultTxtshowScale = [];
    public GameObject[] m_TV = [];
    public Ease _TestEase = Ease.OutBack;

    /// <summary>
    /// The running pulse, or null; KillPulse ends it before a new one is built.
    /// </summary>
    private Sequence? m_PulseTween;

    public event OnShowWaveEndHandler? Event_OnShowWaveEnd;

    /// <summary>Entries shown so far in this run of the scene, for the picture of what the screens did.</summary>
    public int ShownCount { get; private set; }

    protected override void Start()
    {
        // The resting sizes are recorded before any pulse has enlarged the pictures. Until this
        // has run the array is empty and Func_TextShowingAnim changes no scale.
        m_DefaultTxtshowScale = new Vector3[m_TxtShowing.Length];
        for (var i = 0; i < m_TxtShowing.Length; i++)
        {
            m_DefaultTxtshowScale[i] = m_TxtShowing[i].transform.localScale;
        }
    }

    /// <summary>
    /// Ends the pulse with the component, so the tween does not go on scaling the pictures.
    /// </summary>
    protected override void OnDisable() => KillPulse();

    /// <summary>Switches on only the sets listed in <paramref name="ids"/>.</summary>
    public void Func_ShowTV(int[] ids)
    {
        // All sets go off first, so a set left on earlier and not listed does not stay lit.
        foreach (var tv in m_TV)
        {
            tv.SetActive(false);
        }

        foreach (var id in ids)
        {
            // Ids outside the array are skipped: with 3 sets, -1 and 3 switch on nothing.
            if (id >= 0 && id < m_TV.Length)
            {
                m_TV[id].SetActive(true);
            }
        }
    }

    /// <summary>Black screens, pictures hidden, lights out.</summary>
    public void Func_SetDisableTV()
    {
        // The pulse may stop halfway and leave a picture enlarged; the next pulse starts from the
        // recorded size, so this does not carry over.
        KillPulse();
        foreach (var quad in m_TxtShowing)
        {
            quad.gameObject.SetActive(false);
        }

        var game = Game;
        var black = game?.Func_GetColor(ColorGameColor.Black) ?? Color.black;
        var glow = game?.Func_GetColorHDR(ColorGameColor.Black) ?? Color.black;
        foreach (var screen in m_TvShowRendered)
        {
            Paint(screen, black, glow);
        }

        foreach (var light in m_Light)
        {
            // The lights are turned black rather than disabled, so ShowEntry only has to give them
            // a colour to light them again.
            light.color = new Color(0f, 0f, 0f, 1f);
        }
    }

    /// <summary>Shows entries 0 to <paramref name="turn"/> of the handed wave.</summary>
    public void Func_StartWave(int turn)
    {
        // Stored before the routine starts, which reads it to find its last entry.
        m_CurrentWave = turn;
        StartCoroutine(ShowSequenceRoutine());
    }

    /// <summary>Shows the current turn again.</summary>
    public void Func_SetColor() => StartCoroutine(ShowSequenceRoutine());

    public void Func_SetColorReady(int index)
    {
    }

    /// <summary>The pictures jump to half again their size and settle back.</summary>
    public void Func_TextShowingAnim()
    {
        // Two pulses on the same pictures would pull their scale against each other.
        KillPulse();
        m_PulseTween = Tween.Sequence();
        for (var i = 0; i < m_TxtShowing.Length && i < m_DefaultTxtshowScale.Length; i++)
        {
            var quad = m_TxtShowing[i].transform;
            // Scaled from the recorded size, not the current one, so that quick entries do not
            // compound: size 1 jumps to 1.5 each time, never from 1.5 to 2.25.
            quad.localScale = m_DefaultTxtshowScale[i] * PulseScale;
            // Joined tweens run side by side, so the pictures shrink together. The default OutBack
            // ease dips a little below the resting size before it settles.
            m_PulseTween.Join(quad.DOScale(m_DefaultTxtshowScale[i], PulseSeconds).SetEase(_TestEase));
        }
    }

    /// <summary>
    /// A manager assigned to the field wins over the live instance.
    /// </summary>
    private S_GameColorManager? Game => m_GameColorManager ?? S_GameColorManager.m_instance;

    private IEnumerator ShowSequenceRoutine()
    {
        // Wave and manager are held in locals, so assigning another wave to m_ColorWave does not
        // change a show already running.
        var wave = m_ColorWave;
        var game = Game;
        if (wave is null || wave.m_ColorTurn.Length == 0)
        {
            // Even an empty wave raises the event, because the game opens the turn only on hearing
            // it.
            Event_OnShowWaveEnd?.Invoke();
            yield break;
        }

        // Turn 2 of a 5-entry sequence ends at entry 2, so 3 entries are shown; a turn of 6 is
        // held to entry 4.
        var last = Math.Min(m_CurrentWave, wave.m_ColorTurn.Length - 1);
        for (var i = 0; ; i++)
        {
            var entry = wave.m_ColorTurn[i];
            ShowEntry(entry, game);
            ShownCount++;
            yield return new WaitForSeconds(wave.m_TimeShowNextColorInAWave);
            // The end is tested after the wait, so the last entry also keeps its full show time
            // before the event gives the player control.
            if (i >= last)
            {
                Event_OnShowWaveEnd?.Invoke();
                yield break;
            }
        }
    }

    private void ShowEntry(ColorGameColor entry, S_GameColorManager? game)
    {
        var colour = game?.Func_GetColor(entry) ?? Color.white;
        var glow = game?.Func_GetColorHDR(entry) ?? Color.white;
        foreach (var screen in m_TvShowRendered)
        {
            Paint(screen, colour, glow);
        }

        var marks = game?.m_UIColorManager?.m_ColorMarkSelectedManager;
        // The marks fill during the show as a preview; the manager sets the row up again once the
        // event is raised.
        if ((int)entry < 8)
        {
            marks?.Func_SelectColor(colour);
        }
        else
        {
            marks?.Func_SetlectTexture(game?.Func_GetSpriteColor(entry));
        }

        // Black and any entry Voice does not list give null and play no sound.
        if (Voice(entry) is { } voice)
        {
            game?.m_UIColorManager?.m_AudioManager?.Func_PlaySound(voice);
        }

        foreach (var light in m_Light)
        {
            light.color = colour;
        }

        var picture = game?.Func_GetTextureColor(entry);
        foreach (var quad in m_TxtShowing)
        {
            if (quad.material is { } material)
            {
                // The texture is changed before the picture is switched on, so the previous
                // entry's picture does not reappear.
                material.mainTexture = picture;
            }

            quad.gameObject.SetActive(true);
        }

        Func_TextShowingAnim();
    }

    /// <summary>The voice that names <paramref name="entry"/>; black is silent.</summary>
    public static SFXType? Voice(ColorGameColor entry) => entry switch
    {
        ColorGameColor.Red => SFXType._15_ReadColor_Red,
        ColorGameColor.Green => SFXType._7_ReadColor_Green,
        ColorGameColor.Blue => SFXType._4_ReadColor_Blue,
        ColorGameColor.Violet => SFXType._50_ReadColor_Violet,
        ColorGameColor.Yellow => SFXType._17_ReadColor_Yellow,
        ColorGameColor.White => SFXType._51_ReadColor_White,
        ColorGameColor.Orange => SFXType._12_ReadColor_Orange,
        ColorGameColor.J => SFXType._9_ReadColor_J,
        ColorGameColor.Heart => SFXType._8_ReadColor_Heart,
        ColorGameColor.Pi => SFXType._13_ReadColor_Pi,
        ColorGameColor.QuestionMask => SFXType._14_ReadColor_QuestionMask,
        ColorGameColor.G => SFXType._6_ReadColor_G,
        ColorGameColor.E => SFXType._5_ReadColor_E,
        ColorGameColor.Om => SFXType._11_ReadColor_Omega,
        ColorGameColor.Fronzen => SFXType._16_ReadColor_SnowFlake,
        ColorGameColor.Lamda => SFXType._10_ReadColor_Lamda,
        ColorGameColor.Omega => SFXType._49_ReadColor_Theta,
        _ => null,
    };

    private static void Paint(Renderer screen, Color colour, Color glow)
    {
        // A screen without a material is passed over, and the caller's loop goes on to the others.
        if (screen.material is not { } material)
        {
            return;
        }

        material.SetColor(BaseColor, colour);
        material.SetColor(EmissionColor, glow);
        // The glow colour is set on the material, but emission is a keyword feature of the shader,
        // so it is enabled with each paint.
        material.EnableKeyword(Material.EmissionKeyword);
    }

    private void KillPulse()
    {
        m_PulseTween?.Kill();
        // Dropping the reference makes a repeated call harmless, as when a switch-off is followed
        // by OnDisable.
        m_PulseTween = null;
    }
}
