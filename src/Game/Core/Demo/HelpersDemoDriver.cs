/*
 * Drives the demo along two paths: a self-rescheduling step chain begun in Start, and per-frame
 * motion in Update. Its public fields are filled from outside before Start runs, and most uses
 * skip a missing one, so a partly wired scene still runs. The step counter selects the effect, the
 * sound, the paint colour and the phase, which makes that sequence repeatable; only the crate
 * positions are random. Button, gate and phase listeners enter through the public methods and
 * share the labels and counters with the steps.
 */
using System.Globalization;
using System.Numerics;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Physics;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core.Audio;
using MonsterArcade.Game.Core.Display;
using MonsterArcade.Game.Core.Effects;
using MonsterArcade.Game.Core.Pooling;
using MonsterArcade.Game.Core.State;
using MonsterArcade.Game.Core.Timing;
using MonsterArcade.Game.Core.UI;
using MonsterArcade.Game.Core.Utilities;

namespace MonsterArcade.Game.Core.Demo;

/// <summary>Runs the helpers demo: a step every 1.5 s spawns, plays, paints and moves the round phase on.</summary>
public sealed class HelpersDemoDriver : MonoBehaviour
{
    /// <summary>
    /// The gate's filter mask is built from this number (1 &lt;&lt; 8 = 256) and the runner is put
    /// on the same layer, so both must keep using this constant or the gate stops reacting.
    /// </summary>
    public const int RunnerLayer = 8;
    public const float StepSeconds = 1.5f;

    /// <summary>
    /// Indexed by half the step count modulo six, so the first phase sent, at step 2, is
    /// "Preparing"; "LoadingLevel" comes up first at step 12. A full round takes 12 steps, or 18
    /// seconds.
    /// </summary>
    private static readonly string[] Phases = ["LoadingLevel", "Preparing", "PreGame", "Playing", "Win", "Lose"];

    [NonSerialized] public GameStateManager? hub;
    [NonSerialized] public GameObject? crate;
    [NonSerialized] public DecalPainter? painter;
    [NonSerialized] public Vector3 paintPoint;
    [NonSerialized] public Transform? dragModel;
    [NonSerialized] public Transform? runner;
    [NonSerialized] public SoundPlayerRainbow? sounds;
    [NonSerialized] public SoundObject? click;
    [NonSerialized] public SoundObject? gateSound;
    [NonSerialized] public List<SoundObject> allVoices = [];
    [NonSerialized] public Sound? oneShot;
    [NonSerialized] public Text? stateLabel;
    [NonSerialized] public Text? poolLabel;
    [NonSerialized] public Text? touchLabel;
    [NonSerialized] public FixedTouchField? touch;
    [NonSerialized] public FunctionTimer? timer;
    [NonSerialized] public ShowPopUp? popup;
    [NonSerialized] public UIButton? dimmed;

    /// <summary>
    /// Crates now out, oldest first; the order decides which one goes back to the pool.
    /// </summary>
    private readonly Queue<GameObject> crates = new();
    private int step;
    private int voiceIndex;
    /// <summary>
    /// Raised by the first callback given to the popup; the other callback is null, so that answer
    /// leaves no trace here.
    /// </summary>
    private int answers;

    /// <summary>Steps taken so far.</summary>
    public int Steps => step;

    public void OpenPopup()
    {
        click?.PlaySound();
        popup?.Show("Pay 30 gems?", () => answers++, null);
    }

    /// <summary>
    /// Walks the voice list in a circle: with 3 voices, the fourth press plays index 3 % 3 = 0
    /// again. An empty list returns early, which also avoids a modulo by zero.
    /// </summary>
    public void NextVoice()
    {
        if (allVoices.Count == 0)
        {
            return;
        }

        allVoices[voiceIndex % allVoices.Count].PlaySound();
        if (stateLabel is not null && poolLabel is not null)
        {
            // Borrows the pool label for the voice name, before the index moves on so that name
            // and sound match. The next step overwrites it with the crate counts.
            poolLabel.text = allVoices[voiceIndex % allVoices.Count].name;
        }

        voiceIndex++;
    }

    public void ToggleSound()
    {
        var save = DataManagerNew.Instance?.gameSave;
        if (save is null)
        {
            return;
        }

        // Each volume flips on its own, so with sound at 0 and music at 65 one press swaps them
        // rather than muting both. The record changes in memory only, and the two reloads below
        // make the audio manager take up the new values.
        save.volumeSound = save.volumeSound > 0 ? 0 : 65;
        save.volumeMusic = save.volumeMusic > 0 ? 0 : 65;
        AudioManager.Instance?.ReloadSound();
        AudioManager.Instance?.ReloadMusic();
    }

    /// <summary>
    /// Listener of the gate's enter event; the effect appears where the entering collider is, not
    /// at the gate's centre.
    /// </summary>
    public void OnGate(Collider other)
    {
        gateSound?.PlaySound();
        EffectManager.Instance?.SpawnEffecPickUp(other.transform.position);
    }

