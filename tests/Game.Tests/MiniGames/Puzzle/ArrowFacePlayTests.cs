using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Puzzle;
using MonsterArcade.Game.MiniGames.Puzzle.Data;

namespace MonsterArcade.Game.Tests.MiniGames.Puzzle;

public class ArrowFacePlayTests
{
    [Fact]
    public void A_shot_that_stops_the_arrow_on_green_wins_the_level_and_saves_it()
    {
        using var rig = new BoxyRig();
        rig.Enter(MapDifficulty.easy);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("Survival Arrow", rig.Ui.m_TutorialUI!.m_TxtTutorial!.text);
        Assert.Equal("Press the button to stop the arrow into the green area to survive.", rig.Ui.m_TutorialUI.m_TxtTutorialDescription!.text);

        rig.Play();
        Assert.Equal(1f, Time.timeScale);
        rig.AimAtButton();
        var face = rig.Face;
        rig.ShootWhen(onGreen: true);
        rig.WaitForPress(face);
        rig.Harness.RunUntil(() => rig.Manager.m_IsLevelWon, 120, "the face's win");
        rig.Harness.RunUntil(() => BoxyProgress.Entry(rig.Save, DifficultyLevel._0_Easy).m_CurrentMiniGameIndex == 0, 60 * 4, "the level to be saved");
    }
}
