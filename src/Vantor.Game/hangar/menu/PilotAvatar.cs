namespace Vantor.Game.Hangar;

/// <summary>The picture of a player who is signed in with the social network.</summary>
public static class PilotAvatar
{
    /// <summary>Hands over the cached picture at once, or else the network's later. Without one it does nothing.</summary>
    public static void Load(Action<Sprite> show)
    {
        if (
            PlayerDataManager.instance?.mPlayer
            is not { userid.Length: > 0, typeuser: PlayerModel.SocialAccount } player
        )
            return;
        if (SocialController.CachedAvatar is { } cached)
        {
            show(new Sprite(cached));
            return;
        }
        if (SDKManager.instance?.CheckNetwork() != true)
            return;
        FacebookManager.instance?.LoadAvatar(
            player.userid,
            reply =>
            {
                if (reply.Texture is not { } picture)
                    return;
                show(new Sprite(picture));
                SocialController.instance?.SaveTextureInLocal(picture);
            }
        );
    }
}
