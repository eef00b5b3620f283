/*
 * Shows the number and name of the zone in view; SelectLevelControl passes it a zone on every
 * frame, and Show acts only on a change.
 */
namespace Vantor.Game.Hangar;

/// <summary>Names the zone that is on screen, beside the campaign's star count.</summary>
public sealed class ZoneBanner : Widget
{
    readonly Text number = Ui.Styled("", Theme.Label with { Spacing = 0.22f, Color = Theme.Accent }, 13);
    readonly Text title = Ui.Title("", 31).Wide(320);

    Zone? shown;

    public ZoneBanner(Text stars)
    {
        var words = Ui.Column(Ui.Row(number, Ui.Amount("icons/star", stars)).Spaced(28), title).Spaced(1);
        AddChild(Ui.Band(words).Sized(420, 66));
    }

    public void Show(Zone zone)
    {
        // Without this return the title would punch again on every frame.
        if (ReferenceEquals(zone, shown))
            return;
        (shown, number.Value, title.Value) = (zone, $"ZONE {zone.Number}", zone.Name);
        title.Punch(1.12f);
    }
}
