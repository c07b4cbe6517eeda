/*
 * Checks a text input field by feeding keys and clicks into a headless world and reading what the
 * field shows and reports. The constructor builds the field from its parts on the canvas of a
 * TextScreen and writes its events to heard as lines such as "changed A", so tests compare their
 * order as well as their content. Type, Strike and Hold hand input to the scripted devices and
 * then step the world, because the field needs frames to take it in. xUnit builds the class anew
 * for each test, so no text or event carries over.
 */
namespace Quorvant.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TextScreen screen = new();
    private readonly List<string> heard = [];
    private readonly InputField field;
    private readonly Label placeholder;

    public InputFieldTests()
    {
        var box = screen.Canvas.AddArea("Name", AnchoredRect.Centered(new Vector2(400, 60)));
        box.Add(new Image { Color = new Color(0.9f, 0.9f, 0.9f) });
        var window = box.AddArea("Window", AnchoredRect.Filling(10, 5, 10, 5));
        window.Add(new RectMask());
        var highlight = window.AddArea("Highlight").Add(new Image { Color = new Color(0.4f, 0.6f, 1, 0.5f) });
        var text = window.AddArea("Text").Add(new Label { Font = screen.Font, Wraps = false, VerticalAlignment = TextVerticalAlignment.Middle });
        placeholder = window.AddArea("Placeholder").Add(new Label { Font = screen.Font, Text = "Your name" });
        // The caret is a child of the text's area, so it moves along when the text is shifted
        // inside the masked window.
        var caret = text.Owner.AddArea("Caret").Add(new Image { Color = Color.Black });
        field = box.Add(new InputField { TextLabel = text, Placeholder = placeholder, Caret = caret, Highlight = highlight, CharacterLimit = 12 });
        field.Changed += now => heard.Add($"changed {now}");
        field.Submitted += now => heard.Add($"submitted {now}");
        field.Ended += now => heard.Add($"ended {now}");
        screen.Step();
    }

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Typed_letters_and_backspace_edit_the_text_and_enter_submits_it_once()
    {
        screen.Click(field.Owner);
        Type("Anna");
        Strike(Key.Backspace);
        Type("e");
        Strike(Key.Enter);
        // Enter has already ended the editing, so this letter must leave no trace in heard.
        Type("x");

        Assert.Equal(["changed A", "changed An", "changed Ann", "changed Anna", "changed Ann", "changed Anne", "submitted Anne", "ended Anne"], heard);
        Assert.Equal("Anne", field.TextLabel!.Text);
        Assert.False(field.IsEditing);
        Assert.False(placeholder.Enabled);
    }

    [Fact]
    public void Selecting_with_shift_and_the_arrows_highlights_the_selection_and_typing_replaces_it()
    {
        field.Text = "Castle Qorn";
        field.Select();
        // End puts the caret at 11, four steps left bring it to 7, and six more with Shift held
        // reach 1. Selection holds start and length, hence (1, 6), while the highlight spans caret
        // places 1 to 7.
        Strike(Key.End);
        Strike(Key.Left, Key.Left, Key.Left, Key.Left);
        Hold(Key.Shift, () => Strike(Key.Left, Key.Left, Key.Left, Key.Left, Key.Left, Key.Left));
        Assert.Equal((1, 6), field.Selection);
        var label = field.TextLabel!;
        var selected = field.Highlight!.Area.WorldRect;
        Assert.True(field.Highlight.Enabled);
        Assert.Equal(label.Transform.ToWorldPoint(new Vector3(label.CaretX(1), 0, 0)).X, selected.X, 2);
        Assert.Equal(label.Transform.ToWorldPoint(new Vector3(label.CaretX(7), 0, 0)).X, selected.Max.X, 2);

        Type("h");
        // Typing replaced "astle " and left "ChQorn" with the caret at 2. Delete then takes the Q,
        // and Home with Delete takes the C.
        Strike(Key.Delete, Key.Home, Key.Delete);

        Assert.Equal("horn", field.Text);
        Assert.Equal(0, field.CaretPosition);
    }

    [Fact]
    public void The_limit_stops_typing_and_cuts_a_longer_text_but_never_halves_a_character()
    {
        field.Text = "Profile 1";
        field.Select();
        // Select marks the whole text, so the first letter replaces "Profile 1"; the twelfth
        // character is the f of "of".
        Type("Elisabeth of Qorn");
        Assert.Equal("Elisabeth of", field.Text);

        field.CharacterLimit = 3;
        // The candle takes two UTF-16 units, so the text has four. Cutting at three would leave
        // half a surrogate pair, so the whole character goes.
        field.Text = "ab\U0001F56F";
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void Escape_a_press_elsewhere_or_hiding_the_field_ends_editing_and_keeps_the_text()
    {
        field.Select();
        Type("Ida");
        Strike(Key.Escape);
        screen.Click(field.Owner);
        Type("!");
        screen.Devices.Click(new Vector2(10, 10));
        screen.Step(3);
        // Editing begins and ends here without a keystroke, which is why "ended Ida!" is heard a
        // second time with no change before it.
        field.Select();
        field.Owner.Active = false;

        Assert.Equal(["changed I", "changed Id", "changed Ida", "ended Ida", "changed Ida!", "ended Ida!", "ended Ida!"], heard);
        Assert.False(field.IsEditing);
    }

    [Fact]
    public void The_caret_follows_the_text_and_the_text_moves_to_keep_it_in_view()
    {
        field.Select();
        Type("A");
        var afterOne = field.Caret!.Area.WorldRect.X;
        Type("bcdefghijkl");

        Assert.True(field.Caret.Area.WorldRect.X > afterOne);
        var window = field.TextLabel!.Owner.Parent!.Area.WorldRect;
        Assert.InRange(field.Caret.Area.WorldRect.Center.X, window.X, window.Max.X);
    }

    private void Type(string text)
    {
        screen.Devices.Type(text);
        screen.Step(text.Length * 2 + 1);
    }

    private void Strike(params Key[] keys)
    {
        foreach (var key in keys) screen.Devices.Strike(key);
        screen.Step(keys.Length * 2 + 1);
    }

    private void Hold(Key key, Action meanwhile)
    {
        // The key goes down and gets its frames before the action runs, and comes up only
        // afterwards, so strikes made by the action happen while it is held.
        screen.Devices.Send(new InputEvent.KeyChanged(key, Down: true));
        screen.Step(2);
        meanwhile();
        screen.Devices.Send(new InputEvent.KeyChanged(key, Down: false));
        screen.Step(2);
    }
}
