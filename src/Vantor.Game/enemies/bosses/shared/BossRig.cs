namespace Vantor.Game.Enemies;

/// <summary>
/// How a boss looks: a tree of joints, built back to front, with its lights, its guns' recoil and its battle damage.
/// Figures are the art's own: pixels from the boss's centre, y down.
/// </summary>
public abstract class BossRig : SceneObject
{
    // A boss's pieces share a texture and its lights another, so each keeps to its own sorting orders.
    public const int LightsBehind = Order.Enemies - 3;
    public const int Pieces = Order.Enemies - 2;
    public const int LightsInFront = Order.Enemies - 1;

    const float CorePeriod = 0.9f;

    /// <summary>The share of its health below which a boss starts to burn.</summary>
    const float BurningShare = 0.6f;

    static readonly Color exhaust = Color.Hex(0xFF8A2A);

    readonly string folder;
    readonly List<Recoil> guns = [];
    readonly Fire fire;

    /// <param name="number">The boss, from 1 to 4.</param>
    /// <param name="hull">The size of its solid middle in world units, where fires and explosions break out.</param>
    protected BossRig(int number, Vector2 hull)
        : base("Rig")
    {
        (folder, Hull, SortingOrder) = ($"bosses/boss-{number}", hull, Pieces);
        fire = new(hull);
        this.Holding(Frame, fire);
    }

    public Vector2 Hull { get; }

    /// <summary>Holds the pieces, which are its children.</summary>
    public SceneObject Frame { get; } = new(nameof(Frame));

    /// <summary>Thickens the smoke as the share of health left falls.</summary>
    public void ShowDamage(float share) => fire.Strength = Maths.Clamp01(1 - share / BurningShare);

    /// <summary>Kicks back the gun, if there is one, whose muzzle is at a point in the world.</summary>
    public virtual void ShowSalvo(Vector2 muzzle)
    {
        foreach (var gun in guns)
            gun.KickIfAt(muzzle);
    }

    protected Joint Piece(float x, float y) => new(folder, new(x, y), Vector2.Zero, [Frame]);

    /// <summary>A joint on the right and its mirror image on the left.</summary>
    protected Joint Pair(float x, float y) =>
        new(folder, new(x, y), Vector2.Zero, [Frame, Frame.AddChild(new SceneObject("Mirror").Mirrored())]);

    /// <summary>Lets a joint's picture recoil when a salvo leaves a muzzle some pixels below its pivot.</summary>
    protected Joint Gun(Joint joint, float barrel)
    {
        guns.AddRange(joint.Nodes.Select(node => node.Children[0].Add(new Recoil(node, Joint.ToUnits(0, barrel)))));
        return joint;
    }

    /// <summary>Adds the pulsing core, and returns the light that it throws over the hull.</summary>
    protected Picture Core(float y, uint color, float glowWidth)
    {
        var node = Piece(0, y).Showing("core").Nodes[0];
        node.Children[0].Pulsing(0.06f, CorePeriod);
        return node.AddChild(
            Fx.Glow(Color.Hex(color).WithAlpha(0.5f), glowWidth).Sorted(LightsInFront).Breathing(0.3f, CorePeriod)
        );
    }

    protected void Engines(float x, float y, float size)
    {
        foreach (var node in Pair(x, y).Nodes)
        {
            var flame = Fx.Glow(exhaust, size).At(0, size * 0.35f);
            flame.LocalScale = new(1, 2.1f);
            node.Sorted(LightsBehind).Holding(flame.Pulsing(0.12f, 0.11f), Fx.Glow(Fx.Ember, size * 0.6f));
        }
    }

    /// <summary>Starts the first of the clips. Each also lets the whole craft hover.</summary>
    protected Animator Animate(params Clip[] clips)
    {
        this.EachFrame(() => Frame.At(0, 0.035f * Maths.Wave(Time.Now, 2.8f)));
        return Add(new Animator(clips));
    }
}
