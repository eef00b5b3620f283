namespace Vantor.Game.Hangar;

/// <summary>What the screens that upgrade a ship or an item have in common.</summary>
public static class Upgrades
{
    const float BurstSeconds = 1.2f;

    /// <summary>Takes a price in gold or crystals. When the balance is short it offers the shop and takes nothing.</summary>
    public static bool TryPay(string currency, int price)
    {
        if (Wallet.TryPay(currency, price))
            return true;
        var (lacking, kind) =
            currency == Fleet.ForGold
                ? ("gold", TYPE_POPUP.NOT_ENOUGH_GOLD)
                : ("crystals", TYPE_POPUP.NOT_ENOUGH_CRYSTAL);
        Audio.Play("sfx/deny");
        PopupManager.instance?.ShowPopup("MESSAGE", $"You not enough {lacking} to upgrade item!\nBUY MORE?", kind);
        return false;
    }

    /// <summary>The flash, rings and sparks of a finished upgrade. It plays when shown, and then hides itself.</summary>
    public static Widget Burst(Color color, float size)
    {
        var rays = Ui.Rays(color, 130 * size);
        rays.WhenShown(() =>
            Tween.Run(rays, BurstSeconds, t => (rays.Scale, rays.Alpha) = (0.6f + t, 1 - t), Ease.Out)
        );
        return Ui.Stack(
                rays,
                Fx.Ring(color, 1.3f * size, 0.6f),
                Fx.Ring(Color.White, 0.8f * size, 0.4f),
                Fx.Streaks(color, 26, size),
                Fx.Glints(Theme.Gold, 30, 0.9f * size),
                Fx.Pop("flash", Color.White, 1.4f * size, 0.6f * size, 0.22f)
            )
            .Hidden()
            .HidingAfter(BurstSeconds);
    }

    /// <summary>Turns something white-hot and larger, and lets it settle.</summary>
    public static void Flare(SceneObject target, float swell = 0.18f) =>
        Tween.Run(target, 0.7f, t => (target.Flash, target.Scale) = (1 - t, 1 + swell * (1 - t)), Ease.Out);

    /// <summary>Undoes a flare that was cut short.</summary>
    public static void Settle(SceneObject target) => (target.Flash, target.Scale) = (0, 1);
}
