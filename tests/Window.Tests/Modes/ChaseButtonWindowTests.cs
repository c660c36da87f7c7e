/*
 * Runs each scene for 30 frames and then measures its live buttons instead of its picture, so the
 * callback that receives the screenshot path is empty. The captions found are gathered in a list
 * outside the callback, which lets the test check afterwards that any were measured.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Raylib.Hosting;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Modes.Chase.Stage.Keys;

namespace MonsterArcade.Window.Tests.Modes;

/// <summary>The key-and-path scenes in a real window, measured with the real font: every shown button caption stays on one line.</summary>
[Collection(WindowCollection.Name)]
public sealed class ChaseButtonWindowTests
{
    public static TheoryData<string> Scenes => new() { KeyChaseScene.Name, CuddoScene.Name };

    [SkippableTheory]
    [MemberData(nameof(Scenes))]
    public void Every_shown_button_caption_fits_on_its_button(string scene)
    {
        Skip.If(VirtualDisplay.SkipReason is not null, VirtualDisplay.SkipReason);
        var captions = new List<string>();
        SceneShot.Run(
            scene,
            30,
            GameScenes.RegisterAll,
            () =>
            {
                foreach (var button in EngineObject.FindObjectsOfType<Button>())
                {
                    // Buttons without a Text below them, or with an empty one, are passed over.
                    if (button.GetComponentInChildren<Text>() is { text.Length: > 0 } text)
                    {
                        captions.Add(text.text);
                        // One unit of slack absorbs rounding: 100.8 fits a button 100 wide, 101.5
                        // does not.
                        Assert.True(text.preferredWidth <= text.rectTransform.rect.size.X + 1f, $"\"{text.text}\" is {text.preferredWidth} wide on a {text.rectTransform.rect.size.X} button");
                    }
                }
            },
            _ => { });
        // Without this, a scene showing no captions would pass unmeasured.
        Assert.NotEmpty(captions);
    }
}
