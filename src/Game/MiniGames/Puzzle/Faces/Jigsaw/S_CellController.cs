using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Tweening;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

/// <summary>
/// One square of a pipe board with its pipe. A touch asks the board to turn it; the turn pops the cell out,
/// turns it a quarter turn at a steady speed and settles it back. The openings turn at once (the board sets
/// <see cref="RotationValue"/>), the pictures catch up. Water reaches it through <see cref="FillColor"/>.
/// </summary>
public sealed partial class S_CellController : MonoBehaviour, IHandPressTarget
{
    public const string PlayerTag = "Player";

    /// <summary>Column and row on the board; row 0 is the top row.</summary>
    public (int x, int y) pos;

    public PipeColor defaultColor;
    public PipeCellType pipeCellType;
    public List<Pipe> pipes = [new Pipe()];
    public S_JigSawController? m_JigsawController;
    public bool m_IsMoving;

    public Vector3 m_TargetEuler;

    /// <summary>Turning speed, degrees per second.</summary>
    public float m_Speed = 50f;

    public Prefab? m_StarEndJigSawAnimation;
    public GameObject? m_StarEndObj;
    public Sequence? m_MoveSequence;
    public bool m_CanClickRotation = true;

    /// <summary>The water picture drawn over the pipe.</summary>
    public S_CellPicture? m_FillWater;

    public Sequence? m_FillSequence;

    /// <summary>The square behind the pipe, painted for hints.</summary>
    public MeshRenderer? m_Background;

    private int rotationValue;
    private bool isHint;
    private Vector3 restPosition;
    private bool restKnown;

    /// <summary>Raised when a turn has fully finished.</summary>
    public event Action? Event_MoveDone;

    /// <summary>The cell's logical quarter turns, 0 to 3; writing it turns the openings (not while a hint).</summary>
    public int RotationValue
    {
        get => rotationValue;
        set
        {
            if (isHint)
            {
                return;
            }

            rotationValue = value < 0 ? 3 : value >= 4 ? 0 : value;
            for (var i = 0; i < pipes.Count; i++)
            {
                pipes[i].RotateTo(rotationValue);
            }
        }
    }

    public bool IsHint
    {
        get => isHint;
        set
        {
            var colors = ColorManager.intance;
            if (m_Background?.sharedMaterial is { } material && colors is not null)
            {
                material.color = value ? colors.hintCellBGColor : colors.normalCellBGColor;
            }

            isHint = value;
        }
    }

    /// <summary>The cell's pipe: the first of its pipes.</summary>
    public Pipe Pipe => pipes[0];

    /// <summary>A hand touching it now would press it.</summary>
    public bool CanPress => pipeCellType == PipeCellType.Middle;

    public void Func_SetUp()
    {
    }

    /// <summary>Back to no turns, at rest and ready, as a board laid out anew wants it.</summary>
    public void Func_ResetTurns()
    {
        KillMove();
        m_IsMoving = false;
        m_CanClickRotation = true;
        rotationValue = 0;
        for (var i = 0; i < pipes.Count; i++)
        {
            pipes[i].currentRotation = 0;
        }

        if (restKnown)
        {
            transform.localPosition = restPosition;
        }
    }

    public void Func_RotationRight() => StartTurn(90f);

    public void Func_RotationLeft() => StartTurn(-90f);

    public void Func_MoveIn()
    {
        KillMove();
        var s = Tween.Sequence();
        s.Append(transform.DOLocalMove(restPosition, 0.3f));
        s.AppendCallback(() => Event_MoveDone?.Invoke());
        m_MoveSequence = s;
    }

    public bool HasSide(PipeSide side)
    {
        for (var i = 0; i < pipes.Count; i++)
        {
            if (pipes[i].Has(side))
            {
                return true;
            }
        }

        return false;
    }

    public bool HasAnyColor()
    {
        for (var i = 0; i < pipes.Count; i++)
        {
            if (pipes[i].fillColor.Count > 0)
            {
                return true;
            }
        }

        return false;
    }

    protected override void Awake() => RememberRest();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(PlayerTag) && pipeCellType == PipeCellType.Middle)
        {
            m_JigsawController?.Func_RotationCell(this);
        }
    }

    protected override void FixedUpdate()
    {
        if (m_IsMoving && QuarterTurn.Step(transform, m_TargetEuler, m_Speed))
        {
            m_IsMoving = false;
            Func_MoveIn();
            QuarterTurn.Snap(transform, m_TargetEuler);
            m_CanClickRotation = true;
        }
    }

    protected override void OnDisable()
    {
        if (m_FillSequence is not null && m_FillSequence.IsActive())
        {
            m_FillSequence.Kill();
        }
    }

    private void StartTurn(float degrees)
    {
        if (!m_CanClickRotation)
        {
            return;
        }

        m_CanClickRotation = false;
        RememberRest();
        KillMove();
        var s = Tween.Sequence();
        s.Append(transform.DOLocalMove(restPosition + new Vector3(0f, 0f, 0.1f), 0.2f));
        s.AppendCallback(() => BeginSpin(degrees));
        m_MoveSequence = s;
    }

    private void BeginSpin(float degrees)
    {
        m_IsMoving = true;
        m_TargetEuler = QuarterTurn.Target(transform, degrees);
    }

    private void RememberRest()
    {
        if (!restKnown)
        {
            restPosition = transform.localPosition;
            restKnown = true;
        }
    }

    private void KillMove()
    {
        if (m_MoveSequence is not null && m_MoveSequence.IsActive())
        {
            m_MoveSequence.Kill();
        }

        m_MoveSequence = null;
    }
}
