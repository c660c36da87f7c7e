using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Chase.VessaBird;

/// <summary>A conveyor floor: its tiles slide from the start to the target and wrap around; Q drops them all.</summary>
public sealed class S_FloorParallaxManager : S_I_DotweenMoveController
{
    public const float CollapseDepth = 20f;

    public S_FloorParallaxObj[] m_FloorParallaxObj = [];
    public Transform? m_StartTrans;
    public Transform? m_Target;
    public bool m_RunOnstart;

    protected override void Start()
    {
        base.Start();
        if (m_RunOnstart)
        {
            Func_StartFloorParalax();
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Q))
        {
            Func_FallingFloorParallax();
        }
    }

    public void Func_StartFloorParalax()
    {
        if (m_StartTrans is null || m_Target is null)
        {
            return;
        }

        foreach (var tile in m_FloorParallaxObj)
        {
            tile.Func_StartMoveParallax(m_Speed, m_StartTrans, m_Target);
        }
    }

    public void Func_StopFloorParallax()
    {
        foreach (var tile in m_FloorParallaxObj)
        {
            tile.Func_StopMove();
        }
    }

    /// <summary>Every tile stops and each of its pieces falls under gravity.</summary>
    public void Func_FallingFloorParallax()
    {
        Func_StopFloorParallax();
        foreach (var tile in m_FloorParallaxObj)
        {
            for (var i = 0; i < tile.transform.childCount; i++)
            {
                var piece = tile.transform.GetChild(i).gameObject;
                if (piece.GetComponent<Rigidbody>() is null)
                {
                    piece.AddComponent<Rigidbody>();
                }
            }
        }
    }

    public override void Func_StartMove()
    {
        base.Func_StartMove();
        Func_StartFloorParalax();
    }

    public override void Func_StopMove() => Func_StopFloorParallax();

    /// <summary>The whole floor sinks 20 m and stays there; a later start only runs its tiles again.</summary>
    public override void Func_DestructionEffectActive()
    {
        Func_StopMove();
        KillSequence();
        m_MoveSequence = Tween.Sequence().Append(transform.DOMove(transform.position - new Vector3(0f, CollapseDepth, 0f), 0.5f));
    }
}
