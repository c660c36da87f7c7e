namespace MonsterArcade.Game.Tests.Meta;

/// <summary>A rewarded ad that is held open until the test finishes it, or is not available at all.</summary>
internal sealed class FakeRewarded
{
    private Action? reward;
    private Action? closed;

    public bool Available { get; set; } = true;

    public List<string> Placements { get; } = [];

    public bool Open => reward is not null || closed is not null;

    public bool Show(Action? onReward, string placement, string placement2, Action? onClosed)
    {
        Placements.Add(placement == placement2 ? placement : placement + "|" + placement2);
        if (!Available)
        {
            onClosed?.Invoke();
            return false;
        }

        reward = onReward;
        closed = onClosed;
        return true;
    }

    /// <summary>Closes the ad on screen, after the reward was earned or not; exactly one action runs.</summary>
    public void Finish(bool rewarded)
    {
        var action = rewarded ? reward : closed;
        reward = null;
        closed = null;
        action?.Invoke();
    }
}
