namespace MonsterArcade.Game.Core.Save;

/// <summary>Saved ownership of one skin, matched to its catalogue entry by <see cref="keyID"/>.</summary>
public sealed class Skin_Save
{
    public string keyID = "";
    public int IDText;
    public bool isUnlock;
    public bool isBuy;
    public int amountVideAds;
    public bool play1Game_Unlock1Time;

    public Skin_Save()
    {
    }

    public Skin_Save(string keyID) => this.keyID = keyID;
}
