/*
 * Edits its text from the keyboard in TakeKeys, and copies it to the label in Arrange, with a bar
 * for a caret while focused. The focus is one shared reference, so focusing a field takes it from
 * any other.
 */
namespace Rumbleton.Engine.UI;

/// <summary>A line of text that the player types. While it has the focus, no key presses a button.</summary>
public sealed class InputField : Control
{
    public Label Label = null!;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder;

    public Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted;

    private (string Text, bool Caret)? shown;

    public string Text { get; set; } = "";

    /// <summary>Zero for no limit.</summary>
    public int CharacterLimit { get; set; }

    public static bool AnyHasFocus => App.Current.Ui.Focused is not null;

    public bool HasFocus => App.Current.Ui.Focused == this;

    public void Focus() => App.Current.Ui.Focused = this;

    public void Unfocus()
    {
        if (HasFocus) App.Current.Ui.Focused = null;
        // Layout passes over disabled elements, so the caret is removed here and not left to the
        // next pass.
        Arrange();
    }

    internal void TakeKeys()
    {
        string edited = Text + Keyboard.TypedText;
        // Typing comes first: "abc" with "d" and Backspace in one frame stays "abc", and Changed
        // is not raised. An emoji's surrogate pair goes as one.
        if (Keyboard.WasPressed(Key.Backspace) && edited.Length > 0) edited = edited[..^(char.IsLowSurrogate(edited[^1]) ? 2 : 1)];
        if (CharacterLimit > 0 && edited.Length > CharacterLimit) edited = edited[..CharacterLimit];
        if (edited != Text)
        {
            Text = edited;
            Changed?.Invoke(Text);
        }

        if (!Keyboard.WasPressed(Key.Enter)) return;
        // Done before the handler runs, so that it can take the focus back.
        Unfocus();
        Submitted?.Invoke(Text);
    }

    internal override void Arrange()
    {
        if (shown == (Text, HasFocus)) return;
        shown = (Text, HasFocus);
        Label.Text = HasFocus ? Text + "|" : Text;
        Placeholder?.Enabled = Label.Text.Length == 0;
    }

    protected internal override void OnDisabled() => Unfocus();
}
