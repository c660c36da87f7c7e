using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>One thing of the claw machine, or its display copy in the box.</summary>
public sealed class S_ThingHandClaw : MonoBehaviour
{
    public const string ThingTag = "CheckPoint";

    /// <summary>The thing's id within the current turn; -1 for a display thing not in use.</summary>
    public int m_ID = -1;

    /// <summary>The height it drops in from, metres.</summary>
    public float m_HighTest = 0.6f;

    /// <summary>The parent it returns to when it drops in.</summary>
    public Transform? m_Parent;

    /// <summary>The spot it was last placed at, world position.</summary>
    public Vector3 m_Spot;

    private Tween? drop;

    /// <summary>Drops in from above its place and settles.</summary>
    public void Func_ShowUp()
    {
        if (m_Parent is not null)
        {
            transform.SetParent(m_Parent, true);
        }

        KillDrop();
        gameObject.SetActive(false);
        var end = transform.position;
        transform.position = end + new Vector3(0f, m_HighTest, 0f);
        gameObject.SetActive(true);
        drop = transform.DOMove(end, 0.5f).SetEase(Ease.OutBack);
    }

    /// <summary>Places it at <paramref name="spot"/>, remembering the spot.</summary>
    public void Func_PlaceAt(Vector3 spot)
    {
        KillDrop();
        m_Spot = spot;
        transform.position = spot;
    }

    /// <summary>Let go by the claw: back under its parent, dropping onto its spot again.</summary>
    public void Func_DropBack()
    {
        if (m_Parent is not null)
        {
            transform.SetParent(m_Parent, true);
        }

        KillDrop();
        drop = transform.DOMove(m_Spot, 0.4f).SetEase(Ease.OutBounce);
    }

    /// <summary>Falls from the claw to <paramref name="target"/> in <paramref name="seconds"/>.</summary>
    public void Func_DropInto(Vector3 target, float seconds)
    {
        KillDrop();
        drop = transform.DOMove(target, seconds);
    }

    protected override void OnDisable() => KillDrop();

    private void KillDrop()
    {
        if (drop is not null && drop.IsActive())
        {
            drop.Kill();
        }

        drop = null;
    }
}
