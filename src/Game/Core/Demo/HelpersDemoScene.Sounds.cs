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
        rainbow.sound_PickUp = Voice(rainbow.transform, "sound_PickUp");
        rainbow.sound_Drop = Voice(rainbow.transform, "sound_Drop");
        rainbow.sound_BallonBroken = Voice(rainbow.transform, "sound_BallonBroken");
        rainbow.sound_Die = Voice(rainbow.transform, "sound_Die");
        rainbow.sound_HideBox = Voice(rainbow.transform, "sound_HideBox");
        driver.sounds = rainbow;
        driver.click = Voice(rainbow.transform, "sound_Click");
        driver.gateSound = Voice(rainbow.transform, "_18_ClickRightColor");

        // Every voice of the book, to walk through with the "Next sound" button.
        var book = new GameObject("VoiceBook");
        driver.allVoices = [];
        foreach (var voice in SoundVoices.Book.voices)
        {
            if (!voice.loop)
            {
                driver.allVoices.Add(Voice(book.transform, voice.name));
            }
        }

        var emitter = new GameObject("OneShot");
        emitter.AddComponent<Engine.Audio.AudioSource>().playOnAwake = false;
        driver.oneShot = emitter.AddComponent<Sound>();
        emitter.SetActive(false);
    }

    private static SoundObject Voice(Transform parent, string voice)
    {
        var go = new GameObject(voice);
        go.transform.SetParent(parent, false);
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = [SoundVoices.Entry(voice)];
        return sound;
    }
}
