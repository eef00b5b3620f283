/*
 * Offers an avatar call that does nothing and never invokes its callback.
 */
namespace com.halden.sidekit;

// PENDING
public sealed class FacebookManager : SharedBehaviour<FacebookManager>
{
    public void LoadAvatar(string uid, Action<GraphResult> callback) { }
}

// PENDING
public sealed record GraphResult(Texture? Texture);
