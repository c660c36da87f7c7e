/*
 * Fetches remote settings and copies them into public fields, with in-code defaults for empty
 * entries. FirebaseInitRoutine calls fetch once the dependency check has succeeded; control then
 * passes through OnFetchEnded and AfterActivation to ApplyValues. If no values are visible after
 * activation, ReReadValues looks again twice before giving up. The same completion callback
 * travels along the whole chain, so each path ends by calling it.
 */
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Sdk.RemoteConfig;

namespace MonsterArcade.Game.Services;

public sealed partial class FirebaseManager
{
    /// <summary>
    /// These six fields hold their type's default (null, false or 0) until ApplyValues runs; the
    /// in-code defaults are not set before that.
    /// </summary>
    public string? _vesionGame;
    public bool _showUpdateVersion;
    public long _bundleGame;
    public long _bundleGame_2;
    public string? _idAOA;
    public bool isShowInterAOA;

    /// <summary>The remote keys, in the order they are read.</summary>
    public static readonly IReadOnlyList<string> RemoteKeys =
        ["vesionGame", "showUpdateVersion", "bundleGame", "bundleGame_2", "idAOA_Android", "isShowInterAOA"];

    /// <summary>
    /// Fetches remote values. <paramref name="completionHandler"/> runs exactly once: true when values were
    /// applied, false when the fetch ended without them, also when starting it threw.
    /// </summary>
    public void fetch(Action<bool> completionHandler)
    {
        var done = false;
        void Complete(bool success)
        {
            // Needed when, for example, the SDK reports an outcome during Fetch and Fetch then
            // throws: the catch block's Complete(false) stops here.
            if (done)
            {
                return;
            }

            // Set before the handler runs, so a handler that throws or leads back here is not
            // called a second time.
            done = true;
            try
            {
                completionHandler(success);
            }
            catch (Exception exception)
            {
                // Stops a handler's exception from travelling back into the SDK callback or the
                // coroutine that called Complete.
                Debug.LogError("Lỗi fetch completion:" + exception);
            }
        }

        try
        {
            var config = Sdks.RemoteConfig;
            config.DebugLogging = true;
            config.SetConfigSettings(config.ConfigSettings);
            config.Fetch(0, outcome => OnFetchEnded(outcome, Complete));
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi fetch:" + exception);
            is_remote_config_success = false;
            Complete(false);
        }
    }

    private void OnFetchEnded(FetchOutcome outcome, Action<bool> complete)
    {
        if (outcome != FetchOutcome.Succeeded)
        {
            Debug.LogError("fetchTask Firebase Fail");
            is_remote_config_success = false;
            complete(false);
            return;
        }

        Debug.LogWarning("fetchTask Firebase Commplete");
        // The argument Activate passes back is ignored; AfterActivation judges by the number of
        // values instead.
        try
        {
            // Values are read only once activation has finished: before that they may be the old ones.
            Sdks.RemoteConfig.Activate(_ => AfterActivation(complete));
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi fetch:" + exception);
            is_remote_config_success = false;
            complete(false);
        }
    }

    private void AfterActivation(Action<bool> complete)
    {
        var count = ValueCount();
        Debug.LogWarning("RemoteConfig count0s_" + count);
        // Zero also stands for a null collection or a failed read, because ValueCount turns both
        // into 0, so those cases are retried too.
        if (count == 0)
        {
            StartCoroutine(ReReadValues(complete));
            return;
        }

        complete(ApplyValues());
    }

    private System.Collections.IEnumerator ReReadValues(Action<bool> complete)
    {
        yield return new WaitForSeconds(0.5f);
        var count = ValueCount();
        Debug.LogWarning("RemoteConfig count0.5s_" + count);
        if (count > 0)
        {
            complete(ApplyValues());
            yield break;
        }

        // This wait adds to the first one: 0.5 + 1.5 gives the 2 seconds named in the log text
        // below.
        yield return new WaitForSeconds(1.5f);
        count = ValueCount();
        Debug.LogWarning("RemoteConfig count2s_" + count);
        if (count > 0)
        {
            complete(ApplyValues());
            yield break;
        }

        Debug.LogError("fetchTask Firebase Fail");
        is_remote_config_success = false;
        complete(false);
    }

