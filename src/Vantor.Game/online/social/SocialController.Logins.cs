namespace Vantor.Game.Online;

/// <summary>The end of an account login: status 1 with the account's id and name, or 0 with empty ones.</summary>
public delegate void onLoginFb(int status, string id, string name);

// The two account logins of online play. They tell only their callback, and show nothing.
public sealed partial class SocialController
{
    const string ProfilePath = "/me?fields=id,name";

    /// <summary>Hears the end of the latest social-network login.</summary>
    onLoginFb? _cbloginfn;

    /// <summary>Logs in with the social network's read permissions.</summary>
    public void login4online(onLoginFb cb)
    {
        _cbloginfn = cb;
        SDKManager.Current.facebookManager.FacebookLoginReadPermission(status =>
        {
            if (status == 1)
                Phone.Social.Get(ProfilePath, getinfofb);
            else
                Refuse(_cbloginfn);
        });
    }

    /// <summary>Takes the account from the network's profile reply.</summary>
    public void getinfofb(GraphResult result)
    {
        var profile = result.Json;
        var id = profile["id"].Exists ? profile["id"].Text : ParaSocial.id_fb;
        if (!profile.IsObject || !Phone.Social.IsLoggedIn || id.Length == 0)
        {
            Refuse(_cbloginfn);
            return;
        }
        ParaSocial.id_fb = id;
        if (profile["name"].Exists)
            ParaSocial.name_player = profile["name"].Text;
        ParaSocial.StoreAccount();
        _cbloginfn?.Invoke(1, id, ParaSocial.name_player);
    }

    /// <summary>Logs in with the platform's game services.</summary>
    public void logingame(onLoginFb cb)
    {
        var services = Phone.GameServices;
        if (services is { IsSignedIn: true, UserId.Length: > 0 })
        {
            Answer(success: true);
            return;
        }
        PlayGameServiceManager.Instance?.isAuthenticate = true;
        services.SignIn(Answer);

        void Answer(bool success)
        {
            if (success)
                cb(1, services.UserId, services.UserName);
            else
                Refuse(cb);
        }
    }

    static void Refuse(onLoginFb? cb) => cb?.Invoke(0, "", "");
}
