namespace Vantor.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that is clicked by a press and a release on it. Its looks are its children's business.</summary>
public class Button : Widget
{
    ButtonState pointerState;

    public Button(string name = "")
        : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    /// <summary>A disabled button still swallows clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Played on a click, before the handlers run.</summary>
    public AudioClip? Sound { get; set; }

    public ButtonState State => Interactable ? pointerState : ButtonState.Disabled;

    protected virtual void OnStateChanged() { }

    protected virtual void OnClicked() => Clicked?.Invoke();

    internal void SetPointerState(ButtonState state)
    {
        if (pointerState == state)
            return;
        pointerState = state;
        OnStateChanged();
    }

    internal void Click()
    {
        if (!Interactable || !IsActive)
            return;
        Log.Info($"click: {this}");
        if (Sound is { } sound)
            Audio.Play(sound);
        OnClicked();
    }
}

/// <summary>A button that flips between on and off.</summary>
public class Toggle(string name = "") : Button(name)
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
