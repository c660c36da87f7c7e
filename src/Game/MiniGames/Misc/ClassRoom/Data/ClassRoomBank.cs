using System.Text.Json.Serialization;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>Reads the classroom's question bank from ClassRoom/questions.json and checks every question in it.</summary>
public static partial class ClassRoomBank
{
    public const string File = "ClassRoom/questions.json";

    /// <summary>Desks in the room; a question answers on one of them.</summary>
    public const int DeskCount = 4;

    public const int MaxQuestionLength = 90;
    public const int MaxAnswerLength = 12;

    /// <summary>Half the board's writing area in board units: explanation points must lie inside.</summary>
    public const float BoardHalfWidth = 560f;

    public const float BoardHalfHeight = 230f;

    /// <summary>The shipped bank; a broken file is logged and the built-in bank is played instead.</summary>
    public static ClassRoomSO LoadOrFallback(string? root = null)
    {
        try
        {
            var json = DesignerData.ReadText(File, root) ?? throw new DesignerDataException(File, "(file)", "is missing");
            return Parse(json);
        }
        catch (Exception e) when (e is DesignerDataException or IOException)
        {
            Debug.LogError("Classroom: " + e.Message + "; playing the built-in questions");
            return Fallback();
        }
    }

    /// <summary>Parses and validates a bank; errors name the file and the field.</summary>
    public static ClassRoomSO Parse(string json) =>
        DesignerData.Parse(File, json, ClassRoomJsonContext.Default.ClassRoomSO, Validate);

    private static void Validate(ClassRoomSO bank, DesignerDataCheck check)
    {
        check.NotNull(bank.listClassOfType, "listClassOfType");
        check.That(bank.listClassOfType.Count == 4, "listClassOfType", "needs one entry for each difficulty 0 to 3");
        for (var d = 0; d < bank.listClassOfType.Count; d++)
        {
            var at = $"listClassOfType[{d}]";
            var type = check.NotNull(bank.listClassOfType[d], at);
            check.NotNull(type.listDataClass, at + ".listDataClass");
            check.That(type.listDataClass.Count > 0, at + ".listDataClass", "needs at least one level");
            for (var l = 0; l < type.listDataClass.Count; l++)
            {
                var levelAt = $"{at}.listDataClass[{l}]";
                var level = check.NotNull(type.listDataClass[l], levelAt);
                check.NotNull(level.listQuestion, levelAt + ".listQuestion");
                check.That(level.listQuestion.Count > 0, levelAt + ".listQuestion", "needs at least one question");
                for (var q = 0; q < level.listQuestion.Count; q++)
                {
                    ValidateQuestion(check.NotNull(level.listQuestion[q], $"{levelAt}.listQuestion[{q}]"), $"{levelAt}.listQuestion[{q}]", check);
                }
            }
        }
    }

    private static void ValidateQuestion(QuestionRecord question, string at, DesignerDataCheck check)
    {
        check.NotEmpty(question.textTut, at + ".textTut");
        check.That(question.textTut.Length <= MaxQuestionLength, at + ".textTut", $"is longer than {MaxQuestionLength} characters");
        check.That(BoardPictures.IsValid(question.image), at + ".image", "is not a board picture (a shape name, or name:count up to 10)");
        var answers = check.NotNull(question.listTextAnswer, at + ".listTextAnswer");
        check.That(answers.Count is >= 2 and <= DeskCount, at + ".listTextAnswer", "needs 2 to 4 answers");
        for (var a = 0; a < answers.Count; a++)
        {
            check.NotEmpty(answers[a], $"{at}.listTextAnswer[{a}]");
            check.That(answers[a].Length <= MaxAnswerLength, $"{at}.listTextAnswer[{a}]", $"is longer than {MaxAnswerLength} characters");
        }

        // A right desk without an answer, or past the desks, could never be chosen.
        check.That(question.idAnswer >= 0 && question.idAnswer < answers.Count, at + ".idAnswer", "must name one of the answers (0 A to 3 D)");
        if (question.useColorBg || question.useImageBg)
        {
            check.That(ClassRoomColours.TryParse(question.colorBg, out _), at + ".colorBg", "is not a palette colour name or #RRGGBB");
        }

        if (question.tut is { } tut)
        {
            ValidateExplanation(tut, at + ".tut", check);
        }
    }
}

/// <summary>Compile-time JSON metadata of the question bank. Unknown keys are errors, so a typo names itself.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(ClassRoomSO))]
internal sealed partial class ClassRoomJsonContext : JsonSerializerContext;
