using System.Collections;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

/// <summary>
/// The spawner: keeps the pool of sewer monsters, brings one up every spawn delay plus a second at a free open
/// sewer (in order or at random), holds a sewer for the gem offer and stages the jump scare.
/// </summary>
public sealed partial class S_EnemyDCManager : MonoBehaviour
{
    /// <summary>Seconds the spawn loop waits before each try, on top of the spawn delay.</summary>
    public const float LoopWait = 1f;

    /// <summary>Position in the open list of the tutorial monster's sewer (the third one).</summary>
    public const int TutorialPosition = 2;

    private static readonly WaitForSeconds LoopWaitStep = new(LoopWait);

    public S_GameDCManager? m_GameDCManager;

    /// <summary>The open sewers, in the loop's order.</summary>
    public List<S_SewerController> m_SewerController = [];
    public S_SewerController? m_BlockedSewer;
    public S_EnemyDCController? m_EnemyDCController;
    public List<S_EnemyDCController> m_PoolEnemy = [];
    public Transform? m_EnemyContain;

    /// <summary>Taken positions of <see cref="m_SewerController"/>: a monster is up there, or it is held for the gem.</summary>
    public List<int> m_ListCurrenPawnPoint = [];
    public List<int> m_ListIndexNextRemove = [];
    public bool m_IsShowUpSequence;
    public bool m_IsJumpScare;
    public S_EnemyDCController? m_JumpScareEnemy;
    public float m_DelaySpawnEnemy = 2f;
    public bool m_IsCanSpawn = true;
    public Coroutine? m_SpawnHandle;
    public int m_SequenceIndex;
    public Transform? m_JumpScareFrom;

    private readonly List<int> freePositions = [];

    public void Func_AddSpawnPoint(S_SewerController sewer) => m_SewerController.Add(sewer);

    public void Func_StartSpawn()
    {
        m_IsJumpScare = false;
        if (m_SpawnHandle is not null)
        {
            StopCoroutine(m_SpawnHandle);
        }

        m_SpawnHandle = StartCoroutine(SpawnLoopRoutine());
    }

    public void Func_StopSpawn() => m_IsCanSpawn = false;

    public void Func_SpawnEnemy(int position) => Spawn(position, false);

    /// <summary>The tutorial monster: up at once in the third open sewer, armed at once, never jumping.</summary>
    public void Func_SpawnEnemyTutorial()
    {
        // A layout with fewer sewers still teaches: the last open one stands in.
        var position = Math.Min(TutorialPosition, m_SewerController.Count - 1);
        if (position >= 0)
        {
            Spawn(position, true);
        }
    }

    /// <summary>A free open position drawn uniformly, or -1 when all are taken.</summary>
    public int Func_FuncGetRandomPos()
    {
        freePositions.Clear();
        for (var i = 0; i < m_SewerController.Count; i++)
        {
            if (!m_ListCurrenPawnPoint.Contains(i))
            {
                freePositions.Add(i);
            }
        }

        return freePositions.Count == 0 ? -1 : freePositions[Rng.Range(0, freePositions.Count)];
    }

    public void Func_FreeSpawnPipe(int position) => m_ListCurrenPawnPoint.Remove(position);

    public void Func_BlockSewerByID(int id)
    {
        for (var k = 0; k < m_SewerController.Count; k++)
        {
            if (m_SewerController[k].m_ID == id)
            {
                m_ListCurrenPawnPoint.Add(k);
                m_BlockedSewer = m_SewerController[k];
                return;
            }
        }
    }

    public void Func_EmptyBlockSewer()
    {
        if (m_BlockedSewer is not null)
        {
            m_ListCurrenPawnPoint.Remove(m_SewerController.IndexOf(m_BlockedSewer));
        }

        m_BlockedSewer = null;
    }

    public void Func_BlockSewer(int position)
    {
        if (position >= 0 && position < m_SewerController.Count)
        {
            m_BlockedSewer = m_SewerController[position];
            m_SewerController.RemoveAt(position);
        }
    }

    public S_SewerController? Func_GetBlockSewerByID(int id) => m_SewerController.Find(s => s.m_ID == id);

    public S_EnemyDCController? Func_GetEnemyInSewer(int id) => m_PoolEnemy.Find(e => e.m_IDPipe == id);

    /// <summary>Every monster down without effect; the jump-scare monster hidden.</summary>
    public void Func_HitAllEnemy()
    {
        for (var i = 0; i < m_PoolEnemy.Count; i++)
        {
            m_PoolEnemy[i].Func_PunchedBack(false);
        }

        m_JumpScareEnemy?.Func_PunchedBackDead();
    }

    protected override void OnDisable()
    {
        if (m_SpawnHandle is not null)
        {
            StopCoroutine(m_SpawnHandle);
            m_SpawnHandle = null;
        }
    }

    private void Spawn(int position, bool tutorial)
    {
        if (position < 0 || position >= m_SewerController.Count || m_EnemyDCController is null)
        {
            return;
        }

        var sewer = m_SewerController[position];
        var monster = m_PoolEnemy.Find(e => e.m_CanUse);
        var spawnAt = sewer.m_EnemySpawnPos ?? sewer.transform;
        if (monster is null)
        {
            monster = Instantiate(m_EnemyDCController, spawnAt.position, spawnAt.rotation);
            monster.m_EnemyDCManager = this;
            m_PoolEnemy.Add(monster);
        }

        monster.m_CanUse = false;
        monster.m_IndexPipe = position;
        monster.m_IDPipe = sewer.m_ID;
        monster.Func_ShowUp(spawnAt.position, spawnAt.eulerAngles, tutorial);
        if (sewer.m_TriggerSpawnVFX is { } zone)
        {
            monster.m_TriggerSpawnVFX = zone;
            zone.m_EnemyDCController = monster;
            if (tutorial)
            {
                zone.Func_ActiveTriggerNow();
            }
            else
            {
                zone.Func_DelayActivetrigger();
            }
        }
    }

    private IEnumerator SpawnLoopRoutine()
    {
        yield return LoopWaitStep;
        if (m_IsShowUpSequence)
        {
            yield return SequenceStep();
            yield break;
        }

        var p = Func_FuncGetRandomPos();
        if (!m_IsCanSpawn)
        {
            yield break;
        }

        if (p >= 0)
        {
            m_ListCurrenPawnPoint.Add(p);
            Func_SpawnEnemy(p);
        }

        yield return new WaitForSeconds(m_DelaySpawnEnemy);
        RestartWhenAllowed();
    }

    private IEnumerator SequenceStep()
    {
        if (m_SequenceIndex >= m_SewerController.Count)
        {
            m_SequenceIndex = 0;
        }

        var p = -1;
        for (var i = m_SequenceIndex; i < m_SewerController.Count; i++)
        {
            if (!m_ListCurrenPawnPoint.Contains(i))
            {
                p = i;
                break;
            }
        }

        if (p < 0)
        {
            m_SequenceIndex = 0;
            if (m_IsCanSpawn)
            {
                yield return new WaitForSeconds(m_DelaySpawnEnemy);
                RestartWhenAllowed();
            }

            yield break;
        }

        if (!m_IsCanSpawn)
        {
            m_SequenceIndex++;
            yield break;
        }

        m_ListCurrenPawnPoint.Add(p);
        Func_SpawnEnemy(p);
        yield return new WaitForSeconds(m_DelaySpawnEnemy);
        m_SequenceIndex++;
        RestartWhenAllowed();
    }

    private void RestartWhenAllowed()
    {
        if (m_IsCanSpawn)
        {
            Func_StartSpawn();
        }
    }
}
