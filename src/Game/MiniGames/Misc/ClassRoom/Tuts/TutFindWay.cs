using System.Collections;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>The classroom's find-way runner: a marker walks a question's path across the board, then it ends.</summary>
public sealed class TutFindWay : MonoBehaviour
{
    public Prefab? trainPrefab;
    public GameObject? train;

    /// <summary>Seconds for the whole path. Default 2.</summary>
    public float timeMove = 2f;

    public UIEvent eventEnd = new();

    /// <summary>Where the marker is placed; the board's content when not set.</summary>
    public Transform? trainParent;

    private System.Numerics.Vector2[] m_Path = [];

    /// <summary>How often the end event has been raised.</summary>
    public int EndCount { get; private set; }

    public void StartTut(PosTutData data)
    {
        m_Path = data.allPos;
        StartCoroutine(MoveTrainRoutine(data.transform));
    }

    private IEnumerator MoveTrainRoutine(Transform fallbackParent)
    {
        var n = m_Path.Length;
        if (trainPrefab is not null && n > 0)
        {
            train = Instantiate(trainPrefab, trainParent ?? fallbackParent);
            var marker = (RectTransform)train.transform;
            marker.anchoredPosition = m_Path[0];
            var step = timeMove / n;
            for (var i = 0; i < n; i++)
            {
                marker.DOAnchorPos(m_Path[i], step);
                yield return new WaitForSeconds(step);
            }
        }

        yield return new WaitForSeconds(2f);
        if (train is not null)
        {
            Destroy(train);
            train = null;
        }

        EndCount++;
        eventEnd.Invoke();
        eventEnd.RemoveAllListeners();
    }
}
