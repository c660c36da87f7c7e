using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The water explanation: a glass on the board fills up from the bottom.</summary>
public sealed class TutWater : TutBase
{
    /// <summary>The water, a vertically filled image.</summary>
    public Image? A;

    /// <summary>Seconds to fill. Default 3.</summary>
    public float timeFill = 3f;

    public override void StartTut()
    {
        EnsurePrepared();

        // These take the middle of the board too, so they clear what they list as the counting one does.
        HideListed();
        StartCoroutine(FillWaterRoutine());
    }

    protected override void Prepare()
    {
        base.Prepare();
        if (A is not null)
        {
            A.fillAmount = 0f;
        }
    }

    private IEnumerator FillWaterRoutine()
    {
        StartCoroutine(FillCirclesRoutine());
        yield return new WaitForSeconds(1f);
        A?.DOFillAmount(1f, timeFill);
        yield return new WaitForSeconds(timeFill + 3f);
        RaiseEndEvent();
    }
}
