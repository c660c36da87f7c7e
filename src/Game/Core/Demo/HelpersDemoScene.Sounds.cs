/*
 * Creates the demo's sound objects and hands the driver those it plays later: the chase sounds,
 * the click, the gate sound, the voice list and the one-shot template. The music object is not
 * handed over, since it is set to start by itself.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core.Audio;

namespace MonsterArcade.Game.Core.Demo;

public sealed partial class HelpersDemoScene
{
    private static void BuildSounds(HelpersDemoDriver driver)
    {
        var music = new GameObject("Music").AddComponent<SoundObject>();
        music.isBgSound = true;
        music.playOnAwake = true;
        music.listDataSound = [SoundVoices.Entry("m_SoundObjMusic", 0.6f)];

        var rainbow = new GameObject("ChaseSounds").AddComponent<SoundPlayerRainbow>();
        rainbow.sound_PickUp = SoundVoices.Object(rainbow.transform, "sound_PickUp");
        rainbow.sound_Drop = SoundVoices.Object(rainbow.transform, "sound_Drop");
        rainbow.sound_BallonBroken = SoundVoices.Object(rainbow.transform, "sound_BallonBroken");
        rainbow.sound_Die = SoundVoices.Object(rainbow.transform, "sound_Die");
        rainbow.sound_HideBox = SoundVoices.Object(rainbow.transform, "sound_HideBox");
        driver.sounds = rainbow;
        driver.click = SoundVoices.Object(rainbow.transform, "sound_Click");
        driver.gateSound = SoundVoices.Object(rainbow.transform, "_18_ClickRightColor");

        // Every voice of the book, to walk through with the "Next sound" button.
        var book = new GameObject("VoiceBook");
        driver.allVoices = [];
        foreach (var voice in SoundVoices.Book.voices)
        {
            // Looping voices are left out because the driver's NextVoice only starts voices and
            // never stops one, so a loop would play on under the rest.
            if (!voice.loop)
            {
                driver.allVoices.Add(SoundVoices.Object(book.transform, voice.name));
            }
        }

        var emitter = new GameObject("OneShot");
        emitter.AddComponent<Engine.Audio.AudioSource>().playOnAwake = false;
        driver.oneShot = emitter.AddComponent<Sound>();
        // Switched off once configured: this object serves as the template the driver passes to
        // Sound.Take, not as an emitter heard in its own right.
        emitter.SetActive(false);
    }
}
