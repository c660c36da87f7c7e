namespace MonsterArcade.Game.Core.Config;

/// <summary>
/// One skin of a catalogue list (clothes, hair or pets). Ownership lives in the save; <see cref="idSkin"/>,
/// <see cref="isUnlock"/>, <see cref="amountVideAds"/> and <see cref="play1Game_Unlock1Time"/> are designer notes.
/// </summary>
public sealed class DataSkin
{
    public string keyID = "";
    public int idSkin;
    public bool isUnlock;
    public int amountVideAds;
    public bool play1Game_Unlock1Time;

    /// <summary>Body colour of a clothes skin as "#RRGGBB", laid on the character model.</summary>
    public string skinTexture = "";

    /// <summary>Name of the primitive model recipe shown in the shop.</summary>
    public string SkinModel = "";

    /// <summary>Procedural icon of the shop and the win screen.</summary>
    public string SkinIcon = "";
}
