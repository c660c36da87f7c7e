using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Maze;

/// <summary>One of the maze's two buttons: a hand ("Player") touching it turns the maze a quarter turn its way.</summary>
public sealed class S_MazeButtomController : MonoBehaviour, IHandPressTarget
{
    public const string PlayerTag = "Player";

    public S_MysticMazeManager? m_MysticMazeManager;
    public bool m_IsBtnRotateLeft;
    public bool m_CanClick;

    private Tween? shake;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick && m_MysticMazeManager is { m_CanClick: true };

    /// <summary>The press itself, as a hand's touch or a click gives it.</summary>
    public void Func_Press()
    {
        var host = m_MysticMazeManager;
        if (!m_CanClick || host is null || !host.m_CanClick)
        {
            return;
        }

        if (shake is not null && shake.IsActive())
        {
            shake.Kill();
        }

        var s = transform.localScale;
        shake = transform.DOShakeScale(0.2f, 0.8f * s.X, 10, 90f, true).OnComplete(() => transform.localScale = Vector3.One);
        host.PlaySound(SFXType._46_Boxy_Maze_BallMove1);
        if (m_IsBtnRotateLeft)
        {
            host.Func_MazeRotateLeft();
        }
        else
        {
            host.Func_MazeRotateRight();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerTag))
        {
            Func_Press();
        }
    }
}
