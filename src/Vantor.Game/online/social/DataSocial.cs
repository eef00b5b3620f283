/*
 * Carries the static fields of ParaSocial, which the running game works on, to and from two
 * stores: the setting profile and the plain preferences. OnStart copies the stores into the
 * fields; pausing, quitting and destruction copy them back. In between the fields lead, so a value
 * changed only in a store is overwritten by the next save.
 */
using static Vantor.Game.Online.ParaSocial;

namespace Vantor.Game.Online;

/// <summary>Loads <see cref="ParaSocial"/>'s timers, flags and names at start-up, and stores them when the player leaves.</summary>
public sealed class DataSocial : SharedBehaviour<DataSocial>
{
    const int ShortestName = 3;

    /// <summary>The medals of the first three rows of the friends board.</summary>
    public readonly Sprite[] imgRank = ["icons/place-1", "icons/place-2", "icons/place-3"];

    /// <summary>The player's picture, once the friends board has fetched it.</summary>
    public Texture? avatarPlayer;

    /// <summary>
    /// Held per instance, so one that is destroyed before its OnStart writes nothing.
    /// </summary>
    bool isLoaded;

    static SettingProfile _settingProfile => ProfileManager.settingProfile;

    /// <summary>The picture of a ship; an id that names none gets the first ship's.</summary>
    public Sprite getImgPlane(int id) => ShipBody.SpriteOf(Ships.Exists(id) ? id : Ships.Starter, 1);

    public void SetScoreSocial(int scoreSocial)
    {
        highScore = scoreSocial;
        _settingProfile.highScoreEncryptionSocial.Set(scoreSocial);
    }

    public int GetIsRemoveAds() => _settingProfile.isRemoveAdsEncryptionSocical;

    /// <summary>
    /// Any positive number counts as removed. It is stored as given, but the next save reduces it
    /// to 1 or 0, so 2 comes back as 1.
    /// </summary>
    public void SetIsRemoveAds(int IntRemove)
    {
        _settingProfile.isRemoveAdsEncryptionSocical.Set(IntRemove);
        isRemoveAds = IntRemove > 0;
    }

    public void SaveDataSocial()
    {
        // Before the load, the fields hold only their defaults.
        if (!isLoaded)
            return;
        var profile = _settingProfile;
        profile.timeCountNowEncryptionSocial.Set(timeCountNow);
        profile.giftNumberOfTimeEnCryptionSocial.Set(giftNumberOfTime);
        profile.highScoreEncryptionSocial.Set(highScore);
        profile.sendGiftEncryptionSocial.Set(sendGift ? 1 : 0);
        profile.processCountTimeEncrytionSocial.Set(processCountTime ? 1 : 0);
        profile.isRemoveAdsEncryptionSocical.Set(isRemoveAds ? 1 : 0);
        Preferences.SetFloat(SpinTimeKey, timeCountNowSpin);
        Preferences.SetInt(TAG_RANK_CURR_PLAYER, rankCurrPlayer);
        Preferences.SetString(TAG_NAME_PLAYER, name_player);
        Preferences.SetString(TAG_ID_FB, id_fb);
        Preferences.SetInt(TAG_COUNT_SHOW_INTER, numberCountShowInter);
    }

    protected override void OnWake() => ClaimPersistent();

    protected override void OnStart()
    {
        var profile = _settingProfile;
        timeCountNow = profile.timeCountNowEncryptionSocial;
        // TIME_GIFT has six entries, so 5 is the last usable index; a stored 9 becomes 5 and a
        // stored -1 becomes 0.
        giftNumberOfTime = Math.Clamp((int)profile.giftNumberOfTimeEnCryptionSocial, 0, NUMBER_GIFT);
        highScore = profile.highScoreEncryptionSocial;
        sendGift = profile.sendGiftEncryptionSocial > 0;
        processCountTime = profile.processCountTimeEncrytionSocial > 0;
        isRemoveAds = GetIsRemoveAds() > 0;
        timeCountNowSpin = Preferences.GetFloat(SpinTimeKey);
        rankCurrPlayer = Preferences.GetInt(TAG_RANK_CURR_PLAYER);
        // A missing or too short name keeps the default, which the next save then stores.
        if (Preferences.GetString(TAG_NAME_PLAYER) is { Length: >= ShortestName } name)
            name_player = name;
        id_fb = Preferences.GetString(TAG_ID_FB);
        numberCountShowInter = Preferences.GetInt(TAG_COUNT_SHOW_INTER);
        isLoaded = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // A phone may kill a paused app without a quit call, so this can be the last chance to
        // save. Resuming loads nothing, since the fields are still in memory.
        if (paused)
            SaveDataSocial();
    }

    protected override void OnAppQuit() => SaveDataSocial();

    protected override void OnDestroyed() => SaveDataSocial();
}
