using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

public sealed partial class S_BoxyEnemyController
{
    /// <summary>
    /// Rolls the box, the platform and the hidden monster together so that the face of <paramref name="kind"/> in
    /// play looks at the player, in <paramref name="duration"/> seconds; then the face's tutorial text and its start.
    /// A new roll stops one still running, whose end then never comes.
    /// </summary>
    public void Func_Roll(BoxyMiniGameType kind, float duration)
    {
        var host = Func_GetCurrent(kind);
        if (host is null)
        {
            LogNoHost(kind);
            return;
        }

        m_GameBoxyManager?.PlaySound(SFXType._30_BoxyRollBox);
        var r = host.m_RotationBox;
        m_Monster?.SetActive(false);
        m_FakeBox?.gameObject.SetActive(true);
        m_Platform?.gameObject.SetActive(true);
        m_Anim?.Settle();
        KillRoll();
        var roll = Tween.Sequence();
        if (m_FakeBox is not null)
        {
            roll.Join(m_FakeBox.DORotate(r, duration, RotateMode.Fast).SetEase(Ease.InOutBack));
        }

        if (m_Platform is not null)
        {
            roll.Join(m_Platform.DORotate(r, duration, RotateMode.Fast).SetEase(Ease.InOutBack));
        }

        if (m_Monster is not null)
        {
            roll.Join(m_Monster.transform.DORotate(r, duration, RotateMode.Fast).SetEase(Ease.InOutBack));
        }

        // An empty sequence still has to end, so the face starts even without models to turn.
        roll.AppendInterval(0f);
        roll.OnComplete(() => RollDone(host, duration));
        m_StartMiniBoxySequence = roll;
    }

    private void RollDone(S_IBoxyMiniGame host, float duration)
    {
        m_StartMiniBoxySequence = null;
        var kind = host.m_BoxyMiniGame;
        m_GameBoxyManager?.m_UIBoxyManager?.Func_ShowTutorialAlert(BoxyFaceTexts.Title(kind), BoxyFaceTexts.Description(kind));
        if (host is S_ArrowOfFateManager arrow)
        {
            arrow.Func_StartArrowOfFate();
        }
        else
        {
            host.Func_StartBoxyMiniGame(duration);
        }
    }
}
