using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.Modes.Chase;

/// <summary>The hand-held key models a runner shows by count: one key in the right hand, two in the left.</summary>
public static class HeldItems
{
    /// <summary>Hides every model, left and right, index by index.</summary>
    public static void HideAll(List<GameObject> left, List<GameObject> right)
    {
        for (var i = 0; i < left.Count; i++)
        {
            left[i].SetActive(false);
            if (i < right.Count)
            {
                right[i].SetActive(false);
            }
        }
    }

    /// <summary>With 1 the right-hand model of <paramref name="id"/> shows; with 1 or 2 the left models follow (only id's, with 2).</summary>
    public static void Show(List<GameObject> left, List<GameObject> right, int count, int id)
    {
        if (count == 1 && id >= 0 && id < right.Count)
        {
            right[id].SetActive(true);
        }

        if (count is 1 or 2)
        {
            for (var i = 0; i < left.Count; i++)
            {
                left[i].SetActive(count == 2 && i == id);
            }
        }
    }
}
