using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.Platform;
using MonsterArcade.Engine.UI;
using MonsterArcade.Game.Core;
using MonsterArcade.Game.Services;

namespace MonsterArcade.Game.Meta.Home;

/// <summary>The update popup: offered when the running build matches neither build number of the remote configuration.</summary>
public sealed class CheckNewUpdateVersion : MonoBehaviour
{
    public GameObject? uiCanvas;
    public Button? uiNotNowButton;
    public Button? uiUpdateButton;
    public UIHomeManager? homeManager;

    /// <summary>The popup object shown and hidden (this object when none is set).</summary>
    public GameObject? popup;

    private GameObject Popup => popup ?? gameObject;

    public void CheckShowUpdate()
    {
        var build = GameManager.ins?.bundleVesionGame ?? 0;
        var remote = FirebaseManager.Instance;
        if (remote is null || build == remote._bundleGame || build == remote._bundleGame_2)
        {
            return;
        }

        Popup.SetActive(true);
        uiNotNowButton?.onClick.AddListener(Close);
        uiUpdateButton?.onClick.AddListener(() =>
        {
            Application.OpenURL(Popup_Rate.StorePage());
            Close();
        });
    }

    /// <summary>Hides the popup for the rest of the run and drops its button bindings.</summary>
    public void Close()
    {
        Popup.SetActive(false);
        if (GameManager.ins is { } root)
        {
            root.canShowUpdate = false;
        }

        uiNotNowButton?.onClick.RemoveAllListeners();
        uiUpdateButton?.onClick.RemoveAllListeners();
    }

    protected override void OnDestroy() => StopAllCoroutines();
}
