using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;
using MonsterArcade.Game.MiniGames.Puzzle.Arrow;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.MiniGames.Puzzle;

/// <summary>
/// The box monster. During play it is a closed box on a platform; it keeps, per face kind, the level's faces not
/// yet played and the one in play, tells each face what follows it, rolls the box to bring a face to the player,
/// then shows the face's tutorial text and starts it. On a loss the box opens and the monster jumps out.
/// </summary>
public sealed partial class S_BoxyEnemyController : MonoBehaviour
{
    private const int KindCount = 8;

    public S_GameBoxyManager? m_GameBoxyManager;
    public S_FakeBoxController? m_FakeBoxController;

    /// <summary>The monster's own body, hidden while the box is closed.</summary>
    public GameObject? m_Monster;

    /// <summary>Plays the monster's "Idle" and "JumpScare" moves.</summary>
    public S_BoxyMonsterMotion? m_Anim;

    /// <summary>Where the player looks when the monster jumps.</summary>
    public Transform? m_LookTarget;

    public Transform? m_FakeBox;
    public Transform? m_Platform;
    public Sequence? m_StartMiniBoxySequence;

    // Per kind (indexed by the kind's value): the faces of the level not yet played, and the one in play.
    private readonly List<S_IBoxyMiniGame>[] lists = CreateLists();
    private readonly S_IBoxyMiniGame?[] current = new S_IBoxyMiniGame?[KindCount];

    /// <summary>The arrow face in play, or null.</summary>
    public S_ArrowOfFateManager? m_ArrowOfFateManager => current[(int)BoxyMiniGameType._1_ArrowOfFate] as S_ArrowOfFateManager;

    /// <summary>The arrow faces of the level not yet played, in play order.</summary>
    public IReadOnlyList<S_IBoxyMiniGame> m_ArrowOfFateList => lists[(int)BoxyMiniGameType._1_ArrowOfFate];

    /// <summary>Appends <paramref name="host"/> to its kind's list.</summary>
    public void Func_AddToList(S_IBoxyMiniGame host)
    {
        if (Slot(host.m_BoxyMiniGame) is { } k)
        {
            lists[k].Add(host);
        }
    }

    public void Func_AddArrowOfFateList(S_ArrowOfFateManager host) => Func_AddToList(host);

    /// <summary>Assigns the level's faces and tells each what follows it.</summary>
    public void Func_SetUpMiniGame(S_BoxyPuzzDifficult record)
    {
        var kinds = record.m_BoxyMiniGame;
        m_FakeBoxController?.Func_SetupFakeBoxyGame(kinds, this);
        var copies = new List<S_IBoxyMiniGame>[KindCount];
        for (var k = 0; k < KindCount; k++)
        {
            copies[k] = [.. lists[k]];
        }

        for (var i = 0; i < kinds.Length; i++)
        {
            if (Slot(kinds[i]) is not { } k || copies[k].Count == 0)
            {
                continue;
            }

            copies[k][0].E_NextBoxyMiniGame = i + 1 < kinds.Length ? kinds[i + 1] : BoxyMiniGameType._6_Win;
            copies[k].RemoveAt(0);
        }
    }

    /// <summary>Sets up every listed face, list by list.</summary>
    public void Func_SetupMiniGameListList(S_BoxyPuzzDifficult record)
    {
        for (var k = 0; k < KindCount; k++)
        {
            var list = lists[SetUpOrder[k]];
            for (var i = 0; i < list.Count; i++)
            {
                list[i].Func_SetUp(record);
            }
        }
    }

    /// <summary>When no face of <paramref name="kind"/> is in play, the first one listed comes into play.</summary>
    public void Func_SetupPlay(BoxyMiniGameType kind)
    {
        if (Slot(kind) is not { } k || current[k] is not null || lists[k].Count == 0)
        {
            return;
        }

        current[k] = lists[k][0];
        lists[k].RemoveAt(0);
    }

    /// <summary>The face of <paramref name="kind"/> in play, or null.</summary>
    public S_IBoxyMiniGame? Func_GetCurrent(BoxyMiniGameType kind) => Slot(kind) is { } k ? current[k] : null;

    /// <summary>A won face leaves play.</summary>
    public void Func_ClearCurrent(BoxyMiniGameType kind)
    {
        if (Slot(kind) is { } k)
        {
            current[k] = null;
        }
    }

    /// <summary>The faces in play, by kind value (entries may be null).</summary>
    public S_IBoxyMiniGame?[] Func_CurrentHosts() => current;

    public void Func_StartArrowOfFateGame(float duration) => Func_Roll(BoxyMiniGameType._1_ArrowOfFate, duration);

    /// <summary>The box opens and the monster jumps at the player.</summary>
    public void Func_JumpScare()
    {
        m_GameBoxyManager?.PlaySound(SFXType._29_BoxyUnBox);
        m_GameBoxyManager?.PlaySound(SFXType._52_JumpScare);
        m_FakeBox?.gameObject.SetActive(false);
        if (m_Monster is not null)
        {
            m_Monster.SetActive(true);
            m_Monster.transform.rotation = System.Numerics.Quaternion.Identity;
        }

        m_Anim?.SetTrigger(S_BoxyMonsterMotion.JumpScare);
    }

    public void Func_Idle() => m_Anim?.SetTrigger(S_BoxyMonsterMotion.Idle);

    protected override void OnDisable() => KillRoll();

    private void KillRoll()
    {
        if (m_StartMiniBoxySequence is not null && m_StartMiniBoxySequence.IsActive())
        {
            m_StartMiniBoxySequence.Kill();
        }

        m_StartMiniBoxySequence = null;
    }

    private static int? Slot(BoxyMiniGameType kind)
    {
        var k = (int)kind;
        return k is >= 0 and < KindCount && kind != BoxyMiniGameType._6_Win ? k : null;
    }

    // Flashing lights, arrow, piano, lamps, claw, maze, jigsaw; the end marker's slot is always empty.
    private static readonly int[] SetUpOrder = [0, 1, 3, 2, 5, 4, 7, 6];

    private static List<S_IBoxyMiniGame>[] CreateLists()
    {
        var result = new List<S_IBoxyMiniGame>[KindCount];
        for (var k = 0; k < KindCount; k++)
        {
            result[k] = [];
        }

        return result;
    }

    private static void LogNoHost(BoxyMiniGameType kind) =>
        Debug.LogError($"Puzzle box: no {kind} face is in play, so the box cannot roll to it");
}
