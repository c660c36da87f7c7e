using MonsterArcade.Game.Meta.EndGame;
using MonsterArcade.Game.Services;
using MonsterArcade.Sdk.Network;

namespace MonsterArcade.Game.Meta.Home;

public sealed partial class UIHomeManager
{
    /// <summary>
    /// Runs <paramref name="action"/> when the device is online: at once when <paramref name="skipCheck"/> is set or
    /// the device reports a network, otherwise after the web probe answers (at most its time-out later). Offline,
    /// the no-internet popup shows and the action does not run.
    /// </summary>
    public void OnPointerDown(Action action, bool skipCheck)
    {
        if (skipCheck)
        {
            action();
            return;
        }

        if (DeviceReportsNetwork())
        {
            popUpNoInternet?.SetActive(false);
            action();
            return;
        }

        InternetProbe.Run(this, connected =>
        {
            popUpNoInternet?.SetActive(!connected);
            if (connected)
            {
                action();
            }
        });
    }

    private static bool DeviceReportsNetwork() =>
        GameServices.Current.Sdks.Reachability.Reachability != NetworkReachability.NotReachable;
}
