/*
 * Clones a styled button into another parent and checks that the copy keeps the look and layout
 * while its references point into the copy. The template is restyled before the cloning, and
 * listeners are added to both buttons after it, so a tap on the copy must raise the copy's counter
 * only.
 */
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;
using MonsterArcade.Engine.UI.Shapes;

namespace MonsterArcade.Engine.Tests.UI;

public class WidgetCloneTests
{
    [Fact]
    public void A_copied_card_keeps_its_look_layout_and_wiring_and_works_on_its_own()
    {
        using var ui = new UiFixture();
        var template = UiFactory.CreateButton("Card", ui.Root, new Vector2(-300f, 100f), new Vector2(240f, 90f), "PLAY", Color.green);
        template.GetComponent<RectTransform>()!.pivot = new Vector2(0f, 1f);
        template.pressedScale = 0.9f;
        var image = template.GetComponent<Image>()!;
        image.type = ImageType.Filled;
        image.fillAmount = 0.4f;
        var list = ui.Rect("List", size: new Vector2(600f, 400f), position: new Vector2(300f, 0f));

        // Passing false keeps the local rectangle, so the copy has the template's anchoredPosition
        // even though List sits elsewhere on the canvas.
        var copy = EngineObject.Instantiate(template, list, false);
        var copyRect = copy.GetComponent<RectTransform>()!;
        var copyImage = copy.GetComponent<Image>()!;
        var label = copy.transform.Find("Text")!.GetComponent<Text>()!;
        var clicks = (template: 0, copy: 0);
        template.onClick.AddListener(() => clicks.template++);
        copy.onClick.AddListener(() => clicks.copy++);
        ui.Harness.Step();

        Assert.Equal(new Vector2(240f, 90f), copyRect.sizeDelta);
        Assert.Equal(new Vector2(0f, 1f), copyRect.pivot);
        Assert.Equal(template.GetComponent<RectTransform>()!.anchoredPosition, copyRect.anchoredPosition);
        Assert.Equal((Color.green, 0.4f, ImageType.Filled), (copyImage.color, copyImage.fillAmount, copyImage.type));
        Assert.Equal("PLAY", label.text);
        Assert.Equal(FontStyle.Bold, label.fontStyle);
        // Identity is checked, not equal looks: a copy that still pointed at the template's image
        // would act on the wrong button.
        Assert.Same(copyImage, copy.targetGraphic);
        Assert.Equal(0.9f, copy.pressedScale);
        Assert.Equal(ProceduralShapes.Pill().name, copyImage.sprite!.name);

        ui.Harness.Tap("Canvas/List/Card(Clone)");
        Assert.Equal((0, 1), clicks);
    }
}
