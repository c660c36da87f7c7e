/*
 * Takes a hand's punch by counting it, switching its own collider off, playing a sound if asked,
 * tumbling the body and reporting to the game.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.Tweening;

namespace MonsterArcade.Game.MiniGames.Framework.Playground;

/// <summary>A little monster that a hand punches back: it tumbles away, goes quiet and tells the game.</summary>
public sealed class PlaygroundPunchTarget : MonoBehaviour, IHandPunchTarget
{
    public HandPlaygroundGame? game;
    public S_MiniGameAudioManager? audio;

    public int Punches { get; private set; }

    public void Func_PunchedBack(bool withEffect)
    {
        Punches++;
        // With the collider off, a hand sweeping through again does not count a second punch.
        if (GetComponent<Collider>() is { } trigger)
        {
            trigger.enabled = false;
        }

        if (withEffect)
        {
            audio?.Func_PlaySound(SFXType._22_MiniCuddoDead);
        }

        var body = transform.parent ?? transform;
        body.DOPunchScale(new Vector3(0.4f, -0.3f, 0.4f), 0.35f);
        // The tilt waits 0.2 s and runs 0.45 s, so it overlaps the 0.35 s squash and ends 0.65 s
        // after the punch.
        body.DOLocalRotate(new Vector3(-80f, body.localEulerAngles.Y, 0f), 0.45f).SetDelay(0.2f);
        game?.Func_MonsterPunched();
    }
}
