using MonsterArcade.Engine.Core;
using MonsterArcade.Game.MiniGames.Framework;

namespace MonsterArcade.Game.Tests.MiniGames.Framework;

/// <summary>A grab point that counts the hands that took hold of it.</summary>
internal sealed class CountingGrabPoint : MonoBehaviour, IHandGrabPoint
{
    public int swings;
    public bool limit;
    public float limitDistance = 100f;
    public bool accepts = true;
    public bool tutorial;
    public bool tutorialOpen;
    public bool passesBlockers;

    public bool IsLimitDistance => limit;

    public float DistanceLimit => limitDistance;

    public bool CheckSwingSwing => accepts;

    public bool IsTutorialSwing => tutorial;

    public bool TutorialCanSwing => tutorialOpen;

    public bool PassesBlockers => passesBlockers;

    public void Func_StartSwing() => swings++;
}

/// <summary>A punch target that counts the punches it took.</summary>
internal sealed class CountingPunchTarget : MonoBehaviour, IHandPunchTarget
{
    public int punches;

    public void Func_PunchedBack(bool withEffect) => punches++;
}

/// <summary>A tagged trigger with nothing on it.</summary>
internal sealed class PlainTarget : MonoBehaviour
{
}

/// <summary>A rope game's player above a hand: records what a returning hand asks of it.</summary>
internal sealed class RecordingRopePlayer : MonoBehaviour, IRopeHandPlayer
{
    public List<string> calls = [];

    public bool CanPush { get; set; }

    public float lookSpeedMobile { get; set; }

    public void resetRopeCollition() => calls.Add("reset");

    public void setAnimHold() => calls.Add("hold");

    public void BackCenter() => calls.Add("center");
}
