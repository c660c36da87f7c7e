using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Meta.EndGame.Demo;

/// <summary>
/// The end-of-game test scene's "game": a monster that bobs while the player is alive. It wins or dies on
/// command (the HUD buttons, or W and D on the keyboard) and reports like every game does to its UI.
/// </summary>
public sealed class EndGameDemoGame : MonoBehaviour
{
    public EndGameDemoUI? ui;
    public Transform? monster;

    /// <summary>Seconds of game time played while alive.</summary>
    public float playTime;

    public bool alive = true;
    public bool won;

    /// <summary>Deaths in this play; the first offers a revival.</summary>
    public int deaths;

    protected override void Update()
    {
        if (Engine.Input.Input.GetKeyDown(Engine.Input.KeyCode.W))
        {
            Win();
        }
        else if (Engine.Input.Input.GetKeyDown(Engine.Input.KeyCode.D))
        {
            Die();
        }

        if (!alive || won)
        {
            return;
        }

        playTime += Time.deltaTime;
        if (monster is not null)
        {
            monster.localPosition = new Vector3(0f, MathF.Sin(playTime * 3f) * 30f, 0f);
        }
    }

    public void Win()
    {
        if (!alive || won)
        {
            return;
        }

        won = true;
        ui?.Func_ShowWinAlert(IsLastLevel());
    }

    public void Die()
    {
        if (!alive || won)
        {
            return;
        }

        alive = false;
        deaths += 1;
        DataManagerNew.Instance?.SetCountDieByIdMiniGame("0");
        if (deaths == 1)
        {
            ui?.Func_ShowLoseAlert();
        }
        else
        {
            ui?.Func_ShowLoseOnlyAlert();
        }
    }

    /// <summary>Back to life after a paid revival.</summary>
    public void Revive() => alive = true;

    // The level being played is the mini-game's last one.
    private static bool IsLastLevel()
    {
        var root = GameManager.ins;
        var data = DataManagerNew.Instance;
        if (root is null || data is null)
        {
            return false;
        }

        var i = data.gameSave.currentMiniGame;
        var max = i >= 0 && i < root.miniGames.Count ? root.miniGames[i].countLevelMax : 0;
        var level = root.levelChoose >= 0 ? root.levelChoose : data.Func_GetLevelMiniGame();
        return max > 0 && level + 1 >= max;
    }
}
