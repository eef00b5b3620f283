using TranslationTable = System.Collections.Generic.Dictionary<
    int,
    System.Collections.Generic.Dictionary<string, string>
>;

namespace Vantor.Game.Run;

/// <summary>Puts the text that carries it into the device's language, once, when it starts.</summary>
public sealed class MultiLanguageTutorial : Behaviour
{
    const int EndlessText = 18;

    // A table that fails to load leaves every text in English.
    static readonly Lazy<TranslationTable> table = new(() =>
        GameJson.LoadTable<TranslationTable>("Json/Translations") ?? []
    );

    /// <summary>The text's number in the table "Translations".</summary>
    public required int idClass;

    /// <summary>The name of the endless mode.</summary>
    public static string Endless => Translate(EndlessText, "ENDLESS");

    /// <summary>A numbered text in the device's language, or the English one where the table has none.</summary>
    public static string Translate(int id, string english) =>
        table.Value.GetValueOrDefault(id)?.GetValueOrDefault(Phone.Os.Language.ToString()) is { Length: > 0 } found
            ? found
            : english;

    protected override void OnStart()
    {
        if (Owner is Text text)
            text.Value = Translate(idClass, text.Value);
    }
}

public static class Translating
{
    /// <summary>Has an English text replaced by the numbered one of the device's language.</summary>
    public static Text Translated(this Text text, int id) => text.With(new MultiLanguageTutorial { idClass = id });
}
