using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// The first Easy game's lesson: one monster comes up, the view turns to it, marks fade in round it and the hand
/// button pulses; the first shot, hit or miss, starts the game.
/// </summary>
public sealed class S_UIMiniDCTutorial : MonoBehaviour
{
    /// <summary>Alpha the marks fade to, and the seconds of the fade.</summary>
    public const float MarkAlpha = 0.9f;
    public const float MarkFadeSeconds = 0.4f;

    /// <summary>Scale factor and half-period (seconds) of the hand button's pulse.</summary>
    public const float PulseScale = 1.3f;
    public const float PulseSeconds = 0.5f;

    public delegate void DoneTutorialHandler();

    public S_ManagerDCScene? m_ManagerDCScene;
    public S_GameDCManager? m_TutorialGame;
    public S_UIDCManager? m_UIDCController;
    public S_PlayerDapChuot? m_PlayerDC;

    /// <summary>The overlay; its first child is the instruction panel.</summary>
    public GameObject? m_UITutorial;
    public Image[] m_UIMarkMonster = [];
    public Sequence? m_MarkSequence;
    public Transform? m_BtnShoot;
    public Sequence? m_ButtonPulseSequence;

    /// <summary>Declared for scene hooks; the lesson does not raise it.</summary>
#pragma warning disable CS0067
    public event DoneTutorialHandler? Event_DoneTutorial;
#pragma warning restore CS0067

    /// <summary>True while the lesson runs.</summary>
    public bool IsRunning { get; private set; }

    public void Func_StartTutorial(S_GameDCManager game)
    {
        m_TutorialGame = game;
        var player = m_PlayerDC ?? game.m_PlayerDC;
        m_PlayerDC = player;
        if (player is null)
        {
            game.Func_StartDCAfterTutorial();
            return;
        }

        IsRunning = true;
        player.m_CanShootHand = false;
        var spawner = game.m_EnemyDCManager;
        spawner?.Func_SpawnEnemyTutorial();
        var monster = spawner is { m_PoolEnemy.Count: > 0 } ? spawner.m_PoolEnemy[0] : null;
        var at = monster is not null ? monster.transform.position : player.transform.position - player.transform.forward;
        m_UITutorial?.SetActive(true);
        if (m_UITutorial is { transform.childCount: > 0 })
        {
            m_UITutorial.transform.GetChild(0).gameObject.SetActive(true);
        }

        player.m_CanShootHand = false;
        player.m_StopUpdate = true;
        player.Event_LookAtDone -= Func_ShowUiTutorial;
        player.Event_LookAtDone += Func_ShowUiTutorial;
        player.Func_SlowLookAt(at, false);
    }

    public void Func_ShowUiTutorial()
    {
        if (m_PlayerDC is not { } player)
        {
            return;
        }

        player.Event_LookAtDone -= Func_ShowUiTutorial;
        Func_FadeinMarkEnemy();
        player.Event_OnHandShoot -= Func_FinishUITutorial;
        player.Event_OnHandShoot += Func_FinishUITutorial;
        KillPulse();
        if (m_BtnShoot is not null)
        {
            m_ButtonPulseSequence = Tween.Sequence();
            m_ButtonPulseSequence.Append(m_BtnShoot.DOScale(m_BtnShoot.localScale * PulseScale, PulseSeconds));
            m_ButtonPulseSequence.SetLoops(-1, LoopType.Yoyo);
        }

        player.m_CanShootHand = true;

        // The shot needs the player's frame step; the view stays on the monster until the shot.
        player.Func_EnableUpdate();
    }

    public void Func_FadeinMarkEnemy()
    {
        if (m_MarkSequence is not null && m_MarkSequence.IsActive())
        {
            m_MarkSequence.Kill();
        }

        m_MarkSequence = Tween.Sequence();
        foreach (var mark in m_UIMarkMonster)
        {
            var c = mark.color;
            mark.color = new Color(c.r, c.g, c.b, 0f);
            m_MarkSequence.Join(mark.DOFade(MarkAlpha, MarkFadeSeconds));
        }
    }

    public void Func_FinishUITutorial()
    {
        if (m_PlayerDC is { } player)
        {
            player.Event_OnHandShoot -= Func_FinishUITutorial;
        }

        if (m_UITutorial is { transform.childCount: > 0 })
        {
            m_UITutorial.transform.GetChild(0).gameObject.SetActive(false);
        }

        KillPulse();
        if (m_BtnShoot is not null)
        {
            m_BtnShoot.localScale = Vector3.One;
        }

        IsRunning = false;
        m_TutorialGame?.Func_StartDCAfterTutorial();
        m_UITutorial?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        KillPulse();
        if (m_MarkSequence is not null && m_MarkSequence.IsActive())
        {
            m_MarkSequence.Kill();
        }
    }

    private void KillPulse()
    {
        if (m_ButtonPulseSequence is not null && m_ButtonPulseSequence.IsActive())
        {
            m_ButtonPulseSequence.Kill();
        }

        m_ButtonPulseSequence = null;
    }
}
