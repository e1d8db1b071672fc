using System.Text;

namespace SunnyLane.Game;

/// <summary>Turns the servers' marked-up texts into plain ones.</summary>
public static class Markup
{
    private const string NoBreakSpace = "\u00A0";
    private const int MostRemovals = 100000;

    /// <summary>One line for each paragraph, with spaces that keep its indent.</summary>
    public static string ToLines(string marked) =>
        string.Concat(
            marked
                .Split(["<br>", "<br/>", "</p>"], StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => piece.Replace(" ", NoBreakSpace).Replace("&nbsp;", NoBreakSpace))
                .Select(piece => Without(piece, '<', '>') + "\n")
        );

    /// <summary>The text less its tags and entities.</summary>
    public static string ToPlain(string marked) =>
        Without(Without(marked.Replace("&nbsp;", "").Replace("&emsp;", ""), '<', '>'), '&', ';');

    /// <summary>Drops each stretch from an opening mark to the next closing one. An unclosed mark stays.</summary>
    private static string Without(string text, char opening, char closing)
    {
        var kept = new StringBuilder();
        var from = 0;
        for (var removals = 0; removals < MostRemovals; removals++)
        {
            var start = text.IndexOf(opening, from);
            var end = start < 0 ? -1 : text.IndexOf(closing, start);
            if (end < 0)
                break;
            kept.Append(text, from, start - from);
            from = end + 1;
        }
        return kept.Append(text.AsSpan(from)).ToString();
    }
}
