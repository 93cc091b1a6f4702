using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A one-line text field. A click or a press of the focus starts an edit: with the keyboard, typed characters go in
/// at the caret, Backspace and Delete remove one, Left, Right, Home and End move the caret, Ctrl+V pastes, Enter
/// commits and Escape puts the text back as it was; while the keyboard edits, the focus keys are the field's
/// (<see cref="UiFocus.Suspended"/>). Pressed with the gamepad (or clicked while the gamepad was the last thing held),
/// it opens the on-screen <see cref="LetterGrid"/> instead. Only characters that <see cref="allowedCharacter"/>
/// accepts go in, typed or pasted, and never more than <see cref="characterLimit"/>. The field shows the part of a
/// long text around the caret, and the <see cref="placeholder"/> while empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    // Seconds a held editing key waits before it repeats, and then between repeats.
    private const float RepeatDelay = 0.45f, RepeatRate = 0.05f;
    private const float BlinkPeriod = 1f;

    private static readonly Key[] RepeatKeys = { Key.Backspace, Key.Delete, Key.Left, Key.Right };

    private string value = "";
    private string before = "";
    private int caret;
    private int firstShown;
    private bool keyboard;
    private bool over;
    private int startedFrame = -1;
    private Key repeating;
    private float repeatIn;
    private LetterGrid? grid;

    /// <summary>The text; setting it (kept to the limit and the allowed characters) puts the caret at its end and raises nothing.</summary>
    public string text
    {
        get => value;
        set
        {
            this.value = Clean(value ?? "");
            caret = this.value.Length;
            firstShown = 0;
            Refresh();
        }
    }

    /// <summary>The most characters the field holds; 0 sets no limit.</summary>
    public int characterLimit { get; set; }

    /// <summary>Which characters may go in; null lets every printable one in.</summary>
    public Func<char, bool>? allowedCharacter { get; set; }

    /// <summary>The letter grid starts with lower-case letters, for text that is mostly lower case (an address).</summary>
    public bool lowerCaseFirst { get; set; }

    /// <summary>Where the caret stands, 0 (before the first character) to the text's length.</summary>
    public int caretPosition => caret;

    /// <summary>True from the start of an edit to its commit or cancel, by keyboard or letter grid.</summary>
    public bool IsEditing => keyboard || grid != null;

    /// <summary>True while the letter grid is open over the screen.</summary>
    public bool GridOpen => grid != null;

    /// <summary>The text shown, the tail or window of <see cref="text"/> that fits.</summary>
    public Text? textComponent { get; set; }

    /// <summary>The muted text shown while the field is empty.</summary>
    public Text? placeholder { get; set; }

    /// <summary>The thin bar at the caret, a child of <see cref="textComponent"/> anchored at its left edge, shown blinking while the field edits.</summary>
    public Image? caretImage { get; set; }

    /// <summary>Raised with the text at each change during an edit (and when a cancel puts it back).</summary>
    public UiEvent<string> onValueChanged = new();

    /// <summary>Raised with the text when an edit is committed (Enter, OK on the grid, a click elsewhere).</summary>
    public UiEvent<string> onSubmit = new();

    /// <summary>Raised when an edit is cancelled, after the text is back as it was.</summary>
    public UiEvent onCancel = new();

    /// <inheritdoc/>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable() || IsEditing)
            return;
        var s = RunContext.Part<InputState>();
        var pad = s.LastDevice == InputDevice.Gamepad || (s.LastDevice == InputDevice.Pointer && s.LastButtonDevice == InputDevice.Gamepad);
        Begin();
        if (pad)
            grid = LetterGrid.Open(this);
        else
        {
            keyboard = true;
            EventSystem.current.Focus.Suspended = true;
        }
        Refresh();
    }

    /// <summary>Puts <paramref name="c"/> in at the caret if the field allows it and has room; true if it went in.</summary>
    public bool Insert(char c)
    {
        if (!Allows(c) || Full)
            return false;
        value = value.Insert(caret++, c.ToString());
        Changed();
        return true;
    }

    /// <summary>Removes the character before the caret (Backspace); the grid's delete does the same.</summary>
    public void DeleteBack()
    {
        if (caret == 0)
            return;
        value = value.Remove(--caret, 1);
        Changed();
    }

    /// <summary>Ends the edit keeping the text, and raises <see cref="onSubmit"/>.</summary>
    public void Commit()
    {
        if (!IsEditing)
            return;
        End();
        onSubmit.Invoke(value);
    }

    /// <summary>Ends the edit with the text as it was before it, and raises <see cref="onCancel"/>.</summary>
    public void Cancel()
    {
        if (!IsEditing)
            return;
        End();
        if (value != before)
        {
            text = before;
            onValueChanged.Invoke(value);
        }
        onCancel.Invoke();
    }

    /// <inheritdoc/>
    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        over = true;
    }

    /// <inheritdoc/>
    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        over = false;
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        base.Update();
        if (caretImage != null)
        {
            var show = IsEditing && (Time.unscaledTime % BlinkPeriod) < BlinkPeriod * 0.5f;
            if (caretImage.enabled != show)
                caretImage.enabled = show;
        }
        // The key that started the edit (Enter) is not its first keystroke too.
        if (!keyboard || Time.frameCount == startedFrame)
            return;
        var s = RunContext.Part<InputState>();
        if (s.GetKeyDown(Key.Enter) || (s.GetMouseButtonDown(0) && !over))
        {
            Commit();
            return;
        }
        if (s.GetKeyDown(Key.Escape))
        {
            // Used up, so the screen below (a race's pause) does not take it as its own.
            s.Consume(Key.Escape);
            Cancel();
            return;
        }
        var typed = s.Typed;
        for (var i = 0; i < typed.Length; i++)
            Insert(typed[i]);
        if ((s.GetKey(Key.LeftControl) || s.GetKey(Key.RightControl)) && s.GetKeyDown(Key.V))
            Paste();
        if (s.GetKeyDown(Key.Home))
            MoveCaret(0);
        else if (s.GetKeyDown(Key.End))
            MoveCaret(value.Length);
        switch (Repeated(s))
        {
            case Key.Backspace:
                DeleteBack();
                break;
            case Key.Delete when caret < value.Length:
                value = value.Remove(caret, 1);
                Changed();
                break;
            case Key.Left:
                MoveCaret(caret - 1);
                break;
            case Key.Right:
                MoveCaret(caret + 1);
                break;
        }
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            Cancel();
    }

    /// <inheritdoc/>
    protected internal override void OnCopied(Component original)
    {
        onValueChanged = new UiEvent<string>();
        onSubmit = new UiEvent<string>();
        onCancel = new UiEvent();
        grid = null;
        keyboard = false;
    }

    /// <summary>Whether the field takes <paramref name="c"/> at all, room or not.</summary>
    public bool Allows(char c) => !char.IsControl(c) && (allowedCharacter == null || allowedCharacter(c));

    private bool Full => characterLimit > 0 && value.Length >= characterLimit;

    private void Paste()
    {
        var pasted = RunContext.Part<ClipboardReader>().Read?.Invoke();
        if (string.IsNullOrEmpty(pasted))
            return;
        var changed = false;
        foreach (var c in pasted)
            if (Allows(c) && !Full)
            {
                value = value.Insert(caret++, c.ToString());
                changed = true;
            }
        if (changed)
            Changed();
    }

    private string Clean(string s)
    {
        var kept = new System.Text.StringBuilder(s.Length);
        foreach (var c in s)
            if (Allows(c) && (characterLimit <= 0 || kept.Length < characterLimit))
                kept.Append(c);
        return kept.Length == s.Length ? s : kept.ToString();
    }

    private void Begin()
    {
        before = value;
        caret = value.Length;
        startedFrame = Time.frameCount;
        repeating = Key.None;
        Log.Trace("Edit " + gameObject.name);
    }

    private void End()
    {
        if (keyboard)
            EventSystem.current.Focus.Suspended = false;
        keyboard = false;
        var open = grid;
        grid = null;
        open?.Close();
        Refresh();
    }

    // An editing key acts as it goes down, then again and again while held.
    private Key Repeated(InputState s)
    {
        foreach (var k in RepeatKeys)
            if (s.GetKeyDown(k))
            {
                repeating = k;
                repeatIn = RepeatDelay;
                return k;
            }
        if (repeating == Key.None || !s.GetKey(repeating))
        {
            repeating = Key.None;
            return Key.None;
        }
        if ((repeatIn -= Time.unscaledDeltaTime) > 0f)
            return Key.None;
        repeatIn = RepeatRate;
        return repeating;
    }

    private void MoveCaret(int to)
    {
        to = Math.Clamp(to, 0, value.Length);
        if (to == caret)
            return;
        caret = to;
        Refresh();
    }

    private void Changed()
    {
        Refresh();
        onValueChanged.Invoke(value);
        grid?.Refresh();
    }

    // Shows the stretch of text that fits the box and holds the caret, and puts the caret bar after its last shown character.
    private void Refresh()
    {
        if (placeholder != null)
            placeholder.enabled = value.Length == 0 && !IsEditing;
        if (textComponent == null)
            return;
        var metrics = RunContext.Part<ITextMetrics>();
        var size = textComponent.drawSize;
        var bold = textComponent.fontStyle == FontStyle.Bold;
        var room = textComponent.rectTransform.rect.width;
        firstShown = Math.Clamp(firstShown, 0, caret);
        while (firstShown < caret && Width(metrics, firstShown, caret, size, bold) > room)
            firstShown++;
        var last = firstShown;
        var used = 0f;
        while (last < value.Length && used + metrics.Advance(value[last], size, bold) <= room)
            used += metrics.Advance(value[last++], size, bold);
        textComponent.text = firstShown == 0 && last == value.Length ? value : value[firstShown..last];
        if (caretImage != null)
        {
            var rt = caretImage.rectTransform;
            // The bar is a child of the text, anchored at its left edge.
            var x = Width(metrics, firstShown, caret, size, bold);
            rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
        }
    }

    private float Width(ITextMetrics metrics, int from, int to, float size, bool bold)
    {
        var w = 0f;
        for (var i = from; i < to; i++)
            w += metrics.Advance(value[i], size, bold);
        return w;
    }
}
