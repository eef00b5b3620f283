namespace Vantor.Workbench;

/// <summary>How scripts and tests name widgets: by an object's name or a whole text, in any case.</summary>
static class Labels
{
    public static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();

    public static string Read(Text text) => OneLine(text.PlainText);

    /// <summary>A label that finds the widget again.</summary>
    public static string Of(Widget widget) =>
        widget.Name.Length > 0
            ? OneLine(widget.Name)
            : widget
                .Tree()
                .OfType<Text>()
                .Where(text => text.IsActive)
                .Select(Read)
                .FirstOrDefault(text => text.Length > 0)
                ?? PathOf(widget);

    public static string PathOf(Widget widget) =>
        string.Join('/', widget.Outward().Where(each => each == widget || each.Name.Length > 0).Reverse());

    /// <summary>The widgets that answer to a label, from back to front. "Card/BUY" narrows "BUY" down to one card.</summary>
    public static List<Widget> Find(string label) => Find(label, [.. HitTest.Widgets().Select(each => each.Widget)]);

    static List<Widget> Find(string label, List<Widget> among)
    {
        var found = among.FindAll(widget => AnswersTo(widget, label));
        if (found.Count > 0 || label.Split('/', 2) is not [var outer, var inner])
            return found;

        List<Widget> Below(Widget scope) => Find(inner, among.FindAll(widget => widget.Outward().Contains(scope)));

        // A text has nothing below it, so it stands for the smallest widget around it that holds a match.
        return
        [
            .. Find(outer, among)
                .SelectMany(scope =>
                    scope is Text
                        ? scope.Outward().Select(Below).FirstOrDefault(matches => matches.Count > 0) ?? []
                        : Below(scope)
                ),
        ];
    }

    static bool AnswersTo(Widget widget, string label) =>
        Same(widget.Name, label) || (widget is Text text && Same(text.PlainText, label));

    static bool Same(string first, string second) =>
        OneLine(first).Equals(OneLine(second), StringComparison.OrdinalIgnoreCase);
}
