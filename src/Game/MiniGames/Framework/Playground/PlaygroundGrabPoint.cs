/*
 * Answers a hand's accepted grab by counting it, tinting the ring and, holdSeconds later, playing
 * a sound and having the player pull the hand back through Func_HandPull.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Rendering;
using System.Collections;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>A ring on a post that a hand can hold: it lights up, holds the hand a moment, then lets it go.</summary>
public sealed class PlaygroundGrabPoint : MonoBehaviour, IHandGrabPoint
{
    public S_PlayerHandController? player;
    public MeshRenderer? ring;
    public float holdSeconds = 0.6f;
    /// <summary>
    /// S_HandController compares this with the distance from the ring to the player: at 16 m the
    /// ring still holds, at 16.1 m the hand passes it by.
    /// </summary>
    public float distanceLimit = 16f;

    public int Grabs { get; private set; }

    public bool IsLimitDistance => true;

    public float DistanceLimit => distanceLimit;

    public bool CheckSwingSwing => true;

    public bool IsTutorialSwing => false;

    public bool TutorialCanSwing => true;

    public bool PassesBlockers => true;

    public void Func_StartSwing()
    {
        Grabs++;
        if (ring?.material is { } material)
        {
            // Grabs is already raised here, so the first hold asks for accent 1, not 0.
            material.color = Palette.Accent(Grabs);
        }

        StartCoroutine(LetGo());
    }

    private IEnumerator LetGo()
    {
        yield return new WaitForSeconds(holdSeconds);
        player?.m_AudioManager?.Func_PlaySound(SFXType._44_Boxy_grapAnimal2);
        player?.Func_HandPull();
    }
}
