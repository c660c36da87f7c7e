using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// An on/off switch: a click flips <see cref="isOn"/> and raises <see cref="onValueChanged"/>; <see cref="graphic"/>
/// (the check mark) shows only while on. In a <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField]
    private bool isOnField;
    [SerializeField]
    private ToggleGroup? groupField;

    public UIEvent<bool> onValueChanged { get; } = new();

    /// <summary>The check mark; shown while on.</summary>
    [field: SerializeField]
    public Graphic? graphic { get; set; }

    public ToggleGroup? group
    {
        get => groupField;
        set
        {
            groupField?.Unregister(this);
            groupField = value;
            if (value is not null && isActiveAndEnabled)
            {
                value.Register(this);
                if (isOnField)
                {
                    value.NotifyToggleOn(this, true);
                }
            }
        }
    }

    public bool isOn
    {
        get => isOnField;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            isOn = !isOn;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        groupField?.Register(this);
        ShowGraphic();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        groupField?.Unregister(this);
    }

    internal void Set(bool value, bool sendCallback)
    {
        if (isOnField == value)
        {
            return;
        }

        // The last toggle of a group that may not be empty stays on.
        if (!value && groupField is { allowSwitchOff: false } g && isActiveAndEnabled && g.Toggles.Contains(this) && !AnotherOn(g))
        {
            return;
        }

        isOnField = value;
        if (value && groupField is not null && isActiveAndEnabled)
        {
            groupField.NotifyToggleOn(this, sendCallback);
        }

        ShowGraphic();
        if (sendCallback)
        {
            onValueChanged.Invoke(value);
        }
    }

    private bool AnotherOn(ToggleGroup g)
    {
        foreach (var t in g.Toggles)
        {
            if (!ReferenceEquals(t, this) && t.isOn)
            {
                return true;
            }
        }

        return false;
    }

    private void ShowGraphic()
    {
        if (graphic.IsAlive())
        {
            graphic.enabled = isOnField;
        }
    }
}
