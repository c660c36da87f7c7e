using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.MiniGames.Misc.ClassRoom.Data;

namespace MonsterArcade.Game.MiniGames.Misc.ClassRoom;

/// <summary>
/// A question in play, a child of the board: when it starts it puts its picture, text and colours on the board,
/// and it carries its explanation (<see cref="tut"/>) as a child of its own.
/// </summary>
public sealed class QuestionData : MonoBehaviour
{
    /// <summary>The board picture, or null for none.</summary>
    public Sprite? image;

    public Color imageColor = Color.white;
    public string textTut = "";

    /// <summary>The right desk: 0 A, 1 B, 2 C, 3 D.</summary>
    public int idAnswer;

    public List<string> listTextAnswer = [];

    /// <summary>The explanation object, carrying a <see cref="TutBase"/> or a <see cref="PosTutData"/>, or null.</summary>
    public GameObject? tut;

    public bool useColorBg;
    public Color colorBg = Color.white;
    public bool useImageBg;

    /// <summary>The board this question writes on; the manager's board when not set.</summary>
    public BoardController? board;

    /// <summary>The bank entry this question was made from.</summary>
    public QuestionRecord? record;

    /// <summary>How much of its own brightness a question's colour keeps on the board surface.</summary>
    public const float SurfaceShade = 0.35f;

    protected override void Start() => Init();

    /// <summary>Puts the question on the board: picture, surface colour, coloured panel, then the text faded in.</summary>
    public void Init()
    {
        var target = board ?? ClassManager.Instance?.board;
        if (target is null)
        {
            return;
        }

        if (image is null)
        {
            target.faceBoard?.gameObject.SetActive(false);
            target.faceTut?.gameObject.SetActive(false);
        }

        if (useColorBg)
        {
            // The colour tints a board, not a poster: darkened, so chalk and pictures keep their contrast.
            target.colorQuestion = new Color(colorBg.r * SurfaceShade, colorBg.g * SurfaceShade, colorBg.b * SurfaceShade, 1f);
        }
        else
        {
            target.ResetColor();
        }

        if (target.bg is not null)
        {
            target.bg.gameObject.SetActive(useImageBg);
            if (useImageBg)
            {
                // A tint under the chalk, so the text stays readable on any colour.
                target.bg.color = new Color(colorBg.r, colorBg.g, colorBg.b, 0.4f);
            }
        }

        target.ShowContent(image, imageColor, textTut);
    }
}
