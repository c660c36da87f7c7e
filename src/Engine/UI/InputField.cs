/*
 * Keeps an edited string, its caret index and a focus flag in step with the child text that shows
 * them. Typing, deletion and assignments from code all end in SetText, which filters the whole
 * string, clamps the caret, refreshes the shown text and raises onValueChanged on a real change.
 * Taps, selection and ActivateInputField lead to Focus, and every way out of an edit leads to
 * DeactivateInputField. While focused, Update applies the keyboard input and LateUpdate then
 * positions the caret.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Engine.UI.EventSystems;

namespace MonsterArcade.Engine.UI;

/// <summary>
/// A one-line text entry. A tap gives it keyboard focus; typed characters (filtered by <see cref="contentType"/>,
/// at most <see cref="characterLimit"/> of them when that is above 0) go in at the caret; Backspace, Delete, the arrow
/// keys, Home and End edit; Enter raises <see cref="onSubmit"/> and ends the edit; Escape or a tap elsewhere ends it.
/// Ending an edit raises <see cref="onEndEdit"/> with the text. Text set from code is filtered and cut to the limit too.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    /// <summary>
    /// Only SetText assigns this after construction in this class, so the filter, the shown text
    /// and the change event stay together.
    /// </summary>
    [SerializeField]
    private string textField = "";
    [SerializeField]
    private int characterLimitField;
    /// <summary>
    /// Created on the first focus that has a text component, then reused and switched on or off.
    /// </summary>
    private Image? caret;

    public UIEvent<string> onValueChanged { get; } = new();

    public UIEvent<string> onEndEdit { get; } = new();

    public UIEvent<string> onSubmit { get; } = new();

    /// <summary>The text shown while editing and after (set up by the builder: a child text).</summary>
    [field: SerializeField]
    public Text? textComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    [field: SerializeField]
    public Graphic? placeholder { get; set; }

    /// <summary>
    /// Changing this does not refilter the current text; the new rule reaches it at the next
    /// SetText.
    /// </summary>
    [field: SerializeField]
    public ContentType contentType { get; set; }

    /// <summary>
    /// Blocks typing, Backspace and Delete, but not focus, caret movement, submitting or text set
    /// from code.
    /// </summary>
    [field: SerializeField]
    public bool readOnly { get; set; }

    /// <summary>Caret blinks per second; default 0.85.</summary>
    [field: SerializeField]
    public float caretBlinkRate { get; set; } = 0.85f;

    /// <summary>Caret width, canvas units; default 2.</summary>
    [field: SerializeField]
    public float caretWidth { get; set; } = 2f;

    /// <summary>Most characters allowed; 0 for no limit.</summary>
    public int characterLimit
    {
        get => characterLimitField;
        set
        {
            // Negative limits become 0, meaning no limit. Running the text through SetText again
            // cuts it at once: \"hello\" with a limit of 3 becomes \"hel\" and raises
            // onValueChanged.
            characterLimitField = Math.Max(0, value);
            SetText(textField, true);
        }
    }

    public string text
    {
        get => textField;
        set => SetText(value ?? "", true);
    }

    public bool isFocused { get; private set; }

    /// <summary>Caret index in the text, 0 to its length.</summary>
    [field: SerializeField]
    public int caretPosition { get; set; }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    /// <summary>Gives the field keyboard focus, as a tap does.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable())
        {
            return;
        }

        if (EventSystem.current is { } es && !ReferenceEquals(es.currentSelectedGameObject, gameObject))
        {
            es.SetSelectedGameObject(gameObject);
        }

        // If selecting the object has already reached Focus through OnSelect, this call returns
        // without effect.
        Focus();
    }

    /// <summary>Ends the edit (raising <see cref="onEndEdit"/> when it was focused).</summary>
    public void DeactivateInputField()
    {
        if (!isFocused)
        {
            return;
        }

        // Cleared before any callback runs, so a nested call, such as one from OnDeselect, returns
        // early and onEndEdit is raised once per edit.
        isFocused = false;
        ShowCaret(false);
        onEndEdit.Invoke(textField);
        // The selection is cleared only if it is still this object, so one that has moved
        // elsewhere is left alone.
        if (EventSystem.current is { } es && ReferenceEquals(es.currentSelectedGameObject, gameObject))
        {
            es.SetSelectedGameObject(null);
        }
    }

    /// <summary>Types <paramref name="characters"/> at the caret as if they came from the keyboard.</summary>
    public void Type(string characters)
    {
        foreach (var c in characters)
        {
            Insert(c);
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        Focus();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        if (!isFocused)
        {
            return;
        }

        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }

        foreach (var c in Input.Input.inputString)
        {
            // Control characters are dropped here because the editing keys are handled by key code
            // below.
            if (!char.IsControl(c))
            {
                Insert(c);
            }
        }

        if (Input.Input.GetKeyDown(KeyCode.Backspace) && caretPosition > 0 && !readOnly)
        {
            // Stepping back first makes the caret index name the character to remove: \"abc\" with
            // the caret at 2 becomes \"ac\" with the caret at 1.
            caretPosition--;
            SetText(textField.Remove(caretPosition, 1), true);
        }

        if (Input.Input.GetKeyDown(KeyCode.Delete) && caretPosition < textField.Length && !readOnly)
        {
            SetText(textField.Remove(caretPosition, 1), true);
        }

        if (Input.Input.GetKeyDown(KeyCode.LeftArrow))
        {
            caretPosition = Math.Max(0, caretPosition - 1);
        }

        if (Input.Input.GetKeyDown(KeyCode.RightArrow))
        {
            caretPosition = Math.Min(textField.Length, caretPosition + 1);
        }

        if (Input.Input.GetKeyDown(KeyCode.Home))
        {
            caretPosition = 0;
        }

        if (Input.Input.GetKeyDown(KeyCode.End))
        {
            caretPosition = textField.Length;
        }

        if (Input.Input.GetKeyDown(KeyCode.Return) || Input.Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            // Listeners of onSubmit run while the field is still focused, and before those of
            // onEndEdit.
            onSubmit.Invoke(textField);
            DeactivateInputField();
            return;
        }

        if (Input.Input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
        }
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        // Runs without focus too, so text set from code also hides or shows the placeholder.
        if (placeholder.IsAlive())
        {
            placeholder.enabled = textField.Length == 0;
        }

        if (isFocused)
        {
            PlaceCaret();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    private void Focus()
    {
        // Returning when already focused keeps a second tap from moving the caret to the end.
        if (isFocused || !IsInteractable())
        {
            return;
        }

        isFocused = true;
        caretPosition = textField.Length;
        ShowCaret(true);
    }

    private void Insert(char c)
    {
        if (readOnly || !Accepts(c, caretPosition, textField))
        {
            return;
        }

        if (characterLimitField > 0 && textField.Length >= characterLimitField)
        {
            return;
        }

        caretPosition = Math.Clamp(caretPosition, 0, textField.Length);
        var next = textField.Insert(caretPosition, c.ToString());
        // The caret moves before SetText so that onValueChanged listeners see it behind the new
        // character. SetText then filters the whole result: typing 3 in front of \"-5\" in an
        // integer field gives \"35\", as the minus is no longer first.
        caretPosition++;
        SetText(next, true);
    }

    /// <summary>
    /// Judges a character by the index it would take and the text it would join. As a decimal
    /// number, \"1-2.3.4\" filters to \"12.34\": the minus is not first and the second point is a
    /// repeat.
    /// </summary>
    private bool Accepts(char c, int at, string current) => contentType switch
    {
        ContentType.Alphanumeric => char.IsLetterOrDigit(c),
        ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !current.Contains('-')),
        ContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && at == 0 && !current.Contains('-')) || (c == '.' && !current.Contains('.')),
        ContentType.Name => char.IsLetter(c) || c == ' ' || c == '-' || c == '\'',
        _ => !char.IsControl(c),
    };

    private void SetText(string value, bool notify)
    {
        // Filter and cut what code sets, the same as what is typed.
        var filtered = new System.Text.StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (Accepts(c, filtered.Length, filtered.ToString()) && (characterLimitField == 0 || filtered.Length < characterLimitField))
            {
                filtered.Append(c);
            }
        }

        var next = filtered.ToString();
        caretPosition = Math.Clamp(caretPosition, 0, next.Length);
        if (textComponent.IsAlive())
        {
            // Rich text is off so that typed tags show as plain characters. The component is
            // updated before the equality check, so it is brought back in step even when the value
            // is unchanged.
            textComponent.supportRichText = false;
            textComponent.text = next;
        }

        if (next == textField)
        {
            return;
        }

        // Stored before the event, so a listener that reads text gets the new value.
        textField = next;
        if (notify)
        {
            onValueChanged.Invoke(next);
        }
    }

    private void ShowCaret(bool show)
    {
        if (show && !caret.IsAlive() && textComponent.IsAlive())
        {
            var go = new GameObject("Caret");
            go.transform.SetParent(textComponent.transform, false);
            caret = go.AddComponent<Image>();
            caret.raycastTarget = false;
            caret.color = textComponent.color;
            var rt = caret.rectTransform;
            // Anchor and pivot at the left middle let PlaceCaret give x as a distance from the
            // text's left edge.
            rt.anchorMin = rt.anchorMax = new Vector2(0f, 0.5f);
            rt.pivot = new Vector2(0f, 0.5f);
        }

        if (caret.IsAlive())
        {
            caret.gameObject.SetActive(show);
        }
    }

    private void PlaceCaret()
    {
        if (!caret.IsAlive() || !textComponent.IsAlive())
        {
            return;
        }

        var measurer = CanvasSystem.Current?.Measurer ?? ApproximateTextMeasurer.Instance;
        var t = textComponent;
        var full = measurer.MeasureWidth(textField.AsSpan(), t.fontSize, t.fontStyle, t.font);
        // Measuring the text up to the caret gives its offset within the line. With a box 200
        // wide, a full line of 80, 30 before the caret and an alignment factor of 0.5, x is (200 -
        // 80) * 0.5 + 30 = 90.
        var before = measurer.MeasureWidth(textField.AsSpan(0, Math.Clamp(caretPosition, 0, textField.Length)), t.fontSize, t.fontStyle, t.font);
        var (h, _) = Text.AlignmentFactors(t.alignment);
        var width = t.rectTransform.Size.X;
        var rt = caret.rectTransform;
        // Doubling the rate gives each blink an on and an off half, about 0.59 seconds each at
        // 0.85. A rate of 0 or less keeps the caret lit.
        var blinkOn = caretBlinkRate <= 0f || ((int)(Time.unscaledTime * caretBlinkRate * 2f) & 1) == 0;
        caret.enabled = blinkOn;
        rt.sizeDelta = new Vector2(caretWidth, t.fontSize * 1.2f);
        rt.anchoredPosition = new Vector2(((width - full) * h) + before, 0f);
    }
}
