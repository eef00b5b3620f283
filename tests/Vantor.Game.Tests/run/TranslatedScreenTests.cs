/*
 * Walks through the game's screens in one language after another and checks that no text overflows
 * its box or lacks a glyph. The single test moves from the menu to the online lobby, a run, the
 * revive offer and the tutorial, and calls AssertAllFits at each stop. The order matters, since
 * each screen is reached from the one before.
 */
using Vantor.Engine;
using Vantor.Game.Hangar;
using Vantor.Game.Online;
using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Workbench;

namespace Vantor.Game.Tests.Run;

public sealed class TranslatedScreenTests : RunTest
{
    [Theory]
    [InlineData("vi")]
    [InlineData("zh")]
    [InlineData("ja")]
    [InlineData("id")]
    [InlineData("fr")]
    public void EveryTranslatedTextFitsItsBoxWithAllItsGlyphs(string language)
    {
        Start(new() { Profile = StartingProfile.Midgame, Language = language });
        Game.UntilScene("Menu");
        AssertAllFits();
        MenuEventListener.Current.ItemClick();
        AssertAllFits();
        Game.Back();
        Game.Tap("MORE");
        Game.Tap("GIFT CODE");
        AssertAllFits();

        Preferences.SetString(ParaSocial.AccountIdKey, "100100");
        Scenes.Load(TopControl.SceneName);
        Game.Tap("10 PLAYERS");
        Game.Tap("PLAY");
        AssertAllFits();

        // Leaves the lobby for the menu, which Fly waits for when no run is on.
        Scenes.Load("Menu");
        // With no crystals, the click on the revive below brings up the refusal, whose text is
        // checked too.
        Fly(prepare: () => Constants.SetCrystal(0));
        Game.Back();
        Game.Tap("QUIT");
        AssertAllFits();
        Game.Tap("NO");
        Die();
        AssertAllFits();
        Controller.saveMePanel.Get<SaveMePanelControl>()!.SaveClick();
        AssertAllFits();

        Fly(Constants.TutorialLevel, () => LoadJsonQuest.Current.quest?.listQuest.Add(new()));
        Game.Until(() => Constants.isTutorialPause);
        Controller.btnSkipTutorial.SetActive(true);
        // The lessons are shown one at a time, so that texts of different lessons are not judged
        // together. Empty ones have nothing to check.
        foreach (var lesson in TutorialManager.Current.bgBlack.Where(lesson => lesson.Children.Count > 0))
        {
            lesson.SetActive(true);
            AssertAllFits();
            lesson.SetActive(false);
        }
    }

    void AssertAllFits()
    {
        // Lets panels finish opening before their texts are measured.
        Game.Wait(0.6f);
        var texts = HitTest.Widgets().Select(each => each.Widget).OfType<Text>();
        // Collecting the texts themselves makes a failure list the ones that do not fit.
        Assert.Empty(texts.Where(text => text.Overflows || text.LacksGlyph).Select(text => text.Value));
    }
}
