using System.Collections;
using MonsterArcade.Engine.Audio;
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Engine.Rendering;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Misc.MusicBand;

/// <summary>
/// A band player. Given an instrument it wears its colour and headset and plays its loop each cycle, after the
/// instrument's delay; tapped, it gives the instrument back. Its sound pauses while the game clock is stopped.
/// </summary>
public sealed partial class CharacterMusicGame : MonoBehaviour
{
    public const string Tag = "Character";

    public AudioClip? clip;
    public ItemInstrument? item;
    public float delay;
    public HeadSet[] headSets = [];
    public Material? materialDefault;
    public MeshRenderer? skinnedMeshRenderer;
    public AudioSource? source;
    public MusicGameManager? manager;

    private Coroutine? delayedPlay;
    private bool pausedByClock;

    public bool IsPlayMusic { get; set; }

    /// <summary>Seconds into the cycle at which the loop last started, or -1 before the first start.</summary>
    public float LastStartInCycle { get; private set; } = -1f;

    /// <summary>The cycle (its count) in which the loop last started.</summary>
    public int LastStartCycle { get; private set; } = -1;

    /// <summary>How many times the loop has started.</summary>
    public int Starts { get; private set; }

    /// <summary>The move the player makes while playing.</summary>
    public string Move { get; private set; } = "Idle";

    protected override void Start()
    {
        var save = DataManagerNew.Instance?.gameSave;
        if (source is not null && save is not null)
        {
            source.volume = save.volumeSound * 0.01f;
            save.AddVolumeSoundListener(OnVolumeSound);
        }
    }

    protected override void OnDestroy() => DataManagerNew.Instance?.gameSave.RemoveVolumeSoundListener(OnVolumeSound);

    public void SetInstrument(ItemInstrument slot)
    {
        var info = slot.infoInstru;
        if (info is null || manager is null)
        {
            return;
        }

        item = slot;
        IsPlayMusic = true;
        clip = info.sound;
        delay = info.timeDelayPlay;
        if (skinnedMeshRenderer is not null && info.material is not null)
        {
            skinnedMeshRenderer.sharedMaterial = info.material;
        }

        // The first instrument opens a new cycle at once; later ones join at the next cycle, in step.
        if (manager.characterMusic.Count == 0)
        {
            manager.SetDefaultPlayBackTime();
            PlayRandomAudioClip();
        }

        ShowHeadSet(info.id);
        manager.characterMusic.Add(this);
    }

    public void RemoveIntrument()
    {
        // A start still waiting for its delay must not play an instrument that has gone.
        StopDelayedPlay();
        clip = null;
        IsPlayMusic = false;
        if (source is not null)
        {
            source.Stop();
            source.clip = null;
        }

        pausedByClock = false;
        item?.EnableItem();
        item = null;
        Move = "Idle";
        if (skinnedMeshRenderer is not null)
        {
            skinnedMeshRenderer.sharedMaterial = materialDefault;
        }

        HideHeadSets();
        manager?.characterMusic.Remove(this);
    }

    public void PlayRandomAudioClip()
    {
        if (clip is null)
        {
            Debug.LogWarning("No audio clips assigned!");
            return;
        }

        StopDelayedPlay();
        delayedPlay = StartCoroutine(DelayedPlayRoutine());
    }

    public float GetLenghtAudioClip() => clip?.length ?? 0f;

    private IEnumerator DelayedPlayRoutine()
    {
        if (delay > 0f)
        {
            yield return new WaitForSeconds(delay);
        }

        delayedPlay = null;
        if (!IsPlayMusic || source is null)
        {
            yield break;
        }

        source.clip = clip;
        source.Play();
        LastStartInCycle = manager?.CycleElapsed ?? 0f;
        LastStartCycle = manager?.CycleCount ?? 0;
        Starts++;
        Move = item?.infoInstru?.triggerAudio ?? "Bob";
    }

    private void StopDelayedPlay()
    {
        if (delayedPlay is not null)
        {
            StopCoroutine(delayedPlay);
            delayedPlay = null;
        }
    }

    private void OnVolumeSound(int volume)
    {
        if (source is not null)
        {
            source.volume = volume * 0.01f;
        }
    }

    private void ShowHeadSet(int id)
    {
        HideHeadSets();
        foreach (var headSet in headSets)
        {
            if (headSet.id == id)
            {
                headSet.gameObject.SetActive(true);
                break;
            }
        }
    }

    private void HideHeadSets()
    {
        foreach (var headSet in headSets)
        {
            headSet.gameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        // Only a loop the stopped clock paused is resumed: an idle player has nothing to pause or resume.
        if (source is not null)
        {
            if (Time.timeScale <= 0f && source.isPlaying)
            {
                source.Pause();
                pausedByClock = true;
            }
            else if (Time.timeScale > 0f && pausedByClock)
            {
                source.UnPause();
                pausedByClock = false;
            }
        }

        Animate();
    }
}
