namespace Vantor.Platform;

/// <summary>A web page inside the game. It keeps its page while hidden, and outlives scene changes.</summary>
public interface IWebView
{
    /// <summary>A page has loaded, by <see cref="Load"/> or by a link, with null; or has failed to, with the reason.</summary>
    event Action<string?>? LoadCompleted;

    /// <summary>The player has closed the view, which is hidden by then.</summary>
    event Action? Closed;

    void Load(string url);

    void Show();

    void Hide();

    /// <summary>Adds a script to the page that is loaded.</summary>
    void AddScript(string source);

    /// <summary>Answers on a later frame with an expression's value as a text.</summary>
    void Evaluate(string expression, Action<string> onResult);
}
