/*
 * Carries an instrument's icon from the bar to a player and back. OnBeginDrag remembers the icon's
 * parent and position and moves it to the drag layer, OnDrag keeps it under the pointer, and
 * OnEndDrag looks for a free player there, hands over the slot and puts the icon back.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// Drags a slot's icon: it follows the pointer above everything, and dropped on a free player it gives that
/// player the instrument. Whatever it is dropped on, the icon goes back to its slot.
/// </summary>
public sealed class DraggableItem : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ItemInstrument? slot;
    public CanvasGroup? canvasGroup;

    /// <summary>The full-screen layer the icon is carried on while dragged.</summary>
    public RectTransform? dragLayer;
    public CanvasScaler? scaler;

    private Transform? parentAfterDrag;
    private Vector2 localPosition;
    /// <summary>
    /// True only between an accepted OnBeginDrag and its OnEndDrag; a refused drag leaves it false,
    /// so the later events do not move the icon.
    /// </summary>
    private bool dragging;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!enabled || slot is not { IsUsable: true })
        {
            return;
        }

        dragging = true;
        var rect = (RectTransform)transform;
        parentAfterDrag = transform.parent;
        // Taken before the change of parent, because an anchored position only has meaning under
        // the parent it was measured in.
        localPosition = rect.anchoredPosition;
        if (canvasGroup is not null)
        {
            // The icon stays under the pointer, so it must not take the hits itself; OnEndDrag
            // turns this back on.
            canvasGroup.blocksRaycasts = false;
        }

        if (dragLayer is not null)
        {
            transform.SetParent(dragLayer, false);
        }

        Follow(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (dragging)
        {
            Follow(eventData.position);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        if (canvasGroup is not null)
        {
            canvasGroup.blocksRaycasts = true;
        }

        if (slot is not null && MusicGameManager.instance?.CharacterUnder(new Vector3(eventData.position, 0f), freeOnly: true) is { } character)
        {
            DropOnCharacter(character);
        }

        ReturnToSlot();
    }

    /// <summary>
    /// Gives the player this slot's instrument and greys the slot, which stays unusable until the
    /// player's RemoveIntrument calls EnableItem on it.
    /// </summary>
    public void DropOnCharacter(CharacterMusicGame character)
    {
        if (slot is null)
        {
            return;
        }

        TutorialManager.instance?.PointAt(character.transform);
        TutorialManager.instance?.HideStepTut(TutorialManager.StepDrag);
        MusicGameManager.instance?.TryTriggerInterstitial();
        character.SetInstrument(slot);
        slot.DisableItem();
    }

    public void ReturnToSlot()
    {
        if (parentAfterDrag is not null)
        {
            // Parent first, then position: the saved position is relative to the slot.
            transform.SetParent(parentAfterDrag, false);
        }

        ((RectTransform)transform).anchoredPosition = localPosition;
    }

    private void Follow(Vector2 screen) => ((RectTransform)transform).anchoredPosition = CanvasPoint.FromScreen(screen, scaler);
}
