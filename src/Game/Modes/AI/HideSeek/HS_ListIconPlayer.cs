using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;

namespace MonsterArcade.Game.Modes.AI.HideSeek;

/// <summary>
/// The row of hider faces at the top of the screen: one per hider, barred from the front as hiders are caged and
/// unbarred from the back as they are freed, so the count of bars is the count of caged hiders.
/// </summary>
public sealed class HS_ListIconPlayer : MonoBehaviour
{
    /// <summary>Canvas units between two faces.</summary>
    public const float Spacing = 64f;

    public Transform? parent;
    public Prefab? iconPrefab;

    /// <summary>The face colours a new icon draws from (faces are drawn, not pictures).</summary>
    public List<Color> listAssetIcon = [];

    public List<HS_IconPlayer> list = [];

    public int LockedCount => list.Count(i => i.IsLocked);

    public void Init(int count)
    {
        if (iconPrefab is null)
        {
            return;
        }

        var at = parent ?? transform;
        for (var i = 0; i < count; i++)
        {
            var icon = Instantiate(iconPrefab, at).GetComponent<HS_IconPlayer>();
            if (icon is null)
            {
                continue;
            }

            icon.transform.localPosition = new Vector3((i - ((count - 1) * 0.5f)) * Spacing, 0f, 0f);
            if (icon.Icon is not null && listAssetIcon.Count > 0)
            {
                icon.Icon.color = listAssetIcon[Rng.Range(0, listAssetIcon.Count)];
            }

            icon.UnLock();
            list.Add(icon);
        }
    }

    public void Lock()
    {
        foreach (var icon in list)
        {
            if (!icon.IsLocked)
            {
                icon.Lock();
                return;
            }
        }
    }

    public void UnLock()
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsLocked)
            {
                list[i].UnLock();
                return;
            }
        }
    }
}
