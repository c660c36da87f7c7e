/*
 * Poses the player once per Update from two clocks: the band's cycle time while it makes an
 * instrument's move, and a phase of its own while idle. Animate turns the move into lift, roll and
 * nod, then overwrites the last pose, so nothing builds up between frames.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

public sealed partial class CharacterMusicGame
{
    /// <summary>The part that moves with the beat (the body and head above the feet).</summary>
    public Transform? body;
    public Transform? head;

    private float idlePhase;

    /// <summary>Moves on the band's beat: bobbing, swaying, hopping or nodding with the instrument, breathing when idle.</summary>
    private void Animate()
    {
        if (body is null)
        {
            return;
        }

        var beat = manager is null ? 0f : manager.CycleElapsed / manager.song.Beat;
        // Zero on each whole beat and 1 halfway between, so the body lands on the beat; at beat
        // 1.25 it is about 0.71.
        var pulse = MathF.Abs(MathF.Sin(MathF.PI * beat));
        var lift = 0f;
        var roll = 0f;
        var nod = 0f;
        switch (Move)
        {
            case "Bob":
                lift = 0.14f * pulse;
                break;
            case "Sway":
                roll = 9f * MathF.Sin(MathF.PI * beat);
                lift = 0.05f * pulse;
                break;
            case "Hop":
                // Dropping the negative half wave gives one hop every two beats: up from beat 0 to
                // 1, down from 1 to 2.
                lift = 0.32f * MathF.Max(0f, MathF.Sin(MathF.PI * beat));
                break;
            case "Nod":
                nod = 16f * pulse;
                lift = 0.04f * pulse;
                break;
            default:
                idlePhase += Time.deltaTime * 1.6f;
                lift = 0.02f * MathF.Sin(idlePhase);
                break;
        }

        body.localPosition = new Vector3(0f, lift, 0f);
        body.localRotation = Quaternion.Euler(0f, 0f, roll);
        if (head is not null)
        {
            head.localRotation = Quaternion.Euler(nod, 0f, 0f);
        }
    }
}
