namespace Vantor.Game.Online;

// PENDING
public sealed class FIRhelper : SharedBehaviour<FIRhelper>
{
    public int levelShowAds = 3;
    public int delLevelshowads = 1;

    public static FIRhelper? Instance => instance;

    public int checkCountShowGiftRcvCrystal() => 0;

    public void postData(DataPlayModel play) { }
}
