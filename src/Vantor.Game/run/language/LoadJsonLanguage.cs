/*
 * Loads a JSON table of word pairs and hands each pair to StringLanguage, which swaps matching
 * words in place. On waking it does so by itself only for the Thai setting. A table that fails to
 * load is logged and changes no words.
 */
namespace Vantor.Game.Run;

/// <summary>Reads a language table and applies it to the words of <see cref="StringLanguage"/>.</summary>
public sealed class LoadJsonLanguage : SharedBehaviour<LoadJsonLanguage>
{
    const string Thai = "ThaiLan";
    const string ThaiTable = "ThaiLanLanguage";

    public ListLanguage language = new();

    public void LoadJsonDataLanguage(string locationName)
    {
        if (!GameJson.LoadInto(ref language, $"Json/{locationName}"))
        {
            Log.Error($"fail {locationName} did not load");
            return;
        }
        Log.Info($"success:{language.listLanguage.Count}");
        // Replace compares with the words as they now stand, so order matters: once "fight" has
        // become "pause", a later entry for "pause" changes both words.
        foreach (var entry in language.listLanguage)
            StringLanguage.Current.Replace(entry.name, entry.content);
    }

    protected override void OnWake()
    {
        instance = this;
        Owner.MakePersistent();
        if (Constants.language == Thai)
            LoadJsonDataLanguage(ThaiTable);
    }

    public sealed class ListLanguage
    {
        public List<Language> listLanguage = [];
        public bool isReaded;
    }

    /// <summary>An English word and what replaces it.</summary>
    public sealed class Language
    {
        public string name = "";
        public string content = "";
    }
}
