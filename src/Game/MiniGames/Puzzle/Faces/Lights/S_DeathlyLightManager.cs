using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Lights;

/// <summary>
/// The flashing-lights face, a memory game: a panel flickers random patterns, then flashes the wave's code four
/// times; the player must press exactly the code's buttons, in any order. A button outside the code loses;
/// the whole code passes the wave, and the last wave wins the face.
/// </summary>
public sealed partial class S_DeathlyLightManager : S_IBoxyMiniGame
{
    /// <summary>Wait at the start of a wave before the flicker, seconds.</summary>
    public const float WaveWait = 1f;

    /// <summary>Half a flash: on, then off, seconds.</summary>
    public const float FlashHalf = 0.2f;

    public const int Flashes = 4;

    /// <summary>The mode's manager; falls back to the monster's.</summary>
    public S_GameBoxyManager? m_GameBoxyManager;

    /// <summary>The prepared panels.</summary>
    public ButtonLightController_S[] m_BtnLightArray = [];

    /// <summary>The panel in play.</summary>
    public S_ButtonLightController[] m_ButtonLightController = [];

    public S_BoxyPuzzDifficult? m_BoxyPuzzDifficult;

    /// <summary>The code to enter in this wave.</summary>
    public int[] m_CurrentLineCode = [];

    /// <summary>Random patterns per wave, less one.</summary>
    public int m_NumberFlickLight = 4;

    /// <summary>How long each random pattern shows, seconds.</summary>
    public float m_TimeEachFlickLight = 0.35f;

    /// <summary>Waves passed in this run.</summary>
    public int m_CurrenWave;

    public int m_IndexLineCode;
    public int m_DeadlyLightIndex;
    public int m_NumberOfWave = 1;
    public LineCode_S[] m_LineCode = [];

    /// <summary>The code the last random pattern showed.</summary>
    public int m_LastRandomCodeIndex;

    private Coroutine? routine;

    private S_GameBoxyManager? Boxy => m_GameBoxyManager ?? Manager;

    /// <summary>Takes the waves, the codes, the panel and the tutorial flag of this face's record.</summary>
    public override void Func_SetUp(S_BoxyPuzzDifficult difficulty)
    {
        m_BoxyPuzzDifficult = difficulty;
        var face = FaceRecord(difficulty);
        if (face is null)
        {
            Debug.LogError($"Lights face on box face {m_BoxFace}: the level has no record for it; it keeps its scene settings");
        }
        else
        {
            m_NumberOfWave = face.m_NumberOfWave;
            m_LineCode = face.m_LineCode;
            m_IsShowTutorial = face.m_IsShowTutorial;
            m_DeadlyLightIndex = face.m_DeadlyLightIndex;
        }

        if (m_DeadlyLightIndex < 0 || m_DeadlyLightIndex >= m_BtnLightArray.Length)
        {
            Debug.LogError($"Lights face on box face {m_BoxFace}: there is no panel {m_DeadlyLightIndex}; panel 0 is played");
            m_DeadlyLightIndex = 0;
        }

        UsePanel(m_DeadlyLightIndex);
    }

    /// <summary>The monster's start, also after a revival: the face begins again from its first wave.</summary>
    public override void Func_StartBoxyMiniGame(float delay)
    {
        m_CurrenWave = 0;
        Func_StartFlickLight();
    }

