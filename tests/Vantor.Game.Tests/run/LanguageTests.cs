/*
 * Checks the two ways in which the game turns text into another language: numbered texts on
 * widgets, and a word table loaded by name. Both tests put their objects on a stage and step it
 * before reading any text.
 */
namespace Vantor.Game.Tests.Run;

public sealed class LanguageTests : GameTest
{
    const string English = "English";

    [Theory]
    [InlineData("vi", 21, "Bỏ Qua")]
    [InlineData("zh-TW", 21, "跳过通行证")]
    [InlineData("ja", 21, "スキップ")]
    [InlineData("id", 18, "Melewatkan")]
    [InlineData("fr", 18, "Sauter")]
    [InlineData("de", 0, English)]
    public void EachLanguageTranslatesItsTextsWithAllTheirGlyphs(string language, int covered, string skip)
    {
        Options = new() { Language = language };
        // The ids start at 1, so index 12 below is id 13. With 21 covered, only id 22 must stay
        // English, and with 0 covered all of them must.
        var texts = Enumerable.Range(1, 22).Select(id => Ui.Body(English).Translated(id)).ToList();
        Stage(scene => scene.AddChild(new Canvas("Texts", 0).Holding(texts))).Step(2);

        Assert.Equal(skip, texts[12].Value);
        Assert.All(texts[..covered], text => Assert.NotEqual(English, text.Value));
        Assert.All(texts[covered..], text => Assert.Equal(English, text.Value));
        Assert.DoesNotContain(texts, text => text.LacksGlyph);
    }

    [Fact]
    public void TheWordTableReplacesWordsAndAMissingOneChangesNothing()
    {
        var (words, loader) = (new StringLanguage(), new LoadJsonLanguage());
        Constants.language = "English";
        Stage(scene => scene.AddChild(new SceneObject().With(words).With(loader))).Step(2);

        // An unknown table name must leave the words as they were, so this comes before the load
        // that replaces them.
        loader.LoadJsonDataLanguage("Nowhere");
        Assert.Equal("fight", words.STR_FIGHT);

        loader.LoadJsonDataLanguage("ThaiLanLanguage");
        Assert.Equal("ต่อสู้", words.STR_FIGHT);
    }
}