    private int ValueCount()
    {
        try
        {
            return Sdks.RemoteConfig.AllValues?.Count ?? 0;
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi RemoteConfig: " + exception.Message);
            return 0;
        }
    }

    /// <summary>
    /// Reads the six keys. An empty text takes the in-code default; a text the SDK cannot convert is reported
    /// with its key and also takes the default, and the other keys are still read.
    /// </summary>
    private bool ApplyValues()
    {
        try
        {
            var values = Sdks.RemoteConfig.AllValues;
            Debug.LogWarning("StartGetValue  RemoteConfig:" + (values?.Count ?? 0));
            if (values is null || values.Count == 0)
            {
                Debug.LogError("Lỗi RemoteConfig bị Null");
                return false;
            }

            // The key names repeat those in RemoteKeys, which GameServices hands to the desktop
            // SDKs, so keep the two in step. The success flag is set only after all six fields are
            // assigned.
            _vesionGame = ReadString(values, "vesionGame", "1.0.9");
            _showUpdateVersion = ReadBool(values, "showUpdateVersion", true);
            _bundleGame = ReadLong(values, "bundleGame", 10);
            _bundleGame_2 = ReadLong(values, "bundleGame_2", 10);
            // The default is an argument, so DefaultAppOpenUnit runs even when the remote text is
            // present.
            _idAOA = ReadString(values, "idAOA_Android", DefaultAppOpenUnit());
            isShowInterAOA = ReadBool(values, "isShowInterAOA", true);
            is_remote_config_success = true;
            return true;
        }
        catch (Exception exception)
        {
            Debug.LogError("Lỗi RemoteConfig: " + exception.Message);
            return false;
        }
    }

    private static string DefaultAppOpenUnit() =>
        AppOpenAdsManager.ins?.AD_UNIT_ID is { Length: > 0 } id ? id : GameServices.Current.Config.AD_UNIT_ID;

    /// <summary>
    /// A missing key and a null text both become "", so the readers need only one length test to
    /// choose the default.
    /// </summary>
    private static string Text(IReadOnlyDictionary<string, ConfigValue> values, string key) =>
        values.TryGetValue(key, out var value) ? value.StringValue ?? "" : "";

    private static string ReadString(IReadOnlyDictionary<string, ConfigValue> values, string key, string fallback)
    {
        var text = Text(values, key);
        Debug.LogWarning("RemoteConfig long: " + key + " = " + text);
        // The text is not trimmed, so a single space counts as a value.
        return text.Length == 0 ? fallback : text;
    }

    private static long ReadLong(IReadOnlyDictionary<string, ConfigValue> values, string key, long fallback)
    {
        var text = Text(values, key);
        Debug.LogWarning("RemoteConfig long: " + key + " = " + text);
        // For bundleGame, "12" gives 12 and an empty text gives 10 without any conversion.
        // Wrapping the text in a new ConfigValue leaves the parsing rules to the SDK.
        return text.Length == 0 ? fallback : ConvertValue(key, text, fallback, static v => new ConfigValue(v).LongValue);
    }

    private static bool ReadBool(IReadOnlyDictionary<string, ConfigValue> values, string key, bool fallback)
    {
        var text = Text(values, key);
        Debug.LogWarning("RemoteConfig bool: " + key + " = " + text);
        return text.Length == 0 ? fallback : ConvertValue(key, text, fallback, static v => new ConfigValue(v).BooleanValue);
    }

    /// <summary>
    /// Only a FormatException leads to the fallback; another exception type passes up to
    /// ApplyValues, which logs it and returns false.
    /// </summary>
    private static T ConvertValue<T>(string key, string text, T fallback, Func<string, T> convert)
    {
        try
        {
            return convert(text);
        }
        catch (FormatException exception)
        {
            Debug.LogError("Lỗi RemoteConfig: " + key + " = '" + text + "' (" + exception.Message + "); using " + fallback);
            return fallback;
        }
    }
}
