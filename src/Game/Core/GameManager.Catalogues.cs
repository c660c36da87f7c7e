using MonsterArcade.Engine.Diagnostics;
using MonsterArcade.Game.Core.Config;

namespace MonsterArcade.Game.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Fills the catalogues and tables from the designer data under <paramref name="assetsRoot"/> (the shipped
    /// Assets folder by default). A bad file is logged with its file and field and leaves its lists empty.
    /// </summary>
    public void LoadDesignerData(string? assetsRoot = null)
    {
        miniGameCatalogueLoaded = Try(() => miniGames = DesignerData.LoadMiniGames(assetsRoot).miniGames);
        bossFightCatalogueLoaded = Try(() => bossFights = DesignerData.LoadBossFights(assetsRoot).bossFights);
        skinCatalogueLoaded = Try(() =>
        {
            var skins = DesignerData.LoadSkins(assetsRoot);
            arrayDataSkin_Clothers = skins.clothes;
            arrayDataSkin_Head = skins.hair;
            arrayDataSkin_Pets = skins.pets;
        });
        Try(() => Data_Mini_Game_Shoot = DesignerData.LoadShooter(assetsRoot));
        Try(() => levelRemoveRopeConfig = DesignerData.LoadRemoveRope(assetsRoot));
        ListNameJson = DesignerData.ReadText(RivalNames.File, assetsRoot);
        foreach (var fight in bossFights)
        {
            fight.OnEnable();
        }
    }

    private static bool Try(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (DesignerDataException e)
        {
            Debug.LogError(e.Message);
            return false;
        }
    }
}
