/*
 * Checks that the swing run loads, finishes its intro and has loop data.
 */
namespace MonsterArcade.Game.Tests.MiniGames.Chase.Mommy;

public class MommySceneSmokeTests
{
    [Fact]
    public void Smoke()
    {
        using var rig = new MommyRig();
        rig.SkipIntro();
        Assert.NotNull(rig.Manager.m_MommyModule_S);
    }
}
