using System.Text.Json;

namespace Vantor.Game.Run;

/// <summary>Reads a language table and applies it to the words of <see cref="StringLanguage"/>.</summary>
public sealed class LoadJsonLanguage : SharedBehaviour<LoadJsonLanguage>
{
    const string Thai = "ThaiLan";
    const string ThaiTable = "ThaiLanLanguage";

    public ListLanguage language = new();

    public void LoadJsonDataLanguage(string locationName)
    {
        try
        {
            var json =
                Assets.Text($"Json/{locationName}") ?? throw new FileNotFoundException($"No table {locationName}.");
            language = GameJson.Parse<ListLanguage>(json);
            Log.Info($"success:{language.listLanguage.Count}");
            foreach (var entry in language.listLanguage)
                StringLanguage.Current.Replace(entry.name, entry.content);
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidOperationException)
        {
            Log.Error($"fail {error.Message}");
        }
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
