namespace Vantor.Game.Online;

// PENDING
public sealed class DataSocial : SharedBehaviour<DataSocial>
{
    public int GetIsRemoveAds() => 0;

    public void SetIsRemoveAds(int IntRemove) { }
}
