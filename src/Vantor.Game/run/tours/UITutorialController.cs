namespace Vantor.Game.Run;

/// <summary>The tours' overlay: it darkens the screen, lights the one button to press, and swallows every other click.</summary>
public sealed partial class UITutorialController : SharedBehaviour<UITutorialController>
{
    const float FadeSeconds = 0.2f;

    /// <summary>Longer than any show or change of scene that comes between two steps.</summary>
    const float Patience = 6;

    // Places for the guide that leave the middle of the screen clear.
    const float High = 76;
    const float Low = 580;

    /// <summary>Under a popup's buttons and the hand, where four lines still fit above the screen's edge.</summary>
    const float Lowest = 628;

    const float UpgradeShowSeconds = 1.8f;

    public readonly Widget panelDark = new Widget("TourPanel").Fill().Blocking().Hidden();

    public readonly TourStep[] stepTutorialFirst = [new(), new(), new()];

    /// <summary>The boxes tour's steps. Over the elite chest the guide stands low, clear of the boxes' titles.</summary>
    public readonly TourStep[] stepTutorialBox =
    [
        new(),
        new(),
        new() { GuideTop = High },
        new() { GuideTop = Lowest },
        new() { GuideTop = High },
        new() { GuideTop = Lowest },
    ];

    /// <summary>The missile tour's steps.</summary>
    public readonly TourStep[] stepTutorialLevel2 =
    [
        new(),
        new(),
        new() { GuideTop = Lowest },
        new(),
        new(),
        new(),
        new(),
    ];

    /// <summary>The ship tour's steps.</summary>
    public readonly TourStep[] stepTutorialLevel3 =
    [
        new(),
        new() { GuideTop = High },
        new() { GuideTop = Low, Delay = UpgradeShowSeconds },
        new(),
        new(),
        new(),
    ];

    readonly Image dim = Ui.Cover(Ui.Solid(Theme.Dim.WithAlpha(0.68f)));
    readonly List<Spotlight> lit = [];
    (TourStep Step, Button Target, Widget? Picture)? shown;
    float idleSeconds;

    /// <summary>For too long there has been nothing to press: the screen is not as the tour expects.</summary>
    public bool IsStalled => idleSeconds > Patience;

    /// <summary>The button that the hand is on, if it is on one.</summary>
    public Button? PointedAt => shown is ({ IsActive: true }, var target, _) ? target : null;

    public Canvas Build()
    {
        TourStep[] steps = [.. stepTutorialFirst, .. stepTutorialBox, .. stepTutorialLevel2, .. stepTutorialLevel3];
        return new Canvas("Tours", Order.Tutorial).Holding(panelDark.Holding(dim).Holding(steps)).With(this);
    }

    /// <summary>Lights a button, and a picture that goes with it. The step appears when the button does.</summary>
    public void Show(TourStep step, Button target, Widget? picture)
    {
        Hold();
        shown = (step, target, picture);
        target.Clicked += OnTargetClicked;

        // The button's own handler runs first, and has often shown the next step by now.
        void OnTargetClicked()
        {
            target.Clicked -= OnTargetClicked;
            if (shown?.Step == step)
                Hold();
        }
    }

    /// <summary>Points at nothing and lets the screen be seen, but still takes the clicks.</summary>
    public void Hold()
    {
        shown?.Step.SetActive(false);
        (shown, idleSeconds) = (null, 0);
        lit.ForEach(light => light.Dispose());
        lit.Clear();
        panelDark.SetActive(true);
    }

    public void Hide()
    {
        Hold();
        dim.Alpha = 0;
        panelDark.SetActive(false);
    }

    protected override void OnWake()
    {
        if (ClaimPersistent())
            Hide();
    }

    protected override void OnFrame()
    {
        if (!panelDark.IsActive)
            return;
        if (shown is var (step, target, picture) && (lit.Count > 0 || idleSeconds >= step.Delay))
            Present(step, target, picture);
        var isPointing = PointedAt is not null;
        idleSeconds = isPointing ? 0 : idleSeconds + Time.Step;
        dim.Alpha = Maths.MoveTowards(dim.Alpha, isPointing ? 1 : 0, Time.Step / FadeSeconds);
    }

    void Present(TourStep step, Button target, Widget? picture)
    {
        if (lit.Count == 0)
            lit.AddRange(new[] { target, picture }.OfType<Widget>().Select(widget => new Spotlight(widget)));
        step.SetActive(target is { IsActive: true, Interactable: true });
        if (step.IsActive)
            step.PointAt(target);
    }
}
