using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Hosting;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Engine.Storage;
using MonsterArcade.Game.Core.Save;
using MonsterArcade.Game.MiniGames.Misc.MusicBand;

namespace MonsterArcade.Game.Tests.MiniGames.Misc.MusicBand;

/// <summary>The band entered from its card, with drags and taps done through the pointer as a player does them.</summary>
internal sealed class MusicBandPlay : IDisposable
{
    public MusicBandPlay(bool fromHome = false, ISettingsStore? store = null, Action<GameSave>? prepare = null) =>
        Game = new MiscGameRig(MusicBandScene.Name, fromHome: fromHome, store: store, prepare: prepare is null ? null : (save, _) => prepare(save));

    public MiscGameRig Game { get; }

    public GameHarness Harness => Game.Harness;

    public MusicGameManager Manager => Game.Find<MusicGameManager>();

    public TutorialManager Tutorial => Game.Find<TutorialManager>();

    public List<CharacterMusicGame> Players => [.. EngineObject.FindObjectsOfType<CharacterMusicGame>().OrderBy(c => c.transform.position.X)];

    public ItemInstrument Slot(string name) => Manager.slots.First(s => s.infoInstru!.name == name);

    /// <summary>Drags the slot's icon onto <paramref name="player"/> and lets go, over a few frames.</summary>
    public void Drag(ItemInstrument slot, CharacterMusicGame player)
    {
        var from = GameHarness.TapPointResolver!(slot.icon!.gameObject) ?? throw new InvalidOperationException("the icon is not on screen");
        var to = PlayerPoint(player);
        Harness.MoveMouse(from);
        Harness.Input.SetMouseButton(0, true);
        Harness.Step(1);
        for (var k = 1; k <= 4; k++)
        {
            Harness.MoveMouse(Vector2.Lerp(from, to, k / 4f));
            Harness.Step(1);
        }

        Harness.Input.SetMouseButton(0, false);
        Harness.Step(1);
    }

    /// <summary>Taps <paramref name="player"/> on the screen.</summary>
    public void Tap(CharacterMusicGame player) => Harness.ClickAt(PlayerPoint(player));

    /// <summary>Steps until the band clock has just started a new cycle.</summary>
    public void ToNextCycle()
    {
        var cycle = Manager.CycleCount;
        Harness.RunUntil(() => Manager.CycleCount > cycle, 60 * 6, "the next cycle");
    }

    private Vector2 PlayerPoint(CharacterMusicGame player)
    {
        var screen = Camera.main!.WorldToScreenPoint(player.transform.position + new Vector3(0f, 1.2f, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    public void Dispose() => Game.Dispose();
}
