using Vantor.Game.Profile;
using Vantor.Game.Run;
using Vantor.Game.Ship;

namespace Vantor.Workbench;

/// <summary>
/// A decent player. It sees only what is on the screen, 200 ms late, and acts only through the pointer: it dodges,
/// aims, collects pickups, and presses the power-ups that it owns. It answers no popup.
/// </summary>
public sealed class DodgingPilot
{
    const float ShieldBelowShare = 0.35f;
    const int Crowd = 8;

    readonly Hand hand = new();

    // Only while it flies: what they saw would keep a finished fight's scene in memory.
    Eyes? eyes;
    Vector2 goal;
    int frames;

    /// <summary>Lifts the finger until the next frame that it flies.</summary>
    public void LetGo() => hand.LetGo();

    /// <summary>Its input for the coming frame.</summary>
    public void Fly()
    {
        if (MyPlaneController.instance is not { IsActive: true, isFirstMove: true } ship || IsHeldUp())
        {
            hand.LetGo();
            (eyes, frames) = (null, 0);
            return;
        }
        if (eyes is null)
            (eyes, goal) = (new(), ship.Position);
        if (frames++ % Eyes.FramesPerGlance == 0)
            Think(ship, eyes.Look());
        hand.Steer(ship.Position, goal);
    }

    static bool IsHeldUp() =>
        Time.Scale == 0
        || Constants.isGamePaused
        || Constants.isTutorialPause
        || Constants.won
        || Constants.lose
        || InputShield.Top is not null;

    static Widget? ButtonToPress(MyPlaneController ship, Glance glance)
    {
        if (Constants.IsTutorial || !ship.isFire || glance.Targets.Count == 0)
            return null;
        var run = GamePlayEventListener.Current;
        var isBossUp = Constants.countBoss > 0 && glance.ShowsLeader;
        var isHurt = ship.energy < ShieldBelowShare * ship.totalEnergy;
        if (
            !ship.shield.ActiveSelf
            && Wants(run.shield, "shield", Constants.totalShieldClick, Constants.useShield, isHurt)
        )
            return run.shield;
        if (Wants(run.rocket, "missile", Constants.totalRocketClick, Constants.useRocket, isBossUp))
            return run.rocket;
        if (Wants(run.support, "support", Constants.totalSupportClick, Constants.useSupport, isBossUp))
            return run.support;
        var skill = SkillRankController.Current;
        var isBusy = glance.ShowsLeader || glance.Targets.Count >= Crowd;
        return isBusy && !skill.IsCoolingDown ? FirstButton(skill.slot) : null;
    }

    /// <summary>The first button in the tree, switched on or not, found with no enumerator.</summary>
    static Button? FirstButton(SceneObject place)
    {
        if (place.Get<Button>() is { } button)
            return button;
        for (var i = 0; i < place.Children.Count; i++)
        {
            if (FirstButton(place.Children[i]) is { } below)
                return below;
        }
        return null;
    }

    /// <summary>It goes by the level's open quests, and otherwise uses a power-up once a run, when it is needed.</summary>
    static bool Wants(PowerUpButton button, string item, int stock, int uses, bool isNeeded)
    {
        if (stock <= 0 || button.IsRunning || !button.IsActive || OpenQuest("without ", item) is not null)
            return false;
        return uses < OpenQuest("with ", item)?.require || (isNeeded && uses == 0);
    }

    /// <summary>The open quest whose detail is the words and the item, found with no text made and no enumerator.</summary>
    static Quest? OpenQuest(string words, string item)
    {
        var quests = LoadJsonQuest.instance?.quest?.listQuest;
        for (var index = 0; quests is not null && index < quests.Count; index++)
        {
            var detail = quests[index].detail.AsSpan();
            if (
                Constants.GetProgressLevel(index + 1) == 0
                && detail.Length == words.Length + item.Length
                && detail.StartsWith(words, StringComparison.Ordinal)
                && detail.EndsWith(item, StringComparison.Ordinal)
            )
                return quests[index];
        }
        return null;
    }

    void Think(MyPlaneController ship, Glance glance)
    {
        const float QuietRadius = 1.2f;
        goal = Course.Choose(ship.Position, goal, glance);
        if (
            IsQuiet(ship.Position, glance, QuietRadius)
            && !hand.IsOnItsWay
            && ButtonToPress(ship, glance) is { } button
        )
            hand.ReachFor(button);
    }

    // A plain loop: a closure over the ship at every look would swell the game's own garbage in a bench.
    static bool IsQuiet(Vector2 ship, Glance glance, float radius)
    {
        foreach (var danger in glance.Dangers)
        {
            if (danger.Shape.DistanceTo(ship) <= radius)
                return false;
        }
        return true;
    }
}
