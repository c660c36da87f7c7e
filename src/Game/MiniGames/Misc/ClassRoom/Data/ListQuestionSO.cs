namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>One level: its questions in the order they are asked.</summary>
public sealed class ListQuestionSO
{
    /// <summary>The designers' name for the level; nothing in play reads it.</summary>
    public string textTut = "";

    public List<QuestionRecord> listQuestion = [];
}
