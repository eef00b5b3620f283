namespace Vantor.Game.Online;

// What follows the full social-network login: the player's id, name and picture.
public sealed partial class SocialController
{
    const string AvatarFile = ParaSocial.URL_SAVE_IMG + ".dat";

    /// <summary>The last avatar that reached the game, whoever fetched it.</summary>
    public static Texture? CachedAvatar => PictureFiles.Load(AvatarFile);

    /// <summary>The player's picture on the post panel.</summary>
    Image imgavata => postPanel.avatar;

    /// <summary>Downloads anyone's picture. Unless one arrives, nothing is called.</summary>
    public static void FetchAvatar(string id, Action<Texture> arrived) =>
        Http.Get(
            ParaSocial.AvatarAddress(id),
            reply =>
            {
                if (reply.IsSuccess && Texture.Decode(reply.Bytes) is { } picture)
                    arrived(picture);
            }
        );

    /// <summary>Fetches the player's picture, finding out their id or logging in first if need be.</summary>
    public void GetIDSocial()
    {
        if (ParaSocial.id_fb.Length > 1)
            GetAvatarSocial(ParaSocial.id_fb);
        else if (Phone.Social.IsLoggedIn)
            Phone.Social.Get(ProfilePath, SaveIDFB);
        else
            Kit.LoginFacebookAllPermission();
    }

    /// <summary>Takes the id and the name from the network's profile reply.</summary>
    public void SaveIDFB(GraphResult result)
    {
        if (result.Error is not null || !Phone.Social.IsLoggedIn)
        {
            Toast("Error!");
            return;
        }
        FacebookManager.KeepShortProfile(result);
        if (result.Json["id"].Exists)
            GetAvatarSocial(ParaSocial.id_fb);
    }

    public void GetAvatarSocial(string id) =>
        FetchAvatar(
            id,
            avatarFB =>
            {
                imgavata.Sprite = new Sprite(avatarFB);
                PanelInfo.instance?.imgAvatar.Sprite = imgavata.Sprite;
                SaveTextureInLocal(avatarFB);
            }
        );

    public bool checkTextureInLocalSocial() => PictureFiles.Exists(AvatarFile);

    /// <summary>Gives the pilot's panel the network's picture, or the cached one when there is no network.</summary>
    public void LoadTextureInLocalSocial()
    {
        if (Kit.CheckNetwork())
            GetIDSocial();
        else if (CachedAvatar is { } cached)
            PanelInfo.instance?.imgAvatar.Sprite = new Sprite(cached);
    }

    public void SaveTextureInLocal(Texture picture) => PictureFiles.Save(AvatarFile, picture);

    /// <summary>Refreshes the cached picture, once the friends board has found the player's row.</summary>
    void LoadingAvatar(string id) =>
        FetchAvatar(
            id,
            picture =>
            {
                DataSocial.instance?.avatarPlayer = picture;
                SaveTextureInLocal(picture);
            }
        );

    void ListenToLogins(FacebookManager network)
    {
        network.login_done += CallBackLoginDone;
        network.login_cancel += CallBackLoginCanel;
        network.login_error += _ => CallBackLoginCanel();
    }

    void CallBackLoginDone()
    {
        GetBestScoreFB();
        GetIDSocial();
    }

    // A board that was waiting for this login will never be answered.
    void CallBackLoginCanel() => CallBackLeaderBoardCancel();
}
