namespace MonsterArcade.Game.Core.Config;

/// <summary>Skin-model table kept for the scenes that carry it; no behaviour reads it.</summary>
public sealed class SkinConfig
{
    public List<SkinHead> skinHeads = [];
    public List<SkinPets> skinPets = [];
    public List<string> iconHairAIs = [];

    public sealed class SkinHead
    {
        public string skinHead = "";
        public string icon = "";
    }

    public sealed class SkinPets
    {
        public string skinPet = "";
        public string icon = "";
    }
}
