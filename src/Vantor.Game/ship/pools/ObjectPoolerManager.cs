namespace Vantor.Game.Ship;

/// <summary>The play scene's shot pools, all filled when it starts so that firing makes nothing.</summary>
public sealed class ObjectPoolerManager : SharedBehaviour<ObjectPoolerManager>
{
    /// <summary>The template of the common enemies' shot.</summary>
    public Func<SceneObject>? dandich;

    readonly Dictionary<ShotPool, ObjectPooler> poolers = [];

    public static ObjectPoolerManager? Instance => instance;

    /// <summary>The common enemies' shots.</summary>
    public ObjectPooler DanDichPooler => field ??= MakePooler(dandich, ObjectPooler.UsualLength);

    /// <summary>The pools that this run has.</summary>
    public IReadOnlyDictionary<ShotPool, ObjectPooler> Poolers => poolers;

    /// <summary>Fires one shot. It takes nothing over from the copy's last flight.</summary>
    public static void Launch(ShotPool pool, Vector2 position, float rotation = 0, Vector2? scale = null)
    {
        var shot = Current.poolers[pool].GetPooledObject();
        shot.Position = position;
        shot.LocalRotation = rotation;
        shot.LocalScale = scale ?? Vector2.One;
        // An edge of the field may have disarmed it.
        shot.Get<Trigger>()?.Enabled = true;
        shot.SetActive(true);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        foreach (var pool in Enum.GetValues<ShotPool>())
        {
            if (IsNeeded(pool))
                poolers[pool] = MakePooler(() => ShotTemplates.Build(pool), SizeOf(pool));
        }
        // Some ships' shots are on pages of their own, which the play scene leaves to the pools to load.
        Art.Preload([.. poolers.Values.Select(pooler => ShotTemplates.PictureOf(pooler.PooledObjects[0]))]);
        DanDichPooler.Initialize();
    }

    // Only the flown ship's shots, and those that belong to no ship; the tutorial's ally fires dark-buster shells
    // whatever the player flies.
    static bool IsNeeded(ShotPool pool) =>
        !ShipDefinitions.IsBrought(pool)
        || ShipDefinitions.Of(Constants.currentPlane).FiresFrom(pool)
        || (Constants.IsTutorial && ShipDefinitions.Of(Ships.DarkBuster).FiresFrom(pool));

    // The volleys that fly out widest and fastest are given the room that their ships fill at the top of their levels.
    static int SizeOf(ShotPool pool) =>
        pool switch
        {
            ShotPool.rocket => 8,
            ShotPool.bullet4 => 20,
            ShotPool.bullet8 => 20,
            ShotPool.bullet1_2 => 96,
            ShotPool.bullet5 => 50,
            ShotPool.bullet3 or ShotPool.bullet7_1 => 45,
            _ => ObjectPooler.UsualLength,
        };

    ObjectPooler MakePooler(Func<SceneObject>? template, int size)
    {
        var pooler = new ObjectPooler { PooledObject = template, PoolLength = size };
        Owner.AddChild(new SceneObject("ShotPooler").With(pooler));
        pooler.Initialize();
        return pooler;
    }
}
