using Vantor.Game.Profile;

namespace Vantor.Workbench;

/// <summary>What becomes of the data folder before a sitting.</summary>
enum SittingStart
{
    AsLeft,

    /// <summary>Nothing is left to spend, which is the way to the screens that tell of a shortage.</summary>
    Penniless,

    Vandalised,

    /// <summary>Every stored number is an extreme one, and the sitting opens with wins, purchases and upgrades.</summary>
    AtExtremes,
}

/// <summary>One launch of the game in the monkey's hands, up to a clean quit.</summary>
sealed record Sitting(
    string Folder,
    StartingProfile Profile,
    SittingStart Start,
    int Seed,
    DateTimeOffset Now,
    float Seconds
)
{
    bool IsVandalised => Start is SittingStart.Vandalised or SittingStart.AtExtremes;

    public SittingReport Play(DriverOptions options)
    {
        Monkey? monkey = null;
        var report = new SittingReport(Now);
        try
        {
            using var game = Launch(options with { DataFolder = Folder, Profile = Profile, Seed = Seed, Now = Now });
            monkey = new(game, Seed);
            if (Start == SittingStart.AtExtremes)
                new Spender(game, Seed, _ => { }, onAnything: true).Run();
            if (IsVandalised)
                monkey.GoHome();
            monkey.Play(Seconds);
            report = new(game.Now);
        }
        catch (DriveException failure)
        {
            report = report with { Error = failure.Message, LastSteps = [.. monkey?.LastSteps ?? []] };
        }
        return monkey is null
            ? report
            : report with
            {
                Seconds = monkey.Seconds,
                Steps = monkey.StepsTaken,
                Reached = [.. monkey.Lookout.Reached],
                Known = [.. monkey.Lookout.Known],
            };
    }

    static void EmptyPockets(Driver _)
    {
        GetData.OpenStore();
        Constants.StoreBalances(gold: 0, crystal: 0, energy: 4);
    }

    Driver Launch(DriverOptions options)
    {
        if (Start == SittingStart.Penniless)
            return new(options with { Prepare = options.Prepare + EmptyPockets });
        if (!IsVandalised)
            return new(options);
        var vandal = new Vandal(Seed);
        if (Start == SittingStart.AtExtremes)
            return new(options with { Prepare = options.Prepare + (_ => vandal.PlantExtremes()) });
        vandal.DamageFiles(Folder);
        return new(options with { Prepare = options.Prepare + (_ => vandal.SpoilPreferences()) });
    }
}

/// <summary>How one or more sittings went.</summary>
sealed record SittingReport(DateTimeOffset EndedAt)
{
    public float Seconds { get; init; }

    public int Sittings { get; init; } = 1;

    public int Steps { get; init; }

    public string[] Reached { get; init; } = [];

    public string[] Known { get; init; } = [];

    public string? Error { get; init; }

    /// <summary>What led up to the error.</summary>
    public string[]? LastSteps { get; init; }

    public SittingReport FollowedBy(SittingReport next) =>
        next with
        {
            Seconds = Seconds + next.Seconds,
            Sittings = Sittings + next.Sittings,
            Steps = Steps + next.Steps,
            Reached = [.. Reached.Union(next.Reached).Order(StringComparer.Ordinal)],
            Known = [.. Known.Union(next.Known).Order(StringComparer.Ordinal)],
        };
}
