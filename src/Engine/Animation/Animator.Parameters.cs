/*
 * Reads and writes controller parameters by name or by hashed id. Name overloads hash the name and
 * pass it along only to make the warning readable. Each call resolves its id to a slot through
 * Index, which binds the controller first if needed, then touches that slot in playback. When the
 * lookup fails, setters do nothing and getters return 0 or false. Values live in playback, so
 * replacing it, as OnDisable does unless keepAnimatorStateOnDisable is set, discards them.
 */
using MonsterArcade.Engine.Diagnostics;

namespace MonsterArcade.Engine.Animation;

public sealed partial class Animator
{
    private HashSet<int>? warnedParameters;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value, name);

    public void SetFloat(int id, float value) => SetFloat(id, value, null);

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value, name);

    public void SetInteger(int id, int value) => SetInteger(id, value, null);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value, name);

    public void SetBool(int id, bool value) => SetBool(id, value, null);

    /// <summary>Sets a trigger; it stays set until a transition that tests it fires, or <see cref="ResetTrigger(string)"/>.</summary>
    public void SetTrigger(string name) => SetBool(StringToHash(name), true, name);

    /// <summary>
    /// Triggers share the bool write path, so setting one twice before it is used equals setting it
    /// once.
    /// </summary>
    public void SetTrigger(int id) => SetBool(id, true, null);

    public void ResetTrigger(string name) => SetBool(StringToHash(name), false, name);

    public void ResetTrigger(int id) => SetBool(id, false, null);

    public float GetFloat(string name) => Index(StringToHash(name), name, out var i) ? playback!.GetFloat(i) : 0f;

    public float GetFloat(int id) => Index(id, null, out var i) ? playback!.GetFloat(i) : 0f;

    public int GetInteger(string name) => Index(StringToHash(name), name, out var i) ? playback!.GetInt(i) : 0;

    public int GetInteger(int id) => Index(id, null, out var i) ? playback!.GetInt(i) : 0;

    public bool GetBool(string name) => Index(StringToHash(name), name, out var i) && playback!.GetBool(i);

    public bool GetBool(int id) => Index(id, null, out var i) && playback!.GetBool(i);

    private void SetFloat(int id, float value, string? name)
    {
        if (Index(id, name, out var i))
        {
            playback!.SetFloat(i, value);
        }
    }

    private void SetInteger(int id, int value, string? name)
    {
        if (Index(id, name, out var i))
        {
            playback!.SetInt(i, value);
        }
    }

    private void SetBool(int id, bool value, string? name)
    {
        if (Index(id, name, out var i))
        {
            playback!.SetBool(i, value);
        }
    }

    /// <summary>
    /// True guarantees that playback is set, which the callers' null-forgiving operators rely on.
    /// </summary>
    private bool Index(int id, string? name, out int index)
    {
        if (playback is null && controllerField is not null)
        {
            // Covers calls made before Awake, when assigning a controller has not yet bound it.
            Bind();
        }

        if (playback is not null && playback.TryParameter(id, out index))
        {
            return true;
        }

        // Reached both for an unknown id and when no controller is set.
        index = -1;
        warnedParameters ??= [];
        // Add returns false for an id already present, so a failing call repeated every frame logs
        // once.
        if (warnedParameters.Add(id))
        {
            Debug.LogWarning($"Animator on {gameObject.name}: parameter '{name ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture)}' does not exist");
        }

        return false;
    }
}
