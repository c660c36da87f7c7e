using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>
/// The hand playground's manager: punch every monster back to win; step on the glowing floor and you die (the first
/// death offers a revival, later ones lose). It reports every end through its UI only.
/// </summary>
public sealed class HandPlaygroundGame : S_MiniGameManager
{
    public HandPlaygroundUI? ui;
    public S_PlayerHandController? player;
    public Vector3 spawnPoint;
    public int monsters;

    public int Punched { get; private set; }

    public int Deaths { get; private set; }

    public bool IsOver { get; private set; }

    protected override void Start() => ui?.m_AudioManager?.Func_PlayMusic();

    public void Func_MonsterPunched()
    {
        Punched++;
        if (Punched >= monsters && !IsOver)
        {
            IsOver = true;
            ui?.Func_ShowWinAlert();
        }
    }

    public void Func_PlayerDied()
    {
        if (IsOver || player is null || player.m_StopUpdate)
        {
            return;
        }

        Deaths++;
        player.m_StopUpdate = true;
        if (Deaths == 1)
        {
            ui?.Func_ShowLoseAlert();
        }
        else
        {
            IsOver = true;
            ui?.Func_ShowLoseOnlyAlert();
        }
    }

    /// <summary>Puts the player back at the start with control (a granted revival).</summary>
    public void Func_Revive()
    {
        if (player is null)
        {
            return;
        }

        if (player.controller is { } controller)
        {
            controller.enabled = false;
            player.transform.position = spawnPoint;
            controller.enabled = true;
        }
        else
        {
            player.transform.position = spawnPoint;
        }

        player.Func_EnableUpdate();
    }

    public override void Func_Pause() => ui?.Func_PauseGame();

    public override void Func_UnPause() => ui?.Func_UnPauseGame();
}
