namespace Vantor.Game.UI;

public enum ButtonStyle
{
    /// <summary>The one thing to do on a screen.</summary>
    Main,
    Buy,
    Secondary,
    Special,
    Neutral,
    Danger,
}

/// <summary>The glossy button: an optional icon and a label, whose sizes follow the button's height.</summary>
public sealed class GameButton : PressButton
{
    /// <summary>The margin that a button's skin keeps for its shadow.</summary>
    public const float Shadow = 8;

    const float SkinHeight = 52;
    const float Lip = 4;
    const float LabelOutline = 0.115f;
    const float NarrowestWithSheen = 100;

    static readonly Dictionary<ButtonStyle, (Sprite Skin, Color Outline)> looks = new()
    {
        [ButtonStyle.Main] = ("skin/button-main", Color.Hex(0x5A2404)),
        [ButtonStyle.Buy] = ("skin/button-buy", Color.Hex(0x08401F)),
        [ButtonStyle.Secondary] = ("skin/button-secondary", Color.Hex(0x0A1E5C)),
        [ButtonStyle.Special] = ("skin/button-special", Color.Hex(0x230C62)),
        [ButtonStyle.Neutral] = ("skin/button-neutral", Theme.Ink),
        [ButtonStyle.Danger] = ("skin/button-danger", Color.Hex(0x560820)),
    };

    readonly Image skin = Ui.Cover(new Image { Bleed = Shadow });
    readonly Image sheen = new Image("skin/button-sheen").Floating(Anchor.TopRight, -14, 0);
    float? labelSize;

    public GameButton(string text, ButtonStyle style, Sprite? icon = null)
        : base(text)
    {
        Label = Ui.Heading(text);
        Icon = Ui.Icon(icon, 0);
        Icon.SetActive(icon is not null);
        Label.SetActive(text.Length > 0 || icon is null);
        Face = Ui.Row(Icon, Label).Spaced(6);
        this.Holding(skin, sheen, Face).With(new Hooks { Shown = Dress });
        Style = style;
    }

    public Text Label { get; }

    public Image Icon { get; }

    /// <summary>The row that holds the icon and the label; more can be added to it.</summary>
    public Widget Face { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public GameButton LabelSize(float size)
    {
        labelSize = size;
        Dress();
        return this;
    }

    /// <summary>Puts the icon, and anything added to the face, above and below the label instead of beside it.</summary>
    public GameButton Upright()
    {
        Face.Flowing(Flow.Column, 4);
        return this;
    }

    /// <summary>Adds a price on a dark chip after the label.</summary>
    public GameButton Costing(Sprite currency, Text price)
    {
        var chip = new Image("skin/plate") { Color = Theme.Ink.WithAlpha(0.5f), SliceScale = 0.6f };
        Face.AddChild(chip.Padded(8, 2).Holding(Ui.Amount(currency, price)));
        return this;
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Dress();
    }

    // Run again whenever it is shown, by when the code that builds it has given it its size.
    void Dress()
    {
        var height = Height ?? Theme.ButtonHeight;
        var upright = Face.Flow == Flow.Column;
        var (sprite, outline) = looks[Interactable ? Style : ButtonStyle.Neutral];
        (skin.Sprite, skin.SliceScale) = (sprite, Math.Clamp(height / SkinHeight, 0.55f, 1.5f));
        var lip = Lip * skin.SliceScale;
        sheen.High(height - lip).SetActive(Label.ActiveSelf && Width is not < NarrowestWithSheen);

        var iconSize =
            height
            * (
                upright ? 0.42f
                : Label.ActiveSelf ? 0.56f
                : 0.66f
            );
        Icon.Sized(iconSize, iconSize);
        Label.Style = Theme.Heading with
        {
            Size = labelSize ?? MathF.Round(upright ? height * 0.25f : 4 + height * 0.34f),
            Outline = LabelOutline,
            OutlineColor = outline,
        };
        this.Padded(Label.ActiveSelf ? MathF.Min(height * 0.3f, (Width ?? Screen.Width) * 0.08f) : 0, 0);
        Face.At(0, State == ButtonState.Pressed ? 0 : -lip / 2).Tinted(Interactable ? Color.White : Theme.Muted);
    }
}
