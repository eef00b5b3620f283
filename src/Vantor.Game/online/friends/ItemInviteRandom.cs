namespace Vantor.Game.Online;

/// <summary>One friend on the invite list. A tap anywhere on the row ticks it.</summary>
public sealed class ItemInviteRandom : Behaviour
{
    public readonly Toggle btToggle = Ui.Checkbox("Tick").Holding(Ui.Edge(Theme.Frame));
    public readonly Button row = new();

    readonly Image avatar = Ui.Icon(null, 46);
    readonly Text name = Ui.Heading(size: 18).FillWidth().Aligned(Anchor.Left);

    Action<bool>? onTick;

    public ItemInviteRandom()
    {
        var edge = Ui.Edge(Theme.Energy).Hidden();
        var card = Ui.Tile(edge, avatar, name, btToggle).Flowing(Flow.Row, 12).Padded(8, 6, 14, 6).FillWidth();
        row.Holding(card)
            .FillWidth()
            .Sounding(Theme.ToggleSound)
            .OnClick(() => btToggle.IsOn = !btToggle.IsOn)
            .With(this);
        btToggle.Changed += ticked =>
        {
            edge.SetActive(ticked);
            onTick?.Invoke(ticked);
        };
    }

    public void Show(UserLeaderBoard friend, Action<bool> ticked)
    {
        btToggle.IsOn = false;
        (name.Value, avatar.Sprite) = (friend.userName, friend.avatar ?? "people/avatar-default");
        row.SetActive(true);
        onTick = ticked;
    }

    // The rows are unticked after the list closes, and the invited ids must outlast that.
    protected override void OnDisabled() => onTick = null;
}
