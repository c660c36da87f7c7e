using MonsterArcade.Engine.Core;

namespace MonsterArcade.Game.MiniGames.Puzzle.Faces.Jigsaw;

public sealed partial class S_CellController
{
    /// <summary>Where the pictures hang; they turn with the cell.</summary>
    public Transform? m_PictureHolder;

    /// <summary>Replaces the pipe and water pictures (none leaves the cell without that picture); the water starts clear.</summary>
    public void Func_SetPictures(Prefab? pipe, Prefab? water)
    {
        var holder = m_PictureHolder ?? transform;
        Replace(Pipe.pipeImage);
        Replace(m_FillWater);
        Pipe.pipeImage = Make(pipe, holder, 1f);
        m_FillWater = Make(water, holder, 0f);
    }

    private static void Replace(S_CellPicture? old)
    {
        if (old is not null)
        {
            old.gameObject.SetActive(false);
            EngineObject.Destroy(old.gameObject);
        }
    }

    private static S_CellPicture? Make(Prefab? prefab, Transform holder, float alpha)
    {
        if (prefab is null)
        {
            return null;
        }

        var picture = EngineObject.Instantiate(prefab, holder).GetComponent<S_CellPicture>();
        if (picture?.m_Material is { } material)
        {
            material.color = material.color.WithAlpha(alpha);
        }

        return picture;
    }
}
