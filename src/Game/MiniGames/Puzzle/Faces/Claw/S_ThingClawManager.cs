using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Claw;

/// <summary>One set of things, all of one size, with their display copies in the box and the spots they are put on.</summary>
public sealed class S_ThingClawManager : MonoBehaviour
{
    public S_ClawsCarnageManager? m_ClawCarnageManager;
    public S_ThingHandClaw[] m_AllThingClaw = [];

    /// <summary>The display copies, paired by index with <see cref="m_AllThingClaw"/>.</summary>
    public S_ThingHandClaw[] m_AllThingClawInBox = [];

    public Transform[] m_PosThing = [];

    /// <summary>Picks the host's number of things at random, numbers them 0 up and places them; they drop in later.</summary>
    public void Func_SetRandomThing()
    {
        var host = m_ClawCarnageManager;
        if (host is null)
        {
            return;
        }

        for (var i = 0; i < m_AllThingClawInBox.Length; i++)
        {
            m_AllThingClawInBox[i].m_ID = -1;
        }

        var pool = new List<S_ThingHandClaw>(m_AllThingClaw);
        var display = new List<S_ThingHandClaw>(m_AllThingClawInBox);
        var n = m_PosThing.Length == 0 ? 0 : Math.Clamp(host.m_NumberShowingThing, 0, pool.Count);
        var chosen = new S_ThingHandClaw[n];
        for (var i = 0; i < n; i++)
        {
            var j = Rng.Range(0, pool.Count);
            var thing = pool[j];
            thing.m_ID = i;
            if (j < display.Count)
            {
                display[j].m_ID = i;
                display.RemoveAt(j);
            }

            var spot = m_PosThing[n == 1 ? 0 : Math.Min(i, m_PosThing.Length - 1)];
            thing.Func_PlaceAt(spot.position);
            pool.RemoveAt(j);
            chosen[i] = thing;
        }

        host.m_ThingHandClawArray = chosen;
    }

    public void Func_HiddenAllThing()
    {
        for (var i = 0; i < m_AllThingClaw.Length; i++)
        {
            m_AllThingClaw[i].gameObject.SetActive(false);
        }
    }
}
