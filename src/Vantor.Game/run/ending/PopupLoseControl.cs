namespace Vantor.Game.Run;

/// <summary>The lose banner: silences the run, and puts the ship and the buttons out of reach.</summary>
public sealed class PopupLoseControl : Behaviour
{
    const float DimSeconds = 1.5f;

    readonly Image dim = Ui.Cover(Ui.Solid(Theme.Dim)).Blocking();

    public Widget Build() =>
        Ui.Stack(dim, new Crest(won: false, "MISSION FAILED").At(0, -70).PoppingIn())
            .Named("MissionLose")
            .Fill()
            .Hidden()
            .With(this);

    protected override void OnEnabled()
    {
        dim.Alpha = 0;
        Tween.Fade(dim, 1, DimSeconds);
    }

    protected override void OnStart()
    {
        MyPlaneController.Current.colliderPlayer?.Enabled = false;
        SoundController.instance?.StopAllSound();
        Audio.Play("sfx/lose");
    }
}
