namespace Vantor.Engine;

/// <summary>
/// A stored text written from a span into room that it keeps, so that a key written again and again allocates nothing
/// once its room is large enough. The string is made only when something asks for it.
/// </summary>
sealed class PreferenceText
{
    char[] letters;
    int length;
    string? made;

    public PreferenceText(int room) => letters = new char[room];

    public PreferenceText(ReadOnlySpan<char> text) => (letters, length) = (text.ToArray(), text.Length);

    public int Room => letters.Length;

    public ReadOnlySpan<char> Span => letters.AsSpan(0, length);

    public bool Holds(ReadOnlySpan<char> text) => Span.SequenceEqual(text);

    public void Assign(ReadOnlySpan<char> text)
    {
        if (Holds(text))
            return;
        if (letters.Length < text.Length)
            letters = new char[text.Length];
        text.CopyTo(letters);
        (length, made) = (text.Length, null);
    }

    public override string ToString() => made ??= new string(Span);
}
