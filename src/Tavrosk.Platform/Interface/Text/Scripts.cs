using System.Globalization;

namespace Tavrosk.Platform;

/// <summary>What typesetting must know about the world's scripts: which way they run and where their lines may break.</summary>
internal static class Scripts
{
    private const string NeverStartsALine = "、。，．！？：；）」』ー々ゃゅょっャュョッ…!?,.:)%";

    private enum Flow { Neutral, Leftward, Rightward, Number }

    /// <summary>Chinese, Japanese and Korean letters, whose many strokes would run together if they were fattened.</summary>
    public static bool IsDense(char letter) => IsUnspaced(letter) || letter is >= '\uAC00' and <= '\uD7AF';

    /// <summary>Cuts a paragraph at every place where a line may end. A piece keeps the spaces that follow it.</summary>
    public static IEnumerable<string> Words(string paragraph)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            var (before, next) = (paragraph[i - 1], paragraph[i]);
            if (next == ' ' || NeverStartsALine.Contains(next) || !(before == ' ' || IsUnspaced(before) || IsUnspaced(next)))
                continue;
            yield return paragraph[start..i];
            start = i;
        }
        yield return paragraph[start..];
    }

    /// <summary>A paragraph runs the way that its first letter does.</summary>
    public static bool RunsLeftward(string paragraph) =>
        paragraph.Select(FlowOf).FirstOrDefault(flow => flow is Flow.Leftward or Flow.Rightward) == Flow.Leftward;

    /// <summary>
    /// The embedding level of each character: even runs to the right, odd to the left, and higher lies within lower.
    /// </summary>
    public static int[] Levels(string line, bool leftward)
    {
        var flows = line.Select(FlowOf).ToArray();
        var outer = leftward ? Flow.Leftward : Flow.Rightward;
        var lastLetter = outer;
        for (var i = 0; i < flows.Length; i++)
        {
            var joinsNumber = ".,:/".Contains(line[i]) ? IsDigit(i - 1) && IsDigit(i + 1) : line[i] == '%' && IsDigit(i - 1);
            if (flows[i] == Flow.Number || joinsNumber || (line[i] == '+' && IsDigit(i + 1)))
                flows[i] = lastLetter == Flow.Leftward ? Flow.Number : Flow.Rightward;
            else if (flows[i] != Flow.Neutral)
                lastLetter = flows[i];
        }
        return [.. flows.Select((flow, i) => LevelOf(flow == Flow.Neutral ? Surrounding(i) : flow))];

        Flow Surrounding(int i) => Beside(i, -1) == Beside(i, 1) ? Beside(i, 1) : outer;

        bool IsDigit(int i) => i >= 0 && i < line.Length && char.IsDigit(line[i]);

        int LevelOf(Flow flow) => flow == Flow.Leftward ? 1 : flow == Flow.Number || leftward ? 2 : 0;

        Flow Beside(int i, int step)
        {
            while (i >= 0 && i < flows.Length && flows[i] == Flow.Neutral)
                i += step;
            return i < 0 || i == flows.Length ? outer : flows[i] == Flow.Number ? Flow.Leftward : flows[i];
        }
    }

    private static bool IsUnspaced(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static Flow FlowOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Flow.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Flow.Leftward,
        _ when char.IsLetter(letter) || char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark => Flow.Rightward,
        _ => Flow.Neutral,
    };
}
