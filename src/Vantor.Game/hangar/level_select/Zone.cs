namespace Vantor.Game.Hangar;

/// <summary>One screenful of the campaign map, with the places of its levels in pixels from its top left corner.</summary>
public sealed record Zone(int Number, string Name, int FirstLevel, Color Mist, (int X, int Y)[] Stops)
{
    // csharpier-ignore
    public static readonly Zone[] All =
    [
        new(1, StringManager.MapName1,  1, Color.Hex(0xFFFFFF), [(96, 660), (236, 640), (376, 590), (392, 466), (246, 436), (104, 380), (158, 262), (334, 214)]),
        new(2, StringManager.MapName2,  9, Color.Hex(0xA88C94), [(384, 690), (246, 650), (116, 570), (256, 510), (378, 400), (236, 346), (100, 290), (180, 160)]),
        new(3, StringManager.MapName3, 17, Color.Hex(0xBCDCCC), [(230, 700), (388, 650), (270, 540), (106, 490), (236, 364), (388, 330), (322, 170)]),
        new(4, StringManager.MapName4, 24, Color.Hex(0x7C86C0), [(310, 700), (140, 660), (96, 520), (250, 490), (392, 420), (392, 280), (236, 110)]),
        new(5, StringManager.MapName5, 31, Color.Hex(0x8CA4B8), [(130, 700), (272, 660), (396, 590), (290, 490), (144, 456), (88, 330), (130, 206), (290, 176)]),
        new(6, StringManager.MapName6, 39, Color.Hex(0xF0D0A4), [(376, 700), (230, 680), (100, 590), (216, 500), (364, 460), (380, 330), (236, 200), (140, 110)]),
        new(7, StringManager.MapName7, 47, Color.Hex(0xA088E8), [(144, 680), (300, 650), (404, 540), (262, 450), (96, 390), (196, 270), (364, 176)]),
        new(8, StringManager.MapName8, 54, Color.Hex(0xB4E0F0), [(330, 700), (186, 646), (120, 526), (280, 520), (396, 400), (150, 300), (296, 150)]),
    ];

    public Sprite Land => $"zones/zone-{Number}";

    /// <summary>The zone of a level, or null when the campaign has no such level.</summary>
    public static Zone? Of(int level) =>
        Array.Find(All, zone => level >= zone.FirstLevel && level < zone.FirstLevel + zone.Stops.Length);
}
