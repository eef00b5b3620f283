namespace Vantor.Game.Ship;

/// <summary>Plays one of four clips of its object's animator, by the level that the ship has when it is shown.</summary>
public sealed class FourLevelAnimCharacter(string anim1, string anim2, string anim3, string anim4) : Behaviour
{
    protected override void OnEnabled() =>
        Owner
            .Get<Animator>()
            ?.Play(
                MyPlaneController.Current.level switch
                {
                    <= 2 => anim1,
                    <= 4 => anim2,
                    <= 6 => anim3,
                    _ => anim4,
                }
            );
}
