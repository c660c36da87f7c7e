namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

/// <summary>
/// One question as the designers write it: the board text and picture, the desks' answers, which desk is right
/// and the explanation played after a right answer. The quiz builds a question object from it for play.
/// </summary>
public sealed class QuestionRecord
{
    /// <summary>The question on the board.</summary>
    public string textTut = "";

    /// <summary>The board picture (see <see cref="BoardPictures"/>), or empty for none.</summary>
    public string image = "";

    /// <summary>The right desk: 0 A, 1 B, 2 C, 3 D.</summary>
    public int idAnswer;

    /// <summary>The text of desk 0, 1, ...; desks past the list show their letter.</summary>
    public List<string> listTextAnswer = [];

    public bool useColorBg;

    /// <summary>A palette name ("red", "teal"...) or "#RRGGBB".</summary>
    public string colorBg = "";

    public bool useImageBg;

    /// <summary>The explanation, or null for none.</summary>
    public ExplanationRecord? tut;
}
