/*
 * Keeps the top of the score board and its avatars on the device. SaveLeaderBoard runs when a
 * fetched board is complete and writes the first ten entries as one preference text plus a picture
 * file per avatar. LoadLeaderBoard refills the same shared list from them, so it replaces whatever
 * board is there.
 */
namespace com.halden.sidekit;

// Avatars, and the top of the board as "id|name|score;id|name|score".
public sealed partial class FacebookManager
{
    const string PREF_TOP10 = "top10";
    const int numOfLBOffline = 10;
    const int avatarSize = 128;
    const char FieldSeparator = '|';
    const char EntrySeparator = ';';

    public readonly Sprite avatarDefault = "people/avatar-default";

    public Texture? avatarUser;

    public Texture? GetAvatar() => avatarUser;

    public void LoadAvatar() => LoadAvatar(Network.Login?.UserId ?? "", reply => avatarUser = reply.Texture);

    public void LoadAvatar(string uid, Action<GraphResult> callback) =>
        Network.Get(UtilFacebook.GetPictureURL(uid, avatarSize, avatarSize), callback);

    public void SaveTOPLB(string data) => Preferences.SetString(PREF_TOP10, data);

    public string LoadTOPLB() => Preferences.GetString(PREF_TOP10);

    public void SaveTextureInLocal(Texture texture, string textureId) =>
        PictureFiles.Save(PictureFiles.NameFor(textureId), texture);

    /// <summary>The cached avatar, or the default one.</summary>
    public Sprite LoadTextureInLocal(string textureId) =>
        SpriteOf(PictureFiles.Load(PictureFiles.NameFor(textureId))) ?? avatarDefault;

    public bool checkTextureInLocal(string textureId) => PictureFiles.Exists(PictureFiles.NameFor(textureId));

    public void SaveLeaderBoard()
    {
        var top = listUserInLeaderBoard.Take(numOfLBOffline).ToList();
        SaveTOPLB(
            string.Join(
                EntrySeparator,
                top.Select(entry => string.Join(FieldSeparator, Field(entry.id), Field(entry.userName), entry.score))
            )
        );
        // Entries without an avatar, or with the default one, get no file; on loading they receive
        // the default again.
        foreach (var entry in top)
        {
            if (entry.avatar is { } avatar && avatar != avatarDefault)
                SaveTextureInLocal(avatar.Texture, entry.id);
        }

        // Keeps a name from breaking the format: "A|B;C" is stored as "A B C", so the entry still
        // splits into three fields.
        static string Field(string text) => text.Replace(FieldSeparator, ' ').Replace(EntrySeparator, ' ');
    }

    public void LoadLeaderBoard()
    {
        listUserInLeaderBoard.Clear();
        foreach (var piece in LoadTOPLB().Split(EntrySeparator))
        {
            // Skips a piece without exactly three fields, which includes the single empty piece
            // that an empty text splits into.
            if (piece.Split(FieldSeparator) is not [var id, var name, var digits])
                continue;
            // A score that is not a whole number ends the loading; the entries read before it stay
            // on the board.
            if (!int.TryParse(digits, out var score))
                return;
            listUserInLeaderBoard.Add(new(id, name, score, LoadTextureInLocal(id)));
        }
    }

    static Sprite? SpriteOf(Texture? picture) => picture is null ? null : new Sprite(picture);
}
