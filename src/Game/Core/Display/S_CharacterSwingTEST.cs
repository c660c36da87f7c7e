using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.Core.Display;

/// <summary>A hanging decoration that swings to 20 degrees and back for ever, with a fading wobble when it starts.</summary>
public sealed class S_CharacterSwingTEST : MonoBehaviour
{
    protected override void Start()
    {
        transform.DORotate(new Vector3(0f, 0f, 20f), 2f).SetLoops(-1, LoopType.Yoyo);

        // The wobble is about the swing axis only: ten vibrations over 2 s, fading out.
        transform.DOPunchRotation(new Vector3(0f, 0f, 15f), 2f, 10, 1f);
    }
}
