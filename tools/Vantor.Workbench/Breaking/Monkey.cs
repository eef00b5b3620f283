namespace Vantor.Workbench;

/// <summary>
/// A player without a plan. It roams at random, drawn to the buttons that it has pressed least, and every so often
/// proves that it is not trapped by finding its way back to the hangar. The same seed gives the same steps.
/// </summary>
public sealed partial class Monkey(Driver game, int seed)
{
    const int StepsRemembered = 40;
    const int MostMovesInABout = 120;
    const int LongestRunSeconds = 300;
    const int QueueSeconds = 20;
    const float TapPatience = 0.3f;

    static readonly string[] Words =
    [
        "WELCOME",
        "payday\n",
        "pilot@example.com",
        "\b\b\b\b\b\b\b\b",
        " \n",
        "-2147483649",
        "<color=red>{0}</b>%s\\\"'; --",
        "../../a?b=c&d#e",
        "Tướng 宇宙 🚀\b",
        new('W', 300),
    ];

    readonly Random dice = new(seed);
    readonly Dictionary<string, float> presses = [];
    readonly Queue<string> steps = new();
    readonly long firstFrame = Time.Frame;
    string? lastPressed;

    public Lookout Lookout { get; } = new(game);

    public IReadOnlyCollection<string> LastSteps => steps;

    public int StepsTaken { get; private set; }

    /// <summary>Simulated seconds of frames; time away does not count.</summary>
    public float Seconds => (Time.Frame - firstFrame) * Time.Step;

