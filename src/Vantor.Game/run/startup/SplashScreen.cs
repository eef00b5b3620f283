/*
 * Starts the title card's loading routine for the menu scene, with 0.75 seconds as its showing
 * time, and fills the tips and slogans.
 */
namespace Vantor.Game.Run;

/// <summary>Shows the title while the hangar loads.</summary>
public sealed class SplashScreen : Behaviour
{
    const string SCENE = StringManager.SCENE_MENU;
    const float ShownSeconds = 0.75f;

    readonly TitleCard card = new();

    public Canvas Build() => card.Build().With(this);

    protected override void OnStart()
    {
        StartRoutine(card.ShowWhileLoading(SCENE, ShownSeconds));
        StringManager.FillTipsAndSlogans();
    }
}
