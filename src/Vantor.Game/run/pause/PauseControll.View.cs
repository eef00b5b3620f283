/*
 * Builds the widgets of the pause and settings panels and keeps their look in step with the stored
 * preferences. The constructor makes the buttons and the quit question; BuildSettings or
 * BuildForRun then wraps them in a popup and attaches this behaviour to it. A click on a setting
 * stores the new value and calls ShowSettings to repaint. OnEnabled calls ShowSettings too, so a
 * panel opens with the current values.
 */
namespace Vantor.Game.Run;

public sealed partial class PauseControll
{
    const float ChoiceHeight = 42;
    const int QuitText = 11;

    readonly Popup quitPanel;
    readonly GameButton sound;
    readonly GameButton vibration;
    readonly GameButton leftHand;
    readonly GameButton rightHand;
    readonly GameButton controlType1;
    readonly GameButton controlType2;
    readonly Text steeringHint = Ui.Body("", 14).Colored(Theme.Muted);

    public PauseControll()
    {
        // The two switches start without a label because ShowSettings writes ON or OFF when the
        // panel is enabled.
        sound = Choice("", soundClick).Named("Sound");
        vibration = Choice("", vibrationClick).Named("Vibration");
        leftHand = Choice("LEFT", LeftHandActive, "icons/glyphs/hand-left");
        rightHand = Choice("RIGHT", RightHandActive, "icons/glyphs/hand-right");
        controlType1 = Choice("FOLLOW", ControlType1Click);
        controlType2 = Choice("DRAG", ControlType2Click);
        // Made for the settings panel too, though BuildSettings does not add it to its popup,
        // because OnDisabled closes it without a null check.
        quitPanel = QuitPanel();
    }

    /// <summary>The settings alone, with a scene's own controls below them. It starts hidden.</summary>
    public Popup BuildSettings(params IEnumerable<SceneObject> extras) =>
        Ui.Popup("PanelSetting", "SETTINGS", closeClick, Settings().Concat(extras)).With(this);

    public Popup BuildForRun()
    {
        var retry = Ui.Button("RETRY", retryClick, ButtonStyle.Secondary, "icons/glyphs/retry");
        // An online match offers no retry, so the button is hidden there.
        retry.SetActive(Constants.isplayonline.Value != 1);
        // The price appears only when a quest is loaded and its energy is above zero; the click
        // itself goes through RunFlow.PayForRetry, which can refuse.
        if (LoadJsonQuest.instance?.quest is { energy: > 0 } level)
            retry.LabelSize(18).Costing("icons/energy", Ui.Number($"{level.energy}", 15));
        Widget[] runButtons =
        [
            Ui.Rule(),
            Ui.Buttons(Ui.Button("QUIT", quitClick, ButtonStyle.Neutral, "icons/glyphs/exit").LabelSize(18), retry),
            Ui.Button("RESUME", closeClick, ButtonStyle.Main, "icons/glyphs/play").High(64).FillWidth(),
        ];
        return Ui.Popup("PausePanel", "PAUSED", closeClick, Settings().Concat(runButtons))
            .Holding(quitPanel)
            .With(this);
    }

    static GameButton Choice(string label, Action click, Sprite? icon = null) =>
        Ui.Button(label, click, ButtonStyle.Neutral, icon)
            .Sized(104, ChoiceHeight)
            .LabelSize(15)
            .Sounding(Theme.ToggleSound);

    static Image Setting(Sprite icon, string name, params IEnumerable<Widget> choices) =>
        Ui.Well(Ui.Icon(icon, 28), Ui.Body(name).FillWidth().Aligned(Anchor.Left))
            .Holding(choices)
            .FillWidth()
            .High(56);

    static void ShowSwitch(GameButton button, bool on) =>
        (button.Label.Value, button.Style) = on ? ("ON", ButtonStyle.Buy) : ("OFF", ButtonStyle.Neutral);

    static void ShowChoice(GameButton first, GameButton second, bool isFirst)
    {
        // With isFirst false the pair is swapped: second gets the highlight and first is dimmed to
        // 0.6.
        var (chosen, other) = isFirst ? (first, second) : (second, first);
        (chosen.Style, chosen.Alpha) = (ButtonStyle.Secondary, 1);
        (other.Style, other.Alpha) = (ButtonStyle.Neutral, 0.6f);
    }

    Widget[] Settings() =>
        [
            Setting("icons/glyphs/sound", "Sound", sound),
            Setting("icons/glyphs/vibrate", "Vibration", vibration),
            Setting("icons/missile", "Buttons", leftHand, rightHand),
            Setting("icons/speed", "Steering", controlType1, controlType2),
            steeringHint,
        ];

    void ShowSettings()
    {
        ShowSwitch(sound, PlayerSettings.Sound);
        ShowSwitch(vibration, PlayerSettings.Vibration);
        ShowChoice(leftHand, rightHand, PlayerSettings.LeftHanded);
        var follows = PlayerSettings.ControlType == 0;
        ShowChoice(controlType1, controlType2, follows);
        steeringHint.Value = follows ? "The ship flies to your finger." : "The ship moves as your finger moves.";
    }

    /// <summary>
    /// Evaluated once, when the constructor builds the quit panel, so the text shows the mode and
    /// bet of that moment.
    /// </summary>
    static string QuitConsequence() =>
        Constants.isplayonline.Value == 1
            ? $"You give up the match and your bet of {Ui.Grouped(OnlineManager.getInstance().beted)} gold."
            : "You keep the gold and crystals collected so far.";

    /// <summary>
    /// Has no close action of its own, so the answer comes from the two buttons. NO runs
    /// closeClick, which hides the whole pause panel and resumes the run instead of going back to
    /// the settings; OnDisabled then closes this question.
    /// </summary>
    Popup QuitPanel() =>
        Ui.Popup(
            "QuitPanel",
            "QUIT",
            close: null,
            Ui.Spotlit(Ui.Icon("icons/warning", 80)),
            Ui.Title("BACK TO THE MENU?", 24).Wrapping().Translated(QuitText),
            Ui.Body(QuitConsequence()),
            Ui.Buttons(Ui.Button("NO", closeClick, ButtonStyle.Neutral), Ui.Button("YES", yesClick, ButtonStyle.Danger))
        );
}
