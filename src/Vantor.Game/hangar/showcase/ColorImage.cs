namespace Vantor.Game.Hangar;

/// <summary>How a stat bar is drawn: its colour, and the share of the bar that one point fills.</summary>
public readonly record struct ColorImage(BarStyle colorImg, float ratio);
