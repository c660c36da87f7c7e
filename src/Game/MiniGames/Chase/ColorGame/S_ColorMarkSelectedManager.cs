/*
 * Keeps a row of marks that is filled in list order. Setting up clears the old row and creates the
 * new one, after which each select call goes to the first mark whose m_IsSetColor is still false.
 * No position is stored: progress lives in the marks themselves.
 */
using MonsterArcade.Engine.Core;
using MonsterArcade.Engine.UI;

namespace MonsterArcade.Game.MiniGames.Chase.ColorGame;

/// <summary>The row of marks under the mission line: what the screens showed, then what the player pressed.</summary>
public sealed class S_ColorMarkSelectedManager : MonoBehaviour
{
    public RectTransform? m_ContainRect;
    public Prefab? m_MarkSelectedTemplate;
    public List<S_MarkSelected> m_ListMarkSelected = [];

    /// <summary>A fresh row of <paramref name="count"/> empty marks.</summary>
    public void Func_SetUpMarkSelected(int count)
    {
        // This also hides the row, so without a template it stays hidden and empty.
        Func_DeleteAllMark();
        if (m_MarkSelectedTemplate is null)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var go = Instantiate(m_MarkSelectedTemplate, transform);
            go.transform.localScale = System.Numerics.Vector3.One;
            if (go.GetComponent<S_MarkSelected>() is { } mark)
            {
                mark.Func_SetUpColorBegin(new Color(0f, 0f, 0f, 1f));
                go.SetActive(true);
                m_ListMarkSelected.Add(mark);
            }
        }

        gameObject.SetActive(true);
    }

    public void Func_DeleteAllMark()
    {
        gameObject.SetActive(false);
        foreach (var mark in m_ListMarkSelected)
        {
            // A mark may already have been destroyed elsewhere; only live ones are destroyed here.
            if (mark.IsAlive())
            {
                Destroy(mark.gameObject);
            }
        }

        m_ListMarkSelected.Clear();
    }

    public void Func_SelectColor(Color color) => NextOpen()?.Func_SetColor(color);

    public void Func_SetlectTexture(Sprite? sprite) => NextOpen()?.Func_SetSprite(sprite);

    public void Func_SetlectTextureOnly(Sprite? sprite) => NextOpen()?.Func_SetSprite(sprite);

    public void Func_SelectedColorWrong() => NextOpen()?.Func_SetSelectedWrong();

    /// <summary>
    /// With three marks and only the first set, this returns the second; with all set or no row it
    /// returns null, and the select calls do nothing.
    /// </summary>
    private S_MarkSelected? NextOpen()
    {
        foreach (var mark in m_ListMarkSelected)
        {
            if (!mark.m_IsSetColor)
            {
                return mark;
            }
        }

        return null;
    }
}
