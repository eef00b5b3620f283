using System.Drawing;
using System.Globalization;
using System.Xml;

namespace Vantor.Baker.Art;

/// <summary>One SVG picture, as its root element describes it.</summary>
public sealed record Sprite(
    SourceFile Source,
    float Width,
    float Height,
    float Scale,
    string Slice,
    bool? DrawnLarger = null,
    string? Group = null
)
{
    const float DefaultScale = 2;
    const int MaxPixelSide = 8192;
    const int SmallestLevelSide = 24;
    const int BackdropSide = 480;
    const int OwnPageSide = 200;
    const string FieldFolder = "field";
    const string SkinFolder = "skin";
    const string BossFolder = "bosses";

    // Shots, effects, pickups and wing ships are sized in world units, and most show larger than they are drawn: shots
    // pop out of the muzzle to a ninth over their size, and effects and pickups grow and pulse.
    static readonly string[] growingFolders =
    [
        "field/fx/",
        "field/pickups/",
        "field/shots/",
        "field/weather/",
        "field/wings/",
    ];

    public string Name => Source.Name;

    public string TopFolder => Name.Contains('/') ? Name[..Name.IndexOf('/')] : "";

    /// <summary>Whether it flies in a run, where everything shares one texture so that it draws in one batch.</summary>
    public bool IsInField => TopFolder == FieldFolder;

    public bool HasOwnPage => LongerSide >= OwnPageSide && TopFolder is not (FieldFolder or SkinFolder or BossFolder);

    /// <summary>
    /// Whether it is ever shown larger than its size, so that even a screen of ordinary density wants its sharpest copy:
    /// so are the pictures in the growing folders, and any other whose root says <c>data-drawn-larger="true"</c>. A
    /// root's <c>data-drawn-larger="false"</c> leaves out one of the growing folders that never shows larger.
    /// </summary>
    public bool IsDrawnLarger =>
        DrawnLarger ?? growingFolders.Any(folder => Name.StartsWith(folder, StringComparison.Ordinal));

    public bool IsBackdrop => HasOwnPage && LongerSide >= BackdropSide;

    /// <summary>
    /// The folder whose sprites share its pages. Each boss has its own, so that it draws in one batch. A root's
    /// <c>data-atlas="NAME"</c> puts a picture on pages of that name within its folder's, beside the others of that name:
    /// those shown together in a scene that shows little else of the folder, which then holds only their pages.
    /// </summary>
    public string AtlasFolder =>
        (TopFolder == BossFolder ? Name[..Name.LastIndexOf('/')] : TopFolder) + (Group is null ? "" : $"/{Group}");

    float LongerSide => Math.Max(Width, Height);

    /// <summary>The pixel size of each copy, largest first.</summary>
    public List<Size> LevelSizes()
    {
        var limit =
            IsBackdrop ? (Scale > 1 ? 2 : 1)
            : LongerSide >= BackdropSide ? 1
            : IsInField ? 2
            : 4;
        List<Size> sizes = [new((int)MathF.Ceiling(Width * Scale), (int)MathF.Ceiling(Height * Scale))];
        while (sizes.Count < limit)
        {
            var half = new Size((sizes[^1].Width + 1) / 2, (sizes[^1].Height + 1) / 2);
            if (Math.Max(half.Width, half.Height) < SmallestLevelSide)
                break;
            sizes.Add(half);
        }
        return sizes;
    }

    public static Sprite Read(SourceFile source)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var root = XmlReader.Create(new MemoryStream(source.Content), settings);
            root.MoveToContent();
            var sprite = new Sprite(
                source,
                PositiveNumber(root, "width"),
                PositiveNumber(root, "height"),
                root.GetAttribute("data-scale") is null ? DefaultScale : PositiveNumber(root, "data-scale"),
                root.GetAttribute("data-slice") ?? "0 0 0 0",
                root.GetAttribute("data-drawn-larger") switch
                {
                    "true" => true,
                    "false" => false,
                    _ => null,
                },
                root.GetAttribute("data-atlas")
            );
            if (sprite.Slice.Split(' ') is not { Length: 4 } edges || edges.Any(edge => !TryParse(edge, out _)))
                throw new XmlException("data-slice must be four numbers: left top right bottom");
            if (sprite.Group is { } group && (group.Length == 0 || !group.All(char.IsAsciiLetterLower)))
                throw new XmlException("data-atlas must be a name of small letters");
            if (sprite.LongerSide * sprite.Scale > MaxPixelSide)
                throw new XmlException($"the baked picture would be over {MaxPixelSide} px long");
            return sprite;
        }
        catch (XmlException error)
        {
            throw new AssetException(source.FullPath, error.Message);
        }
    }

    static float PositiveNumber(XmlReader root, string attribute) =>
        TryParse(root.GetAttribute(attribute)?.Replace("px", ""), out var value) && value > 0
            ? value
            : throw new XmlException($"the root element needs a positive number as its {attribute}");

    static bool TryParse(string? text, out float value) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out value);
}
