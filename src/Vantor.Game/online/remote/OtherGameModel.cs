namespace Vantor.Game.Online;

/// <summary>A cross-promoted game: its title, its store page and the address of its icon.</summary>
public sealed record OtherGameModel(string name, string link, string avatar);
