/*
 * Turns a bank record into a live question under the board's canvas, then hangs its explanation
 * beneath it. The board's face stays untouched here: QuestionData writes to it when its Start runs
 * Init, so that reads the fields filled in below.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>Makes the question object of a bank entry: a child of the board's canvas carrying its explanation.</summary>
public static class QuestionFactory
{
    public static QuestionData Build(QuestionRecord record, BoardController board)
    {
        var parent = board.cvGroup?.transform ?? board.transform;
        var rect = UiFactory.CreateStretched("Question", parent);
        var question = rect.gameObject.AddComponent<QuestionData>();
        question.board = board;
        question.record = record;
        question.textTut = record.textTut;
        question.idAnswer = record.idAnswer;
        // Spread into a new list, so changing a question's answers in play leaves the bank
        // record's list as it was.
        question.listTextAnswer = [.. record.listTextAnswer];
        if (BoardPictures.Picture(record.image) is { } picture)
        {
            question.image = Sprite.Create(picture.Shape);
            question.imageColor = picture.Color;
        }

        question.useColorBg = record.useColorBg;
        question.useImageBg = record.useImageBg;
        question.colorBg = ClassRoomColours.Or(record.colorBg, Color.white);
        // A record with no explanation leaves the question's tut null.
        if (record.tut is { } tut)
        {
            question.tut = ExplanationBuilder.Build(tut, rect, board);
        }

        return question;
    }
}
