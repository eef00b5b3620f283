namespace Vantor.Game.UI;

/// <summary>Small movements that keep a screen alive. They run on real time, so a pause does not freeze them.</summary>
public static class Motion
{
    extension<T>(T self)
        where T : SceneObject
    {
        public T Spinning(float degreesPerSecond) =>
            self.EachFrame(() => self.LocalRotation += degreesPerSecond * Time.Step);

        /// <summary>Swells and shrinks about its present scale.</summary>
        public T Pulsing(float share = 0.05f, float period = 1.2f)
        {
            var rest = self.LocalScale;
            return self.EachFrame(() => self.LocalScale = rest * (1 + share * Maths.Wave(Time.Unscaled, period)));
        }

        /// <summary>Floats up and down about its present place, by a distance in the parent's measure.</summary>
        public T Bobbing(float distance, float period = 2.6f)
        {
            var rest = self.LocalPosition;
            return self.EachFrame(() => self.At(rest.X, rest.Y + distance * Maths.Wave(Time.Unscaled, period)));
        }

        public T Breathing(float faintest = 0.55f, float period = 1.6f) =>
            self.EachFrame(() => self.Alpha = float.Lerp(faintest, 1, (1 + Maths.Wave(Time.Unscaled, period)) / 2));

        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public T PoppingIn(float delay = 0) =>
            self.WhenShown(() => Tween.Scale(self.Scaled(0), 1, 0.3f, Ease.OutBack).Delay(delay).Unscaled());

        /// <summary>Switches itself off some seconds after each showing, so that it can be shown again.</summary>
        public T HidingAfter(float seconds) =>
            self.WhenShown(() => Tween.Run(self, seconds, _ => { }).Unscaled().Then(() => self.SetActive(false)));

        public T WhenShown(Action action) => self.With(new Hooks { Shown = action });

        public T EachFrame(Action action) => self.With(new Hooks { EachFrame = action });

        /// <summary>Jumps in size and settles, to draw the eye to a change.</summary>
        public void Punch(float scale = 1.25f)
        {
            if (self.IsActive)
                Tween.Scale(self.Scaled(scale), 1, 0.25f, Ease.Out).Unscaled();
        }
    }

    /// <summary>Sweeps a streak of light across a button every few seconds.</summary>
    public static GameButton Shining(this GameButton button, float period = 3)
    {
        const float SweepSeconds = 0.7f;
        var streak = new Image("skin/shine") { Additive = true }
            .FillHeight()
            .Wide(90);
        var window = Ui.Stack(streak).Fill().Clipping();
        button.AddChild(Ui.Cover(Ui.Stack(window)).Padded(7, 3, 7, 9));
        button.Face.BringToFront();
        return button.EachFrame(() =>
        {
            var progress = Ease.InOut.Apply(Maths.Repeat(Time.Unscaled, period) / SweepSeconds);
            streak.At((progress - 0.5f) * (window.Size.X + streak.Size.X), 0);
        });
    }

    /// <summary>Runs a figure up from zero.</summary>
    public static Tween CountUp(this Text text, long total, Func<long, string> format, float seconds = 0.8f)
    {
        text.Value = format(0);
        return Tween
            .Run(text, seconds, t => text.Value = format((long)Math.Round(total * (double)t)), Ease.Out)
            .Unscaled();
    }
}
