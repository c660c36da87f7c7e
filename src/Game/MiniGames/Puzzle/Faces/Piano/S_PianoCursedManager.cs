using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Piano;

/// <summary>
/// The floor-piano face, a repeat-after-me: in turn k the face plays the first k keys of a drawn sequence, then
/// the player must hit the same keys in the same order. A wrong key loses at once; the whole sequence wins.
/// </summary>
public sealed partial class S_PianoCursedManager : S_IBoxyMiniGame
{
    /// <summary>Wait after the start before the first playback, seconds.</summary>
    public const float StartWait = 2f;

    /// <summary>Pause between a completed turn and the next playback, and before the win, seconds.</summary>
    public const float TurnWait = 1f;

    public List<PianoColor> m_SetColor = [];
    public S_PianoCursedTrigger[] m_PianoCursedTriggerArray = [];

    /// <summary>Time per played key, seconds.</summary>
    public float m_TimeWait = 0.8f;

    public int m_NumberOfColorPiano = 1;
    public PianoColorLight_S[] m_ColorLight = [];

    /// <summary>Shows the colour of the key being played.</summary>
    public Light? m_Light;

    /// <summary>The face's surrounding light, on while the face plays.</summary>
    public GameObject? m_EvirLight;

    /// <summary>The turn: turn k plays positions 0 to this index (k = index + 1).</summary>
    public int m_CurrentIndex;

    /// <summary>Right hits in the current turn.</summary>
    public int m_NumberClicked;

    /// <summary>Colours still to hit in the current turn, in order.</summary>
    public List<PianoColor> m_SetColorClicked = [];

    public int m_TUT_NumberOfPianoColor;
    public float m_TUT_TimeWaitPianoColor;
    public S_BoxyPianoNoteController[] m_SpriteNotes = [];

    /// <summary>Next note sprite to fill during a playback.</summary>
    public int m_NoteIndex;

    private Coroutine? routine;

    /// <summary>Takes the time per key, the sequence length and the tutorial flag of this face's record.</summary>
    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Piano face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
            return;
        }

        m_TimeWait = face.m_TimeWaitPianoColor;
        m_NumberOfColorPiano = face.m_NumberOfPianoColor;
        m_IsShowTutorial = face.m_IsShowTutorial;
    }

    public override void Func_StartBoxyMiniGame(float delay) => Func_StartPianoCursed();

    /// <summary>Lights the face and, after a wait, plays the first turn; also the restart after a revival.</summary>
    public void Func_StartPianoCursed()
    {
        // A restart must not find the lost run's playback or pause still going.
        StopRoutine();
        m_EvirLight?.SetActive(true);
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].Func_LightDown();
            m_PianoCursedTriggerArray[i].Func_AvoidClick();
            m_PianoCursedTriggerArray[i].Func_HiddenTutorial();
        }

        Func_DisableNote();
        if (isActiveAndEnabled)
        {
            routine = StartCoroutine(StartSequenceRoutine());
        }
    }

    /// <summary>The light takes the colour of <paramref name="color"/> and comes on; without an entry nothing changes.</summary>
    public void Func_SetColorLight(PianoColor color)
    {
        for (var i = 0; i < m_ColorLight.Length; i++)
        {
            if (m_ColorLight[i].m_PianoColorType == color)
            {
                if (m_Light is not null)
                {
                    m_Light.color = m_ColorLight[i].m_ColorLight;
                    m_Light.enabled = true;
                }

                return;
            }
        }
    }

    /// <summary>The colour of <paramref name="color"/>'s entry; without one, the first entry's.</summary>
    public Color Func_GetColor(PianoColor color)
    {
        for (var i = 0; i < m_ColorLight.Length; i++)
        {
            if (m_ColorLight[i].m_PianoColorType == color)
            {
                return m_ColorLight[i].m_ColorLight;
            }
        }

        return m_ColorLight.Length > 0 ? m_ColorLight[0].m_ColorLight : Color.white;
    }

    /// <summary>Fills the next note sprite with <paramref name="color"/>; played keys beyond the sprites get none.</summary>
    public void Func_ColorNote(PianoColor color)
    {
        if (m_NoteIndex < m_SpriteNotes.Length)
        {
            m_SpriteNotes[m_NoteIndex].Func_ColorNote(Func_GetColor(color), color);
            m_NoteIndex += 1;
        }
    }

    /// <summary>The first shown, grey note of <paramref name="color"/> takes its colour again.</summary>
    public void Func_SetNoteClick(PianoColor color)
    {
        for (var i = 0; i < m_SpriteNotes.Length; i++)
        {
            var note = m_SpriteNotes[i];
            if (note.m_CurrentColor == color && note.gameObject.activeSelf && !note.m_IsLightUp)
            {
                note.Func_ColorNote(Func_GetColor(color), color);
                return;
            }
        }
    }

    public void Func_GrayNote()
    {
        for (var i = 0; i < m_SpriteNotes.Length; i++)
        {
            m_SpriteNotes[i].Func_GrayNote();
        }
    }

    public void Func_DisableNote()
    {
        for (var i = 0; i < m_SpriteNotes.Length; i++)
        {
            m_SpriteNotes[i].gameObject.SetActive(false);
        }

        m_NoteIndex = 0;
    }

    /// <summary>The keys of <paramref name="color"/> show their pointer, the others hide it.</summary>
    public void Func_ActiveTutorialButtonPiano(PianoColor color)
    {
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            var key = m_PianoCursedTriggerArray[i];
            key.m_TargetTutorial?.SetActive(key.m_PianoCursedColor == color);
        }
    }

    public void Func_DeactiveTutorialButtonPiano()
    {
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            m_PianoCursedTriggerArray[i].Func_HiddenTutorial();
        }
    }

    /// <summary>The first key of <paramref name="color"/>, or null.</summary>
    public S_PianoCursedTrigger? KeyOf(PianoColor color)
    {
        for (var i = 0; i < m_PianoCursedTriggerArray.Length; i++)
        {
            if (m_PianoCursedTriggerArray[i].m_PianoCursedColor == color)
            {
                return m_PianoCursedTriggerArray[i];
            }
        }

        return null;
    }

    internal void PlaySound(SFXType kind) => Manager?.PlaySound(kind);

    protected override void OnDisable() => StopRoutine();

    private void StopRoutine()
    {
        if (routine is not null)
        {
            StopCoroutine(routine);
            routine = null;
        }
    }
}
