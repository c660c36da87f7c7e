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
        var button = Tile(content, "Card" + i, Vector2.Zero, CardSize, 0.1f, HomePalette.Card);
        var rt = (RectTransform)button.transform;
        var face = (Image)button.targetGraphic!;

        var card = rt.gameObject.AddComponent<ButtonChooseMinigame>();
        card.levelChoose = choose;
        card.button = button;
        card.background = face;
        card._iconMiniGame = UiFactory.CreateImage("Icon", rt, new Vector2(0f, 40f), new Vector2(170f, 170f), Color.white);
        card._iconMiniGame.raycastTarget = false;
        var sibling = rt.gameObject.AddComponent<TransformGetSiblingIndex>();
        sibling.m_IndexNumber = i;
        card.t_tranformGetSibling = sibling;

        // The lock dims the icon only; the label stays readable and the price row takes the win row's place.
        var shade = LockShade(rt, 0.1f, new Vector2(0f, 0f), 90f, new Vector2(0f, 40f), new Vector2(190f, 190f));
        card.imageLock = shade.gameObject;
        card._imageLockChild = shade.Find("LockIcon")!.GetComponent<Image>();
        card.priceCoin = Icon(shade, "Coin", ProceduralShapes.Coin, new Vector2(-80f, -152f), 34f, PopupPalette.Gold).gameObject;
        card.progess = Label(shade, "Progress", "", new Vector2(20f, -152f), new Vector2(170f, 36f), 28, HomePalette.CardInk);
        card._imageProgess = Bar(shade, "ProgressBar", new Vector2(0f, -178f), new Vector2(200f, 16f), PopupPalette.Gold);

        // A coming-soon card cannot be bought: its price row gives way to this mark.
        var soon = Label(shade, "ComingSoon", "Coming soon", new Vector2(0f, -162f), new Vector2(230f, 36f), 26, HomePalette.CardInk);
        soon.fontStyle = FontStyle.Bold;
        soon.gameObject.SetActive(false);
        card.comingSoonMark = soon.gameObject;
        card.nameLevel = Label(rt, "Label", "", new Vector2(0f, -78f), new Vector2(230f, 40f), 30, HomePalette.CardInk);

        // Two objects: the win count and its star (the star goes with the count).
        var wins = Label(rt, "Wins", "", new Vector2(20f, -120f), new Vector2(150f, 36f), 28, HomePalette.CardInk);
        var star = Icon(wins.transform, "WinStar", ProceduralShapes.Star(), new Vector2(-80f, 0f), 34f, HomePalette.Current);
        card.obj_CountWinlevel = [wins.gameObject, star.gameObject];
        card.txt_CountWinlevel = [wins];
        return card;
    }

    /// <summary>
    /// A dark cover with a lock icon ("LockIcon") on it, over the whole button or the given part of it; taps go
    /// through to the button.
    /// </summary>
    private static RectTransform LockShade(RectTransform button, float radius, Vector2 iconAt, float iconSize, Vector2? at = null, Vector2? size = null)
    {
        var shade = size is { } part ? Child(button, "Lock", at ?? Vector2.Zero, part) : Fill(button, "Lock");
        var image = shade.gameObject.AddComponent<Image>();
        image.SetShape(ProceduralShapes.RoundedRect(radius));
        image.color = HomePalette.LockShade;
        image.raycastTarget = false;
        Icon(shade, "LockIcon", ProceduralShapes.Lock, iconAt, iconSize, Color.white);
        return shade;
    }
}
