namespace Vantor.Game.Enemies;

/// <summary>The look of a target on the fourth boss's wing: a gun that rises over its lid and leaves a burning crater.</summary>
public sealed class Turret(string name, Joint gun, Joint wreck)
{
    const float DeploySeconds = 0.5f;

    public string Name => name;

    public SceneObject Look => gun.Nodes[0];

    public void Deploy(float delay) =>
        gun.SetActive(true).Posed(new(Scale: 0)).Morph(Pose.Rest, DeploySeconds, delay: delay);

    public void Wreck()
    {
        gun.SetActive(false);
        wreck.SetActive(true);
    }
}
