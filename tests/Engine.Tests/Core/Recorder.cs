/*
 * Turns each lifecycle callback into a "label:Callback" line, so that tests can compare the order
 * of calls as a list of strings.
 */
using MonsterArcade.Engine.Core;

namespace MonsterArcade.Engine.Tests.Core;

/// <summary>A behaviour that writes each callback it receives into a shared log.</summary>
public class Recorder : MonoBehaviour
{
    /// <summary>
    /// Each instance begins with its own list. Tests assign one list to several recorders to get a
    /// single ordered log.
    /// </summary>
    public List<string> log = [];

    /// <summary>
    /// Read when the callback runs, so a call made before it is set is logged with an empty prefix,
    /// as ":Awake".
    /// </summary>
    public string label = "";

    public Recorder? partner;

    public GameObject? target;

    protected internal override void Awake() => log.Add($"{label}:Awake");

    protected internal override void OnEnable() => log.Add($"{label}:OnEnable");

    protected internal override void Start() => log.Add($"{label}:Start");

    protected internal override void FixedUpdate() => log.Add($"{label}:FixedUpdate");

    protected internal override void Update() => log.Add($"{label}:Update");

    protected internal override void LateUpdate() => log.Add($"{label}:LateUpdate");

    protected internal override void OnDisable() => log.Add($"{label}:OnDisable");

    protected internal override void OnDestroy() => log.Add($"{label}:OnDestroy");
}
