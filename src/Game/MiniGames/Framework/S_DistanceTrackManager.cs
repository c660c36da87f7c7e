using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Framework;

/// <summary>
/// Two progress sliders along a track of checkpoints: how far the player and the chasing enemy have come. A runner's
/// path is the track up to the last checkpoint it entered plus its straight distance from there.
/// </summary>
public class S_DistanceTrackManager : MonoBehaviour
{
    /// <summary>Tracks shorter than this (metres) have no meaningful progress; the sliders stay at 0.</summary>
    public const float MinTrackLength = 0.0001f;

    public List<S_DistanceTrackTrigger> m_DistanceTrackTriggerList = [];
    public Transform? m_CharacterTrans;
    public Transform? m_EnemyTrans;
    public float m_MaxDistance;
    public float m_CharacterDistance;
    public float m_EnemyDistance;
    public int m_CurrentCharacterCheckPoint;
    public int m_CurrentEnemyCheckPoint;
    public Slider? m_CharacterSlider;
    public Slider? m_EnemySlider;

    /// <summary>Easing rate of the sliders, per second. Default 1.</summary>
    public float m_LerpTime = 1f;

    public bool m_IsUpdate;

    private bool warnedShort;

    public void Func_StartDistanceTrack(Transform character, Transform enemy)
    {
        m_CharacterTrans = character;
        m_EnemyTrans = enemy;
        m_CurrentCharacterCheckPoint = 0;
        m_MaxDistance = PathUpTo(m_DistanceTrackTriggerList.Count - 1);
        warnedShort = false;
    }

    /// <summary>Called by the game every frame while the track runs.</summary>
    public void Func_UpdateDistanceTrack()
    {
        m_CharacterDistance = RunnerDistance(m_CharacterTrans, m_CurrentCharacterCheckPoint);
        m_EnemyDistance = RunnerDistance(m_EnemyTrans, m_CurrentEnemyCheckPoint);
        var t = Mathf.Clamp01(m_LerpTime * Time.deltaTime);
        Ease(m_CharacterSlider, Share(m_CharacterDistance), t);
        Ease(m_EnemySlider, Share(m_EnemyDistance), t);
    }

    /// <summary>Puts a module's checkpoints before the finish and numbers every checkpoint by its place.</summary>
    public void Func_AddTrackTrigger(S_DistanceTrackTrigger[] extra)
    {
        var list = m_DistanceTrackTriggerList;
        if (list.Count > 0)
        {
            var finish = list[^1];
            list.RemoveAt(list.Count - 1);
            list.AddRange(extra);
            list.Add(finish);
        }
        else
        {
            list.AddRange(extra);
        }

        for (var i = 0; i < list.Count; i++)
        {
            list[i].m_ID = i;
        }
    }

    private float Share(float distance)
    {
        if (m_MaxDistance > MinTrackLength)
        {
            return distance / m_MaxDistance;
        }

        if (!warnedShort)
        {
            warnedShort = true;
            Debug.LogWarning("Distance track on " + gameObject.name + " has no length; it needs two checkpoints apart");
        }

        return 0f;
    }

    private float RunnerDistance(Transform? runner, int checkpoint)
    {
        var list = m_DistanceTrackTriggerList;
        if (runner is null || list.Count == 0)
        {
            return 0f;
        }

        var last = Math.Clamp(checkpoint, 0, list.Count - 1);
        return PathUpTo(last) + Vector3.Distance(runner.position, list[last].transform.position);
    }

    private float PathUpTo(int last)
    {
        var list = m_DistanceTrackTriggerList;
        var sum = 0f;
        for (var i = 1; i <= last && i < list.Count; i++)
        {
            sum += Vector3.Distance(list[i - 1].transform.position, list[i].transform.position);
        }

        return sum;
    }

    private static void Ease(Slider? slider, float target, float t)
    {
        if (slider is not null)
        {
            slider.value += (target - slider.value) * t;
        }
    }
}
