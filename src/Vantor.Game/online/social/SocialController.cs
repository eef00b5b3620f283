namespace Vantor.Game.Online;

// PENDING
public sealed partial class SocialController : SharedBehaviour<SocialController>
{
    public readonly SceneObject panelEnoughRecommend = new();
    public readonly UILevelOffer uiLevelOffer = new();
    public int energyEnough;
    public int goldEnough;
    public int crystalEnough;

    public void SetInfoEnough(RewardedAdsType type) { }

    // A completed share calls WinControl.instance?.DoubleReward().
    public void ScreenShot() { }

    public readonly SceneObject panelLeaderBoard = new();
    public readonly SceneObject panelLoading = new();
    public readonly SceneObject panelChoseShareFeed = new();
    public readonly SceneObject panelShareShootScreen = new();
    public readonly SceneObject panelShareTwitter = new();
    public readonly SceneObject panelInviteFriendsRandom = new();
    public readonly SceneObject popupReward = new();
    public bool checkActiveSceneGift;

    protected override void OnWake() => ClaimPersistent();

    public int GetBestScoreReal() => -1;

    public IEnumerator<Wait> SendGiftStart()
    {
        yield break;
    }

    public void OpenPanelLoading() { }

    public void ClosePanelLoading() { }

    public void InviteRandomClose() { }

    public void ChoseShare() { }

    public void GetLeaderBoardNormal() { }

    public void GetleaderBoardSpecial() { }

    public void GetListInviteRandom() { }

    public void SaveTextureInLocal(Texture picture) { }

    public void LoadTextureInLocalSocial() { }
}
