using MonsterArcade.Engine.Core;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.Modes.Chase.Rainbow;

/// <summary>Shows the iOS or the Android models of an object; <see cref="DeviceModelType.None"/> asks the game root.</summary>
public sealed class ChangeModelDevice : MonoBehaviour
{
    public DeviceModelType modelType = DeviceModelType.None;
    public List<GameObject> listIos = [];
    public List<GameObject> listAndroid = [];

    protected override void Awake()
    {
        switch (modelType)
        {
            case DeviceModelType.Ios:
                ShowIosModels();
                break;
            case DeviceModelType.Android:
                ShowAndroidModels();
                break;
            default:
                ShowModelsForDevice();
                break;
        }
    }

    public void ShowIosModels() => Show(ios: true);

    public void ShowAndroidModels() => Show(ios: false);

    /// <summary>By the root's platform flag; a scene started without the root changes nothing.</summary>
    public void ShowModelsForDevice()
    {
        if (GameManager.ins is { } root)
        {
            Show(root.isIOS);
        }
    }

    private void Show(bool ios)
    {
        foreach (var go in listIos)
        {
            go.SetActive(ios);
        }

        foreach (var go in listAndroid)
        {
            go.SetActive(!ios);
        }
    }
}
