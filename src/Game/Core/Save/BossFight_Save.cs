namespace MonsterArcade.Game.Core.Save;

/// <summary>Saved state of one boss fight, matched to its catalogue entry by <see cref="id"/>.</summary>
public sealed class BossFight_Save
{
    public string id = "";
    public bool isLocked = true;
    public bool firstPlay = true;
    public int unlockedLevelCount;

    public BossFight_Save()
    {
    }

    public BossFight_Save(string id) => this.id = id;
}
