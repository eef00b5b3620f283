/*
 * Builds picture paths, pulls single values or lists out of the network's JSON replies, and draws
 * a picture or text over the game. The readers take either a GraphResult or raw text and keep no
 * state. The drawing methods share DrawOnce, whose overlay lasts one frame, so a caller that wants
 * it to stay must draw again each frame.
 */
namespace com.halden.sidekit;

/// <summary>Builds graph paths and reads graph replies.</summary>
public static class UtilFacebook
{
    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        // Each option brings its own "&", so any of them may be absent; the bare "g" gives the
        // first one something to follow. Id "42" with width 128 gives "/42/picture?g&width=128",
        // and with no options "/42/picture".
        var query = Option("&width=", width) + Option("&height=", height) + Option("&type=", type);
        var path = $"/{Uri.EscapeDataString(facebookID)}/picture" + (query.Length > 0 ? "?g" + query : "");
        Log.Info(path);
        return path;

        static string Option(string key, object? value) => value is null ? "" : key + value;
    }

    /// <summary>The score of the reply's first entry, or 0.</summary>
    public static int ParseScores(GraphResult result)
    {
        Log.Info(result.RawResult);
        return result.Json["data"].Items.FirstOrDefault()["score"].Number;
    }

    /// <summary>The id and first name of any friend but the last.</summary>
    public static Dictionary<string, string> RandomFriend(List<LooseJson> friends) =>
        friends.Count == 0 ? [] : Members(friends[Chance.Range(0, friends.Count - 1)], "id", "first_name");

    public static Dictionary<string, string> DeserializeJSONProfile(string response) =>
        Members(LooseJson.Parse(response), "first_name");

    public static List<LooseJson> DeserializeScores(string response) => LooseJson.Parse(response)["data"].Items;

    public static List<LooseJson> DeserializeJSONFriends(string response) =>
        LooseJson.Parse(response)["friends"]["data"].Items;

    /// <summary>
    /// Counts the entries under "recipients", the people a request went to, not the player's
    /// friends.
    /// </summary>
    public static int NumberFriend(string res) => LooseJson.Parse(res)["recipients"].Items.Count;

    public static void FriendPictureCallback(GraphResult result)
    {
        if (result.Error is { } error)
            Log.Error(error);
    }

    /// <summary>
    /// The scale applies to the width in pixels: a texture 200 wide at 0.5 is drawn 100 wide.
    /// </summary>
    public static void DrawActualSizeTexture(Vector2 position, Texture texture, float scale) =>
        DrawOnce(new Image(new Sprite(texture)).Wide(texture.Width * scale), position);

    public static void DrawSimpleText(Vector2 position, TextStyle style, string text) =>
        DrawOnce(new Text(text, style), position);

    /// <summary>
    /// Names missing from the record are left out of the result, so callers must check for a key
    /// before reading it.
    /// </summary>
    static Dictionary<string, string> Members(LooseJson record, params string[] names) =>
        names.Where(name => record[name].Exists).ToDictionary(name => name, name => record[name].Text);

    /// <summary>Shows a widget over the game for this frame only.</summary>
    static void DrawOnce(Widget widget, Vector2 position)
    {
        var overlay = new Canvas("Overlay", Order.Toast).Holding(
            widget.Anchored(Anchor.TopLeft, position.X, position.Y)
        );
        Scenes.Keeper.After(Wait.Frame, Scenes.Current.AddChild(overlay).Destroy);
    }
}
