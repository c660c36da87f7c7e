using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Scenes;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Course;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Monster;
using MonsterArcade.Game.MiniGames.Chase.Mommy.Player;
using MonsterArcade.Game.MiniGames.Chase.Mommy.UI;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Chase.Mommy;

/// <summary>
/// The rules of the swing run: start, chase, loss (first one offers a revival at the last checkpoint), revival and
/// win. Every end goes to the player through the UI.
/// </summary>
public sealed partial class S_GameMommyManager : MonoBehaviour
{
    public S_ManagerMommyScene? m_ManagerMommy;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public S_PlayerSwingController? m_PlayerSwingController;
    public S_EnemyMommyController? m_EnemyMommyController;
    public S_UIMommyManager? m_UIMommyManager;
    public S_CheckPointManager? m_CheckPointManager;
    public S_TutorialMommyManager? m_TutorialMommy;

    /// <summary>Id of the last checkpoint reached; 0 at the start.</summary>
    public int m_CheckPointIndex;
    public S_TriggerEnemyInPipe[] m_TriggerEnemyInPipe = [];
    public Quaternion m_SavePlayerRotation = Quaternion.Identity;
    public bool m_IsShowRevival;

    private static readonly WaitForSeconds LoseDelay = new(0.3f);
    private static readonly WaitForSeconds ResumeDelay = new(0.5f);

    /// <summary>A loss is being shown (until a revival); a second report of the same loss is dropped.</summary>
    public bool IsLosing { get; private set; }

    /// <summary>The loop is won, or lost for good.</summary>
    public bool IsOver { get; private set; }

    public int Losses { get; private set; }

    public void Fun_StartPlayGame()
    {
        m_PlayerSwingController?.Func_StartIntro();
        if (m_DistanceTrackManager is not null && m_PlayerSwingController is not null && m_EnemyMommyController is not null)
        {
            m_DistanceTrackManager.Func_StartDistanceTrack(m_PlayerSwingController.transform, m_EnemyMommyController.Target);
        }
    }

    public void Func_StartEnemy()
    {
        if (!IsOver && !IsLosing)
        {
            m_EnemyMommyController?.Func_StartChasingAI();
        }
    }

    /// <summary>Freezes the monster and the player (bound in the scene).</summary>
    public void Func_StartTutorial()
    {
        m_EnemyMommyController?.Func_StopMove();
        if (m_PlayerSwingController is not null)
        {
            m_PlayerSwingController.m_StopUpdate = true;
        }
    }

    /// <summary>Caught, fallen, or a loss that waited for a ride to end.</summary>
    public void Func_Lose()
    {
        var player = m_PlayerSwingController;
        if (IsOver || IsLosing || player is null)
        {
            return;
        }

        if (player.m_IsGrapde)
        {
            // Carried out by the player as soon as the ride ends.
            player.m_MardDead = true;
            return;
        }

        IsLosing = true;
        Losses++;
        m_SavePlayerRotation = player.transform.localRotation;
        m_UIMommyManager?.m_AudioManager?.Func_PlaySound(SFXType._52_JumpScare);
        m_EnemyMommyController?.Func_StopChasingAI();
        if (m_EnemyMommyController?.m_MommyModel is { } model)
        {
            player.Func_SlowLookAt(model.position, false);
        }

        player.m_StopUpdate = true;
        StartCoroutine(LoseRoutine());
    }

    /// <summary>A granted revival: the player at the last checkpoint reached, the monster one checkpoint back.</summary>
    public void Func_LoadCheckPoint()
    {
        if (IsOver)
        {
            return;
        }

        IsLosing = false;
        if (m_CheckPointIndex == 0)
        {
            m_CheckPointIndex = 1;
        }

        if (m_PlayerSwingController is { } player && m_CheckPointManager?.Func_GetCheckPoint(m_CheckPointIndex) is { } spawn)
        {
            player.Func_StopLookAt();
            player.transform.localRotation = spawn.localRotation;
            player.Func_Teleport(spawn.position);
            StartCoroutine(ResumeControlRoutine());
        }

        if (m_EnemyMommyController is { } enemy)
        {
            if (m_CheckPointManager?.Func_GetCheckPoint(Math.Max(0, m_CheckPointIndex - 1)) is { } back)
            {
                enemy.Func_PlaceAt(back.position);
            }

            enemy.Func_StartChasingAI();
        }

        for (var i = 0; i < m_TriggerEnemyInPipe.Length; i++)
        {
            m_TriggerEnemyInPipe[i].m_DoOne = false;
        }
    }

    public void Func_Win()
    {
        if (IsOver || IsLosing)
        {
            return;
        }

        IsOver = true;
        if (m_PlayerSwingController is { } player)
        {
            player.Func_Pull();
            player.m_StopUpdate = true;
            player.Func_ShowWinVFX();
        }

        m_EnemyMommyController?.Func_StopChasingAI();

        // Saved first: the win popup reads whether this was the last loop from the save.
        Func_Save();
        m_UIMommyManager?.Func_ShowWinAlert();
    }

    public void Func_LoadScene(string sceneName) => SceneManager.LoadScene(sceneName);

    protected override void Update() => m_DistanceTrackManager?.Func_UpdateDistanceTrack();

    private IEnumerator LoseRoutine()
    {
        yield return LoseDelay;
        if (!m_IsShowRevival)
        {
            m_IsShowRevival = true;
            m_UIMommyManager?.Func_ShowLoseAlert();
        }
        else
        {
            IsOver = true;
            m_UIMommyManager?.Func_ShowLoseOnlyAlert();
        }
    }

    private IEnumerator ResumeControlRoutine()
    {
        yield return ResumeDelay;
        if (m_PlayerSwingController is { } player && !IsOver && !IsLosing)
        {
            player.Func_EnableUpdate();
            player.m_IsStopLookAt = true;
            player.m_StopUpdate = false;
        }
    }
}
