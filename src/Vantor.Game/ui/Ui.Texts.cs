using System.Globalization;

namespace Vantor.Game.UI;

public static partial class Ui
{
    static readonly NumberFormatInfo spacedThousands = new() { NumberGroupSeparator = " " };

    /// <summary>The name of a screen, in capitals.</summary>
    public static Text Title(string text = "", float? size = null) => Styled(text, Theme.Title, size);

    public static Text GoldTitle(string text = "", float? size = null) => Styled(text, Theme.GoldTitle, size);

    public static Text Heading(string text = "", float? size = null) => Styled(text, Theme.Heading, size);

    /// <summary>A small muted name for a figure or a group, in capitals.</summary>
    public static Text Label(string text = "", float? size = null) => Styled(text, Theme.Label, size);

    /// <summary>Sentences, wrapped.</summary>
    public static Text Body(string text = "", float? size = null) => Styled(text, Theme.Body, size).Wrapping();

    public static Text Number(string text = "", float? size = null) => Styled(text, Theme.Number, size);

    /// <summary>Outlined words that read over any picture.</summary>
    public static Text Caption(string text = "", float? size = null) => Styled(text, Theme.Caption, size);

    public static Text Styled(string text, TextStyle style, float? size = null) =>
        new(text, size is { } chosen ? style with { Size = chosen } : style);

    /// <summary>An amount as the game shows it: "128 450".</summary>
    public static string Grouped(long amount) => amount.ToString("N0", spacedThousands);

    /// <summary>A short countdown, in whole seconds and never below zero: "02:41".</summary>
    public static string Minutes(float seconds) => $@"{TimeSpan.FromSeconds(Math.Max(0, (int)seconds)):mm\:ss}";

    /// <summary>A countdown of under a day: "01:59:58".</summary>
    public static string Hours(float seconds) => $@"{TimeSpan.FromSeconds(Math.Max(0, (int)seconds)):hh\:mm\:ss}";
}
