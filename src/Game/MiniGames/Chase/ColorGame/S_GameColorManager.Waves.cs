using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

public sealed partial class S_GameColorManager
{
    public const float NextWaveFirstPause = 0.5f;
    public const float NextWaveSecondPause = 2f;
    public const float NextWaveBannerPause = 3f;

    /// <summary>Starts wave 0.</summary>
    public void Func_StartPlay()
    {
        m_CurrentWave = 0;
        m_CurrentTurn = 0;
        m_NumberOfWave = m_DifficultSet.m_WaveColor.Length;
        if (m_NumberOfWave == 0)
        {
            Debug.LogError("Colour game: the level has no wave; nothing to play");
            return;
        }

        GenerateWave(0);
        if (m_NumberOfTurn >= 1)
        {
            Hush();
            Func_StartTurn();
        }
    }

    /// <summary>After every completed turn: the next turn, the next wave or the win.</summary>
    public void Func_PlayNextWave()
    {
        IsTakingInput = false;
        m_CurrentTurn++;
        if (m_CurrentTurn < m_NumberOfTurn)
        {
            StartCoroutine(NextTurnRoutine());
            return;
        }

        if (m_CurrentWave >= m_NumberOfWave - 1)
        {
            // The buttons go dark at once: a press during the fireworks must not count as a wrong one.
            IsWon = true;
            Hush();
            StartCoroutine(WinRoutine());
            return;
        }

        m_CurrentTurn = 0;
        m_CurrentWave++;
        GenerateWave(m_CurrentWave);
        Hush();
        StartCoroutine(NextWaveRoutine());
    }

    /// <summary>Fills the current-wave records and the sequence of wave <paramref name="index"/>, and raises its buttons.</summary>
    private void GenerateWave(int index)
    {
        var wave = m_DifficultSet.m_WaveColor[index];
        var palette = wave.m_ColorAndIndexButton;
        var colours = new ColorGameColor[palette.Length];
        for (var i = 0; i < palette.Length; i++)
        {
            colours[i] = palette[i].m_ColorTurn;
        }

        m_CurrentTurnColorSet = wave.Clone();
        m_CurrentTurnColorSet.m_ColorTurn = colours;
        m_NumberOfTurn = wave.m_MaxColorInTurn;
        if (m_NumberOfTurn < 1)
        {
            // A wave without turns would stall the level for good.
            Debug.LogWarning($"Colour game: wave {index} asks for {m_NumberOfTurn} turns; it is played with one");
            m_NumberOfTurn = 1;
        }

        m_CurrentWaveUSING = m_CurrentTurnColorSet.Clone();
        var lead = index == 0 ? Array.FindIndex(palette, p => p.IsLead) : -1;
        m_CurrentWaveUSING.m_ColorTurn = wave.m_IsDifferentColor
            ? DrawDifferent(colours, m_NumberOfTurn, lead)
            : DrawAny(colours, m_NumberOfTurn, lead);
        m_ButtonColorManager?.Func_ShowButtonColor(m_CurrentWaveUSING.m_ColorTurn);
    }

    /// <summary>
    /// <paramref name="count"/> colours drawn without replacement (the lead first when there is one). A palette too
    /// small for that goes on drawing with replacement rather than leave the sequence short.
    /// </summary>
    public static ColorGameColor[] DrawDifferent(ColorGameColor[] colours, int count, int lead)
    {
        var left = new List<int>(colours.Length);
        for (var i = 0; i < colours.Length; i++)
        {
            left.Add(i);
        }

        var result = new ColorGameColor[count];
        for (var i = 0; i < count; i++)
        {
            if (left.Count == 0)
            {
                Debug.LogWarning("Colour game: a wave of different colours has fewer colours than entries; the rest may repeat");
                result[i] = colours[Rng.Range(0, colours.Length)];
                continue;
            }

            var pick = i == 0 && lead >= 0 ? left.IndexOf(lead) : Rng.Range(0, left.Count);
            result[i] = colours[left[pick]];
            left.RemoveAt(pick);
        }

        return result;
    }

    /// <summary>
    /// <paramref name="count"/> colours each drawn from the whole palette; when the lead was drawn anywhere, it
    /// also takes position 0.
    /// </summary>
    public static ColorGameColor[] DrawAny(ColorGameColor[] colours, int count, int lead)
    {
        var result = new ColorGameColor[count];
        var leadDrawn = false;
        for (var i = 0; i < count; i++)
        {
            var pick = Rng.Range(0, colours.Length);
            leadDrawn |= pick == lead;
            result[i] = colours[pick];
        }

        if (leadDrawn && count > 0)
        {
            result[0] = colours[lead];
        }

        return result;
    }

    private IEnumerator NextWaveRoutine()
    {
        yield return new WaitForSeconds(NextWaveFirstPause);
        Hush();
        yield return new WaitForSeconds(NextWaveSecondPause);
        if (m_CurrentWave == 1)
        {
            m_UIColorManager?.Func_ShowGemOfferUI();
        }

        m_UIColorManager?.Func_ShowWave(m_CurrentWave + 1);
        yield return new WaitForSeconds(NextWaveBannerPause);
        Func_StartTurn();
    }

    private IEnumerator NextTurnRoutine()
    {
        Func_HideTutorial();
        Hush();
        yield return new WaitForSeconds(NextTurnPause);
        Func_StartTurn();
    }
}