    public void OnWin() => EffectManager.Instance?.SpawnEffecWin(new Vector3(0f, 0.5f, 0f));

    public void OnLose() => EffectManager.Instance?.SpawnEffecDeathVorp(new Vector3(0f, 0.5f, 0f));

    protected override void Start()
    {
        timer?.Start();
        dimmed?.OnSetButtonColor(false);
        // A zero delay sends the first step through the same scheduler as the later ones.
        DelayCall.Run(this, 0f, Step);
    }

    protected override void Update()
    {
        timer?.Tick();
        if (runner is not null)
        {
            // Swings x between -1 and 5 around the gate at x = 2, passing it twice in each cycle
            // of about 7.9 seconds (2π / 0.8). Only x is replaced; y and z stay.
            runner.position = runner.position.WithX(2f + (3f * MathF.Sin(Time.time * 0.8f)));
        }

        if (dragModel is not null)
        {
            // The angle is in radians, so an accumulated drag value of 100 gives 1 radian, about
            // 57 degrees. The rotation is set outright each frame, so any other turn applied to
            // the model is lost.
            dragModel.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TouchRotateSingle.eulerRotation.X * 0.01f);
        }

        if (touch is not null && touchLabel is not null && touch.IsPressed)
        {
            touchLabel.text = string.Format(CultureInfo.InvariantCulture, "drag {0:0.0}, {1:0.0}", touch.LastTouchDist.X, touch.LastTouchDist.Y);
        }
    }

    /// <summary>
    /// Counts first, so the effect and sound pickers see 1 on the first run. The crate is spawned
    /// before the label is written, so the label already includes it.
    /// </summary>
    private void Step()
    {
        step++;
        SpawnCrate();
        PlayEffect(step);
        PlaySound(step);
        if (step % 2 == 0)
        {
            painter?.Paint(paintPoint, Engine.Rendering.Palette.Accent(step / 2), 4);
            var phase = GameStateParser.Parse(Phases[(step / 2) % Phases.Length]);
            hub?.ChangeState(phase, false);
            if (stateLabel is not null)
            {
                // Reads the state back from the manager instead of showing the requested phase, so
                // the label tells what is really in force.
                stateLabel.text = "Phase: " + GameStateManager.CurrentState;
            }
        }

        if (poolLabel is not null && crate is not null)
        {
            poolLabel.text = $"Crates: {ObPooling.CountSpawned(crate)} out, {ObPooling.CountPooled(crate)} idle; answers {answers}";
        }

        // Each step books exactly one successor, here at its end. An early return added above
        // would stop the demo, and a second booking would double its pace.
        DelayCall.Run(this, StepSeconds, Step);
    }

    private void SpawnCrate()
    {
        if (crate is null)
        {
            return;
        }

        var copy = crate.Spawn(new Vector3(Rng.Range(-4f, -1f), 0.3f, Rng.Range(1f, 3f)), Quaternion.Identity);
        crates.Enqueue(copy);
        // The seventh crate sends the oldest back, so six stay out from then on. Spawning comes
        // first, so seven are briefly out at once.
        if (crates.Count > 6)
        {
            crates.Dequeue().Recycle();
        }
    }

    private static void PlayEffect(int n)
    {
        var effects = EffectManager.Instance;
        if (effects is null)
        {
            return;
        }

        // Spreads the nine effects along x from -4 to 4 by the same remainder that picks them: n =
        // 9 gives case 0 at x = -4, n = 8 the default at x = 4.
        var at = new Vector3(-4f + (n % 9), 0.5f, -1f);
        switch (n % 9)
        {
            case 0: effects.SpawnEffectKillAI(at); break;
            case 1: effects.SpawnEffectKillAI_Tobrin(at); break;
            case 2: effects.SpawnEffectHideBox(at); break;
            case 3: effects.SpawnEffecPickUp(at); break;
            case 4: effects.SpawnEffecExpBallon(at, Engine.Rendering.Palette.Accent(n)); break;
            case 5: effects.SpawnEffecExpCreeper(at, null); break;
            case 6: effects.SpawnEffecEffectKillCuddoes(at); break;
            case 7: effects.SpawnEffecDeathVorp(at); break;
            default: effects.SpawnEffecWin(at); break;
        }
    }

    private void PlaySound(int n)
    {
        if (sounds is null)
        {
            return;
        }

        // Five sounds against nine effects, so a given pairing returns only after 45 steps.
        switch (n % 5)
        {
            case 0: sounds.Play_SoundPickUp(); break;
            case 1: sounds.Play_SoundDrop(); break;
            case 2: sounds.Play_SoundBallonBroken(); break;
            case 3: sounds.Play_SoundDie(); break;
            default: sounds.PlaySound_HideBox(); break;
        }

        // Every third step adds a one-shot on top of the sound above, provided the clip is found;
        // step 15 plays the pick-up sound and this one together.
        if (oneShot is not null && n % 3 == 0 && SoundVoices.Clip("_34_Boxy_PressButton") is { } clip)
        {
            Sound.Take(oneShot).Play(clip, 0.5f, 0f);
        }
    }
}
