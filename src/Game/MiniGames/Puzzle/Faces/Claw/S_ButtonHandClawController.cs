using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>The machine's floor button: a hand ("Player") touching it while it is live sends the claw down.</summary>
public sealed class S_ButtonHandClawController : MonoBehaviour, IHandPressTarget
{
    public const string PlayerTag = "Player";

    public S_ClawsCarnageManager? m_ClawsCarnageManager;
    public bool m_CanClick;

    private Tween? shake;

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => m_CanClick;

    public void Func_Press()
    {
        if (!m_CanClick)
        {
            return;
        }

        m_CanClick = false;
        if (shake is not null && shake.IsActive())
        {
            shake.Kill();
        }

        transform.localScale = Vector3.One;
        shake = transform.DOShakeScale(0.2f, 0.8f * transform.localScale.X, 10, 90f, true);
        m_ClawsCarnageManager?.Func_GrapeDown();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerTag))
        {
            Func_Press();
        }
    }
}
