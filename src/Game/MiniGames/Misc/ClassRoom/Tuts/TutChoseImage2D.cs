using System.Collections;
using System.Diagnostics;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// The picture explanation: a piece (or several) slides and turns onto its place on the board. Places are board
/// positions (anchored), the board being flat.
/// </summary>
public sealed class TutChoseImage2D : TutBase
{
    public RectTransform? trans;
    public RectTransform? pos;

    /// <summary>Seconds of the move. Default 3.</summary>
    public float timeMove = 3f;

    /// <summary>Rotation (degrees) the piece ends at.</summary>
    public Vector3 angle;

    public KeyCode keySetPos = KeyCode.A;
    public bool useList;
    public List<RectTransform> listTrans = [];
    public List<RectTransform> listPos = [];

    public override void StartTut()
    {
        EnsurePrepared();
        StartCoroutine(ImageMoveRoutine());
    }

    protected override void Prepare()
    {
        base.Prepare();
        trans?.gameObject.SetActive(false);
        foreach (var piece in listTrans)
        {
            piece.gameObject.SetActive(false);
        }
    }

    private IEnumerator ImageMoveRoutine()
    {
        StartCoroutine(FillCirclesRoutine());
        yield return new WaitForSeconds(1f);
        if (useList)
        {
            for (var i = 0; i < listTrans.Count && i < listPos.Count; i++)
            {
                listTrans[i].gameObject.SetActive(true);
                listTrans[i].DOAnchorPos(listPos[i].anchoredPosition, timeMove);
            }
        }
        else if (trans is not null)
        {
            trans.gameObject.SetActive(true);
            trans.DOLocalRotate(angle, timeMove);
            if (pos is not null)
            {
                trans.DOAnchorPos(pos.anchoredPosition, timeMove);
            }
        }

        yield return new WaitForSeconds(timeMove + 0.5f);
        RaiseEndEvent();
    }

    /// <summary>The designers' key: the target and the list targets take the pieces' places now. Not in play builds.</summary>
    [Conditional("CLASSROOM_AUTHORING")]
    public void CheckSetPos()
    {
        if (!Input.GetKeyDown(keySetPos))
        {
            return;
        }

        if (pos is not null && trans is not null)
        {
            pos.anchoredPosition = trans.anchoredPosition;
        }

        SetListTrans();
    }

    public void SetListTrans()
    {
        for (var i = 0; i < listTrans.Count; i++)
        {
            if (i >= listPos.Count)
            {
                var point = new GameObject("Pos" + i).AddComponent<RectTransform>();
                point.SetParent(transform, false);
                listPos.Add(point);
            }

            listPos[i].anchoredPosition = listTrans[i].anchoredPosition;
        }
    }

    protected override void Update() => CheckSetPos();
}
