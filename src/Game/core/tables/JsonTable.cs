/*
 * Turns the text of a JSON table into row objects. Asset fetches the text, and each public parser
 * sends it through Rows and builds one object for each element by way of Text and Integer. The
 * parsers are lazy: nothing is parsed, and no bad row throws, until the result is enumerated, as
 * AddRange does in LoadJson. Enumerating a result twice parses the text twice.
 */
using System.Globalization;
using System.Text.Json;

namespace SunnyLane.Game;

/// <summary>Reads the game's tables: JSON arrays of flat objects, whose integers may be numbers or strings of digits.</summary>
public static class JsonTable
{
    public static string Asset(string name) =>
        Assets.Text($"{name}.json") ?? throw new FileNotFoundException($"There is no table \"{name}\".");

    public static IEnumerable<objinfo> Prices(string json) =>
        Rows(json)
            .Select(row => new objinfo
            {
                name = Text(row, "name"),
                id = Integer(row, "id"),
                paice = Integer(row, "paice"),
                buy = Integer(row, "buy"),
                type = Text(row, "type"),
                type2 = Text(row, "type2"),
                level = Integer(row, "level"),
            });

    public static IEnumerable<objinfo_chengjiu> Achievements(string json) =>
        Rows(json).Select(row => Goal(row, new objinfo_chengjiu()));

    public static IEnumerable<objinfo_renwu> Tasks(string json) =>
        Rows(json).Select(row => Goal(row, new objinfo_renwu { coin = Integer(row, "coin") }));

    public static IEnumerable<objinfo_test> ShopItems(string json) =>
        Rows(json)
            .Select(row => new objinfo_test
            {
                name = Text(row, "name"),
                buy = Integer(row, "buy"),
                type = Integer(row, "type"),
            });

    private static T Goal<T>(JsonElement row, T goal)
        where T : GoalRow
    {
        goal.id = Integer(row, "id");
        // The JSON keys differ from the property names here: "dic" fills dis, and "all_num" fills
        // max.
        goal.dis = Text(row, "dic");
        goal.dis_en = Text(row, "dic_en");
        goal.max = Integer(row, "all_num");
        goal.current_num = Integer(row, "current_num");
        return goal;
    }

    private static IEnumerable<JsonElement> Rows(string json)
    {
        // The document is disposed when the enumeration ends, and its elements die with it.
        // Callers must therefore copy what they need from a row within their Select and not let a
        // JsonElement out.
        using var document = JsonDocument.Parse(json);
        foreach (var row in document.RootElement.EnumerateArray())
            yield return row;
    }

    /// <summary>
    /// ToString gives a string's content or a number's digits, so 5 and "5" both read as 5. A JSON
    /// null becomes empty text, which Integer then refuses with a FormatException.
    /// </summary>
    private static string Text(JsonElement row, string key) =>
        row.TryGetProperty(key, out var value)
            ? value.ToString()
            : throw new FormatException($"No \"{key}\" in the row {row}");

    private static int Integer(JsonElement row, string key) => int.Parse(Text(row, key), CultureInfo.InvariantCulture);
}