    /// <summary>Plays for at least this long, and ends in the hangar.</summary>
    /// <exception cref="DriveException">It has broken the game.</exception>
    public void Play(float seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end)
        {
            for (var moves = dice.Next(MostMovesInABout); moves > 0 && Seconds < end; moves--)
                Move();
            // Half of the runs that are still on get played out.
            for (var limit = Seconds + dice.Next(2) * LongestRunSeconds; Lookout.IsFlying && Seconds < limit; )
                Fly();
            GoHome();
        }
    }

    static string NameOf(Button button) => $"{Labels.PathOf(button)} \"{Caption(button)}\"";

    // A figure would make the same button look new each time it changes.
    static string Caption(Button button) =>
        button
            .Tree()
            .OfType<Text>()
            .Where(text => text.IsActive)
            .Select(Labels.Read)
            .FirstOrDefault(text => !text.Any(char.IsDigit), "");

    // Quitting is the end of a sitting, which the caller decides.
    static bool QuitsTheGame(Button? button) =>
        button is { Name: "YES" } && button.Outward().Any(widget => widget.Name == "QuitPopup");

    void Move()
    {
        // Without this no run would ever be played to its end.
        if (Lookout.IsFlying && dice.Next(3) > 0)
        {
            Fly();
            return;
        }
        if (Input.WantsText && dice.Next(3) > 0)
        {
            var word = Words[dice.Next(Words.Length)];
            Do($"type {word[..Math.Min(word.Length, 30)]}", () => game.Type(word));
            return;
        }
        Action move = dice.Next(100) switch
        {
            < 58 => () => PressOneOf(ButtonsWithinReach()),
            < 66 => () => TapAt(AnyPoint(), dice.Next(1, 4)),
            < 70 => TapTwoAtOnce,
            < 80 => Drag,
            < 87 => () => Do("back", game.Back),
            < 95 => () => Wait(dice.Next(1, 7)),
            < 98 => GoAway,
            _ => JumpClock,
        };
        move();
        // One move in four follows the last at once, in the middle of whatever that has set going.
        Rest(dice.Next(4) == 0 ? 0 : dice.NextSingle());
    }

    void Fly()
    {
        var (seconds, isSteering) = (dice.Next(2, 15), dice.Next(4) > 0);
        game.Pilot = isSteering ? new() : null;
        var end = Seconds + seconds;
        Do(
            $"{(isSteering ? "fly" : "drift")} {seconds} s",
            () => game.Until(() => !Lookout.IsFlying || Seconds >= end)
        );
        game.Pilot = null;
    }

    /// <summary>Those under the finger, and those that scrolling would bring there.</summary>
    static List<Button> ButtonsWithinReach() =>
        [
            .. HitTest
                .Widgets()
                .Select(each => each.Widget)
                .OfType<Button>()
                .Where(button => button.Interactable && !QuitsTheGame(button))
                .Where(button => new TapTarget(button) is var target && (target.IsReady || target.CanScrollTo)),
        ];

    void PressOneOf(List<Button> buttons)
    {
        if (buttons.Count == 0)
            return;
        // A button that leads to untried ones stays worth pressing.
        if (lastPressed is not null && buttons.Exists(button => !presses.ContainsKey(NameOf(button))))
            presses[lastPressed] /= 2;
        // A race of exponential waits is a weighted draw. Closing is held back, so that a panel gets explored.
        double Reluctance(Button button) =>
            (0.3 + presses.GetValueOrDefault(NameOf(button)))
            * (IsWayOut(button) ? 4 : 1)
            * (new TapTarget(button).IsReady ? 1 : 4)
            / (button.Name is "FIGHT" or "ONLINE" or "PLAY" or "ButtonFight" ? 3.0 : 1);
        Press(buttons.MinBy(button => -Math.Log(1 - dice.NextDouble()) * Reluctance(button))!);
    }

    void Press(Button button)
    {
        var name = lastPressed = NameOf(button);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        var times = dice.Next(8) == 0 ? 2 : 1;
        Do($"tap {name}{(times > 1 ? " twice" : "")}", () => game.TryTap(button, TapPatience));
        if (times > 1 && button.IsActive)
            TapHarmlessly(new TapTarget(button).Point);
        // The way out is all there is to press in the queue for a match.
        if (button.Name == "PLAY" && dice.Next(3) > 0)
            Wait(QueueSeconds);
    }

    void TapAt(Vector2 point, int times) =>
        Do(
            $"tap at {point.X} {point.Y}, {times} times",
            () =>
            {
                for (var tap = 0; tap < times; tap++)
                    TapHarmlessly(point);
            }
        );

    void TapHarmlessly(Vector2 point)
    {
        if (!QuitsTheGame(HitTest.At(point).EnclosingButton()))
            game.Tap(point);
    }

    /// <summary>The back key and a button in the same frame.</summary>
    void TapTwoAtOnce()
    {
        if (ScreenReading.ReachableButtons().FindAll(button => !QuitsTheGame(button)) is not [_, ..] buttons)
            return;
        var button = buttons[dice.Next(buttons.Count)];
        Do(
            $"tap {NameOf(button)} with back",
            () =>
            {
                game.Press(new TapTarget(button).Point);
                game.Step();
                game.Release();
                game.Back();
            }
        );
    }

    void Drag()
    {
        // It may end outside the window.
        var (from, to) = (AnyPoint(), AnyPoint() * 1.25f - new Vector2(60, 100));
        var seconds = dice.Next(1, 10) / 10f;
        if (!QuitsTheGame(HitTest.At(from).EnclosingButton()))
            Do($"drag {from.X} {from.Y} {to.X} {to.Y} {seconds}", () => game.Drag(from, to, seconds));
    }

    void Wait(int seconds) => Do($"wait {seconds}", () => game.Wait(seconds));

    void Rest(float seconds) => Lookout.Oversee(() => game.Wait(seconds));

    void GoAway()
    {
        var span = AnySpan();
        Do($"away {span}", () => game.Away(span));
    }

    void JumpClock()
    {
        var span = dice.Next(2) == 0 ? AnySpan() : -AnySpan();
        Do($"clock {span}", () => game.JumpClock(span));
    }

    Vector2 AnyPoint() => new(dice.Next((int)Screen.Width), dice.Next((int)Screen.Height));

    /// <summary>From a second to about twelve days, each order of magnitude as likely as the next.</summary>
    TimeSpan AnySpan() => TimeSpan.FromSeconds((int)Math.Pow(10, dice.NextDouble() * 6));

    void Do(string description, Action step)
    {
        steps.Enqueue($"{Seconds:F2} {game.Scene}: {description}");
        if (steps.Count > StepsRemembered)
            steps.Dequeue();
        StepsTaken++;
        Lookout.Oversee(step);
    }
}
