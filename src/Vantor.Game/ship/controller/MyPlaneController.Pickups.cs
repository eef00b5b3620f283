/*
 * Turns what the ship touches into rewards. OnContactBegin hands each contact to Collect, which
 * pays coins through SubCoin and passes other tags to TryApplyPickup. Timed power-ups only begin
 * here: their Start methods change the ship's state and set the alarms that end it.
 */
namespace Vantor.Game.Ship;

public sealed partial class MyPlaneController
{
    const float CoinVolume = 0.7f;
    const float CaptionHeight = 1;
    const float RepairShare = 0.25f;
    const int CrystalScore = 10;

    /// <summary>2 for an owner of the double-gold pack, else 1.</summary>
    int valueX2Gold = 1;

    /// <summary>Pays a coin out, times <paramref name="ratio"/>: as gold, or as score in an online match.</summary>
    public void SubCoin(Trigger other, int ratio)
    {
        // Collect has by now hidden the coin and played its sound, so a tutorial coin vanishes
        // without pay.
        if (Constants.IsTutorial)
            return;
        // An object without a CoinEffControl gives null here and, like a size outside 1 to 3, is
        // worth 0.
        var worth = other.Owner.Get<CoinEffControl>()?.size switch
        {
            1 => 2,
            2 => 3,
            3 => 5,
            _ => 0,
        };
        var value = worth * ratio * valueX2Gold;
        // The bonus is taken on the multiplied value and loses its fraction. Size 3 at ratio 2
        // with the pack gives 5 * 2 * 2 = 20, and an extraGold of 0.25 would add 5.
        value += (int)(value * SkillRankController.Current.extraGold);
        if (IsOnline)
        {
            // The bought pack must not win matches.
            Constants.AddScore(value / valueX2Gold);
            // A match coin ends as score and adds no gold. The division above is between integers,
            // so 25 with the pack scores 12.
            return;
        }
        Constants.AddCoin(value);
        Constants.currentCoin.Value += value;
    }

    void Collect(Trigger other)
    {
        if (other.Tag == ListTag.TAG_ITEMGOLD)
        {
            other.SetActive(false);
            Audio.Play("sfx/coin", CoinVolume);
            SubCoin(other, Constants.isX2Coin ? 2 : 1);
        }
        else if (TryApplyPickup(other.Tag))
        {
            other.SetActive(false);
            Audio.Play("sfx/pickup");
            Pools.itemCollisonPool.Borrow().SetInfo(Position);
        }
    }

    /// <summary>
    /// The result tells Collect whether to hide the object: a handled tag must leave the switch by
    /// break, while the default's false leaves whatever else was touched in place.
    /// </summary>
    bool TryApplyPickup(string tag)
    {
        switch (tag)
        {
            case ListTag.TAG_ITEM3:
                StartLaser();
                break;
            case ListTag.TAG_ITEM5:
                StartMissiles();
                break;
            case ListTag.TAG_ITEM6:
                StartHeavyShot();
                break;
            case ListTag.TAG_ITEMCRYSTAL:
                TakeCrystal();
                break;
            case ListTag.TAG_ITEMSHIELD:
                RaiseShield();
                Announce(Pools.txtShieldPool);
                break;
            case ListTag.TAG_ITEMSPEED:
                StartSpeed();
                Announce(Pools.txtSpeedPool);
                Audio.Play("sfx/power-up");
                break;
            case ListTag.TAG_ITEMDESTROY:
                Constants.useNukeBomb.Value++;
                destroyAll.Release(Position);
                break;
            case ListTag.TAG_ITEMENERGY:
                Repair(RepairShare);
                Announce(Pools.txtHPPool);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>Names a power-up in the middle of the field, above the ship.</summary>
    public void Announce(ObjectPooling<CaptionEffect> captions) =>
        captions.Borrow().SetInfo(new(Position.X, CaptionHeight));

    /// <summary>
    /// Unlike a coin, a crystal adds score offline as well as online.
    /// </summary>
    void TakeCrystal()
    {
        Pools.NotiPool.Borrow().SetInfo(Pools.NotiTextList[0], Position);
        Constants.AddCrystal(1);
        Constants.currentCrystal.Value++;
        Constants.AddScore(CrystalScore);
        Audio.Play("sfx/crystal");
    }
}
