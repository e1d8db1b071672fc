namespace SunnyLane.Engine;

/// <summary>Rhythm as text, one word to a step: "-" holds the word before it, "." rests and "|" is only for the eye.</summary>
public static class Score
{
    public static string[] Words(string score) =>
        score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each sounding word, with the step it starts on and the number of steps it lasts.</summary>
    public static IEnumerable<(string Word, int Start, int Steps)> Read(string score)
    {
        string[] words = Words(score);
        for (int start = 0; start < words.Length; start++)
        {
            if (words[start] is not ("-" or "."))
                yield return (words[start], start, 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count());
        }
    }
}
