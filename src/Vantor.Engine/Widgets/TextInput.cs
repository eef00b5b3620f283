/*
 * Builds a button whose clipped row holds the typed text, a caret and a dimmed prompt, and edits
 * the text one character at a time through Type. A hook runs Refresh, which derives the visibility
 * of prompt and caret from the current value and Input.Selected, so an edit need not update them.
 */
namespace Vantor.Engine;

/// <summary>One line that the player types into once it has been clicked.</summary>
public sealed class TextInput : Button
{
    const float BlinkPeriod = 1;
    const float CaretWidth = 2;
    const float PlaceholderAlpha = 0.4f;

    readonly Text text;
    readonly Text placeholder;
    readonly Image caret;

    public TextInput(string name, string prompt, TextStyle style)
        : base(name)
    {
        text = new Text("", style);
        placeholder = new Text(prompt, style) { Alpha = PlaceholderAlpha };
        caret = new Image(Sprite.Solid) { Color = style.Color }.Sized(CaretWidth, style.Size);
        // The prompt stays until the first letter, with the caret before it.
        AddChild(new Widget().Flowing(Flow.Row, 1).Fill().Clipping().Holding(text, caret, placeholder));
        Add(new Hooks { EachFrame = Refresh });
    }

    /// <summary>Raised by the enter key.</summary>
    public event Action? Submitted;

    public int MaxLength { get; init; } = 256;

    public string Value
    {
        get => text.Value;
        // At the limit, a letter that Type appends is cut off again here, leaving the text as it
        // was.
        set => text.Value = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    internal void Type(char typed)
    {
        // Math.Max keeps a backspace on empty text from asking for a range that ends at -1, which
        // would throw.
        if (typed == '\b')
            Value = Value[..Math.Max(0, Value.Length - 1)];
        else if (typed == '\n')
            Submitted?.Invoke();
        else if (!char.IsControl(typed))
            Value += typed;
    }

    void Refresh()
    {
        var focused = Input.Selected == this;
        placeholder.SetActive(Value.Length == 0);
        // Hidden by alpha, since an inactive widget gives up its room in the row and the prompt
        // would shift with each blink.
        caret.Alpha = focused && Maths.Wave(Time.Unscaled, BlinkPeriod) > 0 ? 1 : 0;
    }
}
