using System.Collections;
using System.Numerics;
using MonsterArcade.Engine.Coroutines;
using MonsterArcade.Game.Core;

namespace MonsterArcade.Game.MiniGames.Chase.Sewer;

public sealed partial class S_GameDCManager
{
    /// <summary>Seconds between the gem reaching its sewer and showing.</summary>
    public const float GemShowDelay = 0.3f;

    private S_EnemyDCController? gemMonster;

    /// <summary>
    /// The once-a-game gem offer at the loop's first sewer: when a monster has used that sewer, the gem waits for it
    /// to be punched back; otherwise it goes there at once. Only when gem offers are allowed.
    /// </summary>
    public void Func_ShowGem()
    {
        if (!(GameManager.ins?.useDiamondOffer ?? false) || !(DataManagerNew.Instance?.GetBoolCanShowOfferGem() ?? false))
        {
            return;
        }

        if (Loop is not { m_SewerIndex.Length: > 0 } loop || m_EnemyDCManager is null)
        {
            return;
        }

        var sewer = loop.m_SewerIndex[0];
        gemMonster = m_EnemyDCManager.Func_GetEnemyInSewer(sewer);
        if (gemMonster is not null)
        {
            gemMonster.Event_PunchedBack += GemOfferClosure;
        }
        else
        {
            PlaceGem(sewer);
        }
    }

    private void GemOfferClosure()
    {
        // The monster may have come up elsewhere since; the gem goes to the sewer it was punched back into.
        if (gemMonster is not null)
        {
            PlaceGem(gemMonster.m_IDPipe);
        }
    }

    private void PlaceGem(int sewerId)
    {
        // The win sends every monster down, which would otherwise bring the gem out over the win popup.
        if (m_EnemyDCManager is null || m_GemOfferObj is null || IsWon)
        {
            return;
        }

        m_EnemyDCManager.Func_BlockSewerByID(sewerId);
        var sewer = Array.Find(m_SewerController, s => s.m_ID == sewerId);
        var at = sewer?.m_TriggerSpawnVFX?.m_PosSpawnVFX?.position ?? sewer?.transform.position ?? m_GemOfferObj.transform.position;
        if (m_GemRoutineHandle is not null)
        {
            StopCoroutine(m_GemRoutineHandle);
        }

        m_GemRoutineHandle = StartCoroutine(ShowGemRoutine(at));
        if (m_GemOfferObj.GetComponent<S_TriggerGemOffer>() is { } gem)
        {
            gem.Event_ClickGem -= OnClickGem;
            gem.Event_ClickGem += OnClickGem;
        }
    }

    private IEnumerator ShowGemRoutine(Vector3 at)
    {
        if (m_GemOfferObj is null)
        {
            yield break;
        }

        m_GemOfferObj.transform.position = at;
        yield return new WaitForSeconds(GemShowDelay);
        m_GemRoutineHandle = null;
        m_GemOfferObj.SetActive(true);
    }

    private void OnClickGem() => m_EnemyDCManager?.Func_EmptyBlockSewer();
}
