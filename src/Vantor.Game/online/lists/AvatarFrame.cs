namespace Vantor.Game.Online;

/// <summary>A player's picture in a frame. It is the default one until the social network's has come.</summary>
public sealed class AvatarFrame : Image
{
    readonly Sprite fallback = "people/avatar-default";
    readonly Image picture;

    /// <summary>Whose picture is wanted now, which may have changed by the time that one arrives.</summary>
    string userId = "";

    public AvatarFrame(float size)
        : base("skin/plate")
    {
        var border = size / 26;
        picture = Ui.Icon(fallback, size - 2 * border);
        (Color, SliceScale) = (Theme.Frame, 0.3f);
        this.Sized(size, size).Holding(picture);
    }

    /// <summary>Shows a picture that is at hand, or the default one.</summary>
    public void Show(string id, Sprite? avatar) => (userId, picture.Sprite) = (id, avatar ?? fallback);

    /// <summary>Shows a player's cached avatar, or fetches and caches it.</summary>
    public void Show(PlayerModel player)
    {
        Show(player.userid, player.spavata);
        if (player is { typeuser: PlayerModel.SocialAccount, spavata: null })
            Fetch(player.userid, avatar => player.spavata = avatar);
    }

    public void Fetch(string id, Action<Sprite>? keep = null) =>
        FacebookManager.instance?.LoadAvatar(
            id,
            reply =>
            {
                if (reply.Texture is not { } texture)
                    return;
                var avatar = new Sprite(texture);
                keep?.Invoke(avatar);
                if (userId == id)
                    picture.Sprite = avatar;
            }
        );
}
