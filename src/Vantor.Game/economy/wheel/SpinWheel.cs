namespace Vantor.Game.Economy;

/// <summary>The lucky wheel: a segment is drawn first, and the wheel is then turned so that it stops there.</summary>
public sealed partial class SpinWheel : SharedBehaviour<SpinWheel>
{
    const string HintShownKey = "ShowHand";
    const float TurnToastDelay = 1;
    const float SettleSeconds = 0.5f;

    WheelSpin? spin;

    public bool isRotate => spin is not null;

    /// <summary>Reads the turns from the profile, and shows them here and in the hangar.</summary>
    public void UpdateText()
    {
        Constants.countSpin = Constants.GetCountSpin();
        MenuEventListener.instance?.UpdateTextSpin();
        txtTurn.Value = Constants.countSpin == Constants.FreeSpin ? "FREE" : $"{Constants.countSpin} TURN";
    }

    /// <summary>Spends a turn on a spin, or offers one for a video.</summary>
    public void SpinStart()
    {
        if (isRotate)
            return;
        ClickIgnore();
        if (Constants.countSpin == 0)
        {
            PopupManager.instance?.ShowPopup(
                "MESSAGE",
                "DO YOU WANT WATCH VIDEO TO RECEIVE 1 SPIN",
                TYPE_POPUP.WATCH_VIDEO
            );
            return;
        }
        SetTurns(Math.Max(0, Constants.countSpin - 1));
        SetAngleSelectItem();
    }

    /// <summary>A confirmed spin is an ordinary one: it costs a turn and draws a segment of its own.</summary>
    public void ClickOkStart() => SpinStart();

    /// <summary>Returns to the hangar, unless the wheel is turning.</summary>
    public void SpinCancel()
    {
        if (!isRotate)
            MenuEventListener.Current.ShowWheel(false);
    }

    public void ShowVideo() => VideoDeal.Play(OnAdReward);

    public void ClosePopupGetPlane() => popupGetPlane.Close();

    /// <summary>Puts the first visit's hint away.</summary>
    public void ClickIgnore() => popupNotiSpin.SetActive(false);

    protected override void OnWake() => instance = this;

    protected override void OnEnabled()
    {
        MenuEventListener.Current.btnMarket.SetActive(false);
        // A prize that was being held up when the wheel closed has gone with it.
        ShowHub();
        UpdateText();
    }

    protected override void OnStart()
    {
        popupNotiSpin.SetActive(Preferences.GetInt(HintShownKey) == 0);
        Preferences.SetInt(HintShownKey, 1);
        DialogSocial.instance?.ShowDialog("GET 1 TIMES SPIN EVERY 10 MINUTES");
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(' '))
            SpinStart();
        ShowNextTurn();
        if (spin is null)
            return;
        spin.Step();
        spinControl.LocalRotation = -spin.Turned;
        if (spin.IsOver)
            Finish(spin.Segment);
    }

    protected override void OnDisabled()
    {
        MenuEventListener.instance?.btnMarket.SetActive(true);
        winnerLight.SetActive(false);
    }

    // The turn is spent already, so quitting must not cost its prize.
    protected override void OnAppQuit()
    {
        if (spin is not null)
            Finish(spin.Segment);
    }

    void SetTurns(int count)
    {
        Constants.SetCountSpin(count);
        UpdateText();
    }

    void OnAdReward(int reward)
    {
        Log.Info($"OnAdReward {reward}");
        SetTurns(Saturating.Add(Constants.GetCountSpin(), 1));
        Scenes.Keeper.After(TurnToastDelay, () => DialogSocial.instance?.ShowDialog("1 Spin received !"));
    }

    /// <summary>Draws the segment, and sets the wheel turning toward it.</summary>
    void SetAngleSelectItem()
    {
        Tween.StopAll(spinControl);
        SetSpin(new(WheelSegment.For(Chance.Value)));
    }

    void SetSpin(WheelSpin? next)
    {
        spin = next;
        MenuEventListener.Current.isClick = isRotate;
        disableButton.SetActive(isRotate);
        blackSpin.SetActive(isRotate);
        winnerLight.SetActive(!isRotate);
    }

    void Finish(WheelSegment segment)
    {
        SetSpin(null);
        var centred = MathF.Round(spinControl.LocalRotation / WheelSegment.Arc) * WheelSegment.Arc;
        Tween.Rotate(spinControl, centred, SettleSeconds, Ease.OutBack);
        CheckReward(segment);
    }

    void CheckReward(WheelSegment segment)
    {
        var toast = segment.Toast;
        if (segment.Reward is { } prize)
        {
            if (prize.Kind == PrizeKind.Cards)
            {
                prize = prize with { ShipNumber = Chance.Range(0, Constants.ShipCount) + 1 };
                var name = Fleet.Table(prize.ShipNumber).name;
                toast = string.Format(null, toast, name);
                cardsWon.Show($"Cards for {name}", prize);
            }
            Prize.Grant(prize);
            RaisePrize(prize);
        }
        Audio.Play(segment.Reward is null ? "sfx/deny" : "sfx/reward");
        if (segment.HasEffect)
            successEff.Emit(EffectSparks);
        DialogSocial.instance?.ShowDialog(toast);
        MenuEventListener.Current.UpdateTxtCounter(0);
    }
}
