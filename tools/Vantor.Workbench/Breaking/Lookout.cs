using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.UI;

namespace Vantor.Workbench;

/// <summary>Watches a game for what must never happen, and notes where it has been.</summary>
public sealed class Lookout(Driver game)
{
    const int FramesPerLook = 60;

    /// <summary>A fade is over long before this many looks in a row.</summary>
    const int LooksTolerated = 4;

    const float Dark = 0.1f;

    static readonly (string Name, Func<int> Amount)[] Balances =
    [
        ("gold", () => Math.Min(Constants.GetGold(), Constants.lastCoin)),
        ("crystals", () => Math.Min(Constants.GetCrystal(), Constants.lastCrystal)),
        ("energy", () => Math.Min(Constants.GetEnergy(), Constants.energyToPlay)),
        ("missiles", () => Math.Min(Constants.GetRocket(), Constants.totalRocketClick)),
        ("crews", () => Math.Min(Constants.GetSupport(), Constants.totalSupportClick)),
        ("shields", () => Math.Min(Constants.GetShield(), Constants.totalShieldClick)),
        ("wheel turns", () => Saturating.Add(Constants.GetCountSpin(), -Constants.FreeSpin)),
        .. Enumerable
            .Range(0, Constants.ShipCount)
            .Select(ship => ($"cards of ship {ship + 1}", (Func<int>)(() => Constants.GetCardCollectPlane(ship)))),
    ];

    readonly DrawList frame = new();

    // The scene's serial, which does not keep its objects in memory.
    int surveyed;
    int blackLooks;
    int frozenLooks;

    /// <summary>The scenes, kinds of run, panels and sheets that have been on the screen.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>The panels of those scenes, opened or not.</summary>
    public SortedSet<string> Known { get; } = new(StringComparer.Ordinal);

    public static bool IsHome =>
        Scenes.Current.Name == StringManager.SCENE_MENU
        && !IsCovered
        && TapTarget.Find("Settings").Exists(target => target.IsReady);

    public static bool IsFlying => Scenes.Current.Name == PlayScene.Name && !IsCovered && !Constants.isTutorialPause;

    static bool IsCovered => Overlay.AnyOpen || InputShield.Top is not null;

    public static IEnumerable<string> OpenPanels() =>
        HitTest
            .Widgets()
            .Select(each => each.Widget)
            .Where(widget => widget is Overlay || widget.Get<InputShield>() is not null)
            .Select(widget => $"{(widget is Overlay ? "panel" : "sheet")} {widget.Name}");

    /// <summary>Watches every frame of a step.</summary>
    /// <exception cref="DriveException">A balance is negative, or the screen has been black or frozen for seconds.</exception>
    public void Oversee(Action step)
    {
        game.Stepping += Watch;
        try
        {
            step();
        }
        finally
        {
            game.Stepping -= Watch;
        }
        Inspect();
    }

    void Inspect()
    {
        Reached.UnionWith(OpenPanels());
        if (surveyed == Scenes.Current.Serial)
            return;
        surveyed = Scenes.Current.Serial;
        Reached.Add($"scene {game.Scene}");
        if (game.Scene == PlayScene.Name)
            Reached.Add($"run {KindOfRun()}");
        var everything = Scenes.Current.Tree().Concat(Scenes.Persistent.Tree());
        Known.UnionWith(everything.OfType<Overlay>().Select(panel => $"panel {panel.Name}"));
    }

    static string KindOfRun() =>
        Constants.isplayonline.Value == 1 ? "online"
        : Constants.IsTutorial ? "tutorial"
        : Constants.IsCampaign ? "campaign"
        : "endless";

    /// <summary>Game time stands still, and nothing on the screen says why.</summary>
    static bool IsFrozen() => Time.Scale == 0 && !IsCovered && !Constants.isTutorialPause;

    /// <summary>Nothing bright is drawn, or it all lies under a black cover.</summary>
    bool IsBlack()
    {
        frame.Record();
        for (var quad = frame.Vertices.Length - 4; quad >= 0; quad -= 4)
        {
            var (first, opposite) = (frame.Vertices[quad], frame.Vertices[quad + 2]);
            if (first.Color is not { X: < Dark, Y: < Dark, Z: < Dark })
                return false;
            if (
                first.Color.W > 1 - Dark
                && opposite.Position - first.Position is { X: >= Screen.Width, Y: >= Screen.Height }
            )
                return true;
        }
        return true;
    }

    void Watch()
    {
        // The profile opens during the first scene.
        if (
            game.Scene != Game.GameEntry.FirstScene
            && Array.Find(Balances, each => each.Amount() < 0).Name is { } overdrawn
        )
            throw new DriveException($"The balance of {overdrawn} is negative. {game.Screen()}");
        if (Time.Frame % FramesPerLook != 0)
            return;
        Inspect();
        blackLooks = IsBlack() ? blackLooks + 1 : 0;
        frozenLooks = IsFrozen() ? frozenLooks + 1 : 0;
        if (Math.Max(blackLooks, frozenLooks) > LooksTolerated)
            throw new DriveException(
                $"The screen is {(blackLooks > frozenLooks ? "black" : "frozen")}. {game.Screen()}"
            );
    }
}
