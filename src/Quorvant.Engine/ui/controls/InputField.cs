namespace Quorvant.Engine;

/// <summary>
/// A line of text that the player types into once it is selected. It shows a caret and a selection, which the arrow keys,
/// Home and End (with Shift to select), Ctrl+A and the pointer move. Enter submits; Escape or a press elsewhere ends editing.
/// </summary>
public sealed class InputField : Control, IClickReceiver, IDragReceiver, ISelectionReceiver
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private int caret;
    private int anchor;
    private float blinkStart;

    /// <summary>Raised with the text after each change that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when the player presses Enter, before <see cref="Ended"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text when editing ends, for whatever reason.</summary>
    public event Action<string>? Ended;

    /// <summary>Shows the text, which is not read as markup. It should lie in a masked rectangle, in which it is moved to keep the caret in view.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A graphic placed at the caret, as high as its parent; it blinks while the field is edited.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A graphic stretched over the selected characters, as high as its parent: best a sibling before the text label, so that it lies below the text.</summary>
    public Graphic? Highlight { get; set; }

    /// <summary>The most characters that the text may have; 0 for no limit. A longer text is cut.</summary>
    public int CharacterLimit
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Text = text;
        }
    }

    /// <summary>Setting it puts the caret at the end and raises no event.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = Limited(value ?? "");
            caret = anchor = text.Length;
            Show();
        }
    }

    public bool IsEditing { get; private set; }

    public int CaretPosition => caret;

    /// <summary>The selected characters, which may be none.</summary>
    public (int Start, int Length) Selection => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>Starts editing, as a press on the field does.</summary>
    public void Select()
    {
        if (Input.Router is { } router) router.Select(Owner);
        else OnSelected();
    }

    /// <summary>Ends editing, as a press elsewhere does.</summary>
    public void Deselect()
    {
        if (Input.Router is { } router && router.Selected == Owner) router.Select(null);

        // The router tells only running components, and the field may be on its way out.
        OnDeselected();
    }

    public void OnSelected()
    {
        if (!IsUsable || IsEditing) return;
        IsEditing = true;
        caret = text.Length;
        anchor = 0;
        Show();
    }

    public void OnDeselected()
    {
        if (!IsEditing) return;
        IsEditing = false;
        anchor = caret;
        Show();
        Ended?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsEditing && IndexUnder(pointer) is { } index) MoveCaret(index, selecting: false);
    }

    /// <summary>Keeps the click from reaching whatever listens behind the field, such as a panel's backdrop.</summary>
    public void OnPointerClick(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsEditing && IndexUnder(pointer) is { } index) MoveCaret(index, selecting: true);
    }

    protected override void OnDeactivated() => Deselect();

    protected override void OnActivated()
    {
        base.OnActivated();
        TextLabel?.ReadsMarkup = false;
        Show();
    }

    protected internal override void OnFrame()
    {
        if (!IsEditing) return;
        if (!IsUsable)
        {
            Deselect();
            return;
        }

        var keyboard = Input.Keyboard;
        if (keyboard.Stroke is { } key) Strike(key, keyboard[Key.Shift].Held, keyboard[Key.Control].Held);
        if (IsEditing && keyboard.TypedText.Length > 0) Insert(keyboard.TypedText);
        ShowCaret();
    }

    protected internal override void OnLateFrame() => ShowCaret();

    private static bool IsSecondHalf(string within, int index) =>
        index > 0 && index < within.Length && char.IsLowSurrogate(within[index]) && char.IsHighSurrogate(within[index - 1]);

    private void Strike(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when Selection.Length > 0: Replace(""); break;
            case Key.Backspace when caret > 0: anchor = Step(caret, -1); Replace(""); break;
            case Key.Delete when caret < text.Length: anchor = Step(caret, 1); Replace(""); break;
            case Key.Left: MoveCaret(shift || Selection.Length == 0 ? Step(caret, -1) : Selection.Start, shift); break;
            case Key.Right: MoveCaret(shift || Selection.Length == 0 ? Step(caret, 1) : Selection.Start + Selection.Length, shift); break;
            case Key.Home or Key.Up: MoveCaret(0, shift); break;
            case Key.End or Key.Down: MoveCaret(text.Length, shift); break;
            case Key.A when control: (anchor, caret) = (0, text.Length); Show(); break;
            case Key.Enter:
                Submitted?.Invoke(text);
                Deselect();
                break;
            case Key.Escape: Deselect(); break;
        }
    }

    /// <summary>Typed text, without the line breaks and tabs that a single line has no use for.</summary>
    private void Insert(string typed)
    {
        var printable = string.Concat(typed.Where(character => !char.IsControl(character)));
        if (printable.Length > 0) Replace(printable);
    }

    private void Replace(string with)
    {
        var (start, length) = Selection;
        var kept = text.Remove(start, length);
        var room = CharacterLimit > 0 ? Math.Max(CharacterLimit - kept.Length, 0) : with.Length;
        if (room < with.Length) with = with[..(IsSecondHalf(with, room) ? room - 1 : room)];

        var changed = kept.Insert(start, with);
        caret = anchor = start + with.Length;
        if (changed == text)
        {
            Show();
            return;
        }

        text = changed;
        Show();
        Changed?.Invoke(text);
    }

    private int Step(int from, int direction)
    {
        var to = Math.Clamp(from + direction, 0, text.Length);
        return IsSecondHalf(text, to) ? to + direction : to;
    }

    private void MoveCaret(int index, bool selecting)
    {
        caret = Math.Clamp(index, 0, text.Length);
        if (!selecting) anchor = caret;
        Show();
    }

    private string Limited(string value)
    {
        if (CharacterLimit <= 0 || value.Length <= CharacterLimit) return value;
        return value[..(IsSecondHalf(value, CharacterLimit) ? CharacterLimit - 1 : CharacterLimit)];
    }

    private int? IndexUnder(PointerEvent pointer)
    {
        if (TextLabel?.Area.PointUnder(pointer.Position) is not { } point) return null;
        var (best, distance) = (0, float.MaxValue);
        for (var i = 0; i <= text.Length; i++)
        {
            var gap = MathF.Abs(TextLabel.CaretX(i) - point.X);
            if (gap < distance && !IsSecondHalf(text, i)) (best, distance) = (i, gap);
        }

        return best;
    }

    private void Show()
    {
        blinkStart = Time.UnscaledNow;
        TextLabel?.Text = text;
        Placeholder?.Enabled = text.Length == 0;
        ShowCaret();
    }

    private void ShowCaret()
    {
        if (TextLabel is not { } label) return;
        KeepCaretInView(label);
        var blinkOn = (Time.UnscaledNow - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret?.Enabled = IsEditing && Selection.Length == 0 && blinkOn;
        Highlight?.Enabled = IsEditing && Selection.Length > 0;

        if (Caret is { } mark && Across(label, mark.Area, caret) is { } x) Place(mark.Area, x, x + Math.Max(mark.Area.Width, 1));
        if (Highlight is { Enabled: true } highlight && Across(label, highlight.Area, Selection.Start) is { } from)
            Place(highlight.Area, from, Across(label, highlight.Area, Selection.Start + Selection.Length) ?? from);
    }

    /// <summary>Where the caret before a character stands across a mark's parent, from its left edge.</summary>
    private static float? Across(Label label, AnchoredRect mark, int index)
    {
        if (mark.Parent is not AnchoredRect parent) return null;
        return parent.ToLocalPoint(label.Transform.ToWorldPoint(new Vector3(label.CaretX(index), 0, 0))).X - parent.Rect.X;
    }

    // A mark is as high as its parent, so that it can stand below the text, as a sibling before the label, or over it.
    private static void Place(AnchoredRect mark, float start, float end)
    {
        (mark.AnchorMin, mark.AnchorMax, mark.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        mark.SetOffsets(new Vector2(start, 0), new Vector2(end, 0));
    }

    private void KeepCaretInView(Label label)
    {
        if (label.Owner.Parent?.Transform is not AnchoredRect window) return;
        var area = label.Area;
        var x = label.CaretX(caret) - area.Rect.X;
        var shift = area.LowerLeftOffset.X;
        var textWidth = label.CaretX(text.Length) - area.Rect.X;
        var wanted = textWidth <= window.Width ? 0 : Math.Clamp(Math.Clamp(shift, -x, window.Width - x), window.Width - textWidth, 0);
        if (wanted != shift) area.SetOffsets(area.LowerLeftOffset.WithX(wanted), area.UpperRightOffset.WithX(area.UpperRightOffset.X + wanted - shift));
    }
}
