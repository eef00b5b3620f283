namespace Vantor.Game.UI;

/// <summary>The game's colours, type and interface sounds.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float PanelPadding = 18;
    public const float ButtonHeight = 50;
    public const float PopupWidth = 420;
    public const float TopBarHeight = 50;

    /// <summary>The room that a banner ad takes at the foot of the screen.</summary>
    public const float BannerHeight = 60;

    /// <summary>The opacity of a part of the display that makes way for the ship under it.</summary>
    public const float MakingWay = 0.3f;

    public static readonly Color Ink = Color.Hex(0x080B1E);
    public static readonly Color Inset = Color.Hex(0x070C22);
    public static readonly Color Frame = Color.Hex(0x44599A);
    public static readonly Color Bright = Color.Hex(0xF2F7FF);
    public static readonly Color Muted = Color.Hex(0x93A7D6);
    public static readonly Color Accent = Color.Hex(0x3DE1FF);
    public static readonly Color Blue = Color.Hex(0x2F9BFF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Crystal = Color.Hex(0xC39BFF);
    public static readonly Color Energy = Color.Hex(0x8CF03C);
    public static readonly Color Health = Color.Hex(0x3CD86A);
    public static readonly Color Alert = Color.Hex(0xFF2E5E);

    /// <summary>The hangar's notice of something gained: a full yellow, apart from the gold of prices.</summary>
    public static readonly Color Notice = new(1, 1, 0);
    public static readonly Color Dim = Color.Hex(0x03050F).WithAlpha(0.74f);

    /// <summary>The tint of something locked, sold or not yet earned.</summary>
    public static readonly Color Faded = new(0.42f, 0.46f, 0.6f);

    public static readonly Font Medium = new("ChakraPetch-Medium.ttf");
    public static readonly Font SemiBold = new("ChakraPetch-SemiBold.ttf");
    public static readonly Font Bold = new("ChakraPetch-Bold.ttf");
    public static readonly Font BoldItalic = new("ChakraPetch-BoldItalic.ttf");

    public static readonly TextStyle Heading = new(BoldItalic, 22, Color.White)
    {
        Outline = 0.09f,
        OutlineColor = Ink,
        Shadow = 0.06f,
        Spacing = 0.03f,
        LineHeight = 1.1f,
    };
    public static readonly TextStyle Title = Heading with { Size = 30, BottomColor = Color.Hex(0x9FDFFF) };
    public static readonly TextStyle GoldTitle = Title with
    {
        Color = Color.Hex(0xFFFBE0),
        BottomColor = Color.Hex(0xFFA81F),
    };
    public static readonly TextStyle Label = new(SemiBold, 12, Muted) { Spacing = 0.08f };
    public static readonly TextStyle Body = new(Medium, 16, Bright);
    public static readonly TextStyle Number = new(Bold, 18, Bright);
    public static readonly TextStyle Caption = new(Bold, 13, Bright)
    {
        Outline = 0.14f,
        OutlineColor = Ink,
        Spacing = 0.03f,
    };
    public static readonly TextStyle Score = Title with { Font = Bold, FixedDigits = true, Spacing = 0 };

    public static readonly AudioClip ClickSound = "sfx/click";
    public static readonly AudioClip BackSound = "sfx/back";
    public static readonly AudioClip PopupSound = "sfx/popup";
    public static readonly AudioClip ToggleSound = "sfx/toggle";
    public static readonly AudioClip PageSound = "sfx/page";
}
