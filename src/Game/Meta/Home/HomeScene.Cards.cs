using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Meta.EndGame.Templates;
using static MonsterArcade.Game.Meta.EndGame.Templates.PopupWidgets;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class HomeScene
{
    private static readonly Vector2 CardSize = new(250f, 300f);

    // The catalogue: a vertical scroll of cards, four to a row, right of the character.
    private static LevelChoose BuildCards(RectTransform panel, UIHomeManager home, GameObject character)
    {
        var choose = panel.gameObject.AddComponent<LevelChoose>();
        choose.uIHomeManager = home;
        choose.homeDefaul = panel.gameObject;
        choose.playerHome = character;
        home.levelChoose = choose;

        var scroll = UiFactory.CreateScrollView("Cards", panel, new Vector2(390f, -50f), new Vector2(1100f, 880f));
        choose.scorllRect = scroll;
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CardSize;
        grid.spacing = new Vector2(16f, 16f);
        grid.padding = new RectOffset(20, 20, 20, 20);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.UpperCenter;

        var games = GameManager.ins?.miniGames.Count ?? 0;
        for (var i = 0; i < games; i++)
        {
            choose.buttonChooseMinigames.Add(BuildCard(scroll.content, choose, i));
        }

        return choose;
    }

    private static ButtonChooseMinigame BuildCard(RectTransform content, LevelChoose choose, int i)
    {
        var rt = Child(content, "Card" + i, Vector2.Zero, CardSize);
        var face = rt.gameObject.AddComponent<Image>();
        face.SetShape(ProceduralShapes.RoundedRect(0.1f));
        face.color = HomePalette.Card;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = 0.95f;

        var card = rt.gameObject.AddComponent<ButtonChooseMinigame>();
        card.levelChoose = choose;
        card.button = button;
        card.background = face;
        card._iconMiniGame = UiFactory.CreateImage("Icon", rt, new Vector2(0f, 40f), new Vector2(170f, 170f), Color.white);
        card._iconMiniGame.raycastTarget = false;
        card.nameLevel = Label(rt, "Label", "", new Vector2(0f, -78f), new Vector2(230f, 40f), 30, HomePalette.CardInk);

        // Two objects: the win count and its star.
        var wins = Label(rt, "Wins", "", new Vector2(20f, -120f), new Vector2(150f, 36f), 28, HomePalette.CardInk);
        var star = Icon(rt, "WinStar", ProceduralShapes.Star(), new Vector2(-60f, -120f), 34f, HomePalette.Current);
        card.obj_CountWinlevel = [wins.gameObject, star.gameObject];
        card.txt_CountWinlevel = [wins];

        var sibling = rt.gameObject.AddComponent<TransformGetSiblingIndex>();
        sibling.m_IndexNumber = i;
        card.t_tranformGetSibling = sibling;

        var shade = Fill(rt, "Lock");
        var shadeImage = shade.gameObject.AddComponent<Image>();
        shadeImage.SetShape(ProceduralShapes.RoundedRect(0.1f));
        shadeImage.color = HomePalette.LockShade;
        shadeImage.raycastTarget = false;
        card.imageLock = shade.gameObject;
        card._imageLockChild = Icon(shade, "LockIcon", ProceduralShapes.Lock, new Vector2(0f, 40f), 90f, Color.white);
        card.progess = Label(shade, "Progress", "", new Vector2(0f, -80f), new Vector2(230f, 36f), 28, Color.white);
        card._imageProgess = Bar(shade, "ProgressBar", new Vector2(0f, -118f), new Vector2(200f, 26f), PopupPalette.Gold);
        return card;
    }
}
