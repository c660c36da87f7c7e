using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.Modes.AI.Rescue;

/// <summary>
/// Keeps a HUD widget over a point of the world (a monster's head) and shows it only while that monster's model
/// is shown, so a name plate never gives a hidden monster away.
/// </summary>
[RequireComponent(typeof(CanvasGroup))]
public sealed class BF_OverheadUI : MonoBehaviour
{
    public Transform? target;

    /// <summary>The object whose being shown shows the widget (the monster's model).</summary>
    public GameObject? shownWith;

    /// <summary>World offset above <see cref="target"/>, metres.</summary>
    public Vector3 offset = new(0f, 2.5f, 0f);

    private CanvasGroup? group;

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;
    }

    protected override void LateUpdate()
    {
        if (group is null)
        {
            return;
        }

        var camera = Camera.main;
        if (!target.IsAlive() || camera is null || (shownWith is not null && !shownWith.activeInHierarchy))
        {
            group.alpha = 0f;
            return;
        }

        var screen = camera.WorldToScreenPoint(target.position + offset);
        if (screen.Z <= 0f)
        {
            group.alpha = 0f;
            return;
        }

        group.alpha = 1f;
        transform.position = new Vector3(screen.X, screen.Y, 0f);
    }
}
