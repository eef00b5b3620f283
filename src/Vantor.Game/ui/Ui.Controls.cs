/*
 * Builds buttons, a checkbox and a text field through chained calls that hand back the control
 * itself. The button factories attach their action with OnClick, and those with a sound of their
 * own set it last through Sounding. Checkbox and Field get their look from a well, with an icon or
 * an edge inside it.
 */
namespace Vantor.Game.UI;

public static partial class Ui
{
    /// <summary>A button with words. Size it with <c>Sized</c> or <c>FillWidth</c>; its label follows its height.</summary>
    public static GameButton Button(
        string text,
        Action? click = null,
        ButtonStyle style = ButtonStyle.Secondary,
        Sprite? icon = null
    ) => new GameButton(text, style, icon).High(Theme.ButtonHeight).OnClick(click);

    /// <summary>A square button with a picture alone. The name says what it does.</summary>
    public static GameButton IconButton(
        string name,
        Sprite icon,
        Action? click = null,
        ButtonStyle style = ButtonStyle.Neutral,
        float size = 44
    ) => new GameButton("", style, icon).Named(name).Sized(size, size).OnClick(click);

    public static GameButton CloseButton(Action click) =>
        IconButton("Close", "icons/glyphs/close", click, ButtonStyle.Danger, 38).Sounding(Theme.BackSound);

    public static GameButton BackButton(Action click) =>
        IconButton("Back", "icons/glyphs/back", click).Sounding(Theme.BackSound);

    /// <summary>An entry of a menu: a lit icon on a square, with its name below.</summary>
    public static PressButton MenuButton(Sprite icon, string label, Action? click = null, float size = 56)
    {
        // At size 56 the face is 56 by 58, the icon about 46 square, and the caption 76 wide. The
        // glow comes before the icon so that it lies behind it.
        var face = new Image("skin/button-neutral") { Bleed = GameButton.Shadow }
            .Sized(size, size + 2)
            .Holding(Glow(Theme.Blue.WithAlpha(0.55f), size), Icon(icon, size * 0.82f).At(0, -2));
        return Tappable(label, click, Column(face, Caption(label, 12).Wide(size + 20)).Spaced(5));
    }

    /// <summary>Makes anything a button that dips when pressed.</summary>
    public static PressButton Tappable(string name, Action? click, params IEnumerable<SceneObject> children) =>
        new PressButton(name).Holding(children).OnClick(click);

    public static Toggle Checkbox(string name)
    {
        var tick = Icon("icons/glyphs/check", 26).Tinted(Theme.Energy).Hidden();
        // The well's usual side padding of 10 would leave 12 of the 32 across, too little for the
        // tick of 26.
        var box = new Toggle(name) { Sound = Theme.ToggleSound, HitMargin = 8 }.Holding(
            Well(tick).Padded(0).Sized(32, 32)
        );
        // The tick changes only when Changed fires, which passes the new state straight to
        // SetActive.
        box.Changed += tick.SetActive;
        return box;
    }

    public static TextInput Field(string name, string prompt)
    {
        var field = new TextInput(name, prompt, Theme.Number with { Size = 22 })
            .FillWidth()
            .High(Theme.ButtonHeight)
            .Padded(12, 0);
        // Earlier siblings lie behind later ones, so the well moves to index 0 to stay behind the
        // field's text.
        field.AddChild(Cover(Well(Edge(Theme.Frame)))).SetSiblingIndex(0);
        return field;
    }

    extension<T>(T button)
        where T : Button
    {
        // Adds to the handlers already there: a second call makes a click run both actions, and
        // null adds nothing.
        public T OnClick(Action? click)
        {
            button.Clicked += click;
            return button;
        }

        public T Sounding(AudioClip? sound)
        {
            button.Sound = sound;
            return button;
        }
    }
}