    /// <summary>Starts a wave: a new target code, the buttons closed, then the flicker.</summary>
    public void Func_StartFlickLight()
    {
        StopRoutine();
        if (m_LineCode.Length == 0)
        {
            Debug.LogError($"Lights face on box face {m_BoxFace}: no codes to play");
            return;
        }

        m_IndexLineCode = Rng.Range(0, m_LineCode.Length);
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].m_CanClick = false;
            m_ButtonLightController[i].m_IsClickChoose = false;
        }

        if (isActiveAndEnabled)
        {
            routine = StartCoroutine(FlickLightRoutine());
        }
    }

    /// <summary>Every button of the wave's code that the panel has was pressed.</summary>
    public bool Func_CheckWin()
    {
        // Counted by code button, not by presses against the code's length: a code listing a button twice, or a
        // number with no button, must still be completable.
        var any = false;
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            var button = m_ButtonLightController[i];
            if (InCode(button.m_ID))
            {
                any = true;
                if (!button.m_IsClickChoose)
                {
                    return false;
                }
            }
        }

        return any;
    }

    /// <summary>One random pattern: any code but the last one shown, or the only code when there is one.</summary>
    public void Func_ShowRandomLightUp()
    {
        TurnOffAllLight();
        if (m_LineCode.Length == 0)
        {
            return;
        }

        var pick = m_LastRandomCodeIndex;
        if (m_LineCode.Length > 1)
        {
            // Candidates are every index but the last one, in order; skip over it.
            pick = Rng.Range(0, m_LineCode.Length - 1);
            if (pick >= m_LastRandomCodeIndex)
            {
                pick += 1;
            }
        }
        else
        {
            pick = 0;
        }

        m_LastRandomCodeIndex = pick;
        var code = m_LineCode[pick].m_Number;
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            if (Array.IndexOf(code, m_ButtonLightController[i].m_ID) >= 0)
            {
                m_ButtonLightController[i].Func_LightUp();
            }
        }
    }

    public void Func_DeactiveTutorial()
    {
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].Func_SetDeactiveTutorial();
        }
    }

    /// <summary>Every button red; nothing in play uses it.</summary>
    public void Func_ShowUpAllLightRed()
    {
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].Func_LightUpRed();
        }
    }

    /// <summary>Every button dark; nothing in play uses it.</summary>
    public void Func_TurnOffAllLightWhite() => TurnOffAllLight();

    public void ShowCodeWhite() => ShowCode(ButtonLook.White);

    public void ShowCodeGreen() => ShowCode(ButtonLook.Green);

    public void ShowCodeRed() => ShowCode(ButtonLook.Red);

    public void TurnOffAllLight()
    {
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].Func_LightDown();
        }
    }

    /// <summary>The demonstration loop: panel 4 flickers random patterns every half second without end.</summary>
    public void Func_StartFlickLightLoop()
    {
        StopRoutine();
        if (m_BtnLightArray.Length <= DemoPanel)
        {
            return;
        }

        UsePanel(DemoPanel);
        routine = StartCoroutine(FlickLightLoopRoutine());
    }

    internal void PlaySound(SFXType kind) => Boxy?.PlaySound(kind);

    protected override void OnDisable() => StopRoutine();

    private const int DemoPanel = 4;

    private enum ButtonLook
    {
        White,
        Green,
        Red,
    }

    private void UsePanel(int index)
    {
        m_ButtonLightController = m_BtnLightArray[index].m_ButtonLightController ?? [];
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            m_ButtonLightController[i].m_ID = i;
        }

        for (var p = 0; p < m_BtnLightArray.Length; p++)
        {
            var buttons = m_BtnLightArray[p].m_ButtonLightController ?? [];
            for (var i = 0; i < buttons.Length; i++)
            {
                buttons[i].gameObject.SetActive(p == index);
            }
        }
    }

    private void ShowCode(ButtonLook look)
    {
        TurnOffAllLight();
        var code = m_LineCode.Length > m_IndexLineCode ? m_LineCode[m_IndexLineCode].m_Number : [];
        for (var i = 0; i < m_ButtonLightController.Length; i++)
        {
            var button = m_ButtonLightController[i];
            if (Array.IndexOf(code, button.m_ID) < 0)
            {
                continue;
            }

            switch (look)
            {
                case ButtonLook.Green: button.Func_LightUpGreen(); break;
                case ButtonLook.Red: button.Func_LightUpRed(); break;
                default: button.Func_LightUp(); break;
            }
        }
    }

    private bool InCode(int id) => Array.IndexOf(m_CurrentLineCode, id) >= 0;

    private void StopRoutine()
    {
        if (routine is not null)
        {
            StopCoroutine(routine);
            routine = null;
        }
    }

    // Kept for the scene: where the panel's centre sits on the face.
    internal static readonly Vector3 PanelCentre = new(0f, 0.1f, 0f);
}
