using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Misc.RemoveRope;

/// <summary>
/// A hand's part in a removal, driven by its hold pose: it pulls back with the rope piece shown, then hands the
/// rope over to the count and lets the player push again.
/// </summary>
public sealed class HandRemoveRope : MonoBehaviour
{
    /// <summary>Seconds from the grab to the pull-back (the rope has left the monster by then).</summary>
    public const float PullAt = 0.3f;

    /// <summary>Seconds from the grab to the end of the removal, just after the next rope's turn begins.</summary>
    public const float DoneAt = 1.35f;

    public S_HandController? S_HandController;
    public PlyerController? playerController;

    private Color pieceColour = Color.white;
    private Coroutine? hold;

    /// <summary>The hold pose's timeline: <see cref="PullHand"/>, then <see cref="setOffRope"/>.</summary>
    public void PlayHold(Color colour)
    {
        pieceColour = colour;
        if (hold is not null)
        {
            StopCoroutine(hold);
        }

        hold = StartCoroutine(HoldRoutine());
    }

    public void PullHand()
    {
        S_HandController?.Func_PullHand();
        if (playerController is null)
        {
            return;
        }

        playerController.LastHand?.setOnRope(pieceColour);
        if (playerController.center is { } center && playerController.m_LeftHand is { } left)
        {
            center.transform.DOScale(new Vector3(0.000001f, 0.000001f, 1f), left.m_TimePull);
        }

        playerController.mateRope = null;
        playerController.lookSpeedMobile = 0.1f;
    }

    public void setOffRope()
    {
        var manager = GP_RemoveRope_Manager.Instance;
        if (manager.TotalRope > 1)
        {
            S_HandController?.RopeHand?.SetActive(false);
        }

        if (playerController is not null)
        {
            playerController.CanPush = true;
        }

        manager.liberateComplete();
    }

    protected override void Start() => Debug.Log(gameObject.name);

    private IEnumerator HoldRoutine()
    {
        yield return new WaitForSeconds(PullAt);
        PullHand();
        yield return new WaitForSeconds(DoneAt - PullAt);
        hold = null;
        setOffRope();
    }
}
