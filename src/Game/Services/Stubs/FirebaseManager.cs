using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Services;

/// <summary>
/// Stand-in for the analytics wrapper until the services land: it keeps the calls the boot and the save make,
/// and records them so a run can be read back.
/// </summary>
public sealed class FirebaseManager : MonoBehaviour
{
    public static FirebaseManager? Instance => InstanceRegistry.Get<FirebaseManager>();

    /// <summary>Every call as its name followed by its arguments, oldest first.</summary>
    public List<string> calls { get; } = [];

    public void Session_Start() => calls.Add("Session_Start");

    public void OnSetProperty(string name, object value) => calls.Add($"OnSetProperty {name} {value}");

    public void Earn_Virtual_Currency(string currency, int value, string where) => calls.Add($"Earn_Virtual_Currency {currency} {value} {where}");

    public void Spend_Virtual_Currency(string currency, int value, string where) => calls.Add($"Spend_Virtual_Currency {currency} {value} {where}");

    public void Level_Die(string map, int dieCount, string round) => calls.Add($"Level_Die {map} {dieCount} {round}");

    public void Check_Point_Start(int count, string map) => calls.Add($"Check_Point_Start {count} {map}");

    public void Check_Point_End(int count, string map, string isWin) => calls.Add($"Check_Point_End {count} {map} {isWin}");

    public void Level_Start(string map, string? second) => calls.Add("Level_Start " + map + " " + second);

    public void Level_Lose(string map) => calls.Add("Level_Lose " + map);

    public void Level_Revive(string text) => calls.Add("Level_Revive " + text);

    public void AdsReward_ShowButton(string placement) => calls.Add("AdsReward_ShowButton " + placement);

    protected override void Awake()
    {
        if (Instance is null)
        {
            InstanceRegistry.Set(this);
            DontDestroyOnLoad(gameObject);
        }
    }
}
