/*
 * Builds a small question bank in code, which LoadOrFallback returns when reading or checking the
 * file fails. Fallback does not run Validate on it, so a change here must keep the bank's limits
 * by hand.
 */
namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

public static partial class ClassRoomBank
{
    /// <summary>One short level per difficulty, played when the shipped bank cannot be read.</summary>
    public static ClassRoomSO Fallback()
    {
        var bank = new ClassRoomSO();
        for (var d = 0; d < 4; d++)
        {
            // The position in the list is the difficulty, so levels are added in order from 0 to
            // 3.
            bank.listClassOfType.Add(new TypeClassData { listDataClass = [FallbackLevel(d)] });
        }

        return bank;
    }

    /// <summary>The built-in level of difficulty <paramref name="difficulty"/>: two sums and a count.</summary>
    public static ListQuestionSO FallbackLevel(int difficulty)
    {
        // Difficulty 0 asks 1 + 1 and 2 + 2, difficulty 3 asks 4 + 1 and 5 + 2.
        var a = 1 + difficulty;
        return new ListQuestionSO
        {
            textTut = "Built-in",
            listQuestion =
            [
                Sum(a, 1, 1),
                Sum(a + 1, 2, 3),
                new QuestionRecord
                {
                    textTut = "How many stars?",
                    image = "star:3",
                    idAnswer = 2,
                    listTextAnswer = ["1", "2", "3", "4"],
                    tut = new ExplanationRecord { kind = ExplanationRecord.Count, count = 3, shape = "star", color = "yellow", caption = "1, 2, 3 stars", hidePicture = true },
                },
            ],
        };
    }

    /// <summary>
    /// Answers are consecutive numbers placed so that the sum lands on desk right, which must be 0
    /// to 3. Sum(2, 2, 3) gives 1, 2, 3, 4, with 4 on desk 3.
    /// </summary>
    private static QuestionRecord Sum(int a, int b, int right)
    {
        var answers = new List<string>(DeskCount);
        for (var i = 0; i < DeskCount; i++)
        {
            answers.Add((a + b - right + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        return new QuestionRecord
        {
            textTut = $"What is {a} + {b}?",
            idAnswer = right,
            listTextAnswer = answers,
        };
    }
}
