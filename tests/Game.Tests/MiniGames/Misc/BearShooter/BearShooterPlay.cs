using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Input;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.MiniGames.Misc.BearShooter;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.BearShooter;

/// <summary>The bear shooter entered from its card, with the pieces a test drives.</summary>
internal sealed class BearShooterPlay : IDisposable
{
    public BearShooterPlay(MapDifficulty difficulty = MapDifficulty.easy, bool fromHome = false) =>
        Game = new MiscGameRig(BearShooterScene.Name, difficulty, fromHome: fromHome);

    public MiscGameRig Game { get; }

    public GameManagerShooter Manager => Game.Find<GameManagerShooter>();

    public PlayerControllerShooter Player => Game.Find<PlayerControllerShooter>();

    public UiMiniGameShootManager Ui => Game.Find<UiMiniGameShootManager>();

    public List<Pipe_Mini_Game_Shooter> Pipes => [.. EngineObject.FindObjectsOfType<Pipe_Mini_Game_Shooter>()];

    public List<Bear_Mini_Game_Shooter> Bears => [.. Manager.bears.Where(b => b.IsAlive())];

    /// <summary>Pipes wake only when the player is within <paramref name="distance"/> metres.</summary>
    public void WakeDistance(float distance) => Pipes.ForEach(p => p.distanceCheck = distance);

    /// <summary>Turns the view onto <paramref name="point"/> (yaw and pitch), as a drag would.</summary>
    public void Face(Vector3 point)
    {
        var eye = Player.m_CameraTrans!.position;
        var d = point - eye;
        Player.rotationX = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        var pitch = -MathF.Atan2(d.Y, MathF.Sqrt((d.X * d.X) + (d.Z * d.Z))) * 180f / MathF.PI;
        Player.rotationY = (pitch + 360f) % 360f;
    }

    /// <summary>Holds W down the course, keeping the view on the nearest chasing bear, until <paramref name="done"/>.</summary>
    public void WalkAndAim(Func<bool> done, int maxFrames, string what)
    {
        Game.Harness.HoldKey(KeyCode.W);
        Game.Harness.RunUntil(() =>
        {
            // Only bears ahead: the ones left behind cannot keep up.
            var eye = Player.m_CameraTrans!.position;
            var target = Bears.Where(b => b.transform.position.Z < eye.Z - 0.5f && Vector3.Distance(b.transform.position, eye) < 12f)
                .OrderBy(b => Vector3.Distance(b.transform.position, eye)).FirstOrDefault();
            Face(target is not null ? target.transform.position + new Vector3(0f, 1f, 0f) : eye + new Vector3(0f, 0f, -10f));
            return done();
        }, maxFrames, what);
        Game.Harness.ReleaseKey(KeyCode.W);
    }

    public void Dispose() => Game.Dispose();
}
