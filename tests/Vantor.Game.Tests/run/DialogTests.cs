/*
 * Stages one dialog per test and checks the texts left on screen or the answers passed to its
 * callback.
 */
namespace Vantor.Game.Tests.Run;

public sealed class DialogTests : GameTest
{
    [Fact]
    public void ASecondToastGetsItsFullTime()
    {
        Stage(scene => scene.Place(new DialogSocial())).Step(2);
        DialogSocial.Current.ShowDialog("First");
        Game.Wait(0.5f);
        DialogSocial.Current.ShowDialog("Second");

        // The second toast has now lasted 2.9 s and the first would be 3.4 s old, so a timer
        // carried over from the first would already have closed it.
        Game.Wait(2.9f);
        Assert.True(Game.Shows("Second"));
        Game.Wait(0.2f);
        Assert.False(Game.Shows("Second"));
    }

    [Fact]
    public void TheLoginChoiceCallsBackOnlyWhenAnswered()
    {
        Stage(scene => scene.Place(new DialogNoticeControl())).Step(2);
        List<int> answers = [];

        DialogNoticeControl.showChooseLogin(answers.Add);
        Game.Tap("Close");
        DialogNoticeControl.showChooseLogin(answers.Add);
        Game.Tap("SOCIAL ACCOUNT");

        Assert.Equal([1], answers);
        Assert.False(Overlay.AnyOpen);
    }

    [Fact]
    public void TheRewardListLeavesOutCardsAndEmptyAmounts()
    {
        var dialog = new ConfirmDialog();
        Stage(scene => scene.AddChild(new Canvas("Bonus", 0).Holding(dialog.Build()))).Step(2);

        dialog.SetInfo(
            new()
            {
                energy = 5,
                gold = 100,
                cardRed = 7,
            }
        );
        Game.Wait(0.5f);
        // Gold comes before energy; the 7 red cards and the amounts left at zero give no text.
        Assert.Equal(["100", "5"], Game.Screen().Texts.Where(text => char.IsDigit(text[0])));
    }
}
