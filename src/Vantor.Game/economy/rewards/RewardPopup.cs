namespace Vantor.Game.Economy;

/// <summary>Tells the player what they have received. It only shows; the caller pays.</summary>
public sealed class RewardPopup
{
    const int MostInARow = 4;
    const float SecondsBetweenPrizes = 0.12f;

    public readonly Popup popup;
    public readonly Text txtContent = Ui.Body("", 18);

    readonly Widget stage = Ui.Column();

    /// <param name="name">The popup's object name.</param>
    /// <param name="ok">What its button does in place of closing it.</param>
    public RewardPopup(string name, Action? ok = null)
    {
        popup = new Popup(name);
        var light = Ui.Stack(Ui.Rays(Theme.Gold.WithAlpha(0.5f), 300), stage, Ui.Sparkles(320, 150)).Padded(0, 14);
        var button = Ui.Button("OK", ok ?? popup.Close, ButtonStyle.Main).Wide(190);
        popup.Body.AddChild(Ui.TitledPanel(Ui.GoldTitle("SUCCESS", 26), null, light, txtContent, button).Spaced(14));
        popup.Add(new Hooks { Shown = Celebrate, Hidden = stage.DestroyChildren });
    }

    /// <summary>Opens with a tile for each prize, or with a gift when none is given.</summary>
    public void Show(string message, params IReadOnlyList<Prize> prizes)
    {
        var size = prizes.Count switch
        {
            1 => 104,
            2 or 3 => 76,
            _ => 62,
        };
        var tiles = prizes.Select((prize, index) => prize.Tile(size).PoppingIn(index * SecondsBetweenPrizes));
        Show(message, tiles.Chunk(MostInARow).Select(row => Ui.Row(row)));
    }

    /// <summary>Opens with one picture, for what is no <see cref="Prize"/>.</summary>
    public void Show(string message, Sprite picture) => Show(message, [Spotlit(picture)]);

    static Image Spotlit(Sprite picture) => Ui.Icon(picture, 120).PoppingIn();

    void Show(string message, IEnumerable<Widget> rows)
    {
        popup.Close();
        txtContent.Value = message;
        stage.Holding(rows);
        popup.Open();
    }

    void Celebrate()
    {
        Audio.Play("sfx/reward");
        if (!stage.Children.Any(child => child.ActiveSelf))
            stage.AddChild(Spotlit("icons/gift"));
    }
}
