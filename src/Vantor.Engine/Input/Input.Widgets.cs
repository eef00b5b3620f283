namespace Vantor.Engine;

// Turns touches, the wheel and typing into the widgets' events.
public static partial class Input
{
    const float DragThreshold = 10;

    // Things move under a resting mouse, so the hover is checked now and then even if it has not moved.
    const int HoverCheckFrames = 10;

    // As many fingers as a hand has are ready to press at once: a second finger in a fight allocates nothing either.
    const int ReadyPresses = 5;

    static readonly Dictionary<long, Press> presses = new(ReadyPresses);

    // Presses that have ended, lent out again so that touching the screen allocates nothing.
    static readonly Stack<Press> spare = new([.. Enumerable.Range(0, ReadyPresses).Select(_ => new Press())]);
    static readonly Queue<char> typed = new();
    static readonly List<char> pressedKeys = [];
    static Button? hovered;
    static Button? selected;
    static Vector2 hoverPosition = new(-1);
    static float wheel;

    /// <summary>The button pressed last, until a press lands elsewhere or it is hidden.</summary>
    public static Button? Selected
    {
        get => selected is { IsActive: true } ? selected : null;
        set => selected = value;
    }

    /// <summary>Lets go of the buttons of an unloaded scene, which would otherwise keep all of it in memory.</summary>
    internal static void ForgetDestroyed()
    {
        if (selected is { IsDestroyed: true })
            selected = null;
        if (hovered is { IsDestroyed: true })
            hovered = null;
        foreach (var press in presses.Values)
            press.ForgetDestroyed();
    }

    /// <summary>Whether the host should let the player type.</summary>
    public static bool WantsText => Selected is TextInput;

    /// <summary>Off where nobody watches, to spare the hit tests.</summary>
    public static bool TracksHover { get; set; } = true;

    /// <summary>True for the one frame in which a key was typed with no text box or sheet to take it.</summary>
    public static bool KeyPressed(char key) => InputShield.Top is null && pressedKeys.Contains(key);

    /// <summary>For hosts: notches of the wheel, positive away from the player.</summary>
    public static void FeedWheel(float notches) => wheel += notches;

    /// <summary>For hosts: typed text, with '\b' for backspace and '\n' for enter.</summary>
    public static void FeedText(string text)
    {
        foreach (var character in text)
            typed.Enqueue(character);
    }

    static void RouteToWidgets()
    {
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Phase != TouchPhase.Ended)
                presses.GetValueOrDefault(touch.Id)?.Move(touch.Position);
            else if (presses.Remove(touch.Id, out var press))
            {
                press.End(touch.Position);
                Retire(press);
            }
        }
        if (TracksHover && presses.Count == 0)
            Hover();
        if (wheel != 0)
            TurnWheel();
        RouteTyping();
    }

    static void Begin(Touch touch)
    {
        var press = spare.TryPop(out var free) ? free : new Press();
        press.Begin(touch.Position);
        if (presses.Remove(touch.Id, out var replaced))
            Retire(replaced);
        presses[touch.Id] = press;
    }

    // Kept for the next touch, holding no widget: a spare press must not keep an unloaded scene in memory.
    static void Retire(Press press)
    {
        press.LetGo();
        spare.Push(press);
    }

    static void RouteTyping()
    {
        pressedKeys.Clear();
        while (typed.TryDequeue(out var character))
        {
            if (Selected is TextInput box)
                box.Type(character);
            else
                pressedKeys.Add(character);
        }
    }

    static void Hover()
    {
        if (PointerPosition == hoverPosition && Time.Frame % HoverCheckFrames != 0)
            return;
        hoverPosition = PointerPosition;
        var button = Screen.Bounds.Contains(hoverPosition) ? HitTest.At(hoverPosition).EnclosingButton() : null;
        if (button != hovered)
            hovered?.SetPointerState(ButtonState.Normal);
        hovered = button;
        hovered?.SetPointerState(ButtonState.Hovered);
    }

    static void TurnWheel()
    {
        var notches = wheel;
        wheel = 0;
        foreach (var widget in HitTest.At(PointerPosition).Outward())
        {
            if (widget.TakeWheel(notches))
                break;
        }
    }

    /// <summary>One touch's dealings with the widgets under it: a click, or a drag once it has moved far enough.</summary>
    sealed class Press
    {
        /// <summary>Room for the widgets that nest inside one another on any screen.</summary>
        const int UsualDepth = 16;

        // The widget pressed and those around it, innermost first.
        readonly List<Widget> under = new(UsualDepth);
        Vector2 start;
        Button? button;
        Widget? dragged;
        Vector2 last;

        public void Begin(Vector2 position)
        {
            (start, last, dragged) = (position, position, null);
            var hit = HitTest.At(position);
            hit.Outward(under);
            button = hit.EnclosingButton() is { Interactable: true } enabled ? enabled : null;
            Selected = button;
            button?.SetPointerState(ButtonState.Pressed);
            foreach (var widget in under)
                widget.RaisePressed();
        }

        public void Move(Vector2 position)
        {
            if (dragged is null && Vector2.Distance(start, position) > DragThreshold)
                BeginDrag(position);
            if (dragged is not { IsActive: true })
                return;
            dragged.RaiseDrag(TouchPhase.Moved, new(start, position, position - last));
            last = position;
        }

        public void End(Vector2 position)
        {
            button?.SetPointerState(ButtonState.Normal);
            foreach (var widget in under)
                widget.RaiseReleased();
            if (dragged is { IsActive: true })
                dragged.RaiseDrag(TouchPhase.Ended, new(start, position, position - last));
            if (button is not null && HitTest.At(position).EnclosingButton() == button)
                button.Click();
        }

        /// <summary>A finger held down across a change of scene lets go of the widgets that left with it.</summary>
        public void ForgetDestroyed()
        {
            under.RemoveAll(static widget => widget.IsDestroyed);
            if (button is { IsDestroyed: true })
                button = null;
            if (dragged is { IsDestroyed: true })
                dragged = null;
        }

        public void LetGo()
        {
            under.Clear();
            (button, dragged) = (null, null);
        }

        void BeginDrag(Vector2 position)
        {
            foreach (var widget in under)
            {
                if (!widget.TakesDrag(position - start))
                    continue;
                button?.SetPointerState(ButtonState.Normal);
                (button, dragged) = (null, widget);
                widget.RaiseDrag(TouchPhase.Began, new(start, position, Vector2.Zero));
                return;
            }
        }
    }
}
