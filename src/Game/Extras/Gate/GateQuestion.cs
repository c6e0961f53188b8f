using System.Globalization;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// One question of the parental gate: a sum of two two-digit numbers, written in digits, and
/// nine answers to choose from. The wrong answers lie close to the right one (one, two, ten or
/// twenty off, or a ten and a one), so neither size nor position gives the answer away.
/// </summary>
public sealed class GateQuestion
{
    public const int AnswerCount = 9;
    public const int SmallestAddend = 12;
    public const int LargestAddend = 49;

    private static readonly int[] s_offsets = { -21, -20, -19, -11, -10, -9, -2, -1, 1, 2, 9, 10, 11, 19, 20, 21 };

    private readonly int[] _answers;

    private GateQuestion(int a, int b, int[] answers, int correctIndex)
    {
        A = a;
        B = b;
        _answers = answers;
        CorrectIndex = correctIndex;
        Text = string.Format(CultureInfo.InvariantCulture, "{0} + {1} = ?", a, b);
    }

    public int A { get; }
    public int B { get; }
    public int Sum => A + B;

    /// <summary>The question as shown: "27 + 48 = ?".</summary>
    public string Text { get; }

    public IReadOnlyList<int> Answers => _answers;

    /// <summary>Where the right answer sits among <see cref="Answers"/>.</summary>
    public int CorrectIndex { get; }

    public bool IsCorrect(int answerIndex) => answerIndex == CorrectIndex;

    /// <summary>A fresh question, different from <paramref name="previous"/> so a wrong tap always changes the picture.</summary>
    public static GateQuestion Make(Dice dice, GateQuestion? previous = null)
    {
        int a, b;
        do
        {
            a = dice.Range(SmallestAddend, LargestAddend + 1);
            b = dice.Range(SmallestAddend, LargestAddend + 1);
        }
        while (previous != null && previous.A == a && previous.B == b);

        int sum = a + b;
        var answers = new int[AnswerCount];
        int correctIndex = dice.Range(0, AnswerCount);
        answers[correctIndex] = sum;
        for (int i = 0; i < AnswerCount; i++)
        {
            if (i == correctIndex) continue;
            int candidate;
            do candidate = sum + s_offsets[dice.Range(0, s_offsets.Length)];
            while (Array.IndexOf(answers, candidate, 0, i) >= 0 || candidate == sum);
            answers[i] = candidate;
        }
        return new GateQuestion(a, b, answers, correctIndex);
    }
}
