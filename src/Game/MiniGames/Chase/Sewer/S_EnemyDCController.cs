using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Animation;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// A small sewer monster: it crawls up out of its sewer, waits, and jumps at the player unless a hand punches it
/// back down first. Monsters are pooled by the spawner; a punched one hides and is free again.
/// </summary>
public sealed class S_EnemyDCController : MonoBehaviour
{
    /// <summary>Animator speed that puts the tutorial monster up at once.</summary>
    public const float TutorialCrawlSpeed = 100f;

    /// <summary>Share of the wait after which the edge pointer comes on.</summary>
    public const float AlertShare = 0.7f;

    public delegate void PunchedBackHandler();

    /// <summary>Position of its sewer in the spawner's open list; -1 while down.</summary>
    public int m_IndexPipe = -1;

    /// <summary>The id of its sewer, kept after it goes down.</summary>
    public int m_IDPipe = -1;
    public S_EnemyDCManager? m_EnemyDCManager;
    public Animator? m_Anim;
    public bool m_CanUse = true;
    public Transform? m_PosBone;
    public Renderer? m_RenderedBody;
    public Renderer? m_RenderedHead;
    public Color[] m_Skin = [];
    public int m_CurrenSkinIndex;
    public S_TriggerSpawnVFX? m_TriggerSpawnVFX;
    public S_AlertTarget? m_AlertTarget;
    public float m_SpeedClawAnim = 1f;
    public bool m_IsTutorial;
    public Coroutine? m_WaitHandle;

    /// <summary>Seconds between the end of the crawl and the jump.</summary>
    public float m_WaitTimeJumpScare = 5f;

    private Tween? m_JumpTween;

    /// <summary>Raised once at the next punch; its subscribers are then dropped.</summary>
    public event PunchedBackHandler? Event_PunchedBack;

    /// <summary>True from the crawl's end until it jumps or goes down.</summary>
    public bool IsWaiting => m_WaitHandle is not null;

    public void Func_ShowUp(Vector3 position, Vector3 eulerDegrees, bool tutorial)
    {
        Func_DeactiveColTrigger();
        if (m_AlertTarget is not null)
        {
            m_AlertTarget.enabled = tutorial;
        }

        if (m_Skin.Length > 0)
        {
            m_CurrenSkinIndex = Rng.Range(0, m_Skin.Length);
            Func_SetTexture(m_CurrenSkinIndex);
        }

        transform.position = position;
        transform.rotation = Quaternion.Euler(eulerDegrees);
        gameObject.SetActive(true);
        if (m_Anim is not null)
        {
            m_Anim.speed = tutorial ? TutorialCrawlSpeed : m_SpeedClawAnim;
            m_Anim.SetTrigger("PipeCrawl");
        }

        m_CanUse = false;
        m_IsTutorial = tutorial;
    }

    public void Func_SetTexture(int index)
    {
        if (index < 0 || index >= m_Skin.Length || m_RenderedBody?.material is not { } body)
        {
            return;
        }

        body.color = m_Skin[index];
        if (m_RenderedHead is null)
        {
            return;
        }

        // Only the head's skin-coloured parts take the skin; eyes and teeth keep theirs.
        foreach (var material in m_RenderedHead.materials)
        {
            if (material.name == body.name)
            {
                material.color = m_Skin[index];
            }
        }
    }

    public void Func_ActiveColTrigger() => SetHitCollider(true);

    public void Func_DeactiveColTrigger() => SetHitCollider(false);

    /// <summary>The end of the crawl: normal speed, then the wait before the jump (never for the tutorial monster).</summary>
    public void Func_StartWaitJumcare()
    {
        if (m_Anim is not null)
        {
            m_Anim.speed = 1f;
        }

        if (m_IsTutorial || m_CanUse)
        {
            return;
        }

        Func_DeleteCoroutineWait();
        m_WaitHandle = StartCoroutine(WaitJumpScareRoutine());
    }

    public void Func_DeleteCoroutineWait()
    {
        if (m_WaitHandle is not null)
        {
            StopCoroutine(m_WaitHandle);
            m_WaitHandle = null;
        }
    }

    public void Func_PunchedBack(bool withEffect)
    {
        Func_DeleteCoroutineWait();
        m_EnemyDCManager?.Func_FreeSpawnPipe(m_IndexPipe);
        Func_PunchedBackDead();
        if (withEffect && m_TriggerSpawnVFX is not null)
        {
            m_TriggerSpawnVFX.Func_SpawnVFX();
            m_EnemyDCManager?.m_GameDCManager?.m_UIDCManager?.m_AudioManager?.Func_PlaySound(SFXType._22_MiniCuddoDead);
        }

        Func_DeactiveColTrigger();
        var handlers = Event_PunchedBack;
        Event_PunchedBack = null;
        handlers?.Invoke();
    }

    public void Func_PunchedBackDead()
    {
        KillJumpTween();
        if (m_AlertTarget is not null)
        {
            m_AlertTarget.enabled = false;
        }

        gameObject.SetActive(false);
        m_CanUse = true;
        m_IndexPipe = -1;
    }

    /// <summary>The jump-scare leap: it faces the player and springs at the camera, then the lose or revival offer opens.</summary>
    public void Func_JumpToPlayer(Vector3 target)
    {
        if (m_AlertTarget is not null)
        {
            m_AlertTarget.enabled = false;
        }

        var away = target - transform.position;
        away.Y = 0f;
        if (away.LengthSquared() > 1e-6f)
        {
            transform.rotation = Quaternion.LookRotation(away, Vector3.UnitY);
        }

        m_Anim?.SetTrigger("Jump");
        KillJumpTween();
        var close = Vector3.Lerp(transform.position, target, 0.8f);
        m_JumpTween = transform.DOMove(close, 0.35f).SetEase(Ease.OutQuad);
        Func_StartJumpScare();
    }

    public void Func_StartJumpScare()
    {
        var game = m_EnemyDCManager?.m_GameDCManager;
        var ui = game?.m_UIDCManager;
        if (game is null || ui is null)
        {
            return;
        }

        game.m_PlayerDC?.m_AudioManager?.Func_PlaySound(SFXType._52_JumpScare);
        if (!game.m_IsShowRevival)
        {
            game.m_IsShowRevival = true;
            ui.Func_ShowLoseAlert();
        }
        else
        {
            ui.Func_ShowLoseOnlyAlert();
        }
    }

    protected override void OnDisable() => Func_DeleteCoroutineWait();

    private void SetHitCollider(bool on)
    {
        if (m_PosBone?.GetComponent<Collider>() is { } hit)
        {
            hit.enabled = on;
        }
    }

    private void KillJumpTween()
    {
        if (m_JumpTween is not null && m_JumpTween.IsActive())
        {
            m_JumpTween.Kill();
        }

        m_JumpTween = null;
    }

    private IEnumerator WaitJumpScareRoutine()
    {
        yield return new WaitForSeconds(AlertShare * m_WaitTimeJumpScare);
        if (m_AlertTarget is not null)
        {
            m_AlertTarget.enabled = true;
        }

        yield return new WaitForSeconds((1f - AlertShare) * m_WaitTimeJumpScare);
        m_WaitHandle = null;
        m_EnemyDCManager?.Func_JumpScarePlayer(this);
    }
}
