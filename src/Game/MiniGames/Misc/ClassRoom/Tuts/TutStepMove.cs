using System.Collections;
using System.Diagnostics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The step-move explanation: a piece hops from point to point along a path on the board.</summary>
public sealed class TutStepMove : TutBase
{
    public RectTransform? obMove;

    /// <summary>Seconds of each hop.</summary>
    public float timeMove = 0.6f;

    public KeyCode keyGetPos = KeyCode.None;
    public KeyCode keyRemovePos = KeyCode.None;
    public List<RectTransform> listPos = [];

    public override void StartTut()
    {
        EnsurePrepared();

        // These take the middle of the board too, so they clear what they list as the counting one does.
        HideListed();
        StartCoroutine(MoveAlongPointsRoutine());
    }

    protected override void Prepare()
    {
        base.Prepare();
        if (obMove is not null && listPos.Count > 0)
        {
            obMove.anchoredPosition = listPos[0].anchoredPosition;
        }
    }

    private IEnumerator MoveAlongPointsRoutine()
    {
        StartCoroutine(FillCirclesRoutine());
        yield return new WaitForSeconds(1f);
        obMove?.gameObject.SetActive(true);
        for (var i = 1; i < listPos.Count; i++)
        {
            obMove?.DOAnchorPos(listPos[i].anchoredPosition, timeMove);
            yield return new WaitForSeconds(timeMove);
        }

        yield return new WaitForSeconds(2f);
        RaiseEndEvent();
    }

    /// <summary>The designers' keys: add a point where the piece is, or drop the last. Not in play builds.</summary>
    [Conditional("CLASSROOM_AUTHORING")]
    public void CheckPathKeys()
    {
        if (keyGetPos != KeyCode.None && Input.GetKeyDown(keyGetPos) && obMove is not null)
        {
            AddPathPoint(obMove.anchoredPosition);
        }

        if (keyRemovePos != KeyCode.None && Input.GetKeyDown(keyRemovePos) && listPos.Count > 0)
        {
            Destroy(listPos[^1].gameObject);
            listPos.RemoveAt(listPos.Count - 1);
        }
    }

    public void AddPathPoint(System.Numerics.Vector2 at)
    {
        var point = new GameObject("Pos" + listPos.Count).AddComponent<RectTransform>();
        point.SetParent(transform, false);
        point.anchoredPosition = at;
        listPos.Add(point);
    }

    protected override void Update() => CheckPathKeys();
}
